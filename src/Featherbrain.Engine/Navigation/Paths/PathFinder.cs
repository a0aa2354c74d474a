/*
 * Searches outward from the start triangle, cheapest estimate first, until the goal's triangle is
 * closed or nothing is left to open, then straightens the row of triangles into corners. Find
 * drives it: Begin resets the state, ExpandEdges and ExpandLinks propose ways onward, Offer keeps
 * the better ones in visits and open, and PullTight follows the parents back and feeds the funnel.
 * That state belongs to the running search, so searches on one instance must not overlap.
 */
namespace Featherbrain.Engine.Navigation;

/// <summary>A* over the triangles and links. Its buffers are reused, so a search allocates nothing.</summary>
internal sealed class PathFinder
{
    /// <summary>Metres of detour worth taking to avoid a gap that somebody is standing in.</summary>
    private const float BlockedCost = 25f;
    private const float WalkerRadius = 0.3f;

    private readonly PriorityQueue<NavTriangle, float> open = new();
    private readonly List<Visit> route = [];
    private readonly Funnel funnel = new();
    private Visit[] visits = [];
    /// <summary>
    /// Stamp of the current search. A visit with another stamp counts as unknown, which spares
    /// clearing the array; Begin raises it before the first offer, so blank visits, stamped 0, are
    /// unknown too.
    /// </summary>
    private int search;
    private NavPoint goal;

    /// <summary>Fills the list with the corners after the start.</summary>
    public PathStatus Find(NavPoint start, NavPoint destination, int areaMask, List<PathCorner> corners)
    {
        var navigation = NavWorld.Current;
        Begin(navigation.Mesh, start, destination);
        var nearest = start.Triangle.ClosestPoint(goal.At);
        // A start in the goal's own triangle skips the loop, and the path is then the end alone.
        while (nearest.Triangle != goal.Triangle && open.TryDequeue(out var triangle, out _))
        {
            // Offer queues a triangle again when it finds a cheaper way in, so outdated entries
            // still come up after the triangle is closed.
            if (visits[triangle.Index].IsClosed)
            {
                continue;
            }

            visits[triangle.Index].IsClosed = true;
            var candidate = triangle.ClosestPoint(goal.At);
            // The goal's triangle wins even a tie, as when the goal lies on an edge shared with a
            // triangle closed earlier.
            if (triangle == goal.Triangle || ToGoal(candidate) < ToGoal(nearest))
            {
                nearest = candidate;
            }

            ExpandEdges(visits[triangle.Index], navigation.Obstacles);
            ExpandLinks(visits[triangle.Index], navigation.Links, areaMask);
        }

        PullTight(nearest, corners);
        return nearest.Triangle == goal.Triangle ? PathStatus.Complete : PathStatus.Partial;
    }

    private static bool IsBlocked(NavPoint a, NavPoint b, List<NavObstacle> obstacles)
    {
        foreach (var obstacle in obstacles)
        {
            // One obstacle must reach both ends of the gap. The gap then costs more but stays
            // passable: a 10 m way through it counts as 35, which loses to a 30 m detour but not
            // to a 40 m one.
            if (obstacle.Carves && obstacle.Disc.Overlaps(a.Position, WalkerRadius) && obstacle.Disc.Overlaps(b.Position, WalkerRadius))
            {
                return true;
            }
        }

        return false;
    }

    private void Begin(NavMesh mesh, NavPoint start, NavPoint destination)
    {
        if (visits.Length != mesh.Triangles.Length)
        {
            visits = new Visit[mesh.Triangles.Length];
        }

        search++;
        goal = destination;
        open.Clear();
        Offer(new Visit { Entry = start });
    }

    private float ToGoal(NavPoint point) => Vector3.Distance(point.Position, goal.Position);

