using static Featherbrain.Content.Models.ToyColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>
/// The keeper's steel lockers, with their padlocks and keys. A locker's origin is the middle of its foot and it faces +Z;
/// its door is the part "Door", hinged on its +X edge, with the hasp for the padlock at "Hasp".
/// </summary>
public static class LockerModels
{
    public const double Width = 1;
    public const double Height = 1.9;
    public const double Depth = 0.85;

    /// <summary>The floor inside, where the locker's contents lie.</summary>
    public const double Floor = 0.14;

    /// <summary>Low enough for a bird on the ground to reach the padlock without taking off.</summary>
    private const double HaspHeight = 0.8;

    private const double Wall = 0.05;
    private const double Front = Depth / 2;

    /// <summary>The jet pack's: blue, with two tanks on its door.</summary>
    public static readonly SetPiece JetpackLocker = Locker("Jet pack locker", Blue, JetpackEmblem);

    /// <summary>The launcher's: orange, with a rocket on its door.</summary>
    public static readonly SetPiece LauncherLocker = Locker("Launcher locker", Orange, RocketEmblem);

    /// <summary>Hangs from its shackle, which is the part "Shackle"; its origin is where the shackle meets the hasp.</summary>
    public static readonly Model Padlock = new("Padlock", m =>
    {
        m.Box((0, -0.09, 0), (0.13, 0.11, 0.05), Yellow).Rounded(0.02);
        m.Ball((0, -0.085, 0.026), (0.014, 0.014, 0.006), Ink);
        m.Box((0, -0.105, 0.026), (0.008, 0.025, 0.006), Ink);
        using var shackle = m.Part("Shackle");
        m.Ring((0, -0.03, 0), 0.04, 0.011, Steel).Turned(90, 0, 0).Sides(12);
    });

    public static readonly Model JetpackKey = Key("Jet pack key", Blue);

    public static readonly Model LauncherKey = Key("Launcher key", Orange);

    private static SetPiece Locker(string name, Color color, Action<ModelBuilder> emblem) => new(name, m =>
    {
        var inside = color.Darker(0.35f);
        m.Box((0, Height / 2, -Front + (Wall / 2)), (Width, Height, Wall), color).Rounded(0.02);
        m.Mirror(() => m.Box(((Width - Wall) / 2, Height / 2, 0), (Wall, Height, Depth), color).Rounded(0.02));
        m.Box((0, Height - 0.04, 0), (Width + 0.04, 0.08, Depth + 0.04), color.Darker(0.15f)).Rounded(0.03);
        m.Box((0, Floor / 2, 0), (Width - 0.02, Floor, Depth), inside).Rounded(0.02);
        m.Box((0, Height * 0.62, -0.05), (Width - (2 * Wall), 0.03, Depth - 0.2), inside);
        m.Mirror(() => m.Box((0.4, 0.02, 0.3), (0.08, 0.04, 0.08), Ink));
        m.Box((-(Width / 2) + 0.02, HaspHeight, Front + 0.04), (0.04, 0.16, 0.03), Steel).Rounded(0.01);

        using var door = m.Part("Door", ((Width / 2) - 0.02, 0, Front + 0.02));
        m.Box((0, Height / 2, Front + 0.02), (Width - 0.04, Height - 0.12, 0.035), color.Lighter(0.08f)).Rounded(0.02);
        for (var slot = 0; slot < 4; slot++)
        {
            m.Box((0, Height - 0.28 - (slot * 0.07), Front + 0.04), (0.5, 0.025, 0.01), inside);
        }

        m.Mirror(() => m.Cylinder(((Width / 2) - 0.03, (Height / 2) + 0.55, Front + 0.03), 0.025, 0.14, Steel));
        m.Box((-(Width / 2) + 0.1, HaspHeight, Front + 0.05), (0.08, 0.06, 0.04), Steel).Rounded(0.015);
        m.Socket("Hasp", (-(Width / 2) + 0.04, HaspHeight, Front + 0.1));
        using var plate = m.At((0, 1.2, Front + 0.04));
        m.Plate(0, (0.42, 0.42), 0.02, Cream, 0.06);
        emblem(m);
    },
    [
        Solid.Block((0, 0, -Front + (Wall / 2)), (Width, Height, Wall)),
        .. Solid.Block(((Width - Wall) / 2, 0, 0), (Wall, Height, Depth)).Mirrored(),
        Solid.Block((0, Height - 0.08, 0), (Width, 0.08, Depth)),
        Solid.Block(0, (Width, Floor, Depth)),
    ]);

    private static void JetpackEmblem(ModelBuilder m) => m.Mirror(() =>
    {
        m.Lathe((0.06, -0.14, 0.015), Raspberry, (0.03, 0), (0.055, 0.04), (0.055, 0.2)).Then(Yellow, (0.035, 0.25), (0, 0.26)).Scaled((1, 1, 0.35));
        m.Lathe((0.06, -0.16, 0.015), Yellow, (0.02, 0), (0.03, 0.02));
    });

    private static void RocketEmblem(ModelBuilder m)
    {
        using var tilt = m.At(0, (0, 0, -40));
        m.Lathe((0, -0.15, 0.015), Raspberry, (0.045, 0), (0.05, 0.18)).Then(Cream, (0.04, 0.24), (0, 0.3)).Scaled((1, 1, 0.35));
        m.Mirror(() => m.Extrude((0.05, -0.13, 0.015), 0.015, Purple, (0, 0), (0.05, -0.04), (0, 0.08)));
    }

    /// <summary>A big key, lying flat, with a fob in its locker's colour so that a player can tell which locker it opens.</summary>
    private static Model Key(string name, Color fob) => new(name, m =>
    {
        m.Ring((0, 0.016, 0.04), 0.045, 0.016, Yellow);
        m.Rod((0, 0.016, 0.085), (0, 0.016, 0.24), 0.014, Yellow);
        m.Box((0.03, 0.016, 0.215), (0.05, 0.014, 0.025), Yellow);
        m.Box((0.025, 0.016, 0.175), (0.04, 0.014, 0.02), Yellow);
        m.Ring((0, 0.008, -0.015), 0.022, 0.006, Steel);
        m.Plate((0, 0.01, -0.075), (0.07, 0.1), 0.02, fob, 0.02).Turned(90, 0, 0);
    });
}
