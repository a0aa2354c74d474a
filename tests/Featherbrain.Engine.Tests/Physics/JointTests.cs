/*
 * Checks that joints hold, stretch, limit, pull and break as configured. Most of them hold a body
 * to the world at its starting pose, while the grab joint draws a connected body to its own
 * object. Several tests let the body fall asleep before changing the joint, so the change must
 * also wake it.
 */
namespace Featherbrain.Engine.Tests.Physics;

public class JointTests : PhysicsTest
{
    [Fact]
    public void A_weld_holds_a_sleeping_load_until_it_is_weakened_below_the_weight()
    {
        var padlock = Crate(new Vector3(0, 5, 0));
        // The crate's weight, about 9.81, lies between this strength and the 5 set later.
        var weld = padlock.Object.Add(new FixedJoint { HoldsToWorld = true, Anchor = new Vector3(0.25f, 0, 0), BreakForce = 30 });
        var breaks = 0;
        weld.Broke += () => breaks++;
        RunUntil(() => padlock.IsSleeping);
        AssertNear(new Vector3(0, 5, 0), padlock.Transform.Position, 0.02f);

        weld.BreakForce = 5;
        RunFor(1);
        Assert.Equal(1, breaks);
        Assert.True(padlock.Transform.Position.Y < 1);
    }

    [Fact]
    public void A_spring_stretches_by_weight_over_stiffness_beyond_its_length()
    {
        var weight = Ball(new Vector3(0, 5, 0));
        weight.Object.Add(new SpringJoint { HoldsToWorld = true, Spring = 20, Damper = 5, MaxDistance = 1 });
        RunFor(5);

        // The ball hangs from its starting point at 5: 1 of slack, then 9.81 / 20 = 0.49 of
        // stretch, gives about 3.51.
        Assert.Equal(4 - 9.81f / 20, weight.Transform.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Limits_count_from_the_rest_pose_even_when_the_joint_is_remade_in_another(bool isHinge)
    {
        var arm = Crate(new Vector3(0, 5, 1));
        var joint = arm.Object.Add<Joint>(isHinge
            ? new HingeJoint { HoldsToWorld = true, Anchor = Vec.Back, MinAngle = -5, MaxAngle = 30 }
            : new BallJoint { HoldsToWorld = true, Anchor = Vec.Back, Axis = Vec.Forward, SwingLimit = 30, TwistLimit = 10 });
        RunFor(1);
        // Remade while already hanging at the 30 degree limit; counting from this new pose would
        // let the arm swing on past it.
        joint.Enabled = false;
        joint.Enabled = true;
        RunFor(2);

        Assert.Equal(30f, arm.Transform.Euler.X, 2f);
        AssertNear(new Vector3(0, 5, 0), joint.WorldAnchor, 0.02f);
    }

    [Fact]
    public void A_grab_draws_its_load_to_the_hand_and_lets_go_of_one_that_is_destroyed()
    {
        Floor();
        var load = Crate(new Vector3(1, 0.25f, 0));
        var hand = At(new Vector3(0, 2, 0)).Add(new GrabJoint { AutoConnectedAnchor = false });
        RunUntil(() => load.IsSleeping);
        hand.ConnectedBody = load;
        RunFor(2);
        AssertNear(hand.Transform.Position, load.Transform.Position, 0.05f);

        hand.Transform.Position = new Vector3(5, 2, 0);
        RunFor(2);
        AssertNear(hand.Transform.Position, load.Transform.Position, 0.05f);

        // The joint must drop its reference by itself when the load goes.
        load.Object.Destroy();
        RunFor(0.1f);
        Assert.Null(hand.ConnectedBody);
    }
}
