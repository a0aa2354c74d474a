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

        InsectSteering.Advance(body, GetSteeringDirection(desired), distance, speed, rotationSpeed, planar: false);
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

    protected abstract Vector3 NextDestination();

    protected abstract void Hover();
}
