namespace Featherbrain.Engine.Physics;

/// <summary>Makes the colliders at and below its object one solid thing, moved by physics or, while kinematic, by its transform.</summary>
public sealed partial class Body : Component
{
    private SolverBody? solver;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => Change(ref field, MathF.Max(value, 0.0001f)); } = 1f;

    /// <summary>A kinematic body follows its transform, pushes other bodies and is never pushed.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                solver?.Restart();
            }
        }
    }

    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set => Change(ref field, value); }

    /// <summary>The same for its spin.</summary>
    public float AngularDrag { get; set => Change(ref field, value); } = 0.05f;

    public AxisLocks Locks { get; set => Change(ref field, value); }

    /// <summary>Above 1 it is harder to spin than its shape would have it, which steadies a chain of joints.</summary>
    public float InertiaScale { get; set => Change(ref field, value); } = 1f;

    /// <summary>Checks its whole shape along every step's path, so that it stops at a surface. Very fast bodies do so anyway.</summary>
    public bool IsContinuous { get; set; }

    public bool IsSleeping => !IsKinematic && solver is { IsAsleep: true };

    public Vector3 WorldCentreOfMass => Placement.Of(Transform).ToWorld(solver?.CentreOfMass ?? Vector3.Zero);

    internal SolverBody Solver => solver ??= new SolverBody(this, Object.World.Get<PhysicsWorld>());

    /// <summary>The whole that it is a part of: itself alone, or a ragdoll.</summary>
    internal BodyGroup Group { get; set; } = new();

    /// <summary>The joints that hold it or that it holds.</summary>
    internal List<Joint> Joints { get; } = [];

    public void WakeUp()
    {
        if (IsSleeping)
        {
            solver?.NoteChanged();
        }
    }

    internal bool PassesThrough(Collider other)
    {
        var body = other.Body;
        foreach (var joint in Joints)
        {
            if (body is not null && !joint.CollideConnected && joint.Joins(body))
            {
                return true;
            }
        }

        return body == this || (body?.Group != Group && Group.Excuses(other));
    }

    protected internal override void OnEnable()
    {
        Solver.Enable();
        ClaimColliders(Transform);
    }

    protected internal override void OnDisable()
    {
        Solver.Disable();
        if (Object.IsActive)
        {
            ClaimColliders(Transform);
        }
    }

    protected internal override void OnDestroy() => solver?.Destroy();

    private static void ClaimColliders(Transform transform)
    {
        var components = transform.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { IsRunning: true } collider)
            {
                collider.Proxy.FindBody();
            }
        }

        for (int i = 0; i < transform.Children.Count; i++)
        {
            ClaimColliders(transform.Children[i]);
        }
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            solver?.NoteSettingsChanged();
        }
    }
}
