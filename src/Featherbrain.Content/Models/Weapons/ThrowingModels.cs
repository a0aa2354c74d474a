/*
 * Builds the dart, its board and the grenade. The board's main sizes are public constants that its
 * own profile also uses, so code that reads them gets the sizes that are drawn.
 */
using static Featherbrain.Content.Models.ToyColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>The dart with its board, and the grenade.</summary>
public static class ThrowingModels
{
    public const float BoardRadius = 0.55f;
    public const float BullseyeRadius = 0.16f;
    public const float BoardThickness = 0.08f;

    public static readonly Model Dart = new("Dart", m =>
    {
        m.Barrel(0, Blue, (0.01, -0.2), (0.014, -0.04)).Then(Yellow, (0.034, 0.02), (0.034, 0.09), (0.014, 0.14))
            .Then(Raspberry, (0.02, 0.16), (0.052, 0.2), (0, 0.19));
        m.Fins(4, Orange, (-0.08, 0.005), (-0.16, 0.085), (-0.24, 0.085), (-0.2, 0.005));
        m.Socket("Tip", (0, 0, 0.15));
    });

    public static readonly Model DartBoard = new("DartBoard", m =>
    {
        // The back is at 0 and the face at BoardThickness. Each Then colours the ring from the
        // previous radius in to its own, so Cream covers 0.5 to 0.39. The radii have to keep
        // falling: BullseyeRadius must stay below 0.28 and BoardRadius above 0.5.
        m.Barrel(0, Navy, (BoardRadius, 0), (BoardRadius, BoardThickness), (0.5, BoardThickness))
            .Then(Cream, (0.39, BoardThickness))
            .Then(Blue, (0.28, BoardThickness))
            .Then(Raspberry, (BullseyeRadius, BoardThickness))
            .Then(Yellow, (0, BoardThickness))
            .Sides(28);
        m.Ball((0, 0, BoardThickness), (0.03, 0.03, 0.008), Ink);
    });

    /// <summary>A pineapple, with a pin.</summary>
    public static readonly Model Grenade = new("Grenade", m =>
    {
        m.Ball(0, (0.088, 0.11, 0.088), Orange.Darker(0.15f));
        for (var row = -2; row <= 2; row++)
        {
            // Pulls the outer rows in to follow the round body: the reach is 0.078 in the middle
            // row, 0.0715 in the next and 0.052 at the ends.
            var (height, reach) = (row * 0.04, 0.078 - (row * row * 0.0065));
            // Half of the 45 degrees between eight knobs, so neighbouring rows interlock. The
            // scope closes after each row, so the turns do not add up.
            using var staggered = m.At(0, (0, row * 22.5, 0));
            m.Around(8, _ => m.Ball((0, height, reach), (0.028, 0.024, 0.02), Yellow).Sides(6).Steps(4));
        }

        m.Cylinder((0, 0.115, 0), 0.035, 0.035, Chrome);
        m.Around(5, _ => m.Loft(Leaf).Key((0, 0.12, 0.01), (0.016, 0.008)).Key((0, 0.18, 0.03), (0.022, 0.008)).Key((0, 0.22, 0.075), 0.003));
        m.Rod((0, 0.12, 0), (0, 0.25, 0), 0.018, LightLeaf, 0.004);
        m.Socket("Fuse", (0, 0.25, 0));
        // Kept apart from the body so that the pin can move without it.
        using var pin = m.Part("Pin");
        m.Band((0.085, 0.13, 0), 0.042, 0.009, Chrome);
    });
}
