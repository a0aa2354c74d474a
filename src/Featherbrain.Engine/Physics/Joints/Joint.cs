namespace Featherbrain.Engine.Physics;

/// <summary>Ties the body on its object to another body, or to the world. The pose in which they are first tied is its rest pose.</summary>
public abstract class Joint : Component
{
    private JointLink? link;
    private Quaternion? restTurn;
    private Vector3 connectedAnchor;
    private bool isOutdated;

    /// <summary>Raised after the step in which it broke. It has switched itself off by then.</summary>
    public event Action? Broke;

    /// <summary>With none, the joint holds nothing unless <see cref="HoldsToWorld"/> is set.</summary>
    public Body? ConnectedBody
    {
        get => field.OrNull();
        set
        {
            if (field != value)
            {
                Release();
                (field, restTurn) = (value, null);
            }
        }
    }

    /// <summary>Without a connected body it is fixed to a point in the world.</summary>
    public bool HoldsToWorld { get; init; }

    /// <summary>In this object's space.</summary>
    public Vector3 Anchor { get; set => Change(ref field, value); }

    /// <summary>In the connected body's space, or the world's.</summary>
    public Vector3 ConnectedAnchor { get => connectedAnchor; set => Change(ref connectedAnchor, value); }

    /// <summary>Puts the connected anchor where the anchor is when the two are tied.</summary>
    public bool AutoConnectedAnchor { get; set; } = true;

    /// <summary>In newtons.</summary>
    public float BreakForce
    {
        get;
        set
        {
            field = value;
            link?.Wake();
        }
    } = float.PositiveInfinity;

    public bool CollideConnected { get; init; }

    public Vector3 WorldAnchor => Transform.TransformPoint(Anchor);
    public Vector3 WorldConnectedAnchor => ConnectedBody?.Transform.TransformPoint(ConnectedAnchor) ?? ConnectedAnchor;

    /// <summary>Takes the present pose as the rest pose.</summary>
    public void CaptureRest()
    {
        var other = ConnectedBody?.Transform;
        restTurn = (other?.Rotation ?? Quaternion.Identity).Inverse() * Transform.Rotation;
        isOutdated = true;
        if (AutoConnectedAnchor)
        {
            connectedAnchor = other?.InverseTransformPoint(WorldAnchor) ?? WorldAnchor;
        }
    }

    internal bool Joins(Body body) => link is not null && (link.Own == body || link.Other == body);

    internal void BeforeStep()
    {
        // A joint on an object with no body of its own is something to hang things from.
        var own = link?.Own ?? Object.Get<Body>() ?? Object.Add(new Body { IsKinematic = true });
        bool holds = own.IsRunning && own != ConnectedBody && (ConnectedBody?.IsRunning ?? HoldsToWorld);
        if (holds && restTurn is null)
        {
            CaptureRest();
        }

        if (holds && ConnectedBody is { } held && held.Group != own.Group)
        {
            held.Group.HeldAt = Time.Now;
        }

        holds = holds && (!own.IsKinematic || ConnectedBody is { IsKinematic: false });
        if (!holds || isOutdated || link is { HasLostBalance: true })
        {
            Release();
        }

        if (holds && link is null)
        {
            (link, isOutdated) = (new JointLink(this, own, ConnectedBody), false);
            link.InRestPose(restTurn!.Value, Build);
        }

        if (link is not null)
        {
            Tune();
        }
    }

    internal void AfterStep()
    {
        if (link is not null && float.IsFinite(BreakForce) && Impulse / PhysicsWorld.SubstepTime > BreakForce)
        {
            Enabled = false;
            Broke?.Invoke();
        }
    }

    protected internal sealed override void OnEnable() => Object.World.Get<PhysicsWorld>().Joints.Add(this);

    protected internal sealed override void OnDisable()
    {
        Object.World.Get<PhysicsWorld>().Joints.Remove(this);
        Release();
    }

    /// <summary>The pull in the last substep.</summary>
    private protected abstract float Impulse { get; }

    /// <summary>Adds the constraints, while the bodies stand in the rest pose with their anchors together.</summary>
    private protected abstract void Build(JointLink link);

    /// <summary>Brings the constraints up to date before a step.</summary>
    private protected virtual void Tune()
    {
    }

    private protected virtual void OnReleased()
    {
    }

    private void Release()
    {
        if (link is not null)
        {
            link.Remove();
            link = null;
            OnReleased();
        }
    }

    private void Change(ref Vector3 anchor, Vector3 value)
    {
        isOutdated |= anchor != value;
        anchor = value;
    }
}
