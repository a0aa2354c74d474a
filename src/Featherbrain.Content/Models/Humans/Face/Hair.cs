/*
 * Builds a haircut in two stages: a close layer over the skull, then the fringe, tail, spikes or
 * curls that stand out from it. Bald adds nothing, a mohawk has no layer, and balding has only a
 * band round the sides and back. The layer is measured from Skull.Radius, but the other pieces
 * have fixed positions, so a change to the skull means checking each style against it.
 */
namespace Featherbrain.Content.Models;

/// <summary>Haircuts, about the middle of the head. What would poke through a hat goes on the bone Hairdo, which can be tucked away.</summary>
internal static class Hair
{
    public static void Build(ModelBuilder m, HairStyle style, Color color)
    {
        switch (style)
        {
            case HairStyle.Bald:
                return;
            case HairStyle.Balding:
                m.Mirror(() => m.Loft(color).Key((0.172, 0.055, 0.02), 0.036).Key((0.13, 0.02, -0.11), 0.05).Key((0.02, 0, -0.16), 0.05).Sides(8).Steps(3));
                break;
            case HairStyle.Mohawk:
                break;
            case HairStyle.Bob or HairStyle.Long:
                Shell(m, color, front: 0.145f, side: -0.13f, back: -0.15f, thickness: 0.028f);
                break;
            default:
                Shell(m, color, front: 0.15f, side: 0.01f, back: -0.12f, thickness: 0.016f);
                break;
        }

        // Opened only now, so that the layer above stays on the bone the caller chose and still
        // shows when this one is tucked away.
        using var tuckable = m.On("Hairdo");
        Dress(m, style, color);
    }

    /// <summary>A layer over the skull, down to the given heights at the brow, over the ears and at the nape.</summary>
    public static void Shell(ModelBuilder m, Color color, float front, float side, float back, float thickness)
    {
        const int Rows = 7;
        m.Membrane(24, Rows, color, (u, v) =>
        {
            var around = (u - 0.5f) * 360;
            // The edge is level across the brow to 36 degrees, drops to the ears by 76, and goes
            // on to the nape between 95 and 140. A short cut runs from 0.15 through 0.08 at 56
            // degrees to 0.01, then down to -0.12.
            var temple = float.Lerp(front, side, Scalar.SmoothStep(36, 76, MathF.Abs(around)));
            var edge = float.Lerp(temple, back, Scalar.SmoothStep(95, 140, MathF.Abs(around)));

            // The first row is the rim, which turns in to meet the skin.
            var rise = MathF.Max(0, v * Rows - 1) / (Rows - 1);
            // Rows 0 and 1 share a height and differ only here: v = 0 lies 0.012 inside the skull,
            // and v = 1/7 is already at full thickness.
            var radius = Skull.Radius + new Vector3(float.Lerp(-0.012f, thickness, Scalar.Clamp01(v * Rows)));
            // Climbs by angle from the edge to the crown, where all columns meet. The edge must
            // lie within Skull.Radius.Y of the middle, or Asin gives NaN.
            var (up, outward) = MathF.SinCos(float.Lerp(MathF.Asin(edge / Skull.Radius.Y), MathF.PI / 2, rise));
            // Below the middle the hair hangs instead of following the skull inwards: where the
            // skull has narrowed to 0.8, this gives 0.91. At the middle both are 1, so there is no
            // step.
            var hang = up < 0 ? float.Lerp(outward, 1, 0.55f) : outward;
            var (sin, cos) = MathF.SinCos(around * Scalar.DegToRad);
            return new Vector3(sin * hang, up, cos * hang) * radius;
        });
    }

    private static void Dress(ModelBuilder m, HairStyle style, Color color)
    {
        switch (style)
        {
            case HairStyle.Parting or HairStyle.Bob:
                Fringe(m, color);
                break;
            case HairStyle.Long:
                Fringe(m, color);
                m.Loft(color).Key((0, -0.02, -0.08), (0.2, 0.125)).Key((0, -0.18, -0.125), (0.185, 0.085)).Key((0, -0.31, -0.16), (0.14, 0.04))
                    .Ends(0.5, 0.7).Sides(12).Steps(2);
                break;
            case HairStyle.Quiff:
                m.Loft(color).Key((0, 0.17, -0.06), (0.1, 0.05)).Key((0, 0.205, 0.09), (0.11, 0.06)).Key((0.02, 0.27, 0.19), (0.04, 0.025)).Sides(10).Steps(3);
                break;
            case HairStyle.Mohawk:
                // Six spikes in one line over the head, at 40, 12, -16, -44, -72 and -100 degrees.
                for (var pitch = 40; pitch >= -100; pitch -= 28)
                {
                    m.Lathe(0, color, (0.058, 0.18), (0.04, 0.27), (0, 0.37)).Sides(6).Scaled((0.6, 1, 1)).Turned(pitch, 0, 0);
                }

                break;
            case HairStyle.Afro:
                // The ripples add at most 6% to the size, enough to break up the smooth outline.
                m.Ball((0, 0.125, -0.075), (0.275, 0.235, 0.24), color).Sides(16).Steps(10)
                    .Warped(p => p * (1 + 0.035f * MathF.Sin(p.X * 38) * MathF.Cos(p.Y * 38) + 0.025f * MathF.Sin(p.Z * 38)));
                break;
            case HairStyle.Curls:
                // Height and depth follow one full turn of the cosine over the eight balls: ball 0
                // sits highest, at 0.17, and ball 4 lowest, at 0, so the ring slopes like a
                // hairline.
                m.Around(8, i => m.Ball((0, 0.085 + 0.085 * Math.Cos(i * Math.PI / 4), 0.16 - 0.035 * Math.Cos(i * Math.PI / 4)), 0.07, color).Sides(8).Steps(4));
                m.Around(3, _ => m.Ball((0, 0.18, -0.08), 0.08, color).Sides(8).Steps(4));
                break;
            case HairStyle.Bun:
                Fringe(m, color);
                m.Ball((0, 0.265, -0.07), 0.088, color).Sides(10);
                break;
            case HairStyle.Ponytail:
                Fringe(m, color);
                Tail(m, color, (0, 0.14, -0.15), (0, 0.14, -0.28), (0, -0.1, -0.31));
                break;
            case HairStyle.Pigtails:
                Fringe(m, color);
                m.Mirror(() => Tail(m, color, (0.16, 0.1, -0.06), (0.27, 0.07, -0.08), (0.3, -0.1, -0.08)));
                break;
        }
    }

    private static void Fringe(ModelBuilder m, Color color)
    {
        // The two locks start 0.03 apart, less than their radii, so they overlap at an off-centre
        // parting and sweep to opposite temples.
        m.Loft(color).Key((-0.05, 0.185, 0.1), 0.036).Key((0.07, 0.17, 0.11), 0.043).Key((0.172, 0.075, 0.075), 0.018).Sides(8).Steps(3);
        m.Loft(color).Key((-0.08, 0.175, 0.095), 0.032).Key((-0.14, 0.13, 0.085), 0.032).Key((-0.178, 0.06, 0.065), 0.014).Sides(6).Steps(2);
    }

    private static void Tail(ModelBuilder m, Color color, Xyz root, Xyz bend, Xyz tip)
    {
        m.Loft(color).Key(root, 0.022).Key(bend, 0.056).Key(tip, 0.012).Sides(8).Steps(3);
        // A third of the way along, the hair is only about 0.033 thick, so a band of 0.042 stands
        // out from it.
        m.Ball(Vector3.Lerp(root, bend, 0.33f), 0.042, Palette.Yellow).Sides(6).Steps(4);
    }
}
