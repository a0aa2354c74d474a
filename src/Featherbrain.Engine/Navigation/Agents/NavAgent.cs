namespace Featherbrain.Engine.Navigation;

/// <summary>Walks its object over the navigation mesh. Paths are found at once, and disabling the agent forgets its path.</summary>
public sealed partial class NavAgent : Component
{
    public const int AllAreas = ~0;

    /// <summary>How far from the mesh an agent or a destination may be.</summary>
    private const float Reach = 12f;

    private readonly List<PathCorner> corners = [];
    private NavWorld navigation = null!;
    private NavPoint? place;
    private Vector3? ordered;
    private float plannedAt;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360f;

    public float StoppingDistance { get; set; }
    public float Radius { get; set; } = 0.3f;

    /// <summary>How high its object rides above the mesh.</summary>
    public float BaseOffset { get; set; }

    /// <summary>One bit for each <see cref="NavLink.Area"/> that it may use.</summary>
    public int AreaMask { get; set; } = AllAreas;

    /// <summary>Holds it where it is, keeping the path.</summary>
    public bool IsStopped { get; set; }

    public bool UpdatesPosition { get; set; } = true;
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>When false it waits at a link, leaving its object alone, until <see cref="CompleteLink"/> or <see cref="Warp"/>.</summary>
    public bool CrossesLinksItself { get; set; } = true;

    /// <summary>Exactly zero once it has arrived.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The place on the mesh that it was last sent to.</summary>
    public Vector3 Destination { get; private set; }

    public PathStatus PathStatus { get; private set; }
    public LinkCrossing? CurrentLink { get; private set; }
    public bool IsOnLink => CurrentLink is not null;
    public bool IsOnMesh => place is not null;

    /// <summary>True from the order until it has arrived.</summary>
    public bool HasPath => corners.Count > 0;

    /// <summary>The corner it is heading for; on a link, the link's far end.</summary>
    public Vector3? NextCorner => HasPath ? corners[0].Point.Position : null;

    public float RemainingDistance
    {
        get
        {
            var total = 0f;
            var from = place?.Position ?? default;
            foreach (var corner in corners)
            {
                total += Vector3.Distance(from, corner.Point.Position);
                from = corner.Point.Position;
            }

            return total;
        }
    }

    /// <summary>Sends it to the nearest point of the mesh. The same order may be given every frame at no cost.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsRunning)
        {
            return false;
        }

        var isSameOrder = ordered is { } before && Vector3.DistanceSquared(before, target) < 1e-4f;
        ordered = target;
        if (!IsOnLink && !(isSameOrder && (HasPath || HasArrived())))
        {
            Replan();
        }

        return PathStatus != PathStatus.Invalid;
    }

    public void ResetPath()
    {
        corners.Clear();
        ordered = null;
        CurrentLink = null;
        PathStatus = IsOnMesh ? PathStatus.Complete : PathStatus.Invalid;
    }

    /// <summary>Puts it on the mesh at or near a position, from where it goes on to its destination.</summary>
    public bool Warp(Vector3 position)
    {
        Transform.Position = position;
        if (IsRunning)
        {
            JoinMesh();
            lag = Vector3.Zero;
            PlaceObject();
            Replan();
        }

        return IsOnMesh;
    }

    /// <summary>Ends the link it is on. Its object glides over whatever is left of the way.</summary>
    public void CompleteLink()
    {
        if (IsOnLink)
        {
            StandAt(corners[0].Point);
            Replan();
        }
    }

    protected internal override void OnEnable()
    {
        navigation = Object.World.Get<NavWorld>();
        navigation.Agents.Add(this);
        JoinMesh();
        ResetPath();
        Destination = place?.Position ?? Transform.Position;
    }

    protected internal override void OnDisable()
    {
        navigation.Agents.Remove(this);
        Velocity = Vector3.Zero;
        ResetPath();
    }

    protected internal override void OnDrawDebug()
    {
        for (var i = 0; i < corners.Count; i++)
        {
            DebugDraw.Line(i == 0 ? Transform.Position : corners[i - 1].Point.Position, corners[i].Point.Position, Color.Yellow);
        }
    }

    private bool HasArrived() => place is { } here && Vector3.Distance(here.Position, Destination) <= StoppingDistance + ArrivalSlack;

    private void Replan()
    {
        corners.Clear();
        CurrentLink = null;
        plannedAt = Time.Now;
        if (place is not { } start || navigation.Mesh.Nearest(ordered ?? start.Position, Reach) is not { } goal)
        {
            PathStatus = PathStatus.Invalid;
            return;
        }

        Destination = goal.Position;
        PathStatus = navigation.Finder.Find(start, goal, AreaMask, corners);
        if (RemainingDistance <= StoppingDistance + ArrivalSlack)
        {
            Arrive();
        }
    }
}
