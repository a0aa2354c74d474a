/*
 * Turns a list of corners into a rounded outline that can be tested, painted and edged with
 * stones. The constructor works out Edge once, and Contains, Fill and Kerb all read it, so they
 * agree on the shape. The Y of an edge point is the map's Z. Corners must go round the plot in
 * order, and it takes three to enclose any ground.
 */
namespace Featherbrain.Content.Zoo;

/// <summary>A piece of ground with rounded corners, in X and Z.</summary>
public sealed class Plot
{
    /// <summary>
    /// Gives five points to a corner, so a plot with four corners has twenty in its Edge.
    /// </summary>
    private const int CornerSteps = 4;

    public Plot(double rounding, params Xy[] corners)
    {
        // Wraps round at both ends: with four corners, -1 gives the last and 4 the first.
        Vector2 Corner(int index) => corners[(index + corners.Length) % corners.Length];
        Edge = [.. corners.SelectMany((corner, i) => Round(Corner(i - 1), corner, Corner(i + 1), (float)rounding))];
    }

    public Vector2[] Edge { get; }

    public bool Contains(Vector3 point)
    {
        var inside = false;
        var previous = Edge[^1];
        foreach (var next in Edge)
        {
            // Counts the edges to one side of the point; an odd number means it is inside. An edge
            // counts only if its ends lie on different sides of the point's Z, which also keeps
            // the division below from being by zero.
            var crosses = next.Y > point.Z != previous.Y > point.Z;
            inside ^= crosses && point.X < float.Lerp(next.X, previous.X, (point.Z - next.Y) / (previous.Y - next.Y));
            previous = next;
        }

        return inside;
    }

    /// <summary>Paints the plot on the ground at a height that keeps it clear of what lies beneath.</summary>
    public void Fill(ModelBuilder m, double height, Color color) =>
        m.Decal((0, height, 0), color, [.. Edge.Select(point => (Xy)point)]);

    /// <summary>Edges the plot with stones in two tones, too low to need a collider.</summary>
    public void Kerb(ModelBuilder m, Color color)
    {
        const float StoneLength = 1.4f;
        var kerb = m.Loft(color).Straight().Sides(5).Across(Vec.Up);
        var stones = 0;
        // Runs one step past the end to set a single key on the first point again, which closes
        // the ring.
        for (var i = 0; i <= Edge.Length; i++)
        {
            var (from, to) = (Edge[i % Edge.Length], Edge[(i + 1) % Edge.Length]);
            // A 3 m edge gets three stones of 1 m. Two points that coincide get none.
            var count = i == Edge.Length ? 1 : (int)MathF.Ceiling(Vector2.Distance(from, to) / StoneLength);
            for (var stone = 0; stone < count; stone++)
            {
                var point = Vector2.Lerp(from, to, (float)stone / count);
                kerb.Key((point.X, -0.01, point.Y), (0.075, 0.15), color.Darker(stones++ % 2 * 0.07f));
            }
        }
    }

    private static IEnumerable<Vector2> Round(Vector2 before, Vector2 corner, Vector2 after, float radius)
    {
        // The curve takes at most 0.45 of a side, so the roundings at its two ends cannot overlap:
        // a radius of 3 on a side of 4 is cut to 1.8.
        var start = corner + ((before - corner) * 0.45f).ClampLength(radius);
        var end = corner + ((after - corner) * 0.45f).ClampLength(radius);
        // A quadratic curve from start to end, pulled towards the corner without reaching it.
        return Enumerable.Range(0, CornerSteps + 1).Select(step => (float)step / CornerSteps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));
    }
}
