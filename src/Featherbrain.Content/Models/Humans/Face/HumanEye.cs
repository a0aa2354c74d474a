namespace Featherbrain.Content.Models;

/// <summary>The right eye with its lids and brow. It is shallow, so that lids and pupils can slide over it in straight lines.</summary>
internal static class HumanEye
{
    private const float Across = 0.072f;
    private const float Height = 0.022f;
    private const float RestingLid = 0.1f;
    private const float RestingLowerLid = 0.03f;

    private static readonly Vector3 Size = new(0.055f, 0.064f, 0.024f);

    /// <param name="outward">1 for the right eye and -1 for its mirror image.</param>
    public static void Build(ModelBuilder m, HumanLook look, Skull skull, Expression face, float outward)
    {
        Brow(m, look, skull, face, outward);
        Marks(m, look, skull, face);

        // From here on the eye is a unit ball.
        using var eye = m.At(skull.Front(Across, Height, -0.007f), (-3, 21, 0), Size * (1 + 0.16f * face.Goggle));
        m.Ball(0, 1, Color.White).Dome(-0.3).Sides(14).Steps(4).Turned(90, 0, 0);
        var gaze = new Vector2(0.36f * outward * face.LookRight - 0.33f * face.CrossEyed - 0.1f, 0.33f * face.LookUp - 0.02f);
        var pupil = 0.47f * (1 + face.Pupils);
        Spot(m, Palette.Ink, gaze, pupil, lift: 0.08f, corners: 12, rings: 2);
        Spot(m, Color.White, gaze + new Vector2(0.36f * outward, 0.38f) * pupil, 0.28f * pupil, lift: 0.13f, corners: 6, rings: 1);
        Lids(m, look, face, shut: UpperLid(face, outward));
    }

    /// <summary>The share of the eye that the upper lid covers.</summary>
    public static float UpperLid(Expression face, float outward) => RestingLid + face.Lids + (outward > 0 ? face.Wink : 0);

    /// <summary>The share of the eye that the lower lid covers.</summary>
    public static float LowerLid(Expression face) => RestingLowerLid + face.Squint;

    private static void Spot(ModelBuilder m, Color color, Vector2 centre, float radius, float lift, int corners, int rings) =>
        m.Membrane(corners, rings, color, (u, v) =>
        {
            var point = centre + new Vector2(MathF.Sin(u * MathF.Tau), MathF.Cos(u * MathF.Tau) * 0.92f) * (radius * v);
            return new Vector3(point, MathF.Sqrt(MathF.Max(0.05f, 1 - point.LengthSquared())) + lift);
        });

    private static void Lids(ModelBuilder m, HumanLook look, Expression face, float shut)
    {
        var upper = look.Has(Features.Lipstick) ? Color.Lerp(look.Skin, Palette.Purple, 0.22f) : look.Skin.Darker(0.07f);
        var raised = LowerLid(face);
        m.Membrane(8, 3, upper, (u, v) => Lid(u, v, shut - face.LidSlant * Sideways(u), depth: 1.2f));
        m.Membrane(8, 2, look.Skin, (u, v) => Lid(1 - u, v, raised, depth: 0.42f + 2.4f * raised) * new Vector3(1, -1, 1));

        var hasLashes = look.Has(Features.Lashes);
        var line = m.Loft(Palette.Ink).Sides(4).Steps(1);
        for (var key = 0; key <= 6; key++)
        {
            var u = key / 6f;
            line.Key(Lid(u, 0, shut - face.LidSlant * Sideways(u), depth: 1.2f), hasLashes ? 0.07 + 0.07 * u : 0.065);
        }

        if (hasLashes)
        {
            line.Key((1.36, 0.3 - 0.3 * shut, 0.1), 0.02);
        }
    }

    private static float Sideways(float u) => -MathF.Cos(u * MathF.PI);

    /// <summary>A lid from its edge, at 0, back to the top of the eye. It keeps its depth however far it is shut.</summary>
    private static Vector3 Lid(float u, float v, float shut, float depth)
    {
        var arch = MathF.Sin(u * MathF.PI) * 1.07f;
        var (sin, cos) = MathF.SinCos(v * MathF.PI / 2);
        return new Vector3(Sideways(u) * 1.07f, arch * float.Lerp(1 - 2 * shut, 1.04f, sin), (arch * 0.93f * depth + 0.3f) * cos - 0.2f);
    }

    private static void Brow(ModelBuilder m, HumanLook look, Skull skull, Expression face, float outward)
    {
        var height = 0.108f + 0.024f * face.BrowLift - 0.016f * face.BrowCock * outward;
        var slant = 0.02f * face.BrowSlant;
        var thickness = look.Has(Features.BushyBrows) ? 0.017 : look.Has(Features.Lashes) ? 0.0085 : 0.012;
        m.Loft(look.HairColor.Darker(0.22f))
            .Key(skull.Front(0.028f, height - slant, 0.012f), thickness)
            .Key(skull.Front(0.07f, height + 0.006f, 0.012f), thickness * 1.1)
            .Key(skull.Front(0.116f, height - 0.014f + slant * 0.6f, 0.014f), thickness * 0.6)
            .Sides(6).Steps(2);
    }

    private static void Marks(ModelBuilder m, HumanLook look, Skull skull, Expression face)
    {
        // A tear waits under the skin, and only a really sad face pushes it out.
        var tear = skull.Front(0.112f, -0.04f - 0.028f * face.Tears, -0.022f + 0.026f * face.Tears);
        m.Ball(tear, (0.016, 0.026, 0.013), Palette.Water).Sides(6).Steps(4).Warped(p => p with { X = p.X * (1 - 22 * p.Y) });
        if (look.Has(Features.Wrinkles))
        {
            m.Loft(look.Skin.Darker(0.2f))
                .Key(skull.Front(0.05f, -0.052f), 0.002).Key(skull.Front(0.09f, -0.058f), 0.0045).Key(skull.Front(0.13f, -0.04f), 0.002)
                .Sides(4).Steps(1);
        }

        foreach (var (x, y) in look.Has(Features.Freckles) ? new[] { (0.085f, -0.058f), (0.108f, -0.07f), (0.122f, -0.05f) } : [])
        {
            m.Ball(skull.Front(x, y), 0.0065, look.Skin.Darker(0.3f)).Sides(4).Steps(2);
        }
    }
}
