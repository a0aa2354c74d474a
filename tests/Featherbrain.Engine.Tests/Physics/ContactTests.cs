/*
 * Checks which contacts are reported, to whom, in what order and with what numbers. Witness
 * components write down the messages that reach their objects, and the tests compare those records
 * after running some frames. The later tests cover what may collide at all: filters changed under
 * a sleeping crate, and pellets that could cross a thin wall within a single step.
 */
namespace Featherbrain.Engine.Tests.Physics;

public class ContactTests : PhysicsTest
{
    [Fact]
    public void A_collision_reaches_both_parties_and_the_body_above_with_the_solved_impulse()
    {
        var floor = Floor().Object.Add<Witness>();
        var body = At(new Vector3(0, 1, 0)).Add(new Body { Mass = 2, UseGravity = false, Velocity = Vec.Down * 5 });
        var part = body.Object.AddChild("Part");
        part.Add(new BoxCollider { Size = new Vector3(0.5f) });
        var (onPart, onBody) = (part.Add<Witness>(), body.Object.Add<Witness>());
        RunFor(1);

        var felt = Assert.Single(onBody.Collisions);
        // The collider sits on the child and the body on its parent; both must be told of the same
        // collision.
        Assert.Equal([felt], onPart.Collisions);
        Assert.Equal(floor.Object, felt.Object);
        Assert.Equal(0f, felt.Point.Y, 0.01f);
        AssertNear(Vec.Up, felt.Normal);
        AssertNear(Vec.Up * 5, felt.RelativeVelocity, 0.05f);
        // Stopping a mass of 2 at 5 m/s takes an impulse of 10. It points up for the falling body
        // and down for the floor.
        AssertNear(Vec.Up * 10, felt.Impulse, 1f);

        var other = Assert.Single(floor.Collisions);
        // Object names the body's owner, while the collider still leads to the child that was
        // touched.
        Assert.Equal((body.Object, part), (other.Object, other.Collider.Object));
        AssertNear(-felt.Impulse, other.Impulse);
    }

    [Fact]
    public void Both_parties_hear_even_when_the_first_switches_itself_off()
    {
        // Two radii of 0.25 at 0.4 apart overlap from the start, so both meet in the first step.
        // Each ball switches itself off on hearing, which must not cost the other its message.
        var witnesses = new[] { Ball(Vector3.Zero), Ball(new Vector3(0.4f, 0, 0)) }
            .Select(ball => ball.Object.Add(new Witness { Reaction = () => ball.Object.SetActive(false) })).ToList();
        RunFor(0.2f);

        Assert.All(witnesses, witness => Assert.Equal(["collide"], witness.Heard));
    }

    [Fact]
    public void A_trigger_needs_a_body_on_one_side_and_sends_no_exit_for_what_is_switched_off()
    {
        var zone = Block(Vector3.Zero, new Vector3(2));
        zone.IsTrigger = true;
        var witness = zone.Object.Add<Witness>();
        var visitor = Block(Vector3.Zero, Vector3.One);
        RunFor(0.1f);
        Assert.Empty(witness.Heard);

        visitor.Object.Add(new Body { IsKinematic = true });
        var own = visitor.Object.Add<Witness>();
        // One change per round: arrive, leave, return, switch off, switch on. Switching off is
        // silent, so the last two rounds add a single "enter".
        foreach (var change in new Action[]
        {
            () => { },
            () => visitor.Transform.Position = new Vector3(5, 0, 0),
            () => visitor.Transform.Position = Vector3.Zero,
            () => visitor.Enabled = false,
            () => visitor.Enabled = true,
        })
        {
            change();
            RunFrames(3, Time.FixedDelta);
        }

        Assert.Equal(["enter", "exit", "enter", "enter"], witness.Heard);
        Assert.Equal(witness.Heard, own.Heard);
        // Three rounds have the visitor inside for three steps; the first step of each is the
        // enter, which leaves 3 * 2 = 6 stays.
        Assert.Equal(6, witness.Stays);
    }

