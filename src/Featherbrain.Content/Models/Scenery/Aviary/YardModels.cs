/*
 * Holds the pieces that furnish the elephant's yard, each built by a drawing callback and paired
 * with simpler solids. The solids are written by hand from the same measurements, so a change to a
 * drawn shape has to be carried over to them.
 */
using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The comforts of a grand elephant.</summary>
public static class YardModels
{
    /// <summary>
    /// Sizes only the rug and its trimmings, whose outer edge comes to 2.4. The posts and roof have
    /// their own numbers; a post at (1.9, 1.9) stands about 2.69 from the middle.
    /// </summary>
    private const double PavilionRadius = 2.7;
    private const double PavilionEaves = 3.9;

    public static readonly SetPiece Pavilion = new("Pavilion", m =>
    {
        m.Lathe((0, PavilionEaves, 0), Cream, (0, 0.5), (3.2, 0), (3.3, 0.1), (1.5, 0.9), (0.15, 2.1)).Rounded(0.5).Steps(1)
            .Striped(Purple, Cream, 12);
        // Whole-number division colours the scallops in pairs: 0 and 1 yellow, 2 and 3 pink. The
        // count must stay a multiple of four for the pattern to close.
        m.Around(24, i => m.Ball((0, PavilionEaves + 0.02, 3.05), (0.38, 0.28, 0.04), i / 2 % 2 == 0 ? Yellow : Pink).Sides(6).Steps(3));
        m.Ball((0, PavilionEaves + 2.1, 0), 0.24, Yellow);
        // One corner post repeated by quarter turns. It runs 0.2 past the eaves so that its top is
        // buried in the roof.
        m.Around(4, _ =>
            m.Lathe((1.9, 0, 1.9), Yellow, (0.24, 0), (0.2, 0.3)).Then(Cream, (0.12, 0.36), (0.11, PavilionEaves + 0.2)).Sides(10));
        m.Lathe(0, Yellow, (PavilionRadius - 0.3, 0), (PavilionRadius - 0.3, 0.02), (PavilionRadius - 0.5, 0.025)).Then(Coral, (0, 0.025));
        m.Ring((0, 0.03, 0), PavilionRadius - 1, (0.1, 0.008), Cream).Sides(28).Steps(4);
        m.Around(14, _ => m.Ball((0, 0.03, PavilionRadius - 0.62), (0.08, 0.012, 0.08), Yellow).Sides(6).Steps(2));
        m.Ball((0, 0.3, -0.4), (1.3, 0.34, 1.1), Purple).Squared(0.6).Sides(12);
        m.Ball((0.5, 0.72, -0.9), (0.6, 0.2, 0.45), Pink).Squared(0.7).Sides(12).Turned(25, 20, 0);

        // Buttoned and tasselled, so that the cushion she lounges on reads as one.
        foreach (var (x, z) in new[] { (-0.6, -0.05), (0, 0.1), (-0.25, -0.55), (0.5, -0.2), (-0.75, -0.75) })
        {
            // The cushion's top is at 0.3 + 0.34 = 0.64, so a button centred at 0.63 shows just
            // above it.
            m.Ball((x, 0.63, z), (0.055, 0.02, 0.055), Yellow).Sides(6).Steps(2);
        }

        m.Mirror(() =>
        {
            m.Ball((1.13, 0.3, 0.45), (0.06, 0.11, 0.06), Yellow).Sides(6);
            m.Ball((1.13, 0.3, -1.25), (0.06, 0.11, 0.06), Yellow).Sides(6);
        });
    },
    [
        .. Solid.Post((1.9, 0, 1.9), 0.15, PavilionEaves).Mirrored(),
        .. Solid.Post((1.9, 0, -1.9), 0.15, PavilionEaves).Mirrored(),
        Solid.Post((0, PavilionEaves, 0), 2.9, 0.3),
        Solid.Post((0, PavilionEaves, 0), 1.5, 0.9),
        Solid.Block((0, 0, -0.4), (2.4, 0.62, 2)),
    ]);

    public static readonly SetPiece Bath = new("Bath", m =>
    {
        // Stretches the round tub into an oval. The scope closes before the suds and the duck,
        // which would otherwise be stretched too.
        using (m.At(0, scale: (1, 1, 1.55)))
        {
            m.Lathe(0, Cream, (0.75, 0.22), (1.05, 0.6), (1.08, 1.1), (1.2, 1.2), (1, 1.22), (0.95, 0.95)).Rounded(0.15).Steps(2).Sides(16);
            m.Lathe(0, Palette.Water, (0.9, 0.9), (1, 1.05));
            m.Around(4, _ =>
                m.Loft(Yellow).Key((0.55, 0.4, 0.55), 0.14).Key((0.7, 0.2, 0.66), 0.09).Key((0.72, 0.07, 0.7), 0.11).Sides(8).Steps(2));
        }

        m.Around(7, i => m.Ball((0.2, 1.08, 0.25 + i % 3 * 0.22), 0.16 + i % 2 * 0.1, Color.White).Sides(8));
        m.Include(PondModels.Duck, (0, 1.05, 1.05), (0, 200, 0), 1.3);
    }, Solid.Block(0, (2, 1.1, 3.1)));

    public static readonly SetPiece CircusDrum = new("Circus drum", m =>
    {
        m.Lathe(0, Cream, (0.85, 0), (0.68, 0.7)).Striped(Blue, Cream, 12);
        m.Cylinder((0, 0.72, 0), 0.74, 0.12, Yellow);
        m.Ring((0, 0.05, 0), 0.85, 0.06, Yellow).Steps(5);
    }, Solid.Post(0, 0.76, 0.78));

    /// <summary>
    /// The radius is 0.02 more than the centre's height, so the ball settles slightly into the
    /// ground.
    /// </summary>
    public static readonly SetPiece BeachBall = new("Beach ball", m =>
        m.Ball((0, 0.6, 0), 0.62, Cream).Striped(Coral, Cream, 6, sidesEach: 3).Turned(30, 0, 25),
        Solid.Ball((0, 0.6, 0), 0.62));
}
