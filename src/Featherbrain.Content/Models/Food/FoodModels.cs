using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>What is eaten, thrown or both: snacks, eggs, melons and what the bird leaves behind.</summary>
public static class FoodModels
{
    private static readonly Color Rind = Color.Hex(0x3E8A3A);
    private static readonly Color Flesh = Color.Hex(0xF05A5A);
    private static readonly Color Dung = Color.Hex(0x7A5232);
    private static readonly Color StripeGreen = Color.Hex(0x24592B);
    private const int StripeGores = 16;

    public static readonly Model Banana = new("Banana", m =>
        m.Loft(Yellow).Key((-0.1, 0.06, 0), 0.02).Key((0, 0.03, 0), 0.04).Key((0.1, 0.07, 0), 0.02));

    public static readonly Model Apple = new("Apple", m =>
    {
        m.Ball((0, 0.07, 0), (0.07, 0.065, 0.07), ParrotRed);
        m.Rod((0, 0.13, 0), (0.01, 0.17, 0), 0.008, Wood);
    });

    public static readonly Model Egg = new("Egg", m => m.Ball((0, 0.05, 0), (0.04, 0.052, 0.04), Cream));

    /// <summary>Six eggs, each a part named "Egg" that can be hidden when taken.</summary>
    public static readonly Model EggTray = new("Egg tray", m =>
    {
        m.Box((0, 0.02, 0), (0.3, 0.04, 0.2), Sand).Rounded(0.015);
        for (var i = 0; i < 6; i++)
        {
            var at = new Vector3(-0.1f + (i % 3 * 0.1f), 0.07f, i < 3 ? -0.05f : 0.05f);
            using var egg = m.Part("Egg", at);
            m.Ball(at, (0.038, 0.05, 0.038), Cream);
        }
    });

    /// <summary>The two halves are parts named "Half", so that the whole can be swapped for them when it breaks.</summary>
    public static readonly Model Watermelon = new("Watermelon", m =>
    {
        m.Mirror(() =>
        {
            using var half = m.Part("Half", (0.07, 0.16, 0));
            RindHalf(m);
        });
        m.Rod((0.2, 0.16, 0), (0.235, 0.175, 0.01), 0.012, ToyColors.Bark, 0.008).Sides(5);
        m.GooglyEye((0.1, 0.22, 0.13), 0.035, (-10, 15, 0));
        m.GooglyEye((-0.1, 0.22, 0.13), 0.035, (-10, -15, 0));
    });

    public static readonly Model WatermelonHalf = new("Watermelon half", m =>
    {
        m.Lathe(0, Rind, (0, 0), (0.12, 0.01), (0.19, 0.08), (0.2, 0.16)).Then(Flesh, (0, 0.16));
    });

    /// <summary>A swirl with a face: even this is a toy.</summary>
    public static readonly Model Poop = new("Poop", m =>
    {
        m.Lathe(0, Dung, (0, 0), (0.09, 0.01), (0.1, 0.04), (0.07, 0.06), (0.075, 0.08), (0.045, 0.1), (0.04, 0.12), (0, 0.16)).Rounded(0.02);
        m.Mirror(() => m.GooglyEye((0.035, 0.075, 0.07), 0.02, (-10, 15, 0)));
    });

    /// <summary>
    /// Half the oblong melon, from its waist to its end, in dark bands from end to end, without which a green ball with eyes reads as
    /// a pea or a frog. The bands are painted by whole segments, so their edges run clean, and the rind is then twisted a little to
    /// and fro about its long axis, which waves the bands without changing the shape.
    /// </summary>
    private static void RindHalf(ModelBuilder m)
    {
        const float Waves = 38;
        const float Sway = 0.07f;
        m.Ball((0, 0.16, 0), (0.16, 0.21, 0.16), Rind)
            .Dome()
            .Striped(Rind, StripeGreen, StripeGores, sidesEach: 2)
            .Warped(p => Vector3.Transform(p, Quaternion.CreateFromAxisAngle(Vector3.UnitY, Sway * MathF.Sin(p.Y * Waves))))
            .Turned(0, 0, -90);
    }
}
