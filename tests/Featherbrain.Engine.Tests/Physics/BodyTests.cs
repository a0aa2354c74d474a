/*
 * Checks how bodies answer to forces, materials, scaling, parenting, kinematic pushes and pooling.
 * Tests build a scene from the PhysicsTest helpers, run frames for a set time or until bodies
 * sleep, and compare poses and velocities with values worked out by hand. Physics advances in
 * steps of 0.02 s while frames last a sixtieth of a second, so tests that need exactly one step
 * pass Time.FixedDelta as the frame length.
 */
namespace Featherbrain.Engine.Tests.Physics;

public class BodyTests : PhysicsTest
{
    // Layers for the swipe: a loose thing, and what may and may not bat it far.
    private const int Limited = 10;
    private const int Unlimited = 7;
    private const int Loose = 6;

    /// <summary>
    /// Speeds for a push of 10 on a mass of 2: force 10 / 2 * 0.02 = 0.1, acceleration 10 * 0.02 =
    /// 0.2, impulse 10 / 2 = 5, and velocity change 10 as it is.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.1f)]
    [InlineData(ForceKind.Acceleration, 0.2f)]
    [InlineData(ForceKind.Impulse, 5f)]
    [InlineData(ForceKind.VelocityChange, 10f)]
    public void A_push_acts_in_the_next_step_along_the_axes_that_are_free(ForceKind kind, float speed)
    {
        var ball = Ball(Vector3.Zero, radius: 1, falls: false);
        (ball.Mass, ball.Locks) = (2, AxisLocks.PositionY | AxisLocks.RotationZ);
        ball.AddForce(new Vector3(10, 10, 0), kind);
        ball.AddTorque(new Vector3(1.6f, 0, 1.6f), ForceKind.Impulse);
        RunFrames(1, Time.FixedDelta);

        AssertNear(Vec.Right * speed, ball.Velocity);
        // A solid sphere's inertia is 0.4 * 2 * 1² = 0.8, so 1.6 / 0.8 = 2 about X; the equal
        // torque about Z is locked out.
        AssertNear(Vec.Right * 2, ball.AngularVelocity, 0.02f);
    }

    [Fact]
    public void Bounce_friction_drag_and_blasts_act_as_set()
    {
        // With a frictionless floor the rough crate must still stop by its own friction; only two
        // zeros together let a crate slide on.
        Floor().Friction = 0;
        var (bouncy, slick, rough) = (Ball(new Vector3(0, 2.25f, 0)), Crate(new Vector3(5, 0.25f, 0)), Crate(new Vector3(10, 0.25f, 0)));
        var (feather, beyond) = (Ball(new Vector3(20, 5, 2), falls: false), Ball(new Vector3(20, 5, -5), falls: false));
        bouncy.Object.Require<Collider>().Bounce = 0.8f;
        slick.Object.Require<Collider>().Friction = 0;
        slick.Velocity = rough.Velocity = Vec.Forward * 2;
        feather.Drag = 1;
        // Halfway out in a radius of 4 the impulse of 10 is halved to 5, which drag then wears
        // down to 5 * e^-1.15, about 1.58. The other ball is 5 away, out of reach.
        feather.AddExplosionForce(10, new Vector3(20, 5, 0), radius: 4, kind: ForceKind.Impulse);
        beyond.AddExplosionForce(10, new Vector3(20, 5, 0), radius: 4, kind: ForceKind.Impulse);
        RunFor(1.15f);

        // The ball drops 2 m in 0.64 s, leaves the floor at 0.8 * 6.26 = 5 m/s and tops out 0.51 s
        // later with its centre near 1.53, which is why the run lasts 1.15 s.
        Assert.InRange(bouncy.Transform.Position.Y, 1.3f, 1.7f);
        Assert.Equal(2f, slick.Velocity.Z, 0.05f);
        Assert.Equal(0f, rough.Velocity.Z, 0.05f);
        Assert.Equal(5 * MathF.Exp(-1.15f), feather.Velocity.Z, 0.1f);
        Assert.Equal(Vector3.Zero, beyond.Velocity);
    }

    [Fact]
    public void Small_flat_and_round_things_come_to_rest_on_the_floor()
    {
        Floor();
        var bodies = Enumerable.Range(0, 60).Select(i =>
        {
            // A grid eight wide with 3 m between neighbours, at rising heights.
            var thing = At(new Vector3(i % 8 * 3, 1 + i * 0.1f, i / 8 * 3));
            thing.Transform.Rotation = Rng.Rotation();
            thing.Add<Collider>((i % 3) switch
            {
                0 => new BoxCollider { Size = new Vector3(0.2f, 0.015f, 0.08f) },
                1 => new CylinderCollider { Radius = 0.05f, Height = 0.25f },
                _ => new SphereCollider { Radius = 0.05f },
            });
            return thing.Add(new Body { Mass = 0.3f, Velocity = Rng.OnSphere() * 8 });
        }).ToList();
        RunUntil(() => bodies.TrueForAll(body => body.IsSleeping), timeout: 12);

        // The floor's top is at 0, so this bounds both sinking in and hovering; the thinnest box
        // is itself only 0.015 thick.
        Assert.All(bodies, body => Assert.InRange(body.Object.Require<Collider>().Bounds.Min.Y, -0.015f, 0.005f));
    }

