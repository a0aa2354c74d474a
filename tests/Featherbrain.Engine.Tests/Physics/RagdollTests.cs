/*
 * Puts a humanoid ragdoll through blows, blasts, death, dragging and teleporting, and checks its
 * state, its resting place and that its limbs hold together. The constructor builds the same
 * standing figure for each test and lets two frames pass before the test acts. A test then
 * strikes, kills, grabs or moves the figure, advances time, and reads the bones, bodies or
 * character position. RunSoundly advances time like RunFor but checks the muscles after each
 * frame, so it serves where tearing or sinking is the risk. The GotUp event feeds timesUp, which
 * tells a finished recovery from one still under way.
 */
using Featherbrain.Engine.Graphics.Modelling;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Engine.Tests.Physics;

public class RagdollTests : PhysicsTest
{
    /// <summary>
    /// The hips stand at height 0.8, which tests expect again once the figure is upright, and the
    /// head at 1.5. The limbs name Chest or Hips as parent, so the trunk is chained first.
    /// </summary>
    private static readonly Model Figure = new("Figure", m =>
    {
        Chain(m, 0.15, null, ("Hips", (0, 0.8, 0)), ("Spine", (0, 0.95, 0)), ("Chest", (0, 1.15, 0)), ("Head", (0, 1.5, 0)));
        m.Mirror(s =>
            Chain(m, 0.05, "Chest", ("UpperArm" + s, (0.2, 1.3, 0)), ("Forearm" + s, (0.28, 1.05, 0)), ("Hand" + s, (0.34, 0.8, 0))));
        m.Mirror(s => Chain(m, 0.07, "Hips", ("Thigh" + s, (0.1, 0.75, 0)), ("Shin" + s, (0.1, 0.42, 0)), ("Foot" + s, (0.1, 0.07, 0))));
    });

