/*
 * Turns shapes into lines for the list that Collect opens around one draw callback. Circle, Sphere
 * and Box all end in Line, which drops its stroke while no list is open.
 */
namespace Featherbrain.Engine.Scenes;

/// <summary>Wire drawings for <see cref="Component.OnDrawDebug"/>. They cost nothing unless a tool asks for them.</summary>
public static class DebugDraw
{
    private const int CircleSegments = 24;

    private static List<DebugLine>? lines;

    public static void Line(Vector3 from, Vector3 to, Color color) => lines?.Add(new DebugLine(from, to, color));

    public static void Circle(Vector3 center, Vector3 normal, float radius, Color color)
    {
        // 24 segments make 15 degrees a step, and each new spoke is turned from the last one.
        var turn = Quat.AngleAxis(360f / CircleSegments, normal);
        var spoke = normal.Perpendicular() * radius;
        for (var i = 0; i < CircleSegments; i++)
        {
            var next = turn.Rotate(spoke);
            Line(center + spoke, center + next, color);
            spoke = next;
        }
    }

    public static void Sphere(Vector3 center, float radius, Color color)
    {
        Circle(center, Vec.Right, radius, color);
        Circle(center, Vec.Up, radius, color);
        Circle(center, Vec.Forward, radius, color);
    }

    public static void Box(Vector3 center, Vector3 size, Quaternion rotation, Color color)
    {
        // Bits 0, 1 and 2 choose the x, y and z side: 5 gives (1, 0, 1), so offsets of +0.5, -0.5
        // and +0.5 of the size.
        Vector3 Corner(int bits) => center + rotation.Rotate(size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f)));

        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                // An edge is drawn only from the corner where its bit is clear, so each of the 12
                // appears once; corner 0 leads to 1, 2 and 4.
                if ((corner & axis) == 0)
                {
                    Line(Corner(corner), Corner(corner | axis), color);
                }
            }
        }
    }

    internal static List<DebugLine> Collect(Action draw)
    {
        var collected = lines = [];
        draw();
        lines = null;
        return collected;
    }
}
