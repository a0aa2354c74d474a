using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Featherbrain.Engine.Physics;

/// <summary>The solver's constraints for a joint while it holds. The connected body is their first, the joint's own the second.</summary>
internal sealed class JointLink
{
    private readonly List<Constraint> constraints = [];
    private readonly Joint joint;
    private readonly RigidBody first;
    private readonly RigidBody second;
    private readonly (Vector3, Vector3?) centres;

    public JointLink(Joint joint, Body own, Body? other)
    {
        this.joint = joint;
        (Own, Other) = (own, other);
        second = own.Solver.Rigid;
        first = other?.Solver.Rigid ?? second.World.NullBody;
        centres = Centres;
        own.Joints.Add(joint);
        other?.Joints.Add(joint);
        own.Solver.NoteShapeChanged(isResized: false);
        Wake();
    }

    public Body Own { get; }
    public Body? Other { get; }

    /// <summary>Where the two anchors meet in the rest pose.</summary>
    public Vector3 Anchor { get; private set; }

    /// <summary>Constraints are measured from the centres of mass, and are wrong once one has moved.</summary>
    public bool HasLostBalance => centres != Centres;

    private (Vector3, Vector3?) Centres => (Own.Solver.CentreOfMass, Other?.Solver.CentreOfMass);

    public T Add<T>()
        where T : Constraint, new()
    {
        var constraint = second.World.CreateConstraint<T>(first, second);
        constraints.Add(constraint);
        return constraint;
    }

    /// <summary>Pins the anchors together and leaves the bodies free to turn.</summary>
    public BallSocket AddPivot()
    {
        var pivot = Add<BallSocket>();
        pivot.Initialize(Anchor);
        return pivot;
    }

    public Vector3 FromOwnSpace(Vector3 direction) => Vector3.Transform(direction.Normalized(), second.Orientation);

    // The solver takes the pose that a constraint is made in as its zero, so the body is posed for it and then put back.
    public void InRestPose(Quaternion restTurn, Action<JointLink> build)
    {
        Anchor = Other?.Solver.Solved.ToWorld(joint.ConnectedAnchor * Other.Transform.Scale) ?? joint.ConnectedAnchor;
        ref var data = ref second.Data;
        var (position, orientation) = (data.Position, data.Orientation);
        var rest = Quaternion.Normalize((Quaternion)first.Orientation * restTurn);
        data.Position = Anchor + rest.Rotate(Own.Solver.CentreOfMass - joint.Anchor * Own.Transform.Scale);
        data.Orientation = rest;
        build(this);
        (second.Data.Position, second.Data.Orientation) = (position, orientation);
    }

    public void Wake()
    {
        Own.WakeUp();
        Other?.WakeUp();
    }

    public void Remove()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
            {
                first.World.Remove(constraint);
            }
        }

        Own.Joints.Remove(joint);
        Other?.Joints.Remove(joint);
        Wake();
    }
}
