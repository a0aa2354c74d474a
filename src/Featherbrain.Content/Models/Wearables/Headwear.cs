using static Featherbrain.Content.Models.LookColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>What goes on <see cref="HumanRig.HatSocket"/>. The origin is the middle of the hatband, 0.19 m in radius.</summary>
public static class Headwear
{
    public static readonly Model SunHat = new("SunHat", m =>
    {
        m.Lathe(0, Yellow, (0.17, 0), (0.32, -0.025), (0.325, -0.008), (0.195, 0.02))
            .Then(Teal, (0.19, 0.065))
            .Then(Yellow, (0.175, 0.135), (0.12, 0.16), (0, 0.165)).Sides(20);
        using var flower = m.At((0.14, 0.05, 0.14), (0, 45, 0));
        m.Extrude(0, 0.014, White, Tops.Star(0.06, points: 6, waist: 0.45)).Rounded(0.015).Bevel(0);
        m.Ball((0, 0, 0.008), 0.018, Orange);
    });

    public static readonly Model Cap = new("Cap", m =>
    {
        m.Ball((0, -0.005, 0), (0.196, 0.15, 0.2), Blue).Dome().Striped(Blue, White, gores: 6, sidesEach: 3).Turned(0, 30, 0);
        m.Ball((0, 0.148, 0), 0.02, Yellow);
        m.Ball((0, 0.012, 0.19), (0.155, 0.014, 0.16), Yellow).Sides(14).Steps(4).Warped(p => p with { Y = p.Y - 0.9f * p.X * p.X });
    });

    public static readonly Model TopHat = new("TopHat", m =>
        m.Lathe(0, Ink, (0.17, 0), (0.275, 0), (0.275, 0.016), (0.187, 0.02))
            .Then(Magenta, (0.182, 0.085))
            .Then(Ink, (0.182, 0.2), (0.205, 0.33)).Sides(18)
            .Warped(p => p with { Y = p.Y + 2.5f * MathF.Pow(MathF.Max(0, MathF.Abs(p.X) - 0.15f), 2) }));

    public static readonly Model PartyHat = new("PartyHat", m =>
    {
        m.Lathe((0, 0.05, 0), Magenta, (0.135, 0), (0.108, 0.07)).Then(Yellow, (0.081, 0.14)).Then(Teal, (0.054, 0.21)).Then(Yellow, (0, 0.35)).Sides(14);
        m.Ring((0, 0.058, 0), 0.135, 0.022, White).Sides(14);
        m.Ball((0, 0.4, 0), 0.04, Magenta);
    });

    public static readonly Model Beanie = new("Beanie", m =>
    {
        m.Lathe(0, Orange, (0.19, 0), (0.178, 0.08)).Then(Cream, (0.16, 0.115)).Then(Orange, (0.1, 0.18), (0, 0.205)).Sides(16);
        m.Ring((0, 0.01, 0), 0.185, (0.025, 0.04), Cream).Sides(16);
        m.Ball((0, 0.24, 0), 0.058, Cream);
    });

    public static readonly Model CowboyHat = new("CowboyHat", m =>
        m.Lathe(0, Wood, (0.17, 0), (0.26, 0), (0.34, 0), (0.34, 0.016), (0.26, 0.018), (0.192, 0.02))
            .Then(Cream, (0.186, 0.055))
            .Then(Wood, (0.155, 0.19), (0.1, 0.215), (0, 0.165)).Sides(20)
            .Warped(p => p with { Y = p.Y + 3.4f * MathF.Pow(MathF.Max(0, MathF.Abs(p.X) - 0.16f), 2) }));

    public static readonly Model Headphones = new("Headphones", m =>
    {
        using var head = AboutTheSkull(m);
        m.Mirror(() =>
        {
            m.Loft(White).Key((0.245, 0, 0), (0.012, 0.026)).Key((0.185, 0.175, 0), (0.012, 0.026)).Key((0.04, 0.25, 0), (0.016, 0.03))
                .Key((0, 0.252, 0), (0.016, 0.03)).FlatEnds().Sides(6);
            m.Lathe((0.195, -0.02, 0), Ink, (0.07, 0), (0.082, 0.02), (0.075, 0.04)).Then(Magenta, (0.07, 0.07), (0.04, 0.085)).Then(White, (0, 0.088))
                .Sides(14).Turned(0, 0, -90);
        });
    });

    public static readonly Model MotoHelmet = new("MotoHelmet", m =>
    {
        using var head = AboutTheSkull(m);
        Hair.Shell(m, Orange, front: 0.125f, side: -0.14f, back: -0.15f, thickness: 0.058f);
        m.Ball(0, (0.2, 0.2, 0.195), Ink).Dome(0.6).Sides(12).Steps(2).Turned(-20, 0, 0);
        m.Membrane(1, 10, White, (u, v) => OnShell((u - 0.5f) * 0.08f, float.Lerp(42, 215, v)));
        m.Loft(Orange).Key((-0.2, -0.14, 0.05), (0.03, 0.04)).Key((-0.13, -0.185, 0.17), (0.025, 0.04)).Key((0, -0.195, 0.215), (0.025, 0.04))
            .Key((0.13, -0.185, 0.17), (0.025, 0.04)).Key((0.2, -0.14, 0.05), (0.03, 0.04)).Across((1, 0, 0)).Sides(8).Steps(2);
        m.Ball((0, 0.175, 0.14), (0.17, 0.022, 0.14), Water).Sides(14).Steps(4).Turned(-18, 0, 0);
        m.Mirror(() => m.Cylinder((0.245, 0.03, 0.02), 0.035, 0.02, Steel).Sides(8).Turned(0, 0, 90));

        static Vector3 OnShell(float x, float degrees) =>
            new(x, 0.27f * MathF.Sin(degrees * Scalar.DegToRad), 0.247f * MathF.Cos(degrees * Scalar.DegToRad));
    });

    public static readonly Model HeadBand = new("HeadBand", m =>
    {
        m.Ring((0, -0.005, 0), 0.18, (0.02, 0.03), Magenta).Sides(18).Steps(6);
        m.Mirror(() =>
        {
            m.Loft(Ink).Key((0.12, 0.02, 0.1), 0.007).Key((0.12, 0.16, 0.09), 0.007).Key((0.17, 0.27, 0.1), 0.007).Sides(4);
            m.Extrude((0.18, 0.3, 0.1), 0.025, Yellow, Tops.Star(0.065, points: 5, waist: 0.52)).Turned(0, 0, -20);
        });
    });

    private static ModelScope AboutTheSkull(ModelBuilder m) =>
        m.At(Quat.Euler(-HumanSkeleton.HatTurn).Rotate(-HumanSkeleton.HatSeat), -HumanSkeleton.HatTurn);
}
