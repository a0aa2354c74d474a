namespace Featherbrain.Engine.Navigation;

/// <summary>A world's navigation mesh and everyone on it.</summary>
public sealed class NavWorld : WorldSystem
{
    public static NavWorld Current => World.Current.Get<NavWorld>();

    /// <summary>Set before the first agent is enabled.</summary>
    public NavMesh Mesh { get; set; } = new([]);

    internal Roster<NavAgent> Agents { get; } = new();
    internal List<NavObstacle> Obstacles { get; } = [];
    internal List<NavLink> Links { get; } = [];
    internal PathFinder Finder { get; } = new();

    /// <summary>The nearest place to stand within a distance, clear of carving obstacles where there is room.</summary>
    public static bool TrySample(Vector3 position, float maxDistance, out Vector3 found)
    {
        var nearest = Current.Mesh.Nearest(position, maxDistance);
        found = nearest is { } point ? Current.OutOfObstacles(point, 0f).Position : position;
        return nearest is not null;
    }

    /// <summary>Whether a walker could get from one place to the other, links included.</summary>
    public static bool IsReachable(Vector3 from, Vector3 to, float tolerance = 0.1f) =>
        Current.Mesh.Nearest(from, tolerance) is { } start
        && Current.Mesh.Nearest(to, tolerance) is { } goal
        && Current.Finder.Find(start, goal, NavAgent.AllAreas, []) == PathStatus.Complete;

    internal NavPoint OutOfObstacles(NavPoint point, float radius)
    {
        foreach (var obstacle in Obstacles)
        {
            if (obstacle.Carves)
            {
                point = NavMesh.Slide(point, obstacle.Disc.PushOut(point.Position, radius));
            }
        }

        return point;
    }

    protected internal override void Attach(World world) => world.On(FramePhase.Navigation, () => Agents.ForEach(static agent => agent.Advance()));
}
