/*
 * Draws a box directly, and any other shape as three closed loops through its furthest points, one
 * in each plane of its own axes.
 */
namespace Featherbrain.Engine.Physics;

/// <summary>The debug drawing of a collider: its three cross-sections.</summary>
internal static class ShapeOutline
{
    private const int Segments = 16;
    private static readonly Color Solid = Color.Hex(0x35D07F);
    private static readonly Color Trigger = Color.Hex(0xFFB020);

    public static void Draw(Convex shape, bool isTrigger)
    {
        var color = isTrigger ? Trigger : Solid;
        if (shape is { Skin: 0f, IsCylinder: false })
        {
            DebugDraw.Box(shape.Position, shape.Core * 2f, shape.Rotation, color);
            return;
        }

        foreach (var (u, v) in new[] { (Vec.Right, Vec.Up), (Vec.Up, Vec.Forward), (Vec.Forward, Vec.Right) })
        {
            for (int i = 0; i < Segments; i++)
            {
                DebugDraw.Line(Rim(shape, u, v, i), Rim(shape, u, v, i + 1), color);
            }
        }
    }

    private static Vector3 Rim(Convex shape, Vector3 u, Vector3 v, int segment)
    {
        // The half step keeps directions off the axes, where a cylinder's furthest point is not
        // unique. Segment 0 looks along 11.25 degrees, and segment 16 comes round to it again,
        // closing the loop.
        var (sine, cosine) = MathF.SinCos((segment + 0.5f) * MathF.Tau / Segments);
        return shape.FurthestPoint(shape.Rotation.Rotate(u * cosine + v * sine));
    }
}
