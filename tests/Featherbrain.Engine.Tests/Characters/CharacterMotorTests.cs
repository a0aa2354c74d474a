/*
 * Walks a small capsule through simulated physics and checks where it ends up. The constructor
 * lays a floor with its top at height 0 and lets the walker land on it, so each test starts from
 * standing. A test then places obstacles, sets the walker's wish and runs the world, while the
 * walker turns the wish into velocity and counts its steps without stable ground. The random test
 * differs in checking its limits after every step, in a closed room full of obstacles.
 */
using Featherbrain.Engine.Characters;

namespace Featherbrain.Engine.Tests.Characters;

public sealed class CharacterMotorTests : WorldTest
{
    private const float Step = Time.FixedDelta;

    private readonly TestWalker walker;

    public CharacterMotorTests()
    {
        Box(new(0f, -1f, 0f), new(80f, 2f, 80f));
        walker = new TestWalker(Vec.Up * 0.2f);
        RunFor(0.5f);
        // The first drop from 0.2 counts as airborne, so it is cleared to let tests demand exactly
        // 0.
        walker.AirborneSteps = 0;
    }

    private CharacterMotor Motor => walker.Motor;

    [Fact]
    public void CallsItsDriverInOrderBetweenTheFixedUpdatesAndTheTriggers()
    {
        // The wall's face is at z = 0.7 - 0.5 = 0.2, only 0.02 beyond the walker's radius of 0.18,
        // so a single step is enough to hit it.
        Box(new(0f, 1f, 0.7f), new(2f, 2f, 1f));
        var zone = Box(new(0f, 0.3f, 0f), new(1f, 0.6f, 1f));
        zone.IsTrigger = true;
        List<string> calls = [];
        zone.Object.Add(new StepNotes(calls));
        // Started ahead of the step, this runs as far as its await and resumes when the step is
        // over, which puts its note last.
        NoteTheEndOfTheStep(calls).Forget();
        (walker.Wish, walker.Calls) = (Vec.Forward * 4f, calls);
        RunFrames(1, Step);
        Assert.Equal(["fixed", "before", "ground", "grounded", "rotation", "velocity", "wall", "after", "trigger", "waited"], calls);
    }

    [Theory]
    [InlineData(0.05f, 4f, true)]
    [InlineData(0.21f, 4f, true)]
    [InlineData(0.21f, 0.5f, true)]
    [InlineData(0.27f, 4f, false)]
    public void WalksUpAndDownLowStepsOnly(float height, float speed, bool getsOver)
    {
        // The step spans z = 1 to 2. The walker's limit is 0.22, so 0.21 is just within it and
        // 0.27 is over.
        Box(new(0f, height / 2f, 1.5f), new(4f, height, 1f));
        // Time shrinks as speed grows, so an open path is 4 long at either speed and ends well
        // past the step.
        Walk(Vec.Forward * speed, 4f / speed);
        Assert.Equal(getsOver, Motor.Position.Z > 3f);
        // Holds in both cases: the walker is down again on the far side, or never got up.
        Assert.Equal(0f, Motor.Position.Y, 0.02f);
        Assert.Equal(0, walker.AirborneSteps);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(45f, true)]
    [InlineData(60f, false)]
    public void WalksGentleSlopesWithoutLeavingThem(float angle, bool climbs)
    {
        // A negative turn about X raises the slab towards +Z. It leaves the floor slightly short
        // of z = 3, well within the 8 units walked.
        Box(new(0f, -0.5f, 3f), new(6f, 1f, 20f), new(-angle, 0f, 0f));
        Walk(Vec.Forward * 4f, 2f);
        Assert.Equal(climbs, Motor.Position.Y > 0.5f);
        // Going down is the harder half: the walker must follow the slope and its foot without one
        // airborne step.
        Walk(Vec.Back * 4f, 2f);
        Assert.Equal(0f, Motor.Position.Y, 0.02f);
        Assert.Equal(0, walker.AirborneSteps);
    }

    [Fact]
    public void SlidesAlongWallsAndPassesWhatItsDriverIgnores()
    {
        walker.Ignored = Box(new(2f, 1f, 0f), new(0.2f, 2f, 8f));
        Box(new(0f, 1f, 1.5f), new(20f, 2f, 1f));
        Walk(new Vector3(3f, 0f, 3f), 2f);
        // 3 a second for 2 s gives x = 6, straight through the ignored box at x = 2. The wall's
        // face is at z = 1, so a radius of 0.18 stops the centre near 0.82.
        AssertNear(new(6f, 0.01f, 0.81f), Motor.Position, 0.07f);
    }

