/*
 * Mirrors one solid proxy into the solver. Follow hangs the shape on its body's SolverBody, or on
 * a static rigid body that it creates and owns, and Leave undoes either; at most one of owner and
 * scenery is set. The solver's callbacks read only Centred, so a change to the shape has no effect
 * there until Centred is renewed.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Featherbrain.Engine.Physics;

/// <summary>A solid collider inside the solver: part of its body, or of a static body of its own when it is scenery.</summary>
internal sealed class SolverShape(ColliderProxy proxy) : RigidBodyShape
{
    private const float Noticeable = 0.001f;

    private SolverBody? owner;
    private RigidBody? scenery;

    public ColliderProxy Proxy => proxy;

    /// <summary>The shape as seen from its body's object.</summary>
    public Convex Local { get; private set; }

    private Convex Centred { get; set; }

    public void Follow(bool hasNewRules)
    {
        var wanted = proxy.Body?.Solver;
        // Scenery has a null owner, so gaining, losing or swapping a body each leaves the old
        // place first.
        if (wanted != owner)
        {
            Leave();
        }

        if (wanted is null)
        {
            FollowAsScenery();
        }
        else
        {
            FollowAsPartOf(wanted, hasNewRules);
        }
    }

    public void Leave()
    {
        if (owner is null && scenery is null)
        {
            return;
        }

        // Uses the box last held in the solver, so sleepers at the old place wake although the
        // proxy has moved on.
        WakeNeighbours();
        owner?.Remove(this);
        if (scenery is not null)
        {
            proxy.World.Solver.Remove(scenery);
        }

        (owner, scenery) = (null, null);
    }

    /// <summary>The solver measures shapes from the centre of mass.</summary>
    public void CentreOn(Vector3 centreOfMass)
    {
        // A shape at height 1 with the centre of mass at 0.25 is centred at 0.75. Local stays as
        // it was, so repeated calls do not add up.
        Centred = Local.Moved(-centreOfMass);
        proxy.World.Solver.DynamicTree.Update(this);
    }

    public override void SupportMap(in JVector direction, out JVector result) => result = Centred.FurthestPoint(direction);

    public override void GetCenter(out JVector point) => point = Centred.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var placed = Centred.OutOf(new Placement(position, orientation));
        var reach = placed.Reach();
        box = new JBoundingBox(placed.Position - reach, placed.Position + reach);
    }

    private void FollowAsScenery()
    {
        bool isNew = scenery is null;
        var shape = proxy.Shape;
        // The static body carries the position and rotation, so the shape itself must have
        // neither, or they would count twice.
        Centred = shape with { Position = Vector3.Zero, Rotation = Quaternion.Identity };
        scenery ??= proxy.World.Solver.CreateRigidBody();
        scenery.MotionType = MotionType.Static;
        scenery.Position = shape.Position;
        scenery.Orientation = Quaternion.Normalize(shape.Rotation);
        if (isNew)
        {
            scenery.AddShape(this, MassInertiaUpdateMode.Preserve);
        }

        WakeNeighbours();
    }

    private void FollowAsPartOf(SolverBody body, bool hasNewRules)
    {
        // A collider that merely rides along with its body keeps the same local shape, and nothing
        // below needs doing.
        var local = proxy.Shape.OutOf(Placement.Of(proxy.Body!.Transform).Inverse());
        // Compared with the last accepted shape, so tiny changes add up until they are noticed.
        bool isResized = Vector3.Distance(local.HalfSize, Local.HalfSize) > Noticeable;
        // A quaternion and its negative are the same turn, hence the absolute value. The limit is
        // about half a degree.
        bool isShifted = Vector3.Distance(local.Position, Local.Position) > Noticeable
            || MathF.Abs(Quaternion.Dot(local.Rotation, Local.Rotation)) < 0.99999f;
        if (owner is null)
        {
            (owner, Local, Centred) = (body, local, local);
            body.Add(this);
        }
        else if (isResized || isShifted || hasNewRules)
        {
            Local = local;
            CentreOn(body.CentreOfMass);
            body.NoteShapeChanged(isResized);
            WakeNeighbours();
        }
    }

    // What slept on this shape must fall when it goes, and what sleeps in its way must be pushed.
    private void WakeNeighbours()
    {
        var box = WorldBoundingBox;
        Vector3 reach = (box.Max - box.Min) * 0.5f;
        // With no movement the path is just the box, so this finds what overlaps it.
        foreach (var near in proxy.World.Colliders.Along(box.Center, reach, Vector3.Zero, wantSolids: true, wantTriggers: false))
        {
            near.Body?.WakeUp();
        }
    }
}
