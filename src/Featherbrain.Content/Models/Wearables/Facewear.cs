using static Featherbrain.Content.Models.LookColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>What goes on <see cref="HumanRig.FaceSocket"/>, and the two things that go in <see cref="HumanRig.MouthSocket"/>.</summary>
public static class Facewear
{
    private static readonly Vector3 MaskSize = new(0.215f, 0.225f, 0.15f);
    private static readonly Vector3 MaskCentre = new(0, -0.035f, -0.1f);

    public static readonly Model Glasses = new("Glasses", m => Frames(m, Purple));

    public static readonly Model Sunglasses = new("Sunglasses", m =>
    {
        Frames(m, Magenta);
        m.Mirror(() =>
        {
            using var lens = AtLens(m);
            m.Ball(0, (0.068, 0.016, 0.068), Ink).Sides(14).Steps(4).Turned(90, 0, 0);
            m.Rod((-0.03, 0.01, 0.014), (-0.005, 0.04, 0.012), 0.006, White).Sides(4);
        });
    });

    public static readonly Model TigerMask = new("TigerMask", m =>
    {
        Mask(m, Orange);
        m.Ball(OnMask(0, -0.05f, 0.035f), (0.035, 0.024, 0.024), Pink);
        m.Rod(OnMask(0, 0.19f), OnMask(0, 0.11f), 0.018, Ink, 0.004).Sides(6);
        m.Mirror(() =>
        {
            m.Ball(OnMask(0.048f, -0.095f), (0.062, 0.05, 0.045), White);
            m.Ball((0.15, 0.165, -0.07), (0.062, 0.066, 0.025), Orange);
            m.Ball((0.15, 0.165, -0.055), (0.036, 0.04, 0.016), White);
            m.Rod(OnMask(0.07f, 0.18f), OnMask(0.045f, 0.125f), 0.014, Ink, 0.004).Sides(6);
            m.Rod(OnMask(0.205f, -0.01f), OnMask(0.15f, -0.025f), 0.018, Ink, 0.005).Sides(6);
            m.Rod(OnMask(0.19f, -0.085f), OnMask(0.135f, -0.08f), 0.016, Ink, 0.005).Sides(6);
        });
    });

    public static readonly Model ClownMask = new("ClownMask", m =>
    {
        Mask(m, White);
        m.Ball(OnMask(0, -0.035f, 0.025f), 0.048, Magenta);
        m.Mirror(() =>
        {
            m.Loft(Magenta).Key(OnMask(0, -0.145f), 0.024).Key(OnMask(0.07f, -0.13f), 0.022).Key(OnMask(0.125f, -0.07f), 0.02).Sides(6);
            m.Rod(OnMask(0.075f, 0.09f), OnMask(0.075f, 0.16f), 0.02, Blue, 0.004).Sides(6);
            m.Ball((0.2, 0.09, -0.08), 0.065, Lime).Sides(8);
            m.Ball((0.235, 0, -0.1), 0.055, Lime).Sides(8);
        });
    });

