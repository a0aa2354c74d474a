namespace Featherbrain.Game.Animals;

/// <summary>Walking along the ground to a destination at the insect's own height, around what is in the way.</summary>
public abstract class CrawlState : Component, INPCState
{
    public Animator? animator;
    public string animationName = "";
    public float speed = 1.5f;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 360;

    /// <summary>Measured along the ground.</summary>
    public float arrivalThreshold = 0.05f;
    public ContextSteering steering = ContextSteering.Planar();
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
        var desired = InsectSteering.Desired(body.Position, destination, planar: true, out var distance);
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

        InsectSteering.Advance(body, direction, distance, speed, rotationSpeed, planar: true);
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
