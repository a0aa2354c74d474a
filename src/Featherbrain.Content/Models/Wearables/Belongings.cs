using static Featherbrain.Content.Models.LookColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>What people hold or hang on their belts. The origin is where it is gripped, with +Y up through the fist and +Z ahead.</summary>
public static class Belongings
{
    /// <summary>Gripped from both sides, so its origin is its middle.</summary>
    public static readonly Model Camera = new("Camera", m =>
    {
        m.Box(0, (0.22, 0.13, 0.07), Ink).Rounded(0.018);
        m.Box((0, 0.052, 0), (0.225, 0.04, 0.075), Stone).Rounded(0.012);
        m.Box((0, 0.085, 0), (0.07, 0.04, 0.055), Stone);
        m.Box((-0.075, 0.052, 0.036), (0.04, 0.022, 0.01), Yellow);
        m.Cylinder((0.075, 0.078, 0), 0.014, 0.016, Orange);
        m.Lathe((0, -0.008, 0.03), Stone, (0.052, 0), (0.052, 0.025)).Then(Ink, (0.046, 0.027), (0.046, 0.065), (0.036, 0.065)).Then(Water, (0, 0.072))
            .Sides(14).Turned(90, 0, 0);
    });

    public static readonly Model Stick = new("Stick", m =>
    {
        m.Loft(Wood).Key((0, -0.14, 0), 0.02).Key((0.004, 0.14, 0.008), 0.019).Key((-0.012, 0.36, -0.008), 0.016).Key((0.005, 0.58, 0.01), 0.011).Sides(6);
        m.Rod((-0.01, 0.32, 0), (0.06, 0.44, 0), 0.011, Wood, 0.007).Sides(6);
        m.Ball((0.085, 0.48, 0), (0.028, 0.055, 0.007), LightLeaf).Sides(6).Turned(0, 0, -30);
    });

    public static readonly Model Bottle = new("Bottle", m =>
        m.Lathe(0, Leaf, (0.034, -0.1), (0.042, -0.09), (0.042, -0.04))
            .Then(Cream, (0.043, 0.03))
            .Then(Leaf, (0.042, 0.06), (0.018, 0.12), (0.016, 0.165))
            .Then(Yellow, (0.021, 0.167), (0.021, 0.19)).Sides(12));

    public static readonly Model Fries = new("Fries", m =>
    {
        m.Lathe(0, White, (0.045, -0.06), (0.07, 0.06), (0.06, 0.06)).Striped(Orange, White, gores: 12, sidesEach: 1).Squared(0.6).Scaled((1, 1, 0.65));
        for (var i = 0; i < 9; i++)
        {
            var across = (i % 5 - 2 + i / 5 * 0.5) * 0.021;
            var row = i / 5 * 0.03 - 0.015;
            m.Rod((across * 0.8, 0.04, row), (across * 1.4, 0.12 + i * 7 % 4 * 0.014, row * 1.5), 0.012, i % 2 == 0 ? Yellow : Blonde).FlatEnds().Sides(4);
        }
    });

    public static readonly Model Baton = new("Baton", m =>
        m.Lathe(0, Leather, (0.016, -0.09), (0.026, -0.075), (0.018, -0.055), (0.018, 0.06))
            .Then(Steel, (0.032, 0.062), (0.032, 0.08))
            .Then(Ink, (0.021, 0.082), (0.031, 0.38), (0.022, 0.405), (0, 0.412)).Sides(10));

    public static readonly Model Handcuffs = new("Handcuffs", m =>
    {
        var chrome = Steel.Lighter(0.45f);
        foreach (var (ring, housing) in new[] { (0, -0.052), (-0.21, -0.158) })
        {
            m.Ring((0, ring, 0), 0.046, 0.01, chrome).Sides(12).Steps(5).Turned(0, 0, 90);
            m.Box((0, housing, 0), (0.026, 0.03, 0.05), Steel);
        }

        m.Ring((0, -0.087, 0), 0.018, 0.005, chrome).Sides(8).Steps(4).Turned(90, 0, 0);
        m.Ring((0, -0.12, 0), 0.018, 0.005, chrome).Sides(8).Steps(4).Turned(0, 0, 90);
    });

    /// <summary>Fires along +Z from its child "Muzzle".</summary>
    public static readonly Model ToyPistol = new("ToyPistol", m =>
    {
        m.Box((0, -0.005, -0.005), (0.042, 0.14, 0.058), Blue).Rounded(0.016).Turned(12, 0, 0);
        m.Box((0, 0.088, 0.055), (0.06, 0.075, 0.2), Yellow).Rounded(0.024);
        m.Lathe((0, 0.09, 0.15), Blue, (0.023, 0), (0.023, 0.06)).Then(Orange, (0.036, 0.065), (0.04, 0.1), (0.024, 0.1)).Then(Ink, (0.02, 0.08))
            .Sides(10).Turned(90, 0, 0);
        m.Ring((0, 0.04, 0.055), 0.028, 0.006, Orange).Sides(10).Steps(4).Turned(0, 0, 90);
        m.Box((0, 0.135, -0.01), (0.014, 0.03, 0.05), Orange);
        m.Socket("Muzzle", (0, 0.09, 0.26));
    });
}