    /// <summary>It swallows the whole head.</summary>
    public static readonly Model HorseMask = new("HorseMask", m =>
    {
        using var head = m.At(-HumanSkeleton.Bridge);
        m.Loft(Wood).Key((0, -0.24, -0.01), (0.2, 0.2)).Key((0, -0.1, 0), (0.25, 0.25)).Key((0, 0.07, 0), (0.235, 0.24)).Ends(0.1, 0.85).Sides(16).Steps(2);
        m.Loft(Wood).Key((0, 0.04, 0.1), (0.17, 0.17)).Key((0, -0.02, 0.33), (0.115, 0.115)).Key((0, -0.04, 0.42), (0.125, 0.115), Sand)
            .Key((0, -0.05, 0.46), (0.12, 0.105)).Ends(1, 0.7).Sides(12).Steps(2);
        m.Rod((0, -0.13, 0.2), (0, -0.21, 0.42), (0.1, 0.06), Sand, (0.085, 0.04)).Sides(10);
        m.Loft(Raven).Key((0, 0.22, 0.17), (0.02, 0.02)).Key((0, 0.28, 0), (0.045, 0.06)).Key((0, 0.13, -0.23), (0.04, 0.06)).Key((0, -0.2, -0.25), (0.02, 0.03))
            .Sides(6).Steps(3);
        m.Mirror(() =>
        {
            m.Box((0.028, -0.15, 0.48), (0.052, 0.06, 0.03), White);
            m.Ball((0.055, -0.005, 0.515), (0.022, 0.028, 0.014), Ink).Sides(8);
            m.Ball((0.145, 0.13, 0.165), 0.062, White).Sides(10);
            m.Ball((0.175, 0.135, 0.205), 0.024, Ink).Sides(8);
            m.Loft(Wood).Key((0.12, 0.2, -0.02), (0.035, 0.025)).Key((0.15, 0.31, -0.02), (0.048, 0.028)).Key((0.17, 0.41, -0.02), 0.006).Sides(8).Steps(2);
        });
    });

    public static readonly Model Pacifier = new("Pacifier", m =>
    {
        m.Ball((0, 0, -0.02), (0.02, 0.018, 0.032), Golden);
        m.Ball((0, 0, 0.014), (0.066, 0.044, 0.012), Palette.Sky).Sides(12);
        m.Ball((0, 0, 0.03), 0.022, White);
        m.Ring((0, -0.026, 0.052), 0.034, 0.008, Pink).Turned(60, 0, 0);
    });

    public static readonly Model Cigarette = new("Cigarette", m =>
        m.Lathe(0, Orange, (0.011, -0.015), (0.011, 0.035)).Then(White, (0.011, 0.135)).Then(Charcoal, (0.011, 0.145)).Then(Orange, (0.007, 0.155))
            .Sides(8).Turned(102, 18, 0));

    private static ModelScope AtLens(ModelBuilder m) => m.At((0.08, 0.002, 0.006), (0, 14, 0));

    private static void Frames(ModelBuilder m, Color color)
    {
        m.Rod((-0.014, 0.015, 0.022), (0.014, 0.015, 0.022), 0.008, color).Sides(6);
        m.Mirror(() =>
        {
            m.Loft(color).Key((0.148, 0.015, -0.012), 0.008).Key((0.2, 0.015, -0.11), 0.007).Key((0.205, 0.005, -0.22), 0.007).Sides(6).Steps(2);
            using var lens = AtLens(m);
            m.Ring(0, 0.068, 0.01, color).Sides(16).Steps(5).Turned(90, 0, 0);
        });
    }

    private static Vector3 OnMask(float x, float y, float lift = 0)
    {
        var across = new Vector2(x / MaskSize.X, y / MaskSize.Y);
        return MaskCentre + new Vector3(x, y, MaskSize.Z * MathF.Sqrt(MathF.Max(0, 1 - across.LengthSquared())) + lift);
    }

    private static void Mask(ModelBuilder m, Color color)
    {
        m.Ball(MaskCentre, (MaskSize.X, MaskSize.Z, MaskSize.Y), color).Dome(-0.15).Sides(18).Turned(90, 0, 0);
        m.Ring((0, 0.01, -0.205), 0.205, 0.006, Ink).Sides(16).Steps(4);
        m.Mirror(() =>
        {
            m.Ball(OnMask(0.078f, 0.045f, -0.004f), (0.048, 0.046, 0.016), Ink).Sides(12).Steps(4).Turned(-8, 16, 0);
            m.Ball(OnMask(0.078f, 0.045f, 0.002f), (0.036, 0.034, 0.016), White).Sides(10).Steps(4).Turned(-8, 16, 0);
            m.Ball(OnMask(0.075f, 0.045f, 0.014f), (0.016, 0.018, 0.008), Ink).Sides(8).Steps(4);
        });
    }
}
