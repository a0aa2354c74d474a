using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>What stands about the toilet hut's door: the cleaner's things and the drain they are emptied into.</summary>
public static class HutFittings
{
    /// <summary>A folding sign in two leaves, each with the slipping figure in its triangle. Its origin is between its feet.</summary>
    public static readonly SetPiece WetFloorSign = new("Wet floor sign", m =>
    {
        foreach (var side in new[] { 0, 180 })
        {
            // Each leaf hangs from the hinge at the top, its foot kicked out to its own side.
            using var facing = m.At(0, (0, side, 0));
            using var leaf = m.At((0, 0.68, 0), (-14, 0, 0));
            m.Box((0, -0.34, 0), (0.34, 0.66, 0.025), Yellow).Rounded(0.012);
            m.Extrude((0, -0.28, 0.014), 0.004, Ink, (0, 0.12), (0.12, -0.09), (-0.12, -0.09)).Rounded(0.012).Bevel(0);
            m.Extrude((0, -0.28, 0.017), 0.004, Yellow, (0, 0.085), (0.088, -0.07), (-0.088, -0.07)).Rounded(0.008).Bevel(0);
            SlippingFigure(m, (0, -0.3, 0.02));
        }

        m.Rod((-0.1, 0.68, 0), (0.1, 0.68, 0), 0.015, Yellow.Darker(0.1f)).Sides(6);
    }, Solid.Block(0, (0.34, 0.66, 0.36)));

    /// <summary>A bucket of grey water with the mop stood in it, its handle leant on whatever is behind it (-Z).</summary>
    public static readonly SetPiece MopBucket = new("Mop bucket", m =>
    {
        m.Lathe(0, Mint, (0.17, 0), (0.22, 0.34), (0.24, 0.36), (0.2, 0.36), (0.17, 0.06)).Rounded(0.025).Sides(14);
        m.Cylinder((0, 0.28, 0), 0.205, 0.01, Color.Lerp(Glass, Steel, 0.5f)).Sides(14);
        m.Loft(Steel).Key((-0.23, 0.34, 0), 0.01).Key((0, 0.58, 0), 0.01).Key((0.23, 0.34, 0), 0.01).Sides(4).Steps(2);
        m.Around(7, i => m.Ball((0.08, 0.3, 0), (0.045, 0.08, 0.035), i % 2 == 0 ? Cream : PaleStone).Turned(0, 0, 25).Sides(6).Steps(4));
        m.Rod((0, 0.3, 0), (0.05, 1.45, -0.38), 0.018, Wood).Sides(6);
    }, Solid.Post(0, 0.24, 0.4));

    /// <summary>A grating flush with the sand, a little above the wet round it.</summary>
    public static readonly SetPiece Drain = new("Drain", m =>
    {
        m.Decal((0, 0.014, 0), Steel, (-0.24, -0.24), (0.24, -0.24), (0.24, 0.24), (-0.24, 0.24));
        for (var slot = 0; slot < 5; slot++)
        {
            var x = (slot - 2) * 0.085;
            m.Decal((0, 0.017, 0), Ink, (x - 0.025, -0.18), (x + 0.025, -0.18), (x + 0.025, 0.18), (x - 0.025, 0.18));
        }
    })
    { CastsShadow = false, DrawDistance = 40 };

    /// <summary>
    /// Paper run out over the sand through the points in turn, its roll come to rest at the last on its side, across the way it
    /// rolled: somebody left in a hurry.
    /// </summary>
    public static SetPiece PaperTrail(params Xy[] points) => new("Paper trail", m =>
    {
        GroundMarks.Strip(m, (0, 0.016, 0), 0.1f, Cream, points);
        var (end, before) = ((Vector2)points[^1], (Vector2)points[^2]);
        var turn = MathF.Atan2(end.X - before.X, end.Y - before.Y) * 180 / MathF.PI;
        using var roll = m.At((end.X, 0.06, end.Y), (0, turn, 90));
        m.Lathe((0, -0.055, 0), Cream, (0.02, 0), (0.06, 0), (0.06, 0.11), (0.02, 0.11)).Rounded(0.01).Sides(12);
        m.Cylinder(0, 0.021, 0.1, PaleWood).Sides(8);
    })
    { DrawDistance = 30 };

    /// <summary>The sign's figure, legs flying from under it and arms thrown up, facing +Z.</summary>
    private static void SlippingFigure(ModelBuilder m, Xyz at)
    {
        using var figure = m.At(at, (0, 0, -20));
        m.Ball((0.015, 0.045, 0), 0.016, Ink).Sides(8).Steps(4).Scaled((1, 1, 0.3));
        m.Rod((0.005, 0.022, 0), (-0.01, -0.02, 0), 0.008, Ink).Sides(4);
        m.Rod((-0.01, -0.02, 0), (0.045, -0.035, 0), 0.007, Ink).Sides(4);
        m.Rod((-0.01, -0.02, 0), (-0.05, -0.045, 0), 0.007, Ink).Sides(4);
        m.Rod((0.002, 0.012, 0), (0.04, 0.035, 0), 0.006, Ink).Sides(4);
        m.Rod((0.002, 0.012, 0), (-0.035, 0.04, 0), 0.006, Ink).Sides(4);
    }
}
