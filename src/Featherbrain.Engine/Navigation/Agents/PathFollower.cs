namespace Featherbrain.Engine.Navigation;

/// <summary>
/// Follows a path over the navigation mesh to where it is sent, without standing on the mesh itself: it leaves its object alone
/// until it is given a destination and asked to search, and it carries the object's own height along.
/// </summary>
public sealed class PathFollower : Component
{
    private const float Reach = 12f;
    private const float CornerReach = 0.05f;

    private readonly List<PathCorner> corners = [];
    private NavWorld navigation = null!;

    /// <summary>Metres a second.</summary>
    public float MaxSpeed { get; set; } = 3f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360f;

    /// <summary>Whether it turns its object toward the way it goes.</summary>
    public bool EnableRotation { get; set; } = true;

    /// <summary>Whether it slows down over the last stretch, so as to stop on the spot.</summary>
    public bool SlowsWhenClose { get; set; }

    /// <summary>How near the end of its path counts as there.</summary>
    public float EndReachedDistance { get; set; } = 0.2f;

    /// <summary>Where it is to go; it takes effect at the next <see cref="SearchPath"/>.</summary>
    public Vector3 Destination { get; set; }

    public Vector3 Velocity { get; private set; }

    public bool HasPath { get; private set; }

    /// <summary>True once it has come to the last corner of a path, and until it searches again.</summary>
    public bool ReachedEndOfPath { get; private set; }

    public float RemainingDistance
    {
        get
        {
            var total = 0f;
            var from = Transform.Position.Flat();
            foreach (var corner in corners)
            {
                total += Vector3.Distance(from, corner.Point.Position.Flat());
                from = corner.Point.Position.Flat();
            }

            return total;
        }
    }

    /// <summary>Finds the way from where it stands to the nearest place on the mesh to <see cref="Destination"/>.</summary>
    public void SearchPath()
    {
        corners.Clear();
        ReachedEndOfPath = false;
        HasPath = false;
        if (!IsRunning
            || navigation.Mesh.Nearest(Transform.Position, Reach) is not { } start
            || navigation.Mesh.Nearest(Destination, Reach) is not { } goal)
        {
            ReachedEndOfPath = true;
            return;
        }

        HasPath = navigation.Finder.Find(start, goal, NavAgent.AllAreas, corners) != PathStatus.Invalid;
        ReachedEndOfPath = corners.Count == 0;
    }

    protected internal override void OnEnable() => navigation = Object.World.Get<NavWorld>();

    protected internal override void OnDisable()
    {
        corners.Clear();
        HasPath = false;
        Velocity = Vector3.Zero;
    }

    protected internal override void OnUpdate()
    {
        Velocity = Vector3.Zero;
        if (corners.Count == 0 || Time.Delta == 0f)
        {
            return;
        }

        var position = Transform.Position;
        var to = (corners[0].Point.Position - position).Flat();
        var distance = to.Length();
        var speed = SlowsWhenClose ? MathF.Min(MaxSpeed, MaxSpeed * RemainingDistance / MathF.Max(EndReachedDistance * 4f, 0.01f) + 0.2f) : MaxSpeed;
        var step = MathF.Min(speed * Time.Delta, distance);
        if (distance > 0f)
        {
            var direction = to / distance;
            Transform.Position = position + (direction * step);
            Velocity = direction * (step / Time.Delta);
            if (EnableRotation)
            {
                Transform.Rotation = Quat.RotateTowards(Transform.Rotation, Quat.LookAlong(direction), TurnSpeed * Time.Delta);
            }
        }

        if (distance - step <= CornerReach)
        {
            corners.RemoveAt(0);
        }

        if (corners.Count == 0 || (corners.Count == 1 && RemainingDistance <= EndReachedDistance))
        {
            corners.Clear();
            ReachedEndOfPath = true;
        }
    }

    protected internal override void OnDrawDebug()
    {
        var from = Transform.Position;
        foreach (var corner in corners)
        {
            DebugDraw.Line(from, corner.Point.Position, Color.Yellow);
            from = corner.Point.Position;
        }
    }
}