    [Fact]
    public void Contacts_that_begin_in_one_step_are_heard_oldest_collider_first()
    {
        // Left to the solver, the plank would meet the posts in an order that differs from process to process.
        var posts = Enumerable.Range(0, 12).Select(i => At(new Vector3((i * 0.5f) - 2.75f, 0, 0), $"Post {i}")).ToList();
        posts.ForEach(post => post.Add(new BoxCollider { Size = new Vector3(0.2f, 1, 0.2f) }));
        // The plank's underside is at 0.55 and the posts' tops are at 0.5, all level, so it meets
        // the twelve posts in one step.
        var plank = At(new Vector3(0, 0.6f, 0));
        plank.Add(new BoxCollider { Size = new Vector3(7, 0.1f, 0.5f) });
        var landing = plank.Add<Witness>();
        plank.Add(new Body { UseGravity = false, Velocity = Vec.Down });

        // Asleep, then woken youngest first, so that the solver has them the other way round.
        var balls = Enumerable.Range(0, 12).Select(i => Ball(new Vector3((i * 0.6f) - 3.3f, 3, 0), falls: false)).ToList();
        balls.ForEach(ball => ball.Object.Name = $"Ball {balls.IndexOf(ball)}");
        var pit = Block(new Vector3(0, 2, 0), new Vector3(8, 1, 1));
        pit.IsTrigger = true;
        var pitWitness = pit.Object.Add<Witness>();
        RunUntil(() => balls.TrueForAll(ball => ball.IsSleeping));
        for (var i = balls.Count - 1; i >= 0; i--)
        {
            balls[i].Velocity = Vec.Down;
        }

        // Stops at the first contact in each list; the full lists compared below therefore must
        // have arrived together.
        RunUntil(() => pitWitness.Entered.Count > 0 && landing.Collisions.Count > 0);

        Assert.Equal(posts.Select(post => post.Name), landing.Collisions.Select(collision => collision.Object.Name));
        Assert.Equal(balls.Select(ball => ball.Object.Name), pitWitness.Entered.Select(collider => collider.Object.Name));
    }

    /// <summary>
    /// Layer 5 ignores the floor's layer 0, so "layer" lets the crate fall, while "include" makes
    /// the same move but names layer 0 explicitly, which overrides the ignore.
    /// </summary>
    [Theory]
    [InlineData("layer", false)]
    [InlineData("exclude", false)]
    [InlineData("pair", false)]
    [InlineData("include", true)]
    [InlineData("floor off", false)]
    public void A_sleeping_crate_obeys_a_change_in_what_it_may_meet(string change, bool stays)
    {
        PhysicsWorld.Current.Layers.Ignore(0, 5);
        var floor = Floor();
        var crate = Crate(new Vector3(0, 0.3f, 0));
        var collider = crate.Object.Require<Collider>();
        // The crate must be asleep first, since the change itself has to wake it.
        RunUntil(() => crate.IsSleeping);

        crate.Object.Layer = change is "layer" or "include" ? 5 : 0;
        collider.ExcludeLayers = change == "exclude" ? LayerMask.Of(0) : LayerMask.None;
        collider.IncludeLayers = change == "include" ? LayerMask.Of(0) : LayerMask.None;
        collider.Ignore(floor, change == "pair");
        floor.Enabled = change != "floor off";
        RunFor(1);

        // The floor's top is at 0: a supported crate stays near 0.25, and one let go falls several
        // metres in the second.
        Assert.Equal(stays, crate.Transform.Position.Y > 0);
    }

    [Theory]
    [InlineData(300f, false)]
    [InlineData(300f, true)]
    [InlineData(40f, true)]
    [InlineData(12f, false)]
    public void A_fast_pellet_hits_a_thin_wall_every_time(float speed, bool isDart)
    {
        Block(new Vector3(0, 0, 10), new Vector3(60, 60, 0.02f));
        for (var shot = 0; shot < 100; shot++)
        {
            // At 300 m/s a step covers 6 m against a wall 0.02 thick. Shifting each start by 0.07
            // puts the wall at a different point within the step.
            var pellet = At(new Vector3(0, 0, shot * 0.07f));
            pellet.Add<Collider>(isDart
                ? new BoxCollider { Size = new Vector3(0.02f, 0.02f, 0.3f) }
                : new SphereCollider { Radius = 0.02f });
            var witness = pellet.Add<Witness>();
            pellet.Add(new Body { UseGravity = false, Velocity = Quat.Euler(shot % 7 * 5, shot % 11 * 4, 0).Rotate(Vec.Forward) * speed });
            // Enough time for 20 m of flight plus three steps; the most slanted shot, at 30 and 40
            // degrees, needs about 15 m.
            RunFor(20 / speed + 0.06f);

            Assert.True(pellet.Transform.Position.Z < 10 && witness.Collisions.Count > 0, $"Shot {shot} went through.");
            Assert.Equal(9.99f, witness.Collisions[0].Point.Z, 0.02f);
            pellet.Destroy();
        }
    }
}
