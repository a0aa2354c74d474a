namespace Featherbrain.Engine.Navigation;

/// <summary>A level piece of floor, seen from above as (x, z) and wound counter-clockwise. Edge i runs from corner i to the next.</summary>
internal sealed class NavTriangle(int index, Vector2[] corners, float height)
{
    private const float EdgeTolerance = 1e-4f;

    public int Index => index;
    public float Height => height;
    public NavTriangle?[] Neighbours { get; } = new NavTriangle?[3];

    public Vector2 EdgeStart(int edge) => corners[edge];

    public Vector2 EdgeEnd(int edge) => corners[(edge + 1) % 3];

    /// <summary>How far the point lies on the inner side of an edge; negative outside.</summary>
    public float Depth(int edge, Vector2 point) => Plan.Cross((EdgeEnd(edge) - EdgeStart(edge)).Normalized(), point - EdgeStart(edge));

    public bool Contains(Vector2 point) => Depth(0, point) >= -EdgeTolerance && Depth(1, point) >= -EdgeTolerance && Depth(2, point) >= -EdgeTolerance;

    public NavPoint ClosestPoint(Vector2 point)
    {
        if (Contains(point))
        {
            return new NavPoint(this, point);
        }

        var best = corners[0];
        for (var edge = 0; edge < 3; edge++)
        {
            var candidate = Plan.ClosestOnSegment(EdgeStart(edge), EdgeEnd(edge), point);
            best = Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(best, point) ? candidate : best;
        }

        return new NavPoint(this, best);
    }
}
