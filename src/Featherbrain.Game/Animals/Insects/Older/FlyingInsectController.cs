namespace Featherbrain.Game.Animals;

/// <summary>The older flyer: patrols back and forth along a line of waypoints, drifting up and down as it goes.</summary>
public sealed class FlyingInsectController : PickableItem
{
    public Animator? animator;
    public PathFollower? follower;
    public float waypointReachDistance = 1;
    public float moveSpeed = 3;

    /// <summary>Seconds between changes of height.</summary>
    public float changeTargetInterval = 3;
    public float minHeight = 1;
    public float maxHeight = 5;
    public float heightChangeSpeed = 0.5f;
    public Curve heightCurve = Curve.Smooth((0, 0), (1, 1));
    public NPCStateMachine? stateMachine;
    public Waypoint[]? waypoints;
    public float currentHeightOffset;
    public float targetHeightOffset;
    public float heightTransitionProgress;
    public InsectType Type;

    private readonly TagRegistration tags = new();

    public float CurrentHeightOffset => currentHeightOffset;

    public float WaypointReachDistance => waypointReachDistance;

    public float ChangeTargetInterval => changeTargetInterval;

    public float MoveSpeed => moveSpeed;

    public Waypoint[]? GetAllWaypoints() => waypoints;

    public void SetWaypoints(Waypoint[]? points) => waypoints = points;

    public void ChangeHeight()
    {
        targetHeightOffset = Rng.Range(minHeight, maxHeight);
        heightTransitionProgress = 0;
    }

    public void ForceHeightChange(float height)
    {
        heightTransitionProgress = 0;
        targetHeightOffset = Math.Clamp(height, minHeight, maxHeight);
    }

    /// <summary>A waypoint nobody holds, after shuffling, or else the first; none without waypoints.</summary>
    public Waypoint? GetRandomWaypoint()
    {
        if (waypoints is not { Length: > 0 })
        {
            return null;
        }

        return InsectDestinations.FirstFree(waypoints) ?? waypoints[0];
    }

    /// <summary>Straight toward the target at full speed, turning smoothly to face it.</summary>
    public void MoveTo(Vector3 target)
    {
        var to = target - Transform.Position;
        var distance = to.Length();
        if (distance <= 0.01f)
        {
            return;
        }

        var direction = to / distance;
        Transform.Position += direction * moveSpeed * Time.Delta;
        Transform.Rotation = Quat.Slerp(Transform.Rotation, Quat.LookAlong(direction), Time.Delta * 10);
    }

    /// <summary>Only the hands' own pick-up rests it; an equipment slot's, with a grip, just takes it.</summary>
    public override void OnPickup(Transform? hand, bool config)
    {
        base.OnPickup(hand, config);
        stateMachine?.ChangeState(new FlyingIdleState(this));
    }

    public override void OnDrop()
    {
        base.OnDrop();
        stateMachine?.ChangeState(new FlyingPatrolState(this));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        tags.Register(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        tags.Unregister(this);
    }

    protected override void OnStart()
    {
        follower?.MaxSpeed = moveSpeed;
        currentHeightOffset = targetHeightOffset = Rng.Range(minHeight, maxHeight);
        stateMachine = new NPCStateMachine();
        stateMachine.ChangeState(new FlyingPatrolState(this));
    }

    protected override void OnUpdate()
    {
        stateMachine?.Update();
        UpdateHeight();
    }

    /// <summary>Each frame closes part of what is left, so the offset comes in faster than the curve alone.</summary>
    private void UpdateHeight()
    {
        if (MathF.Abs(currentHeightOffset - targetHeightOffset) <= 0.01f)
        {
            return;
        }

        heightTransitionProgress += Time.Delta * heightChangeSpeed;
        var t = Scalar.Clamp01(heightCurve.Evaluate(heightTransitionProgress));
        currentHeightOffset += (targetHeightOffset - currentHeightOffset) * t;
    }
}