    [Fact]
    public void DropsOffLedgesAndStandsInSteepGrooves()
    {
        Box(new(0f, 3f, -2f), new(4f, 1f, 4f));
        // The two slabs cross in a V below the ledge. At 65 degrees each is steeper than the 60
        // that cannot be climbed, so stable footing has to come from both together.
        Box(new(0f, 1.5f, 0.2f), new(8f, 0.2f, 3f), new(65f, 0f, 0f));
        Box(new(0f, 1.5f, 1f), new(8f, 0.2f, 3f), new(-65f, 0f, 0f));
        Motor.Teleport(new(0f, 3.6f, -1f), Quaternion.Identity);
        // Covers 1.3 from z = -1, which passes the ledge's edge at z = 0.
        Walk(Vec.Forward, 1.3f);
        Walk(Vector3.Zero, 2f);
        Assert.True(Motor.Ground.IsStable);
        Assert.InRange(Motor.Position.Y, 0.6f, 1.4f);
        Walk(Vec.Right * 2f, 1f);
        Assert.Equal(2f, Motor.Position.X, 0.1f);
    }

    [Fact]
    public void RidesAMovingTurningPlatform()
    {
        var platform = Box(new(0f, 1f, 0f), new(4f, 0.4f, 4f)).Object;
        platform.Add(new Body { IsKinematic = true });
        Motor.Teleport(new(1f, 1.25f, 0f), Quaternion.Identity);
        RunFor(0.3f);
        var turn = Quaternion.Identity;
        for (var frame = 1; frame <= 70; frame++)
        {
            // The platform arrives at frame 60 and is held still for the last ten.
            var progress = Math.Min(frame, 60) / 60f;
            platform.Transform.SetPose(new(5f * progress, 1f + progress, 0f), Quat.Euler(0f, 90f * progress, 0f));
            RunFrames(1);
            // The newest turn goes on the left, so it applies after those already gathered.
            turn = Motor.PlatformTurn * turn;
        }

        // The offset (1, 0, 0) from the platform's middle turns by 90 degrees into (0, 0, -1), and
        // the middle ends at x = 5. The top ends at 2 + 0.2 = 2.2.
        AssertNear(new(5f, 2.21f, -1f), Motor.Position, 0.03f);
        AssertNear(Vec.Right, Motor.Forward, 0.01f);
        AssertNear(Vec.Right, turn.Rotate(Vec.Forward), 0.01f);
    }

