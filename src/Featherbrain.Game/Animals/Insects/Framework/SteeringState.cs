namespace Featherbrain.Game.Animals;

/// <summary>
/// Making for a destination around what is in the way, by context steering: along the ground at the insect's own height, or
/// through the air.
/// </summary>
public abstract class SteeringState(bool planar, float speed) : Component, INPCState
{
    public Animator? animator;
    public string animationName = "";
    public float speed = speed;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 360;

    /// <summary>On the ground, measured along it.</summary>
    public float arrivalThreshold = 0.05f;
    public ContextSteering steering = planar ? ContextSteering.Planar() : ContextSteering.Spatial();
    public bool isMoving;
    public Vector3 destination;

    protected abstract Insect Insect { get; }

    public virtual void OnEnter()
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

        var body = Insect.Transform;
        var desired = InsectSteering.Desired(body.Position, destination, planar, out var distance);
        if (distance <= arrivalThreshold)
        {
            OnArrived();
            return;
        }

        var direction = steering.GetContextSteeringDirection(body, desired, Ignored);
        if (InsectSteering.IsBoxedIn(direction))
        {
            OnBoxedIn();
            return;
        }

        if (!MayMove())
        {
            return;
        }

        InsectSteering.Advance(body, direction, distance, speed, rotationSpeed, planar);
    }

    public virtual void OnExit() => isMoving = false;

    public Vector3 GetContextSteeringDirection(Vector3 desiredDir) => steering.GetContextSteeringDirection(Insect.Transform, desiredDir, Ignored);

    protected abstract void StartMove();

    protected abstract void OnArrived();

    protected abstract void OnBoxedIn();

    /// <summary>Colliders that are no obstacle to it.</summary>
    protected virtual List<Collider>? Ignored => null;

    /// <summary>A last look before the step; false holds the insect where it is this frame.</summary>
    protected virtual bool MayMove() => true;

    protected override void OnDrawDebug() => steering.Draw(Insect.Transform, destination, isMoving);
}
