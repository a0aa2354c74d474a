/*
 * Models the aviary's perches, toys and furniture, each about an origin that suits how it is hung
 * or stood. Swing, LockPerch and Perch pass the same reach to Bar and to BarSolid, so the wood
 * that is seen and the box that is landed on agree in length. Beads strings the decorations for
 * three of the pieces. NestBox is a bare model with no solid, since the climbing wall includes it
 * in its own shape.
 */
using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>What the keepers have hung up to amuse the bird. A perch's origin is the top of its bar.</summary>
public static class AviaryToys
{
    public static readonly Model NestBox = new("Nest box", m =>
    {
        m.Extrude(0, 0.4, Blue, (-0.26, -0.35), (0.26, -0.35), (0.3, 0.2), (0, 0.48), (-0.3, 0.2));
        // The 43 degrees follow the gable below, which climbs 0.28 over a half-width of 0.3.
        // Change the outline and the roof's angle must change too.
        m.Mirror(() => m.Box((0.2, 0.35, 0.03), (0.6, 0.06, 0.54), Yellow).Turned(0, 0, -43));
        m.Ball((0, 0.06, 0.2), (0.12, 0.12, 0.015), Ink);
        m.Rod((0, -0.18, 0.2), (0, -0.18, 0.4), 0.02, PaleWood);
    });

    public static readonly SetPiece Swing = new("Swing", m =>
    {
        Bar(m, 0.8);
        m.Mirror(() =>
        {
            // Taking off the swing's own height keeps the rope's top at 7.4 on the map wherever
            // the swing hangs, just under the roof's crown at 7.5. A swing at 4 would get ropes
            // reaching up 3.4.
            m.Rod((0.7, -0.1, 0), (0.7, 7.4 - ZooMap.Aviary.Swing.Position.Y, 0), 0.016, Straw).Sides(5);
            Beads(m, (0.7, 0.75, 0), 4);
        });
    }, BarSolid(0.8));

    /// <summary>Bracketed to the bars, so that the lock can be worked in comfort.</summary>
    public static readonly SetPiece LockPerch = new("Lock perch", m =>
    {
        Bar(m, 0.85);
        m.Mirror(() => m.Loft(DarkIron).Key((0.6, -0.12, 0), 0.03).Key((0.7, -0.2, 0.55), 0.03).Key((0.95, -0.7, 0.9), 0.03).Sides(6));
    }, BarSolid(0.85));

    /// <summary>A string of beads and a bell, hung from the roof by its origin.</summary>
    public static readonly SetPiece Bell = new("Bell", m =>
    {
        const double Drop = 3.2;
        m.Rod(0, (0, -Drop, 0), 0.012, Straw).Sides(4);
        // Six beads 0.16 apart take up 0.8, so the lowest hangs 0.3 above the bell's origin.
        Beads(m, (0, 1.1 - Drop, 0), 6);
        m.Lathe((0, -Drop, 0), Yellow, (0, -0.2), (0.2, -0.28), (0.13, -0.18), (0.11, 0), (0, 0.04)).Rounded(0.05);
        m.Ball((0, -Drop - 0.28, 0), 0.05, Orange);
    });

    public static readonly SetPiece BirdBath = new("Bird bath", m =>
    {
        // The outline climbs the outside, crosses the rim and comes back down inside to 0.64,
        // which leaves a hollow for the water. The upper solid is a full disc up to 0.72, so a
        // bird stands at the water's level and doesn't sink into the bowl.
        m.Lathe(0, PaleStone, (0.36, -0.02), (0.33, 0.1), (0.13, 0.18), (0.11, 0.45), (0.55, 0.6), (0.62, 0.74), (0.52, 0.74), (0.48, 0.64))
            .Rounded(0.06);
        m.Lathe(0, Palette.Water, (0.5, 0.65), (0.52, 0.7));
        m.Include(PondModels.Duck, (0.15, 0.7, 0.1), (0, 40, 0), 0.5);
    }, Solid.Post(0, 0.2, 0.5), Solid.Post((0, 0.5, 0), 0.6, 0.22));

    /// <summary>A fallen trunk, low enough to hop onto.</summary>
    public static readonly SetPiece Log = new("Log", m =>
    {
        // Turned on a lathe upright, then laid along X by the quarter turn, so the heights from
        // -1.1 to 1.1 become the 2.2 length of the solid.
        m.Lathe((0, 0.24, 0), PaleWood, (0, -1.1), (0.22, -1.1)).Then(Bark, (0.29, -1.08), (0.26, 0), (0.28, 1.08), (0.22, 1.1))
            .Then(PaleWood, (0, 1.1)).Sides(12).Turned(0, 0, 90);
        m.Rod((0.4, 0.35, 0), (0.6, 0.62, -0.2), 0.08, Bark).Ends(0, 0.3);
        m.Ball((-0.4, 0.42, 0), (0.4, 0.11, 0.2), LightLeaf).Sides(10);
    }, Solid.Block(0, (2.2, 0.5, 0.5)));

    /// <summary>
    /// Makes a new piece for each height. The origin is the bar's top and the post reaches down by
    /// height, so the perch must be placed that far above its ground. The post's solid ends at
    /// -0.1, inside the bar's box, which goes down to -0.16, so no gap is left between them.
    /// </summary>
    public static SetPiece Perch(double height) => new("Perch", m =>
    {
        Bar(m, 0.85);
        m.Loft(Wood).Key((0, -height, 0), 0.17).Key((0, 0.25 - height, 0), 0.1).Key((0, -0.12, 0), 0.085).Steps(3);
        for (var turn = 0; turn < 3; turn++)
        {
            m.Ring((0, -0.22 - turn * 0.05, 0), 0.09, 0.028, Straw).Sides(10).Steps(4);
        }

        m.Lathe((0.72, -0.02, 0.16), Blue, (0.06, -0.13), (0.12, 0), (0.1, 0)).Then(Straw, (0, 0.01));
        m.Rod((-0.7, -0.1, 0), (-0.7, -0.6, 0), 0.008, Straw).Sides(4);
        Beads(m, (-0.7, -0.28, 0), 3);
    }, BarSolid(0.85), Solid.Post((0, -height, 0), 0.1, height - 0.1).As(Surface.Tree));

    /// <summary>
    /// The bar's centre line is sunk by about its own radius, which brings its top to Y = 0, where
    /// BarSolid's top lies as well.
    /// </summary>
    private static void Bar(ModelBuilder m, double reach) =>
        m.Loft(Wood).Key((-reach, -0.075, 0), 0.06).Key((0, -0.07, 0), 0.075).Key((reach, -0.075, 0), 0.06).Ends(0.6, 0.6).Steps(2);

    // Wider than it looks, or landing on it would take a steady hand.
    private static Solid BarSolid(double reach) => Solid.Box((0, -0.08, 0), (2 * reach + 0.1, 0.16, 0.34)).As(Surface.Ground);

    /// <summary>
    /// Hangs beads downward from the centre of the first. At 0.16 apart and 0.068 in radius they
    /// leave a gap of 0.024, and every second one is squared off.
    /// </summary>
    private static void Beads(ModelBuilder m, Xyz top, int count)
    {
        for (var i = 0; i < count; i++)
        {
            m.Ball(top.Value + Vec.Down * (i * 0.16f), 0.068, Brights.Cycle(i)).Squared(i % 2 * 0.7).Sides(8).Steps(4);
        }
    }
}
