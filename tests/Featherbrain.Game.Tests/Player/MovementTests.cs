/*
 * Takes the bird through walking, flying, falling, gliding, clinging and climbing in the zoo
 * without visitors, checking its state, speed and position at each stage. Most tests place it with
 * PutAt, which also turns the camera, because movement keys act relative to where the camera
 * looks. They then hold or tap keys and wait for a state by type, so the order of inputs matters:
 * each stage starts from the state the last one left. GlideIntoTheWall is the shared way onto the
 * climbing wall.
 */
namespace Featherbrain.Game.Tests.Player;

public sealed class MovementTests : ParrotTest
{
    /// <summary>
    /// One metre out from the foot of the wall and turned half round to face it, so that holding W
    /// leads straight into a climb.
    /// </summary>
    private static readonly Spot BeforeTheWall = ZooMap.Aviary.ClimbingWall.At(0, 0, 1, 180);

    public MovementTests() => StartInTheEmptyZoo();

    private QelCharacterAudioManager Sounds => Bird.Object.Require<QelCharacterAudioManager>();

    [Fact]
    public void ItWalksTakesOffFliesWhereTheCameraPointsHoversFallsAndLands()
    {
        var flights = Record<SwitchFlyState>();
        PutAt(new Spot(-1.5, 0, -20));
        Hold(Key.W, 1f);
        AssertNear(Vec.Forward * 4f, Bird.Motor.Velocity, 0.1f);
        RunFor(1f);

        // TakeOff taps Space again before a frame has run, so two taps come in quick succession
        // and must still end in flight.
        Input.Tap(Key.Space);
        TakeOff();
        Assert.InRange(Feet.Y, 0.9f, 1.4f);
        Look(20f, -40f);
        Hold(Key.W, 0.8f);
        AssertNear(Eye.Forward * 8f, Bird.Motor.Velocity, 0.1f);

        RunFor(1f);
        var hover = Feet;
        RunFor(2f);
        // With no key held the bird must neither sink nor drift, to within a centimetre over two
        // seconds.
        AssertNear(hover, Feet, 0.01f);
        RunUntil(() => Sounds.flySource.IsPlaying, 1f);

        Tap(Key.Space);
        RunFor(0.3f);
        // IsFlying still answers true in this fall, so the state and the flag have to be read
        // separately.
        Assert.True(Bird.CurrentState is FallState && Bird.IsFlying());
        TakeOff();
        Assert.True(Bird.Motor.Velocity.Length() < 0.01f, "A take-off out of a fall stops it dead.");

        Tap(Key.Space);
        RunUntilIn<IdleState>();
        RunFor(0.5f);
        AssertNear(hover.Flat(), Feet, 0.03f);
        // Two take-offs, each ended by a fall, give two pairs of switches. A repeated or missing
        // event would break the pattern.
        Assert.Equal([true, false, true, false], flights.Select(flight => flight.IsFly));
    }

    [Theory]
    [InlineData(0.3f, "Step")]
    [InlineData(3f, "Dust")]
    public void ALandingSoftOrHardIsSeenWhereItIsHeard(float height, string puff)
    {
        PutAt(new Spot(-1.5, 0, -20));
        Bird.Motor.Teleport(Feet + (Vec.Up * height), Bird.Transform.Rotation);
        // Waiting for the fall first matters, since the bird may still count as idle right after
        // the teleport and the second wait would end at once.
        RunUntilIn<FallState>();
        RunUntilIn<IdleState>();
        RunFrames(1);
        Assert.Contains(World.FindAll<ParticleEmitter>(), emitter =>
            emitter.Object.Name == puff && emitter.IsAlive && Vector3.Distance(emitter.Transform.Position, Feet) < 0.3f);
    }