    /// <summary>
    /// The get-up clips begin with the hips lowered by 0.65, from 0.8 to 0.15, and tipped 90
    /// degrees forward or backward, and reach the rest pose after one second. Front and back differ
    /// in the sign of that tip.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph().States(
        Clip.Still("Idle", Rest),
        Clip.Still("Reaching", Both(Turn("UpperArmR", x: -90))),
        Clip.Still("Contorted",
            Both(Turn("UpperArmR", x: 60, z: 170) + Turn("ForearmR", z: 110) + Turn("ShinR", x: -40)) + Turn("Head", y: 120)),
        Clip.Once("GetUpFront", 1).Key(0, Move("Hips", y: -0.65f) + Turn("Hips", x: 90)).Key(1, Rest),
        Clip.Once("GetUpBack", 1).Key(0, Move("Hips", y: -0.65f) + Turn("Hips", x: -90)).Key(1, Rest));

    private readonly SceneObject character;
    private readonly Ragdoll ragdoll;
    private int timesUp;

    public RagdollTests()
    {
        Floor();
        character = At(Vector3.Zero, "Character");
        character.Add(new Body { IsKinematic = true });
        character.Add(new CapsuleCollider { Center = Vec.Up * 0.85f, Height = 1.7f, Radius = 0.3f });
        ragdoll = character.AddHumanoidRagdoll(character.AddModel(Figure).Add(new Animator { Graph = Graph }), layer: 10);
        ragdoll.GotUp += () => timesUp++;
        RunFrames(2);
    }

    /// <summary>
    /// Read from the pelvis bone, so it shows where the model is and not just where the simulated
    /// body is.
    /// </summary>
    private Vector3 Hips => ragdoll.Pelvis.Bone.Position;

    [Fact]
    public void Pinned_limbs_follow_the_animation_are_hit_and_shrug_off_a_weak_blow()
    {
        // Moving the figure away from where it was built makes colliders that stayed behind miss
        // the ball.
        character.Transform.Position = new Vector3(4, 0, 0);
        ragdoll.Animator.Play("Contorted");
        RunFrames(2);
        var hand = ragdoll["HandR"];
        var witnesses = ragdoll.Muscles.Select(muscle => muscle.Object.Add<Witness>()).ToList();
        // The hand rests at height 0.8, so a centre above 1.3 proves that its collider has
        // followed the contorted pose.
        Assert.True(hand.Collider.Bounds.Center.Y > 1.3f);

        // The character's own capsule would otherwise stand in the way of the ball meant for the
        // hand.
        character.Require<Collider>().Enabled = false;
        // At speed 100 the small ball covers the one unit to the hand in a hundredth of a second,
        // so the contact is easily missed between two steps.
        Ball(hand.Collider.Bounds.Center + Vec.Up, 0.02f).Velocity = Vec.Down * 100;
        // The force matches the strongest flooring blow below, but the first argument is 0.6
        // instead of 10. Two such blows a second apart must leave the figure pinned.
        hand.Hit(0.6f, Vec.Forward * 8000, hand.Transform.Position);
        RunFor(1);
        hand.Hit(0.6f, Vec.Forward * 8000, hand.Transform.Position);

        Assert.Contains(witnesses, witness => witness.Collisions.Count > 0);
        Assert.Equal(RagdollState.Pinned, ragdoll.State);
    }

    [Theory]
    [InlineData(-5f, true)]
    [InlineData(15f, false)]
    [InlineData(-8000f, true)]
    public void A_blow_floors_it_and_it_gets_up_smoothly_where_it_fell(float force, bool landsOnBack)
    {
        // Null until the event comes, so an event that is never raised can't pass for a fall on
        // the front.
        bool? onBack = null;
        ragdoll.GetUpStarted += side => onBack = side;
        ragdoll["Chest"].Hit(10, Vec.Forward * force, new Vector3(0, 1.3f, 0));
        // Held down for 1.5 seconds, so that the landing place can be measured before recovery
        // moves the hips.
        ragdoll.CanGetUp = false;
        RunSoundly(1.5f);
        ragdoll.CanGetUp = true;
        // Multiplying by the sign lets one check serve both directions: with force -5, hips at z
        // -0.8 give 0.8, which passes.
        Assert.True(Hips.Y < 0.3f && Hips.Z * MathF.Sign(force) > 0.5f, $"The hips are at {Hips}.");
        // The character must have been brought along to the hips, or it would get up where it was
        // struck.
        AssertNear(Hips.Flat(), character.Transform.Position);

        RunUntil(() => ragdoll.State == RagdollState.GettingUp, timeout: 4);
        var (spot, head) = (Hips.Flat(), ragdoll["Head"].Bone);
        while (ragdoll.State == RagdollState.GettingUp)
        {
            var before = head.Position;
            RunFrames(1);
            // A jump from the fallen pose into the first key of the clip would move the head
            // further than this in one frame.
            AssertNear(before, head.Position, 0.08f);
        }

        RunFor(0.5f);
        Assert.Equal((landsOnBack, 1), (onBack, timesUp));
        AssertNear(spot.WithY(0.8f), Hips, 0.02f);
    }

    [Fact]
    public void It_stays_down_asleep_while_dead_or_forbidden_and_then_gets_up()
    {
        (ragdoll.IsDead, ragdoll.CanGetUp) = (true, false);
        // Falling asleep shows that the physics has come to rest, and that neither joints nor
        // contacts keep the body twitching.
        RunUntil(() => ragdoll.Pelvis.Body.IsSleeping, timeout: 6);
        Assert.True(ragdoll["Head"].Bone.Position.Y < 0.4f);

        ragdoll.IsDead = false;
        // Revived but still forbidden to rise, it has to stay down for the whole four seconds.
        RunSoundly(4);
        Assert.Equal(RagdollState.Down, ragdoll.State);

        ragdoll.CanGetUp = true;
        RunUntil(() => timesUp == 1, timeout: 4);
    }

    [Fact]
    public void Neither_an_impossible_pose_a_worn_hat_nor_a_pile_of_blasts_makes_it_explode()
    {
        // The hat's sphere, radius 0.25, encloses the head's ball of 0.15 and hangs from the head
        // bone. If the two collided, they would push each other apart without end.
        var hat = ragdoll["Head"].Bone.Object.AddChild("Hat");
        hat.Add(new Body { IsKinematic = true });
        hat.Add(new SphereCollider { Radius = 0.25f });
        ragdoll.Animator.Play("Contorted");
        RunFor(0.1f);
        // Death comes while the limbs are still twisted, so the joints start from that pose.
        ragdoll.IsDead = true;
        RunSoundly(3);
        // The hips began 0.8 from the origin, so staying within 1.5 means the figure slumped where
        // it stood.
        Assert.True(Hips.Length() < 1.5f, $"The hips are at {Hips}.");

        for (var blast = 0; blast < 12; blast++)
        {
            // One force is drawn per blast and shared by the muscles, while the point of each hit
            // varies around the hips and so adds spin.
            var force = Rng.OnSphere() * 8000;
            foreach (var muscle in ragdoll.Muscles)
            {
                muscle.Hit(20, force, Hips + Rng.OnSphere());
            }

            RunSoundly(1.5f);
        }
    }

    [Theory]
    [InlineData("HandR", 0.4f, 4f)]
    [InlineData("FootL", 0.4f, 8f)]
    [InlineData("HandL", 1.7f, 8f)]
    public void It_is_dragged_through_a_doorway_in_one_piece_and_gets_up_once_let_go(string limb, float height, float speed)
    {
        // The three blocks leave an opening at z 4 that is one unit wide, from x -0.5 to 0.5, and
        // two high.
        Block(new Vector3(-5.5f, 1, 4), new Vector3(10, 2, 0.1f));
        Block(new Vector3(5.5f, 1, 4), new Vector3(10, 2, 0.1f));
        Block(new Vector3(0, 3, 4), new Vector3(21, 2, 0.1f));
        var carrier = Ball(new Vector3(0.3f, height, 0.3f), 0.18f);
        carrier.IsKinematic = true;
        // With the automatic anchor off, the present distance isn't kept: the limb is drawn to the
        // hand itself, as the 0.1 tolerance below requires.
        var hand = carrier.Object.AddChild("Hand").Add(new GrabJoint { ConnectedBody = ragdoll[limb].Body, AutoConnectedAnchor = false });
        RunSoundly(1);
        // Lasting 10 / speed seconds, the drag covers about 10 units at either speed, from z 0.3
        // to about 10.3 and so well past the wall.
        RunSoundly(10 / speed, () => carrier.Transform.Position += Vec.Forward * (speed * FrameTime));
        RunSoundly(3);
        AssertNear(hand.Transform.Position, ragdoll[limb].Bone.Position, 0.1f);
        // No blow was struck and nobody died, so being grabbed is enough to bring the figure down.
        Assert.Equal(RagdollState.Down, ragdoll.State);

        hand.ConnectedBody = null;
        RunUntil(() => timesUp == 1, timeout: 6);
        Assert.True(character.Transform.Position.Z > 8);
    }

    [Fact]
    public void A_limb_pulled_against_a_wall_stays_on_its_body()
    {
        Block(new Vector3(0, 2, 2), new Vector3(20, 4, 0.05f));
        var hand = At(Vec.Up).Add(new GrabJoint { ConnectedBody = ragdoll["HandR"].Body, AutoConnectedAnchor = false });
        // The hand goes on through the wall for some 24 units, while the limb must neither follow
        // it nor leave its socket.
        RunSoundly(3, () => hand.Transform.Position += Vec.Forward * (8 * FrameTime));

        Assert.All(ragdoll.Muscles, muscle => Assert.True(muscle.Body.WorldCentreOfMass.Z < 2));
    }

    [Fact]
    public void An_arm_that_was_reaching_through_the_bars_comes_free()
    {
        Block(new Vector3(0, 2, 0.3f), new Vector3(20, 4, 0.1f));
        // Turning the upper arms by -90 points them forward, through the block at z 0.3, while the
        // figure is still pinned to its animation.
        ragdoll.Animator.Play("Reaching");
        RunFor(0.1f);
        var hand = At(Vec.Up * 0.3f).Add(new GrabJoint { ConnectedBody = ragdoll["FootL"].Body, AutoConnectedAnchor = false });
        hand.MaxForce = 1000;
        // The foot is pulled back about 6 units with limited force. Requiring z below -2 of all
        // muscles afterwards shows that the arms came along.
        RunSoundly(3, () => hand.Transform.Position += Vec.Back * (2 * FrameTime));

        Assert.All(ragdoll.Muscles, muscle => Assert.True(muscle.Transform.Position.Z < -2));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_fall_cut_short_still_raises_the_event_unless_it_is_teleported(bool isTeleported, int events)
    {
        ragdoll.IsDead = true;
        RunFor(1);
        character.SetActive(false);
        // Set while the object is inactive. The teleported figure stays dead, yet is expected to
        // be pinned again without an event.
        ragdoll.IsDead = isTeleported;
        character.SetActive(true);
        if (isTeleported)
        {
            ragdoll.Teleport(new Vector3(20, 0, 5), Quat.Euler(0, 90, 0));
        }

        // Half a second is shorter than the one-second get-up clips, so the expected event doesn't
        // depend on playing one through.
        RunFor(0.5f);
        Assert.Equal((RagdollState.Pinned, events), (ragdoll.State, timesUp));
        AssertNear((isTeleported ? new Vector3(20, 0, 5) : character.Transform.Position).WithY(0.8f), ragdoll.Pelvis.Transform.Position);
    }

    /// <summary>
    /// Hangs each joint from the one before it by feeding the returned bone name back in as parent;
    /// a null parent starts a root.
    /// </summary>
    private static void Chain(ModelBuilder m, double radius, string? parent, params (string Bone, Xyz At)[] joints)
    {
        foreach (var (bone, at) in joints)
        {
            parent = m.Bone(bone, at, parent);
            m.Ball(at, radius, Color.White).On(bone);
        }
    }

    /// <summary>Runs frames in none of which a limb may sink, fly off or come out of its socket.</summary>
    private void RunSoundly(float seconds, Action? eachFrame = null)
    {
        for (var time = 0f; time < seconds; time += FrameTime)
        {
            // Runs before the frame, so a hand moved here pulls within the frame that is then
            // checked.
            eachFrame?.Invoke();
            RunFrames(1);
            foreach (var muscle in ragdoll.Muscles)
            {
                // The gap lies between the two ends of a joint, which coincide while it holds. A
                // muscle without a joint counts as 0.
                var gap = muscle.Joint is { } joint ? Vector3.Distance(joint.WorldAnchor, joint.WorldConnectedAnchor) : 0;
                var (height, speed) = (muscle.Collider.Bounds.Center.Y, muscle.Body.Velocity.Length());
                Assert.True(gap < 0.15f && height > 0 && speed < 30, $"{muscle} at {time} s: gap {gap}, height {height}, speed {speed}.");
            }
        }
    }
}
