namespace Featherbrain.Game.Animals;

/// <summary>Flying straight to a point in the air, around what the vision sensor sees; there it flies on, or hovers.</summary>
public abstract class DriftFlightState : Component, INPCState
{
    public IRef<IVisionSensor> visionSensor = new();
    public float speed;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;
    public float arrivalThreshold = 0.05f;
    public float lookAheadDistance = 1;
    public LayerMask obstacleLayer;
    public float stopChance;
    public bool isMoving;
    public Vector3 destination;

    /// <summary>How near to a surface the insect's middle comes.</summary>
    private const float Clearance = 0.02f;

    private readonly Collider[] touching = new Collider[1];

    protected abstract Insect Insect { get; }

    public void OnEnter() => StartMove();

    void INPCState.OnUpdate()
    {
        if (!isMoving)
        {
            return;
        }

        var body = Insect.Transform;
        var desired = InsectSteering.Desired(body.Position, destination, planar: false, out var distance);
        if (distance <= arrivalThreshold)
        {
            body.Position = destination;
            Decide();
            return;
        }

        var direction = GetSteeringDirection(desired);
        if (WouldFlyInto(body.Position, direction, distance))
        {
            StartMove();
            return;
        }

        InsectSteering.Advance(body, direction, distance, speed, rotationSpeed, planar: false);
    }

    public void OnExit() => isMoving = false;

    public void StartMove()
    {
        destination = NextDestination();
        isMoving = true;
    }

    public void Decide()
    {
        if (Rng.Value < stopChance)
        {
            Hover();
            return;
        }

        StartMove();
    }

    /// <summary>Straight on unless the sensor sees something; then its way around, which is straight on when none is clear.</summary>
    public Vector3 GetSteeringDirection(Vector3 desiredDirection)
    {
        var sensor = visionSensor.Value;
        if (sensor is null || !sensor.HasInDirection(desiredDirection, lookAheadDistance, obstacleLayer))
        {
            return desiredDirection;
        }

        return sensor.GetAvoidanceDirection(desiredDirection, lookAheadDistance, obstacleLayer);
    }

    /// <summary>
    /// The look ahead misses what is thin, and what is already at the wing: a step that would end inside something is not taken,
    /// and the insect makes for somewhere else. One that is somehow inside already may fly on, out of it.
    /// </summary>
    private bool WouldFlyInto(Vector3 from, Vector3 direction, float distance)
    {
        var next = from + direction * MathF.Min(speed * Time.Delta, distance);
        return IsInside(next) && !IsInside(from);
    }

    private bool IsInside(Vector3 point) => PhysicsQuery.OverlapSphere(point, Clearance, touching, obstacleLayer, triggers: false) > 0;

    protected abstract Vector3 NextDestination();

    protected abstract void Hover();
}