    [Fact]
    public void ItGlidesIntoAWallClingsAndLeavesByJumpingOrSteering()
    {
        GlideIntoTheWall();
        var perch = Bird.Motor.Position;
        // Once it clings, pushing on toward the wall must not move it.
        Hold(Key.W, 1f);
        AssertNear(perch, Feet, 0.1f);

        Look(180f, 0f);
        Tap(Key.Space);
        Assert.IsType<PrepareGlideStateFromStick>(Bird.CurrentState);
        RunUntilIn<GlideState>();
        AssertNear(Vec.Up, Bird.Motor.Up);
        // The wall lies toward positive Z, so a lower Z means the jump led away from it, and the
        // greater height shows that it also led upward.
        Assert.True(Feet.Z < perch.Z - 1f && Feet.Y > perch.Y + 0.5f, $"Jumped from {perch} to {Feet}.");
        Bird.ReturnToIdle();

        GlideIntoTheWall();
        Look(150f, 0f);
        // Steering away with W alone also leaves the wall, straight into a glide with no jump
        // before it.
        Hold(Key.W, 0.1f);
        Assert.IsType<GlideState>(Bird.CurrentState);
    }

    [Fact]
    public void AGlideSinksToTheGroundFasterWhenTheCameraLooksDown()
    {
        float SinkSpeed(float pitch)
        {
            PutAt(new Spot(0, 0, -20));
            TakeOff();
            Look(0f, pitch);
            Bird.Motor.Teleport(new(0f, 10f, -20f), Quaternion.Identity);
            Bird.StartGlide();
            RunFor(1f);
            var speed = -Bird.Motor.Velocity.Y;
            // Setting the bird down just above the ground ends the glide quickly, so the next call
            // starts from idle.
            Bird.Motor.Teleport(new(0f, 0.2f, -22f), Quaternion.Identity);
            RunUntilIn<IdleState>(1f);
            return speed;
        }

        // Looking up leaves the sink speed at its base value. At 50 degrees down, half of
        // addedGravityScale is added. The base gravity is negative, hence the sign.
        Assert.Equal(-Bird.glideBaseGravity, SinkSpeed(-30f), 0.1f);
        Assert.Equal(-Bird.glideBaseGravity * (1f + Bird.addedGravityScale / 2f), SinkSpeed(50f), 0.2f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 35)]
    [InlineData(true, 0)]
    [InlineData(true, 130)]
    public void ItClimbsAndGetsOverTheLedge(bool isTree, float side)
    {
        var foot = isTree ? ZooMap.Aviary.ClimbingTree : ZooMap.Aviary.ClimbingWall;
        // The first At turns around the foot by side, the second steps 1.3 m out and faces back,
        // so the climb is approached from different angles.
        PutAt(foot.At(0, 0, 0, side).At(0, 0, 1.3, 180));
        Input.Press(Key.W);
        RunUntilIn<ClimbState>();
        RunFor(0.5f);
        Assert.Equal(Bird.ClimbingSpeed, Bird.Motor.Velocity.Y, 0.05f);
        Assert.True(Sounds.footstepSource.IsPlaying);
        RunUntil(() => Bird.CurrentState is not ClimbState);
        Assert.False(Sounds.footstepSource.IsPlaying);
        Input.Release(Key.W);
        RunFor(1.5f);
        Assert.IsType<IdleState>(Bird.CurrentState);
        // The ledge is 3 m up, so this height proves that the bird got over it and did not drop
        // back.
        Assert.Equal(3f, Feet.Y, 0.05f);
    }

    [Fact]
    public void AClimbEndsAtTheFootOrWhenTheCameraTurnsAway()
    {
        PutAt(BeforeTheWall);
        Hold(Key.W, 0.9f);
        var grip = Bird.Motor.Position;
        RunFor(1f);
        // Without a key the bird keeps its grip and its height for the whole second.
        Assert.Equal(grip.Y, Feet.Y, 0.06f);
        Hold(Key.D, 0.2f);
        Assert.True(Feet.X > grip.X + 0.3f);
        Input.Press(Key.S);
        RunUntilIn<IdleState>();
        Input.Release(Key.S);
        Assert.True(Feet.Y < 0.1f);

        PutAt(BeforeTheWall);
        Hold(Key.W, 0.9f);
        // Turned 110 degrees from the wall, W still keeps the climb going, while at 130 it lets
        // go, so the limit lies between the two.
        Look(110f, 0f);
        Hold(Key.W, 0.1f);
        Assert.IsType<ClimbState>(Bird.CurrentState);
        Look(130f, 0f);
        Hold(Key.W, 0.1f);
        Assert.IsType<FallState>(Bird.CurrentState);
    }

