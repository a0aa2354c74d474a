using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Featherbrain.Engine.Physics;

/// <summary>Tells the solver which colliders may meet and on what surface, and gathers each new touch with its impulse.</summary>
internal sealed class CollisionTracker(Jitter2.World solver) : IBroadPhaseFilter, INarrowPhaseFilter
{
    // The solver marks the contact points that it used in the upper half of the mask.
    private const int UsedShift = 4;

    private readonly List<Touch> touches = [];

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is SolverShape a && proxyB is SolverShape b
        && (a.RigidBody.MotionType == MotionType.Dynamic || b.RigidBody.MotionType == MotionType.Dynamic)
        && a.Proxy.Collider.CanCollideWith(b.Proxy.Collider);

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (solver.GetArbiter(shapeA.ShapeId, shapeB.ShapeId, out _))
        {
            return true;
        }

        var (a, b) = (((SolverShape)shapeA).Proxy, ((SolverShape)shapeB).Proxy);
        solver.GetOrCreateArbiter(shapeA.ShapeId, shapeB.ShapeId, shapeA.RigidBody, shapeB.RigidBody, out var arbiter);
        arbiter.Handle.Data.Friction = (a.Collider.Friction + b.Collider.Friction) / 2f;
        arbiter.Handle.Data.Restitution = MathF.Max(a.Collider.Bounce, b.Collider.Bounce);
        if (Listeners.Any<ICollisionEnter>(a.Collider) || Listeners.Any<ICollisionEnter>(b.Collider))
        {
            var closing = VelocityAt(shapeA.RigidBody, pointA) - VelocityAt(shapeB.RigidBody, pointB);
            touches.Add(new Touch(ColliderPair.Of(a, b), arbiter, pointA, pointB, normal, closing));
        }

        return true;
    }

    /// <summary>After each substep, since the solver keeps only the last one's impulses.</summary>
    public void AddImpulses()
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            ref var data = ref touch.Arbiter.Handle.Data;
            uint used = data.UsageMask | data.UsageMask >> UsedShift;
            touch.ImpulseOnB += Impulse(data.Contact0, used & ContactData.MaskContact0)
                + Impulse(data.Contact1, used & ContactData.MaskContact1)
                + Impulse(data.Contact2, used & ContactData.MaskContact2)
                + Impulse(data.Contact3, used & ContactData.MaskContact3);
        }
    }

    public void Report()
    {
        // The solver finds new contacts in the order of its pair table, which is hashed differently in every process.
        touches.Sort(static (x, y) => x.Order.CompareTo(y.Order));
        foreach (var touch in touches)
        {
            if (touch.Pair.IsCurrent)
            {
                var (a, b) = (touch.Pair.A, touch.Pair.B);
                var toA = new Collision(a.Collider, b.Collider, b.Body, touch.OnB, -touch.Normal, -touch.Closing, -touch.ImpulseOnB);
                var toB = new Collision(b.Collider, a.Collider, a.Body, touch.OnA, touch.Normal, touch.Closing, touch.ImpulseOnB);
                Tell(toA, toB.Body);
                Tell(toB, toA.Body);
            }
        }

        touches.Clear();
    }

    private static void Tell(Collision collision, Body? ownBody) =>
        Listeners.Tell(collision.OwnCollider, ownBody, collision, static (ICollisionEnter to, Collision news) => to.OnCollisionEnter(news));

    private static Vector3 Impulse(in ContactData.Contact contact, uint isUsed) => isUsed == 0
        ? JVector.Zero
        : contact.Normal * contact.Impulse + contact.Tangent1 * contact.TangentImpulse1 + contact.Tangent2 * contact.TangentImpulse2;

    private static Vector3 VelocityAt(RigidBody body, JVector point) =>
        body.Velocity + JVector.Cross(body.AngularVelocity, point - body.Position);

    /// <summary>The normal points from A to B.</summary>
    private record struct Touch(ColliderPair Pair, Arbiter Arbiter, Vector3 OnA, Vector3 OnB, Vector3 Normal, Vector3 Closing)
    {
        public Vector3 ImpulseOnB { get; set; }

        /// <summary>By the age of the colliders, older first, so that one seed gives one run.</summary>
        public readonly long Order => ((long)Math.Min(Pair.A.Collider.Id, Pair.B.Collider.Id) << 32) | (uint)Math.Max(Pair.A.Collider.Id, Pair.B.Collider.Id);
    }
}
