namespace Featherbrain.Content.Models;

/// <summary>The parts that all the animals are made with.</summary>
internal static class AnimalParts
{
    /// <summary>How far below straight ahead an eyelid meets the lower lid, in degrees.</summary>
    public const float LidShutAngle = 38;

    /// <summary>A feather that hangs from its root, flat toward Z, and is widest near its tip.</summary>
    public static Ball Feather(this ModelBuilder m, Xyz root, double length, Xy girth, Color color)
    {
        var half = (float)length / 2;
        return m.Ball(root, (girth.Value.X, half, girth.Value.Y), color)
            .Sides(6)
            .Steps(6)
            .Warped(p => new Vector3(p.X * (1 - 0.4f * p.Y / half), p.Y - half, p.Z));
    }

    /// <summary>A round marking that lies on an ellipsoid about the scope's origin; all three angles are in degrees.</summary>
    public static Ball Patch(this ModelBuilder m, Xyz on, double size, Color color, double right = 0, double down = 0) =>
        m.Ball(0, 1.02, color).Dome(Math.Cos(size * Scalar.DegToRad)).Sides(14).Steps(3).Turned(90 + down, right, 0).Scaled(on);

    /// <summary>
    /// An eye at the scope's origin, looking along Z, on the bones Eye and Lid. The lid rests <paramref name="open"/> degrees above
    /// straight ahead; <paramref name="squint"/> turns the pupil toward the nose.
    /// </summary>
    public static void Eye(
        this ModelBuilder m, string side, double radius, Color lid, double open, double squint, Color? white = null, Color? lowerLid = null)
    {
        var ball = white ?? Color.White;
        m.Ball(0, radius, ball).Sides(10).Steps(6).Painted(p => p.Y > 0 ? ball : lowerLid ?? lid).Turned(LidShutAngle, 0, 0);

        using (m.On(m.Hinge("Eye" + side)))
        using (m.At(0, (2, -squint, 0), radius))
        {
            m.Ball((0, 0, 0.82), (0.52, 0.24, 0.56), Palette.Ink).Dome().Sides(12).Steps(3).Turned(90, 0, 0);
            m.Ball((0.17, 0.17, 1.015), (0.16, 0.035, 0.16), Color.White).Dome().Sides(6).Steps(1).Turned(80, 15, 0);
        }

        using (m.On(m.Hinge("Lid" + side)))
        using (m.At(0, (-open, 0, 0), radius * 1.14))
        {
            m.Lathe(0, Palette.Ink, (1, 0), (0.995, 0.1)).Then(lid, (0.88, 0.48), (0.54, 0.85), (0, 1)).Sides(12);
        }
    }

    /// <summary>An arched brow about the scope's origin, on the bone Brow.</summary>
    public static void Brow(this ModelBuilder m, string side, double halfWidth, double thickness, Color color)
    {
        var sag = -halfWidth * 0.25;
        m.Loft(color)
            .Key((-halfWidth, sag * 0.5, sag), thickness, m.Hinge("Brow" + side))
            .Key(0, thickness * 1.1)
            .Key((halfWidth, sag, sag), thickness * 0.6)
            .Sides(6)
            .Steps(2);
    }
}
