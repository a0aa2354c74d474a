/*
 * Ties one Body to one rigid body in the solver. Changes from the game set flags and queue this in
 * the world's body set, whose Push hands them over; Pull then brings the step's result back to the
 * Body and its Track. Moves of the transform arrive through OnMoved and wait in the stale list
 * until Refresh sorts them out.
 */
using Jitter2.Dynamics;

namespace Featherbrain.Engine.Physics;

/// <summary>A body inside the solver. What the game does to the body is noted, and handed over just before a step.</summary>
internal sealed partial class SolverBody : ITransformWatcher
{
    // Lower than the solver's own, which would freeze a slowly rolling ball.
    private static readonly (float Spin, float Speed) RestBelow = (0.15f, 0.06f);
    private static readonly TimeSpan RestAfter = TimeSpan.FromSeconds(0.6);

    private readonly PhysicsWorld world;
    private bool isStale;
    private bool isChanged;
    private bool hasNewSettings;
    private bool hasNewMass;
    /// <summary>
    /// Tells Push to set the solver's pose outright; without it a kinematic body strides to a
    /// nearby goal and pushes what is in its way.
    /// </summary>
    private bool hasJumped;
    private bool isDestroyed;
    /// <summary>
    /// Gathers until PushMotion turns it into spin through the inverse inertia and zeroes it.
    /// </summary>
    private Vector3 angularImpulse;

    public SolverBody(Body body, PhysicsWorld world)
    {
        this.world = world;
        Body = body;
        Track = new BodyTrack(body.Transform);
        Rigid = world.Solver.CreateRigidBody();
        Rigid.Tag = this;
        Rigid.MotionType = MotionType.Static;
        Rigid.DeactivationThreshold = RestBelow;
        Rigid.DeactivationTime = RestAfter;
    }

    public Body Body { get; }
    public RigidBody Rigid { get; }
    public BodyTrack Track { get; }
    public List<SolverShape> Shapes { get; } = [];

    /// <summary>In metres along the object's own axes.</summary>
    public Vector3 CentreOfMass { get; private set; }

    public bool IsFree => Body is { IsRunning: true, IsKinematic: false };
    /// <summary>
    /// A pending change counts as awake, even though the solver activates the body only at the next
    /// Push.
    /// </summary>
    public bool IsAsleep => IsFree && !isChanged && !Rigid.IsActive;

    /// <summary>Where the solver has the object.</summary>
    public Placement Solved
    {
        // The solver's position is the centre of mass. With the centre at (0, 1, 0), an unturned
        // body at height 3 has its object at height 2.
        get => new(new Placement(Rigid.Position, Rigid.Orientation).ToWorld(-CentreOfMass), Rigid.Orientation);
        set
        {
            Rigid.Position = value.ToWorld(CentreOfMass);
            Rigid.Orientation = Quaternion.Normalize(value.Rotation);
        }
    }

    public void Enable()
    {
        Body.Transform.Watch(this);
        TakeUpPose();
    }

    public void Disable()
    {
        Body.Transform.Unwatch(this);
        Restart();
    }

    public void Destroy()
    {
        // The solver lets go of it in the next Push.
        isDestroyed = true;
        NoteChanged();
    }

    /// <summary>Starts again at rest, from wherever the transform is.</summary>
    public void Restart()
    {
        Body.ReportMotion(Vector3.Zero, Vector3.Zero);
        angularImpulse = Vector3.Zero;
        TakeUpPose();
        if (IsFree)
        {
            Track.Detach();
        }
    }

    public void Add(SolverShape shape)
    {
        Shapes.Add(shape);
        // Preserve leaves the mass alone, as PushSettings works it out for the whole compound.
        Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        NoteShapeChanged(isResized: true);
    }

    public void Remove(SolverShape shape)
    {
        Shapes.Remove(shape);
        Rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        NoteShapeChanged(isResized: true);
    }

    public void NoteShapeChanged(bool isResized)
    {
        hasNewMass |= isResized;
        Rigid.ClearContactCache();
        NoteChanged();
    }

    public void NoteSettingsChanged()
    {
        hasNewSettings = true;
        NoteChanged();
    }

    public void NoteChanged()
    {
        // The flag keeps it from being queued twice. Push clears it first, so a striding body can
        // be queued again.
        if (!isChanged && Rigid.IsValid)
        {
            isChanged = true;
            world.Bodies.NoteChanged(this);
        }
    }

    public void AddAngularImpulse(Vector3 impulse)
    {
        angularImpulse += impulse;
        NoteChanged();
    }

    public void OnMoved()
    {
        if (!isStale && !Track.IsWriting)
        {
            isStale = true;
            world.Bodies.NoteStale(this);
        }
    }

    public void Refresh()
    {
        isStale = false;
        // While it is not free the transform leads, and hasJumped is left alone so that a
        // kinematic body can stride. A free one is set down where the game put it.
        if (!IsFree)
        {
            Track.Adopt();
            NoteChanged();
        }
        else if (Track.CatchUp())
        {
            hasJumped = true;
            NoteChanged();
        }
    }

    private void TakeUpPose()
    {
        Track.Adopt();
        hasJumped = true;
        NoteSettingsChanged();
    }
}
