namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>Plane geometry for lathe profiles and extruded outlines.</summary>
internal static class PlaneMath
{
    private const float SharpCosine = 0.75f;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 Direction(Vector2 from, Vector2 to) => from == to ? Vector2.Zero : Vector2.Normalize(to - from);

    /// <summary>Positive when the outline turns from +X towards +Y.</summary>
    public static float Area(IReadOnlyList<Vector2> points) =>
        points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() / 2;

    public static bool IsSharp(Vector2 before, Vector2 corner, Vector2 after) =>
        Vector2.Dot(Direction(before, corner), Direction(corner, after)) < SharpCosine;

    /// <summary>The points of a curve that cuts a corner, starting at most a radius away from it.</summary>
    public static IEnumerable<Vector2> Fillet(Vector2 before, Vector2 corner, Vector2 after, float radius, int steps)
    {
        const float MostOfHalf = 0.48f;
        var start = corner + Direction(corner, before) * MathF.Min(radius, Vector2.Distance(corner, before) * MostOfHalf);
        var end = corner + Direction(corner, after) * MathF.Min(radius, Vector2.Distance(corner, after) * MostOfHalf);
        for (var step = 0; step <= steps; step++)
        {
            var t = (float)step / steps;
            yield return Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t);
        }
    }

    /// <summary>Cuts an outline of positive area into triangles of positive area, by clipping ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        (int A, int B, int C) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Cross(points[b] - points[a], points[c] - points[b]) > 0
                && !left.Exists(other => other != a && other != b && other != c && Covers(points[a], points[b], points[c], points[other]));
        }

        while (left.Count >= 3)
        {
            // Only points in a straight line have no ear, and any of those may go.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }
    }

    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0;
}
