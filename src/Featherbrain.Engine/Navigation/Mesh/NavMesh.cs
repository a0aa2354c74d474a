namespace Featherbrain.Engine.Navigation;

/// <summary>Where feet can go: level floors cut into triangles, already kept a walker's radius from every wall.</summary>
public sealed class NavMesh
{
    private const float CellSize = 4f;
    private const int MostCrossings = 512;

    /// <summary>A slide that gets less than this share of its way, squared, has met a corner.</summary>
    private const float CornerSlack = 0.01f;

    private static readonly float[] CornerTurns = [20f, -20f, 45f, -45f, 70f, -70f];

    private readonly Dictionary<(int X, int Z), List<NavTriangle>> cells = [];

    internal NavMesh(NavTriangle[] triangles)
    {
        Triangles = triangles;
        var openEdges = new Dictionary<(Vector2, Vector2, float), (NavTriangle Triangle, int Edge)>();
        foreach (var triangle in triangles)
        {
            File(triangle);
            for (var edge = 0; edge < 3; edge++)
            {
                openEdges[(triangle.EdgeStart(edge), triangle.EdgeEnd(edge), triangle.Height)] = (triangle, edge);
                if (openEdges.Remove((triangle.EdgeEnd(edge), triangle.EdgeStart(edge), triangle.Height), out var other))
                {
                    triangle.Neighbours[edge] = other.Triangle;
                    other.Triangle.Neighbours[other.Edge] = triangle;
                }
            }
        }
    }

    internal NavTriangle[] Triangles { get; }

    /// <summary>Walks straight towards a point and stops at the first wall, whose direction it gives; zero when there was none.</summary>
    internal static NavPoint Trace(NavPoint from, Vector2 to, out Vector2 wall)
    {
        var triangle = from.Triangle;
        NavTriangle? previous = null;
        wall = Vector2.Zero;
        for (var i = 0; i < MostCrossings && !triangle.Contains(to); i++)
        {
            var (exit, share) = FindExit(triangle, previous, from.At, to);
            if (exit < 0)
            {
                break;
            }

            if (triangle.Neighbours[exit] is not { } next)
            {
                wall = (triangle.EdgeEnd(exit) - triangle.EdgeStart(exit)).Normalized();
                return triangle.ClosestPoint(Vector2.Lerp(from.At, to, share));
            }

            (previous, triangle) = (triangle, next);
        }

        return triangle.ClosestPoint(to);
    }

    internal static bool CanSee(NavPoint from, Vector2 to) => Vector2.DistanceSquared(Trace(from, to, out _).At, to) < 1e-6f;

    /// <summary>Moves by a step, sliding along a wall that is in the way.</summary>
    internal static NavPoint Slide(NavPoint from, Vector2 step)
    {
        var target = from.At + step;
        var reached = Trace(from, target, out var wall);
        if (wall == Vector2.Zero)
        {
            return reached;
        }

        var along = wall * Vector2.Dot(target - reached.At, wall);
        var slid = Trace(reached, reached.At + along, out _);

        // At the corner where two walls meet, sliding along the first leads off its end: the way on is round the corner.
        return Vector2.DistanceSquared(slid.At, reached.At) > CornerSlack * along.LengthSquared() ? slid : RoundTheCorner(reached, along);
    }

    private static NavPoint RoundTheCorner(NavPoint corner, Vector2 along)
    {
        var length = along.Length();
        foreach (var turn in CornerTurns)
        {
            var tried = Trace(corner, corner.At + along.Turned(turn), out _);
            if (Vector2.DistanceSquared(tried.At, corner.At) > CornerSlack * length * length)
            {
                return tried;
            }
        }

        return corner;
    }

    internal NavPoint? Nearest(Vector3 position, float maxDistance)
    {
        // Most questions are about a place on or beside the mesh, so the search starts small.
        for (var reach = MathF.Min(1f, maxDistance); ; reach = MathF.Min(reach * 4f, maxDistance))
        {
            var found = NearestWithin(position, reach);
            if (found is not null || reach >= maxDistance)
            {
                return found;
            }
        }
    }

    private static (int Edge, float Share) FindExit(NavTriangle triangle, NavTriangle? previous, Vector2 from, Vector2 to)
    {
        var exit = (Edge: -1, Share: float.MaxValue);
        for (var edge = 0; edge < 3; edge++)
        {
            var (startDepth, endDepth) = (MathF.Max(0f, triangle.Depth(edge, from)), triangle.Depth(edge, to));
            var neighbour = triangle.Neighbours[edge];
            if (endDepth < -1e-5f && (neighbour is null || neighbour != previous))
            {
                // Through a corner, an open edge wins over a wall.
                var share = startDepth / (startDepth - endDepth) - (neighbour is null ? 0f : 1e-5f);
                exit = share < exit.Share ? (edge, share) : exit;
            }
        }

        return exit;
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private NavPoint? NearestWithin(Vector3 position, float reach)
    {
        NavPoint? best = null;
        var bestDistance = reach;
        for (var x = CellOf(position.X - reach); x <= CellOf(position.X + reach); x++)
        {
            for (var z = CellOf(position.Z - reach); z <= CellOf(position.Z + reach); z++)
            {
                var cell = cells.GetValueOrDefault((x, z));
                for (var i = 0; i < cell?.Count; i++)
                {
                    var candidate = cell[i].ClosestPoint(position.OnPlan());
                    var distance = Vector3.Distance(candidate.Position, position);
                    if (distance <= bestDistance)
                    {
                        (best, bestDistance) = (candidate, distance);
                    }
                }
            }
        }

        return best;
    }

    private void File(NavTriangle triangle)
    {
        var box = Bounds.Of([triangle.EdgeStart(0).InSpace(), triangle.EdgeStart(1).InSpace(), triangle.EdgeStart(2).InSpace()]);
        for (var x = CellOf(box.Min.X); x <= CellOf(box.Max.X); x++)
        {
            for (var z = CellOf(box.Min.Z); z <= CellOf(box.Max.Z); z++)
            {
                cells.TryAdd((x, z), []);
                cells[(x, z)].Add(triangle);
            }
        }
    }
}
