namespace Featherbrain.Game.Animals;

/// <summary>Flying to a free resting spot, which it holds from the start; left any way but onto the spot, it lets the spot go.</summary>
public sealed class FlyFlyToIdlePositionState : Component, INPCState
{
    public required Fly fly;
    public Animator? animator;
    public string animationName = "";
    public float speed = 2;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 360;
    public float arrivalThreshold = 0.05f;
    public ContextSteering steering = ContextSteering.Spatial();
    public bool isMoving;
    public Vector3 destination;

    private Waypoint? heldSpot;

    public void OnEnter()
    {
        animator?.Play(animationName);
        StartMove();
    }

    void INPCState.OnUpdate()
    {
        if (!isMoving)
        {
            return;
        }

        var body = fly.Transform;
        var desired = InsectSteering.Desired(body.Position, destination, planar: false, out var distance);
        if (distance <= arrivalThreshold)
        {
            isMoving = false;

            // The idle state rests on the spot and lets it go when it ends.
            heldSpot = null;
            fly.ChangeState<FlyIdleState>();
            return;
        }

        var direction = GetContextSteeringDirection(desired);
        if (InsectSteering.IsBoxedIn(direction))
        {
            fly.ChangeState<FlyStopOnAirState>();
            return;
        }

        InsectSteering.Advance(body, direction, distance, speed, rotationSpeed, planar: false);
    }

    public void OnExit()
    {
        isMoving = false;
        heldSpot?.Release(fly);
        heldSpot = null;
    }

    public void StartMove()
    {
        if (fly.GetIdleDestination() is not { } spot)
        {
            fly.ChangeState<FlyFlyState>();
            return;
        }

        spot.Occupy(fly);
        heldSpot = spot;
        destination = spot.Center;
        isMoving = true;
    }

    public Vector3 GetContextSteeringDirection(Vector3 desiredDirection) => steering.GetContextSteeringDirection(fly.Transform, desiredDirection);

    protected override void OnDrawDebug() => steering.Draw(fly.Transform, destination, isMoving);
}
