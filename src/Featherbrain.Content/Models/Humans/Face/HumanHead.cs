/*
 * Builds the neck in model space, then the face, nose, ears and hair on the Head bone, in a scope
 * at the skull's centre. Only Face depends on an expression: it makes a Skull from the look's jaw
 * and the open mouth. Skin, mouth, eyes and whiskers take their places from that Skull, so they
 * follow the jaw together, while nose, ears and hair stay put.
 */
namespace Featherbrain.Content.Models;

/// <summary>A head with its neck, face and hair, built once for each face shape.</summary>
internal static class HumanHead
{
    private const float JawDrop = 0.17f;

    private static readonly Color Blush = Color.Hex(0xF0706A);
    private static readonly Color Queasy = Color.Hex(0x9CC75A);

    public static void Build(ModelBuilder m, HumanLook look)
    {
        var neck = 0.04 + 0.022 * look.Physique.Limbs;
        m.Rod((0, 1.28, 0), (0, 1.42, 0), neck, look.Skin).FlatEnds().Sides(8).On("Neck");

        using var bone = m.On("Head");
        using var centre = m.At(HumanSkeleton.SkullCentre);
        // Each shape's expression is added to the temper, so shapes start from this look's resting
        // face. Morphing needs matching vertices, so Face may choose parts by look but only move
        // them by expression.
        m.Morph(face => Face(m, look, face), look.Temper, [.. FaceShapes.All.Select(shape => (shape.Name, look.Temper + shape.Expression))]);
        Nose(m, look);
        m.Mirror(() => Ear(m, look));
        Hair.Build(m, look.Hair, look.HairColor);
    }

    private static void Face(ModelBuilder m, HumanLook look, Expression face)
    {
        var skull = new Skull(look.Physique.Jaw, face.Open * JawDrop);
        // The angle runs from -π to π, which puts the seam at the back of the head. The cosine
        // takes the height from -0.21 to 0.21, with rows closer together at both ends.
        m.Membrane(20, 14, look.Skin, (u, v) => skull.PointAt((u - 0.5f) * MathF.Tau, -Skull.Radius.Y * MathF.Cos(v * MathF.PI)))
            .Shaded(point => Complexion(look, point));
        HumanMouth.Build(m, look, skull, face);
        m.Mirror(side =>
        {
            HumanEye.Build(m, look, skull, face, outward: side == "R" ? 1 : -1);
            // At full strength 0.9 keeps this ball's radius at 0.0698, inside the queasy one's
            // 0.072, so green covers red.
            Cheek(m, Color.Lerp(look.Skin, Blush, 0.25f), face.Cheeks * 0.9f);
            Cheek(m, Queasy, face.Nausea);
            Whiskers(m, look, skull, face);
        });
    }

    private static Color Complexion(HumanLook look, Vector3 point)
    {
        var cheek = Vector3.Distance(point with { X = MathF.Abs(point.X) }, new Vector3(0.115f, -0.06f, 0.14f));
        var color = Color.Lerp(look.Skin, Blush, 0.34f * Scalar.SmoothStep(0.075f, 0.01f, cheek));
        var isStubbly = look.Has(Features.Stubble) && point.Y < -0.07f && point.Z > -0.03f;
        return isStubbly ? Color.Lerp(look.Skin, LookColors.Charcoal, 0.3f) : color;
    }

    /// <summary>Lies just under the skin until it is puffed out.</summary>
    private static void Cheek(ModelBuilder m, Color color, float puff) =>
        m.Ball((0.085 + 0.03 * puff, -0.085, 0.085 + 0.026 * puff), 0.05 + 0.022 * puff, color).Sides(8).Steps(5);

    private static void Whiskers(ModelBuilder m, HumanLook look, Skull skull, Expression face)
    {
        if (look.Has(Features.Moustache))
        {
            // Makes up for most of the jaw's drop: fully open, the middle key sinks from -0.07 to
            // about -0.0725 instead of -0.082.
            var lift = 0.008f * face.Open;
            m.Loft(look.HairColor)
                .Key(skull.Front(0.012f, -0.07f + lift, 0.012f), 0.015)
                .Key(skull.Front(0.055f, -0.078f + lift + 0.006f * face.Smile, 0.012f), 0.019)
                .Key(skull.Front(0.108f, -0.07f + 0.02f * face.Smile, 0.014f), 0.005)
                .Sides(6).Steps(2);
        }

        if (look.Has(Features.Beard))
        {
            m.Loft(look.HairColor)
                .Key(skull.PointAt(1.35f, -0.02f), 0.016)
                .Key(skull.PointAt(1.05f, -0.14f), 0.036)
                .Key(skull.PointAt(0, -0.202f) + new Vector3(0.015f, -0.022f, 0.015f), 0.056)
                .Sides(8).Steps(3);
        }
    }

    private static void Nose(ModelBuilder m, HumanLook look)
    {
        // The first match wins, so a big nose overrules a long one.
        Xyz size = look.Has(Features.BigNose) ? (0.04, 0.034, 0.04)
            : look.Has(Features.LongNose) ? (0.023, 0.026, 0.062)
            : look.Has(Features.Lashes) ? (0.022, 0.019, 0.024)
            : (0.03, 0.026, 0.032);
        m.Ball((0, -0.04, 0.19), size, Color.Lerp(look.Skin, Blush, 0.28f)).Sides(10).Steps(6);
    }

    private static void Ear(ModelBuilder m, HumanLook look)
    {
        var hollow = Color.Lerp(look.Skin, Blush, 0.3f).Darker(0.1f);
        m.Ball((0.192, -0.02, -0.005), (0.032, 0.018, 0.044), look.Skin).Sides(8).Steps(4)
            .Shaded(point => point.Y > 0.017f ? hollow : look.Skin).Turned(90, 35, 0);
        if (look.Has(Features.Earrings))
        {
            m.Ball((0.205, -0.072, 0.002), 0.017, Palette.Yellow).Sides(6).Steps(4);
        }
    }
}
