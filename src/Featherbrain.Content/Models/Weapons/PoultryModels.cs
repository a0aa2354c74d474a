/*
 * Builds two birds used as weapons. RubberChicken hands Chicken to Morph, which draws it at rest
 * and squeezed; Pigeon is one fixed shape with wings and head as separate parts that can be posed.
 */
using static Featherbrain.Content.Models.ToyColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>Birds that another bird can wield.</summary>
public static class PoultryModels
{
    private static readonly Color Slate = Color.Hex(0x9AA3BD);

    /// <summary>
    /// Chicken is drawn with squeeze 0 as the base and 1 for the "Squeeze" shape. It makes the same
    /// pieces with the same Sides and Steps at both, so the two shapes match point for point; keep
    /// any new piece free of conditions on squeeze.
    /// </summary>
    public static readonly Model RubberChicken = new("RubberChicken", m => m.Morph(squeeze => Chicken(m, squeeze), 0.0, ("Squeeze", 1.0)));

    /// <summary>It is held tail first, so it looks back at the player.</summary>
    public static readonly Model Pigeon = new("Pigeon", m =>
    {
        m.Loft(Slate).Key((0, 0.13, -0.05), 0.1).Key((0, 0.13, 0.05), 0.1).Key((0, 0.16, 0.16), 0.045);
        m.Ball((0, 0.22, 0.21), (0.075, 0.012, 0.08), Navy).Turned(-50, 0, 0);
        m.Loft(Purple).Key((0, 0.18, -0.07), 0.072).Key((0, 0.23, -0.08), 0.058, Teal).Key((0, 0.27, -0.085), 0.05);
        m.Mirror(side =>
        {
            m.Rod((0.025, 0.06, 0), (0.015, -0.04, 0), 0.009, Pink);
            m.Ball((0.022, -0.045, -0.02), (0.02, 0.008, 0.035), Pink);
            // The side goes into the name to give each wing its own part, with its pivot at the
            // shoulder so that it swings from there.
            using var wing = m.Part("Wing" + side, (0.08, 0.19, 0));
            m.Ball((0.1, 0.13, 0.04), (0.022, 0.07, 0.125), Slate.Darker(0.2f)).Painted(point => point.Z > 0.06f ? Navy : Slate.Darker(0.2f));
        });
        // At the tail, since that end points ahead.
        m.Socket("Muzzle", (0, 0.14, 0.22));
        // Opened last, because everything drawn from here to the end of the recipe belongs to the
        // head.
        using var head = m.Part("Head", (0, 0.27, -0.085));
        m.Ball((0, 0.315, -0.09), 0.06, Slate);
        m.Rod((0, 0.3, -0.14), (0, 0.285, -0.19), 0.018, Orange, 0.004);
        // The eyes differ in size and turn, so they are placed singly and not with Mirror.
        m.GooglyEye((0.035, 0.335, -0.125), 0.031, (-10, 150, 0));
        m.GooglyEye((-0.035, 0.335, -0.125), 0.026, (15, 215, 0));
    });

    private static void Chicken(ModelBuilder m, double squeeze)
    {
        // From squeeze 0 to 1 the belly shrinks from 0.085 to 0.033, the neck grows by 0.08 and
        // the head swells to 1.65 times. Past about 1.63 the belly radius would turn negative.
        var (belly, stretch, bulge) = (0.085 - (squeeze * 0.052), squeeze * 0.08, 1 + (squeeze * 0.65));
        m.Loft(Yellow)
            .Key((0, -0.06, 0), 0.05).Key((0, 0.02, 0), belly).Key((0, 0.12, 0), 0.05).Key((0, 0.2, 0), 0.028).Key((0, 0.33 + stretch, 0.01), 0.03)
            .Sides(12).Steps(3);
        m.Ring((0, 0.19, 0), 0.033, 0.012, Raspberry).Sides(10).Steps(5);
        m.Mirror(() =>
        {
            m.Ball((belly, 0.04, -0.01), (0.014, 0.06, 0.035), Yellow.Darker(0.1f)).Turned(0, 0, 10 + (squeeze * 70));
            m.Rod((0.025, -0.09, 0), (0.04 + (squeeze * 0.05), -0.2, 0.01), 0.011, Orange).Sides(6).Steps(1);
            m.Ball((0.045 + (squeeze * 0.05), -0.205, 0.03), (0.028, 0.009, 0.04), Orange);
        });

        // Uses the same stretch as the neck's top key, so the head stays on it.
        using var head = m.At((0, 0.36 + stretch, 0.015), scale: bulge);
        m.Ball(0, 0.05, Yellow).Sides(12).Steps(8);
        m.Rod((0, 0.005, 0.03), (0, 0.02 + (squeeze * 0.025), 0.1), (0.026, 0.014), Orange, 0.006).Sides(8).Steps(1);
        m.Rod((0, -0.02, 0.03), (0, -0.04 - (squeeze * 0.04), 0.085), (0.022, 0.012), Orange, 0.006).Sides(8).Steps(1);
        m.Ball((0, -0.012, 0.04), 0.021, Ink).Sides(8).Steps(5);
        // The radius takes bulge on top of the scope's scale, so the eyes pop: at full squeeze
        // they are about 2.7 times as big, the head 1.65.
        m.Mirror(() => m.GooglyEye((0.032, 0.022, 0.022), 0.021 * bulge, (0, 50, 0)));
        for (var lobe = -1; lobe <= 1; lobe++)
        {
            m.Ball((0, 0.06, lobe * 0.026), (0.011, 0.03, 0.017), Raspberry).Turned(lobe * 25, 0, 0).Sides(8).Steps(5);
        }
    }
}