    [Fact]
    public void IsNotShovedThroughAWall()
    {
        Box(new(0.5f, 1f, 0f), new(0.05f, 2f, 8f));
        var door = Box(new(-1.3f, 1f, 0f), new(2f, 2f, 4f)).Object;
        door.Add(new Body { IsKinematic = true });
        // The door's face travels from x = -0.3 to 0.7, past the wall's near face at 0.475, so no
        // room is left between them. The walker's centre can reach 0.475 - 0.18 = 0.295 without
        // entering the wall.
        door.Transform.MoveTo(new(-0.3f, 1f, 0f), 0.3f);
        RunFor(1f);
        Assert.InRange(Motor.Position.X, 0.1f, 0.31f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void IsShownMovingEvenlyAtAnyFrameRate(int rate)
    {
        Walk(Vec.Forward * 4f, 0.2f);
        for (var i = 0; i < rate; i++)
        {
            var before = Motor.Transform.Position;
            RunFrames(1, 1f / rate);
            // Each single frame must show its own share, about 0.133 at 30 frames a second and
            // 0.028 at 144, however the fixed steps fall between frames.
            AssertNear(Vec.Forward * 4f / rate, Motor.Transform.Position - before);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NeitherSinksTunnelsNorSticksUnderRandomInput(int seed)
    {
        // One generator builds the room and then steers the walker, so a seed repeats the whole
        // run, and one more draw anywhere changes all that follows.
        var random = new Random(seed);
        var obstacles = BuildJumble(random);
        for (var spell = 0; spell < 600; spell++)
        {
            walker.IsFlying = random.Next(4) == 0;
            walker.Wish = random.OnSphere() * (walker.IsFlying ? 25f : 8f);
            for (var steps = random.Next(5, 40); steps > 0; steps--)
            {
                RunFrames(1, Step);
                var feet = Motor.Position;
                // The floor is not among the obstacles, so the lower limit on the feet is what
                // checks it.
                Assert.True(MathF.Abs(feet.X) < 5f && MathF.Abs(feet.Z) < 5f && feet.Y is > -0.005f and < 4f, $"Got out, to {feet}.");
                Assert.True(obstacles.All(obstacle => DepthIn(obstacle) < 0.015f), $"Sank in at {feet}.");
            }

            // The check leaves the walker flying with a wish of its own, which the next spell
            // overwrites.
            if (spell % 10 == 0)
            {
                AssertSettlesAndCanLeave();
            }
        }
    }

    private static Collider Box(Vector3 centre, Vector3 size, Vector3 euler = default) =>
        Place(new BoxCollider { Size = size }, centre, euler);

    private static Collider Place(Collider collider, Vector3 centre, Vector3 euler)
    {
        var holder = new SceneObject("Obstacle");
        holder.Transform.SetPose(centre, Quat.Euler(euler));
        return holder.Add(collider);
    }

    /// <summary>A closed room with paper-thin walls, full of stairs, tilted slabs, posts and balls.</summary>
    private static List<Collider> BuildJumble(Random random)
    {
        float Between(float min, float max) => min + (max - min) * random.NextSingle();

        List<Collider> all = [Box(new(0f, 4f, 0f), new(12f, 0.02f, 12f))];
        for (var i = 0; i < 4; i++)
        {
            // Walls 12 wide stand 5 from the middle, so neighbours cross at the corners and leave
            // no gap.
            all.Add(Box(Quat.Euler(0f, i * 90f, 0f).Rotate(new(0f, 2f, 5f)), new(12f, 6f, 0.02f), new(0f, i * 90f, 0f)));
            // Centred at height 0, the stairs show half their height: tops at 0.2, 0.4, 0.6 and
            // 0.8, each rise within the walker's limit of 0.22.
            all.Add(Box(new(3.5f, 0f, 2f + i * 0.3f), new(2f, 0.4f * (i + 1), 0.3f)));
        }

        for (var i = 0; i < 30; i++)
        {
            // At least 2 from the middle, which keeps even the largest shape off the walker's
            // starting place.
            var at = Quat.Euler(0f, Between(0f, 360f), 0f).Rotate(new(0f, Between(-0.2f, 0.8f), Between(2f, 5f)));
            Collider shape = (i % 5) switch
            {
                0 => new SphereCollider { Radius = Between(0.2f, 0.8f) },
                1 => new CylinderCollider { Radius = Between(0.05f, 0.5f), Height = 2f },
                _ => new BoxCollider { Size = new(Between(0.5f, 2f), Between(0.02f, 0.5f), Between(0.5f, 2f)) },
            };
            all.Add(Place(shape, at, new(i % 3 == 0 ? 0f : Between(-90f, 90f), Between(0f, 360f), 0f)));
        }

        return all;
    }

    private void Walk(Vector3 wish, float seconds)
    {
        walker.Wish = wish;
        RunFor(seconds);
    }

    /// <summary>
    /// Gives 0 when the two are apart. The capsule is passed as its sphere centres, which for
    /// radius 0.18 and height 0.55 lie 0.18 and 0.37 above the feet.
    /// </summary>
    private float DepthIn(Collider obstacle)
    {
        var (bottom, top) = (Motor.Position + Vec.Up * Motor.Radius, Motor.Position + Vec.Up * (Motor.Height - Motor.Radius));
        return PhysicsQuery.CapsulePenetration(bottom, top, Motor.Radius, obstacle, out _, out var depth) ? depth : 0f;
    }

    private static async FrameTask NoteTheEndOfTheStep(List<string> calls)
    {
        await Wait.PhysicsStep();
        calls.Add("waited");
    }

    private void AssertSettlesAndCanLeave()
    {
        (walker.IsFlying, walker.Wish) = (false, Vector3.Zero);
        RunFor(3f, Step);
        var rest = Motor.Position;
        Assert.True(Motor.Ground.IsStable, $"Never found its feet at {rest}.");

        walker.IsFlying = true;
        // Tries up to twelve headings, tilted 20 degrees upwards, each from where the last one
        // ended. A free one covers about 0.8, so 0.3 is enough to prove a way out.
        for (var heading = 0; heading < 360 && Vector3.Distance(rest, Motor.Position) < 0.3f; heading += 30)
        {
            Walk(Quat.Euler(-20f, heading, 0f).Rotate(Vec.Forward * 4f), 0.2f);
        }

        Assert.True(Vector3.Distance(rest, Motor.Position) >= 0.3f, $"Stuck at {rest}.");
    }

    /// <summary>A trigger zone that notes its fixed update and the motor's arrival.</summary>
    private sealed class StepNotes(List<string> calls) : Component, ITriggerEnter
    {
        public void OnTriggerEnter(Collider other) => calls.Add("trigger");

        protected override void OnFixedUpdate() => calls.Add("fixed");
    }
}
