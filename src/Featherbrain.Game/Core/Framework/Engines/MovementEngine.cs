/*
 * Moves the actor toward a stored destination a little each frame until it is within the arrival
 * threshold, then snaps it there and raises the arrival event. MoveTo and StopMoving only set the
 * goal and the flag; OnUpdate does the work.
 */
namespace Featherbrain.Game.Core;

/// <summary>Moves an actor straight to a point, steering round what its vision sensor sees.</summary>
public sealed class MovementEngine : Component, IMovementEngine
{
    public required IActor actor;
    public float speed = 5;
    public float rotationSpeed;
    public float lookAheadDistance = 1;
    public LayerMask obstacleLayer;
    public float arrivalThreshold = 0.05f;

    private bool isMoving;
    private Vector3 destination;

    public event Action? OnReachedDestination;

    public void MoveTo(Vector3 destination)
    {
        this.destination = destination;
        isMoving = true;
    }

    public void StopMoving() => isMoving = false;

    protected override void OnUpdate()
    {
        if (!isMoving)
        {
            return;
        }

        var position = actor.WorldPosition;
        var distance = Vector3.Distance(position, destination);
        if (distance <= arrivalThreshold)
        {
            actor.SetWorldPosition(destination);
            // Cleared before the event, so a handler can call MoveTo and have the new move stick.
            isMoving = false;
            OnReachedDestination?.Invoke();
            return;
        }

        var direction = Steer((destination - position).Normalized());
        // Capped at the remaining distance to prevent overshoot: at speed 5, a 0.1 second frame
        // moves 0.5, or 0.3 if only that is left.
        actor.SetWorldPosition(position + (direction * MathF.Min(speed * Time.Delta, distance)));
        // The clamp stops a long frame from turning past the target; a rotationSpeed of 0 leaves
        // the facing unchanged.
        actor.SetForward(Vector3.Lerp(actor.Forward, direction, Math.Clamp(rotationSpeed * Time.Delta, 0, 1)));
    }

    private Vector3 Steer(Vector3 desired)
    {
        var sensor = actor.VisionSensor;
        return sensor.HasInDirection(desired, lookAheadDistance, obstacleLayer)
            ? sensor.GetAvoidanceDirection(desired, lookAheadDistance, obstacleLayer)
            : desired;
    }
}