    [Fact]
    public void ItCanBeSetToFaceItsWayAndLeanWithTheSlope()
    {
        // Replaces the zoo from the constructor. Bird now refers to a new controller, so the
        // settings below must come after it.
        StartOnBareGround();
        (Bird.OrientationMethod, Bird.BonusOrientationMethod) =
            (OrientationMethod.TowardsMovement, BonusOrientationMethod.TowardsGroundSlopeAndGravity);
        var ramp = Block(new(4f, 0f, 0f), new(20f, 1f, 8f), GameLayers.Ground).Transform;
        ramp.Euler = new Vector3(0f, 0f, 20f);
        Hold(Key.D, 2f);
        // The ramp is tilted 20 degrees and D leads up it, so the body must stand square to the
        // slope and face along it.
        AssertNear(ramp.Up, Bird.Motor.Up, 0.02f);
        AssertNear(ramp.Right, Bird.Motor.Forward, 0.05f);
    }

    [Fact]
    public void ItSplashesOffThePondByItself()
    {
        var splashes = Record<SpawnRequest>();
        PutAt(new Spot(ZooMap.Pond.Pools[2].Centre + Vec.Up * 2f));
        // No key is pressed: the bird falls 2 m onto the water and starts to take off on its own.
        RunUntilIn<PrepareFlyState>();
        Assert.True(AudioManager.Ins.IsSFXPlaying(SoundIds.WaterImpact));
        RunFrames(3);
        var spray = World.FindNamed("Splash")!;
        AssertNear(Feet.WithY(ZooMap.Pond.WaterLevel), spray.Transform.Position, 0.05f);
        Assert.True(spray.Require<ParticleEmitter>().Count > 0);
        RunUntilIn<FlyState>();

        Look(0f, 60f);
        Input.Press(Key.W);
        // Flying down into the water asks for a second splash, and the bird must again rise by
        // itself shortly after.
        RunUntil(() => splashes.Count == 2);
        RunUntilIn<PrepareFlyState>(0.2f);
    }

    [Fact]
    public void TheSameKeysCoverTheSameGroundAtAnyFrameRate()
    {
        Vector3 Travel(int rate)
        {
            StartInTheEmptyZoo();
            PutAt(new Spot(0, 0, -22));
            Look(0f, -20f);
            Input.Press(Key.W);
            RunFor(1f, 1f / rate);
            // Input.Tap is used here because the Tap helper would run two frames at the default
            // length instead of this rate.
            Input.Tap(Key.Space);
            RunFor(1f, 1f / rate);
            for (var frame = 0; frame < rate / 2; frame++)
            {
                var (eye, feet) = (Eye.Position, Feet);
                RunFrames(1, 1f / rate);
                // Distance per frame times rate is speed, for example 8 / 60 m a frame times 60
                // gives 8 m/s. The next check holds the camera to the same step as the bird, so
                // the picture does not jitter.
                AssertNear(Eye.Forward * 8f, (Feet - feet) * rate, 0.1f);
                AssertNear(Feet - feet, Eye.Position - eye, 0.005f);
            }

            Input.Release(Key.W);
            RunFor(1f, 1f / rate);
            return Feet;
        }

        // A key can only be noticed at the start of a frame, which at flying speed is worth 0.27 m at 30 frames a second.
        var usual = Travel(60);
        AssertNear(usual, Travel(30), 0.27f);
        AssertNear(usual, Travel(144), 0.27f);
    }

    /// <summary>
    /// Starts 4 m out and a little to one side, and returns once the bird clings. Callers must have
    /// it idle on entry, as the glide begins from the ground.
    /// </summary>
    private void GlideIntoTheWall()
    {
        PutAt(ZooMap.Aviary.ClimbingWall.At(-0.8, 0, 4, 180));
        Tap(Key.Shift);
        RunUntilIn<GlideState>();
        Assert.False(Bird.IsFlying());
        RunUntilIn<StickOnWallState>();
    }
}
