namespace Featherbrain.Engine.Physics;

/// <summary>The physics of one world: it steps the solver, moves the transforms and reports the contacts.</summary>
public sealed class PhysicsWorld : WorldSystem
{
    internal const int Substeps = 4;
    internal const float SubstepTime = Time.FixedDelta / Substeps;

    private readonly CollisionTracker collisions;
    private readonly TriggerTracker triggers;

    public PhysicsWorld()
    {
        collisions = new CollisionTracker(Solver);
        triggers = new TriggerTracker(Colliders);
        Solver.BroadPhaseFilter = collisions;
        Solver.NarrowPhaseFilter = collisions;
        Solver.PostSubStep += _ => collisions.AddImpulses();
    }

    public static PhysicsWorld Current => World.Current.Get<PhysicsWorld>();

    public LayerMatrix Layers { get; } = new();

    public Vector3 Gravity { get => Solver.Gravity; set => Solver.Gravity = value; }

    internal Jitter2.World Solver { get; } = new()
    {
        // The regular mode gives different results in different processes.
        SolveMode = Jitter2.SolveMode.Deterministic,
        SubstepCount = Substeps,
        SolverIterations = (4, 2),
        Gravity = new Vector3(0f, -9.81f, 0f),
    };

    internal ColliderIndex Colliders { get; } = new();
    internal BodySet Bodies { get; } = new();
    internal Roster<Joint> Joints { get; } = new();

    /// <summary>Catches up with every transform that has moved.</summary>
    internal void Refresh()
    {
        Bodies.Refresh();
        Colliders.Refresh();
    }

    protected internal override void Attach(World world)
    {
        world.On(FramePhase.Simulation, Simulate);
        world.On(FramePhase.Contacts, ReportContacts);
        world.On(FramePhase.Interpolation, Bodies.Interpolate);

        // A free body whose parent moved during the frame must be back in its place before it is drawn.
        world.On(FramePhase.EndOfFrame, Bodies.Refresh);
    }

    protected internal override void Detach() => Solver.Dispose();

    private void Simulate()
    {
        Refresh();
        Colliders.UpdateSolver();
        Bodies.Push();
        Joints.ForEach(static joint => joint.BeforeStep());
        Solver.Step(Time.FixedDelta, multiThread: false);
        Bodies.Pull(Solver);
        Refresh();
        foreach (var body in Bodies.Moving)
        {
            TunnelGuard.Check(body, Colliders);
        }
    }

    private void ReportContacts()
    {
        Refresh();
        triggers.Compare();
        triggers.Report();
        collisions.Report();
        Joints.ForEach(static joint => joint.AfterStep());
    }
}
