namespace Featherbrain.Game.Npc;

/// <summary>Walks a person with an agent, turns one who stands still into an obstacle, and leaves one who has fallen to physics.</summary>
public sealed class NavMeshPuppetWithObstacle : Component
{
    private const float RestingSpeed = 0.1f;

    public required Ragdoll puppet;
    public required NavAgent agent;
    public required NavObstacle obstacle;
    public float carvingTime = 0.5f;
    public float moveThreshold = 0.1f;

    private float lastMoveTime;
    private Vector3 lastPosition;

    // An order waits a frame, for the obstacle to be gone before a path is sought.
    private Order? given;
    private Order? due;
    private Order? followed;

    /// <summary>Whether it has been sent somewhere that its agent does not know of yet.</summary>
    public bool IsPathPending => (given ?? due ?? followed) != followed;

    /// <summary>Whether the agent is at work and has come to rest, at its goal or as near as it could get.</summary>
    public bool HasStopped => agent.Enabled && !IsPathPending && !agent.IsOnLink && (!agent.HasPath || agent.Velocity == Vector3.Zero);

    /// <summary>Whether it has come as near as it could to a goal that no path reaches, as from a fenced place that nobody walks out of.</summary>
    public bool IsStranded => HasStopped && agent.PathStatus == PathStatus.Partial;

    private bool IsStanding => puppet.State == RagdollState.Pinned;

    /// <summary>Ignored while the ragdoll is down or getting up.</summary>
    public void SetDestination(Vector3 position)
    {
        if (IsStanding)
        {
            obstacle.Enabled = false;
            NoteMovement();
            given = new Order(position, IsHalt: position == Transform.Position);
        }
    }

    public void SetSpeed(float speed) => agent.Speed = speed;

    protected override void OnWake()
    {
        obstacle.Enabled = false;
        obstacle.Carves = true;
        NoteMovement();
    }

    protected override void OnDisable() => (given, due, followed) = (null, null, null);

    protected override void OnUpdate()
    {
        if (!IsStanding)
        {
            (agent.Enabled, obstacle.Enabled, followed) = (false, false, null);
        }
        else if (due is { } order)
        {
            Follow(order);
        }
        else if (Vector3.Distance(lastPosition, Transform.Position) > moveThreshold || agent.Velocity.Length() > RestingSpeed)
        {
            (obstacle.Enabled, agent.Enabled) = (false, true);
            NoteMovement();
        }
        else if (Time.Now - lastMoveTime > carvingTime && agent.Enabled)
        {
            (agent.Enabled, obstacle.Enabled, followed) = (false, true, null);
        }
    }

    protected override void OnLateUpdate() => (due, given) = (given, null);

    private void Follow(Order order)
    {
        (obstacle.Enabled, agent.Enabled, followed) = (false, true, order);

        // Someone told to stop has run on for a frame since, and should not turn round for the difference.
        agent.SetDestination(order.IsHalt ? Transform.Position : order.Position);
    }

    private void NoteMovement() => (lastMoveTime, lastPosition) = (Time.Now, Transform.Position);

    private readonly record struct Order(Vector3 Position, bool IsHalt);
}
