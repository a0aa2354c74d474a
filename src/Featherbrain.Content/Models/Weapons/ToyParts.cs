using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>Pieces that many toys share. A toy's origin is where the claw closes on it, and it points along +Z.</summary>
internal static class ToyParts
{
    /// <summary>A profile of (radius, distance ahead) points spun about the line of fire.</summary>
    public static Lathe Barrel(this ModelBuilder m, Xyz at, Color color, params Xy[] profile) => m.Lathe(at, color, profile).Turned(90, 0, 0);

    /// <summary>A ring around the line of fire.</summary>
    public static Hoop Band(this ModelBuilder m, Xyz at, double radius, Xy tube, Color color) =>
        m.Ring(at, radius, tube, color).Turned(90, 0, 0).Steps(6);

    /// <summary>A flat outline seen from the side: its X points ahead.</summary>
    public static Extrusion Blade(this ModelBuilder m, Xyz at, double thickness, Color color, params Xy[] outline) =>
        m.Extrude(at, thickness, color, outline).Turned(0, -90, 0);

    /// <summary>Vanes around the line of fire; the outline's X points ahead and its Y outward.</summary>
    public static void Fins(this ModelBuilder m, int count, Color color, params Xy[] outline)
    {
        for (var i = 0; i < count; i++)
        {
            using var turned = m.At(0, (0, 0, 360.0 * i / count));
            m.Blade(0, 0.01, color, outline).Rounded(0.012).Bevel(0);
        }
    }

    public static void PistolGrip(this ModelBuilder m, Color color)
    {
        m.Rod((0, -0.06, -0.025), (0, 0.08, 0.01), (0.028, 0.036), color);
        m.Loft(Yellow).Key((0, 0.07, 0.07), 0.012).Key((0, 0.03, 0.07), 0.011).Key((0, 0.01, 0.09), 0.008).Sides(6);
    }

    /// <summary>A stuck-on eye that looks along the scope's +Z.</summary>
    public static void GooglyEye(this ModelBuilder m, Xyz at, double radius, Xyz turn = default)
    {
        using var socket = m.At(at, turn);
        m.Ball(0, radius, Color.White).Sides(10).Steps(7);
        m.Ball((0, 0, radius * 0.72), radius * 0.42, Ink).Sides(8).Steps(5);
    }
}
