using static Featherbrain.Content.Models.ToyColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>Things about the zoo that burn, spark or spill.</summary>
public static class HazardModels
{
    public static readonly Model HayBale = new("HayBale", m =>
    {
        m.Box((0, 0.25, 0), (0.9, 0.5, 0.55), Pine).Rounded(0.08);
        // Twine drawn tight round the bale; loops that stood clear of it read as the handles of a bag.
        m.Mirror(() => m.Box((0.24, 0.25, 0), (0.03, 0.515, 0.565), Bark).Rounded(0.085));
        m.Around(6, i => m.Rod((0.3, 0.5, 0.1 * i - 0.25), (0.42, 0.56, 0.1 * i - 0.2), 0.012, Yellow));
    });

    /// <summary>A coil of rope hanging from its top, at the origin.</summary>
    public static readonly Model HangingRope = new("HangingRope", m =>
    {
        m.Loft(Pine).Key((0, 0, 0), 0.03).Key((0.02, -0.8, 0.01), 0.03).Key((-0.02, -1.6, 0), 0.03).Key((0, -2.2, 0.02), 0.032);
        m.Ring((0, -2.3, 0), 0.12, 0.035, Pine);
    });

    /// <summary>A grey box on a wall, its face along +Z, with a warning flash and a gap that sparks ("Sparks").</summary>
    public static readonly Model FuseBox = new("FuseBox", m =>
    {
        m.Box((0, 0, 0.06), (0.42, 0.56, 0.12), Steel).Rounded(0.03);
        m.Box((0, 0.02, 0.125), (0.34, 0.44, 0.012), Stone).Rounded(0.02);
        m.Extrude((0, 0.14, 0.133), 0.006, Yellow, (-0.08, -0.07), (0.08, -0.07), (0, 0.07)).Rounded(0.01);
        m.Extrude((0, 0.14, 0.136), 0.006, Ink, (0.005, 0.04), (-0.02, -0.005), (0.004, -0.005), (-0.006, -0.045), (0.024, 0.008), (0, 0.008)).Rounded(0.003);
        m.Cylinder((0.1, -0.14, 0.13), 0.025, 0.03, Raspberry);
        m.Rod((-0.12, -0.28, 0.08), (-0.12, -0.45, 0.1), 0.012, Ink);
        m.Socket("Sparks", (-0.12, -0.45, 0.1));
    });

    /// <summary>A flat splash of water on the paving.</summary>
    public static readonly Model Puddle = new("Puddle", m =>
    {
        using (m.At(0, default, (1, 1, 0.7)))
        {
            m.Lathe(0, Palette.Water.WithAlpha(0.8f), (0.9, 0), (0.85, 0.008), (0, 0.01));
        }

        m.Lathe((0.7, 0, 0.3), Palette.Water.WithAlpha(0.8f), (0.3, 0), (0.28, 0.008), (0, 0.01));
    });

    /// <summary>One half of the nunchucks: a grip from the origin up, with a ring on top.</summary>
    public static readonly Model NunchuckStick = new("NunchuckStick", m =>
    {
        m.Lathe(0, Ink, (0.022, 0), (0.024, 0.04)).Then(Raspberry, (0.024, 0.06), (0.02, 0.27)).Then(Ink, (0.02, 0.29), (0.012, 0.3)).Rounded(0.008);
        m.Ring((0, 0.31, 0), 0.012, 0.004, Chrome).Turned(90, 0, 0);
    });

    public static readonly Model ChainLink = new("ChainLink", m => m.Ring(0, 0.014, 0.004, Chrome).Turned(0, 0, 90));
}