    private void ExpandEdges(Visit from, List<NavObstacle> obstacles)
    {
        var triangle = from.Entry.Triangle;
        for (var edge = 0; edge < 3; edge++)
        {
            if (triangle.Neighbours[edge] is { } next)
            {
                var (a, b) = (new NavPoint(next, triangle.EdgeStart(edge)), new NavPoint(next, triangle.EdgeEnd(edge)));
                var entry = new NavPoint(next, BestCrossing(from.Entry.At, a.At, b.At));
                var cost = Vector2.Distance(from.Entry.At, entry.At) + (IsBlocked(a, b, obstacles) ? BlockedCost : 0f);
                Offer(new Visit { Entry = entry, Parent = triangle, Edge = edge, Cost = from.Cost + cost });
            }
        }
    }

    /// <summary>Where on an edge the way from here to the goal is shortest. Midpoints would send walkers zigzagging through long triangles.</summary>
    private Vector2 BestCrossing(Vector2 from, Vector2 a, Vector2 b)
    {
        var along = (b - a).Normalized();
        var (fromOff, goalOff) = (MathF.Abs(Plan.Cross(along, from - a)), MathF.Abs(Plan.Cross(along, goal.At - a)));
        // The two offsets divide the way in proportion: 1 m before the edge and 3 m behind it puts
        // the crossing a quarter of the way to the goal, then clamped to the edge. The floor under
        // the divisor covers both points lying on the edge's line.
        return Plan.ClosestOnSegment(a, b, Vector2.Lerp(from, goal.At, fromOff / MathF.Max(fromOff + goalOff, 1e-6f)));
    }

    private void ExpandLinks(Visit from, List<NavLink> links, int areaMask)
    {
        foreach (var link in links)
        {
            if ((areaMask & 1 << link.Area) != 0)
            {
                OfferLink(from, link, link.StartOnMesh, link.EndOnMesh);
                OfferLink(from, link, link.EndOnMesh, link.StartOnMesh);
            }
        }
    }

    private void OfferLink(Visit from, NavLink link, NavPoint near, NavPoint far)
    {
        if (near.Triangle == from.Entry.Triangle)
        {
            var cost = Vector2.Distance(from.Entry.At, near.At) + Vector3.Distance(near.Position, far.Position);
            Offer(new Visit { Entry = far, Parent = near.Triangle, Link = link, LinkStart = near, Cost = from.Cost + cost });
        }
    }

    private void Offer(Visit visit)
    {
        // Taken by reference, so that the assignment below lands in the array. A closed triangle
        // is not reopened within the same search.
        ref var known = ref visits[visit.Entry.Triangle.Index];
        if (known.Search != search || (!known.IsClosed && visit.Cost < known.Cost))
        {
            known = visit with { Search = search };
            open.Enqueue(visit.Entry.Triangle, visit.Cost + ToGoal(visit.Entry));
        }
    }

    private void PullTight(NavPoint end, List<PathCorner> corners)
    {
        route.Clear();
        // Only the start has no parent, so it ends up last in the route and the walk below runs
        // backwards.
        for (var triangle = end.Triangle; triangle is not null; triangle = route[^1].Parent)
        {
            route.Add(visits[triangle.Index]);
        }

        corners.Clear();
        funnel.Begin(route[^1].Entry);
        for (var i = route.Count - 2; i >= 0; i--)
        {
            var visit = route[i];
            if (visit.Link is null)
            {
                funnel.AddGate(visit.Parent!, visit.Edge);
                continue;
            }

            // The string cannot be pulled tight across a link, so one stretch ends where the link
            // begins and a new one starts where it lands.
            funnel.Finish(visit.LinkStart, corners);
            corners.Add(new PathCorner(visit.Entry, visit.Link));
            funnel.Begin(visit.Entry);
        }

        funnel.Finish(end, corners);
    }

    /// <summary>The best known way into a triangle: over an edge of its parent, or by a link.</summary>
    private record struct Visit(NavPoint Entry, NavTriangle? Parent, int Edge, NavLink? Link, NavPoint LinkStart, float Cost, int Search, bool IsClosed);
}
