using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The soft, irregular shapes of things that grew or weathered.</summary>
public static class Lumps
{
    /// <summary>A puff of leaves, sunnier towards its top.</summary>
    public static Ball Foliage(this ModelBuilder m, Xyz at, Xyz radius, Color color)
    {
        var (shade, sunny) = (color, Color.Lerp(color, Yellow.Lighter(0.55f), 0.2f));
        return m.Ball(at, radius, color).Shaded(point => Color.Lerp(shade, sunny, 0.5f + point.Y / radius.Value.Y / 2));
    }

    /// <summary>A boulder, dented according to where it lies.</summary>
    public static Ball Boulder(this ModelBuilder m, Xyz at, Xyz radius, Color color)
    {
        var seed = Vector3.Dot(at, new Vector3(3.1f, 7.7f, 5.3f)) + radius.Value.X * 11;
        return m.Ball(at, radius, color).Squared(0.4).Sides(radius.Value.X > 0.45f ? 12 : 8).Warped(point =>
        {
            var unit = point / radius.Value;
            var dent = MathF.Sin(unit.X * 2.6f + unit.Y * 1.7f + seed) + MathF.Sin(unit.Z * 2.9f - unit.Y * 2.1f + seed * 2);
            return point * (1 + 0.07f * dent);
        }).Shaded(point => Color.Lerp(color.Darker(0.1f), color.Lighter(0.12f), 0.5f + point.Y / radius.Value.Y / 2));
    }

    /// <summary>A leaf that rises from the origin and arches over towards +Z.</summary>
    public static Loft Frond(this ModelBuilder m, double reach, double height, double width, Color color, double droop = 0.2) =>
        m.Loft(color)
            .Key(0, width * 0.22)
            .Key((0, height * 0.92, reach * 0.45), (width, width * 0.14))
            .Key((0, height * (1 - droop), reach), (width * 0.08, width * 0.04))
            .Sides(4).Steps(2);

    /// <summary>Five petals round a yellow eye, facing up.</summary>
    public static void Blossom(this ModelBuilder m, Xyz at, double radius, Color color, Xyz turn = default)
    {
        using var blossom = m.At(at, turn, radius);
        m.Lathe(0, color, (0, -0.3), (1, 0.12), (0, 0)).Sides(15).Warped(p => p * (0.78f - 0.32f * MathF.Cos(5 * MathF.Atan2(p.X, p.Z))));
        m.Lathe(0, color == Yellow ? Orange : Yellow, (0.3, 0), (0.22, 0.18), (0, 0.24)).Sides(5);
    }

    /// <summary>A flat, wavy patch on the ground.</summary>
    public static Extrusion Patch(this ModelBuilder m, Xyz at, Xy radius, Color color, int corners = 9)
    {
        var seed = at.Value.X * 1.7f + at.Value.Z * 2.3f;
        var outline = new Xy[corners];
        for (var i = 0; i < corners; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / corners);
            outline[i] = new Vector2(cos, sin) * radius.Value * (1 + 0.16f * MathF.Sin(seed + i * 2.4f));
        }

        return m.Decal(at, color, outline).Rounded().Steps(2);
    }
}