    [Fact]
    public void A_compound_rests_on_its_colliders_wherever_its_origin_is_and_follows_its_scale()
    {
        Floor();
        var table = At(new Vector3(0, 1, 0)).Add<Body>();
        table.Object.AddChild("Left", new Vector3(2, 0.25f, 0)).Add(new BoxCollider { Size = new Vector3(0.5f) });
        table.Object.Add(new BoxCollider { Center = new Vector3(3, 0.1f, 0), Size = new Vector3(0.5f, 0.2f, 0.5f) });
        RunUntil(() => table.IsSleeping);
        // Both colliders have their undersides at local height 0, so the origin comes to rest at 0
        // although it lies well to the side of them.
        AssertNear(Vector3.Zero, table.Transform.Position, 0.05f);

        var ball = Ball(new Vector3(-5, 0.25f, 0));
        RunUntil(() => ball.IsSleeping);
        // The ball is asleep, so the new scale has to wake it and lift its centre from 0.25 to
        // 0.5.
        ball.Transform.LocalScale = new Vector3(2);
        RunFor(1);
        Assert.Equal(0.5f, ball.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_carried_body_follows_the_hand_and_pushes_props_but_only_while_kinematic()
    {
        Floor();
        var (hand, prop, item) = (At(new Vector3(0, 0.3f, 0)), Crate(new Vector3(1, 0.25f, 0)), Crate(new Vector3(9, 0.25f, 9)));
        RunUntil(() => prop.IsSleeping);
        item.IsKinematic = true;
        item.Transform.SetParent(hand.Transform);
        item.Transform.LocalPosition = Vector3.Zero;
        Carry(2);
        AssertNear(hand.Transform.Position, item.Transform.Position);
        // Item and prop each reach 0.25 from their centres, so a hand at 2 leaves the prop at 2.5
        // or a little beyond.
        Assert.InRange(prop.Transform.Position.X, 2.4f, 3f);

        item.IsKinematic = false;
        RunFor(0.1f);
        // The item is still a child of the hand, yet once dynamic it must stay behind at x = 2.
        Carry(-2);
        AssertNear(new Vector3(2, 0.25f, 0), item.Transform.Position, 0.1f);

        item.Transform.Position = new Vector3(7, 2, 7);
        RunFor(2);
        AssertNear(new Vector3(7, 0.25f, 7), item.Transform.Position, 0.05f);

        void Carry(float metres)
        {
            for (var i = 0; i < 60; i++)
            {
                hand.Transform.Position += Vec.Right * (metres / 60);
                RunFrames(1);
            }
        }
    }

    /// <summary>
    /// The cap is 2, with 0.01 allowed for rounding; the lower bounds prove that the crate was
    /// really hit.
    /// </summary>
    [Theory]
    [InlineData(Limited, 0.5f, 2.01f)]
    [InlineData(Unlimited, 10f, 100f)]
    public void A_kinematic_swipe_shoves_a_free_body_no_faster_than_its_layers_allow(int swiper, float slowest, float fastest)
    {
        PhysicsWorld.Current.Layers.LimitPush(Limited, Loose, 2f);
        Floor();
        var crate = At(new Vector3(0, 0.25f, 0), "Crate");
        crate.Layer = Loose;
        crate.Add(new BoxCollider { Size = new Vector3(0.5f) });
        var pushed = crate.Add<Body>();
        var fist = At(new Vector3(-1, 0.3f, 0), "Fist");
        fist.Layer = swiper;
        fist.Add(new BoxCollider { Size = new Vector3(0.3f, 0.2f, 0.2f) });
        fist.Add(new Body { IsKinematic = true, UseGravity = false });
        RunUntil(() => pushed.IsSleeping);

        // As fast as a punch, and on through where the crate was.
        var top = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            // 15 frames at 12 m/s carry the fist 3 m, from -1 to 2. Only its transform is moved,
            // so the push speed has to come from that motion.
            fist.Transform.Position += Vec.Right * (frame < 15 ? 12 * FrameTime : 0);
            RunFrames(1);
            // The peak is kept because friction slows the crate afterwards.
            top = MathF.Max(top, pushed.Velocity.Length());
        }

        Assert.InRange(top, slowest, fastest);
    }

    [Fact]
    public void A_moving_body_covers_the_same_ground_every_frame_even_while_a_script_turns_it()
    {
        var ball = Ball(Vector3.Zero, falls: false);
        ball.Velocity = Vec.Right * 6;
        RunFor(0.1f);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = ball.Transform.Position.X;
            // Turning the body through its transform must not disturb the smoothing of its
            // position between steps.
            ball.Transform.Euler = new Vector3(0, frame, 0);
            RunFrames(1);
            // 6 m/s over a sixtieth of a second is 0.1, although some frames contain no physics
            // step at all.
            Assert.Equal(0.1f, ball.Transform.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void A_pooled_body_starts_each_life_where_it_is_put_and_at_rest()
    {
        var template = new Template("Pellet", pellet =>
        {
            pellet.Add<SphereCollider>();
            pellet.Add(new Body { UseGravity = false });
        });
        var first = Pool.Rent(template, Vector3.Zero, Quaternion.Identity);
        // Leaves the pellet moving and about 5 m up, so any leftover velocity or pose would show
        // in its second life.
        first.Require<Body>().Velocity = Vec.Up * 50;
        RunFor(0.1f);
        Pool.Return(first);
        var again = Pool.Rent(template, new Vector3(3, 0, 0), Quaternion.Identity);
        RunFor(0.1f);

        Assert.Same(first, again);
        AssertNear(new Vector3(3, 0, 0), again.Transform.Position);
    }
}
