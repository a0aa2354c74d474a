using System.Runtime.CompilerServices;

namespace Featherbrain.Game.Tests.Core;

public sealed class ActorTests : GameTest
{
    [Fact]
    public void AStatusRunsOnceEndsByItselfAndRespectsImmunity()
    {
        var actor = Place(new Actor());
        var dizzy = actor.Object.Add(new Dizzy { actor = actor, duration = 1 });
        actor.status = actor.Object.Add(new StatusEngine { statuses = [dizzy] });
        var engine = actor.StatusEngine;

        // The second Add meets a running status and starts nothing. Immunity set meanwhile does
        // not cut the status short: it is still on at 0.9 of its 1 second, ends by 1.1, and only
        // then is the next Add refused.
        engine.Add<Dizzy>();
        engine.Add<Dizzy>();
        engine.SetImmune<Dizzy>();
        RunFor(0.9f);
        Assert.Equal((1, 0), (dizzy.Starts, dizzy.Stops));
        RunFor(0.2f);
        engine.Add<Dizzy>();
        Assert.Equal((1, 1), (dizzy.Starts, dizzy.Stops));

        // ClearAll lifts the immunity too, or the Add after it could not bring Starts to 2.
        engine.ClearAll();
        engine.Add<Dizzy>();
        engine.Clear<Dizzy>();
        RunFrames(2);
        Assert.Equal((2, 2), (dizzy.Starts, dizzy.Stops));
        // Two stops but one warning: running out is silent, while stopping through Clear is
        // logged.
        Assert.Equal("[StatusEngine] Stop Status Dizzy", Assert.Single(TakeLogged(LogLevel.Warning)).Message);
        Assert.Equal("Cannot clear status System.String", Assert.Throws<InvalidOperationException>(engine.Clear<string>).Message);
    }

    [Fact]
    public void ActorsWithoutEnginesShareStandInsThatDoNothingButArriveAtOnce()
    {
        Actor first = Place(new Actor()), second = Place(new Actor());
        var arrivals = new List<string>();
        first.MovementEngine.OnReachedDestination += () => arrivals.Add("first");
        second.MovementEngine.OnReachedDestination += () => arrivals.Add("second");

        second.MovementEngine.MoveTo(new(4, 0, 0));

        Assert.Equal(["first", "second"], arrivals);
        Assert.Same(first.VisionSensor, second.VisionSensor);
        Assert.Same(first.StatusEngine, second.StatusEngine);
        Assert.Null(first.Tagger);
        Assert.Equal(Vector3.Zero, first.VisionSensor.GetAvoidanceDirection(Vec.Forward, 3, LayerMask.All));
        Assert.Equal(0, first.AnimationEngine.GetAnimationDuration("Walk"));
        first.StatusEngine.Add<string>();
        Assert.Null(first.WaypointRepository.GetRandomWaypointAvailableFor(first));
    }

    [Fact]
    public void HealthStaysWithinItsRangeWhateverTheBlow()
    {
        var health = Place(new HealthEngine { minHealth = 0, maxHealth = 100, health = 95 });

        health.Add(10);
        var full = health.Health;
        // Taking away int.MinValue is a heal too big for an int: 100 + 2147483648 would wrap round
        // to a negative number and clamp to 0, so a result of 100 shows that the sum does not
        // overflow.
        health.Subtract(int.MinValue);
        var afterAHugeHeal = health.Health;
        health.Subtract(250);

        Assert.Equal((100, 100, 0), (full, afterAHugeHeal, health.Health));
        health.Revive();
        Assert.Equal(100, health.Health);
    }

    [Fact]
    public void AnActorSteersRoundAPostAndArrivesOnce()
    {
        // The post stands halfway along the straight line to the goal, so walking straight on
        // would fail the distance check that runs after every frame.
        var post = Place(new SphereCollider { Radius = 0.4f }, new(0, 0, 3));
        var actor = Place(new Actor());
        actor.visionSensor = actor.Object.Add(new HorizontalRaycastVisionSensor());
        var mover = actor.Object.Add(new MovementEngine { actor = actor, obstacleLayer = LayerMask.All });
        var arrivals = 0;
        mover.OnReachedDestination += () => arrivals++;

        mover.MoveTo(new(0, 0, 6));
        for (var frame = 0; frame < 120; frame++)
        {
            RunFrames(1);
            Assert.True(Vector3.Distance(actor.WorldPosition, post.Transform.Position) > post.Radius);
        }

        // The position is compared exactly, so the mover has to end on the goal itself and not
        // merely near it, and must raise its event once although frames go on after arrival.
        Assert.Equal((1, new Vector3(0, 0, 6)), (arrivals, actor.WorldPosition));
    }

    [Fact]
    public void OnlyTheFullSensorFindsTheWayOverAWall()
    {
        // The wall is 40 wide but reaches only 0.2 above and below the sensors, so the short way
        // past it is vertical.
        var wall = Place(new BoxCollider { Size = new(40, 0.4f, 0.2f) }, new(0, 0, 1));
        var full = Place(new RaycastVisionSensor { defaultLayerMask = LayerMask.All });
        var flat = Place(new HorizontalRaycastVisionSensor { rayFanCount = 1 });

        Assert.Same(wall, full.Detect<Collider>(2));
        // The wall is symmetrical, so up and down are equally good and only the size of Y counts.
        // For a direction of length 1, a Y of 0.5 is a tilt of 30 degrees.
        Assert.Equal(0.5f, MathF.Abs(full.GetAvoidanceDirection(Vec.Forward, 3, LayerMask.All).Y), 1e-3f);
        // A sensor that looks only sideways finds no gap in so wide a wall until it has turned
        // parallel to it.
        Assert.Equal(90, Vec.Angle(Vec.Forward, flat.GetAvoidanceDirection(Vec.Forward, 3, LayerMask.All)), 0.01f);
    }

    [Fact]
    public void TheSurfaceSensorReportsEachChangeOnce()
    {
        // The pond carries both mapped tags and must count as water, the mapping listed first.
        var pond = TaggedActor(Tags.GROUND, Tags.WATER);
        pond.Object.Add(new BoxCollider());
        Place(new BoxCollider(), new(5, 0, 0));
        var sensor = Place(new RaycastSurfaceSensor
        {
            direction = Vec.Down,
            distance = 2,
            layerMask = LayerMask.All,
            tagSurfaceMappings = [new() { tag = Tags.WATER, surfaceType = SurfaceType.Water }, new() { tag = Tags.GROUND }],
        });
        var changes = new List<(float Height, SurfaceType Surface)>();
        sensor.OnSurfaceChanged += (point, surface) => changes.Add((MathF.Round(point.Y, 2), surface));

        // The stops are the pond, empty space, and a box without tags. The last gives Unknown
        // rather than Air because something is hit, though its reported height is 0 like that of
        // Air.
        foreach (var x in (float[])[0, 10, 5])
        {
            sensor.Transform.Position = new(x, 1, 0);
            RunFor(0.1f);
        }

        Assert.Equal([(0.5f, SurfaceType.Water), (0, SurfaceType.Air), (0, SurfaceType.Unknown)], changes);
    }

    [Fact]
    public void TheSurfaceSensorLetsGoOfTheGroundsItMetOnceTheyAreDestroyed()
    {
        var sensor = Place(new RaycastSurfaceSensor { direction = Vec.Down, distance = 2, layerMask = LayerMask.All }, new(0, 1, 0));
        // ToList makes all five grounds come and go here. Left lazy, the query would run only
        // inside the last assertion, after the collections.
        var grounds = Enumerable.Range(0, 5).Select(_ => StepOnAndDestroy()).ToList();
        RunFrames(2);

        // The second collection takes what the finalizers of the first have let go.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal(SurfaceType.Air, sensor.CurrentSurface);
        Assert.All(grounds, ground => Assert.False(ground.IsAlive));
    }

    [Theory]
    [InlineData(Tags.PLAYER, true)]
    [InlineData(Tags.NPC, false)]
    public void ATagTriggerAnswersOnlyTheTagItLooksFor(string tag, bool isMarked)
    {
        // Visitor and door are both placed without a position, so they overlap from the start and
        // nobody has to walk in.
        var visitor = TaggedActor(tag);
        visitor.Object.Add(new SphereCollider());
        visitor.Object.Add(new Body { IsKinematic = true });
        var door = Place(new BoxCollider { IsTrigger = true }).Object;
        door.Add(new AddTagOnTriggerActorContainsTag { actor = visitor, tagToDetect = Tags.PLAYER, tagsToAdd = [Tags.IN_CAGE] });

        RunFor(0.1f);

        Assert.Equal(isMarked, visitor.Tagger!.IncludesAll([tag, Tags.IN_CAGE]));
    }

    [Fact]
    public void AWaypointIsOfferedUnlessTheAskerItselfHoldsIt()
    {
        var actor = Place(new Actor());
        Waypoint mine = Place(new Waypoint()), theirs = Place(new Waypoint());
        var repository = Place(new WaypointRepository { waypoints = [mine, theirs] });
        mine.Occupy(actor);
        // The holder here is the test object, not an actor. A waypoint held by somebody else is
        // still offered, and as the asker's own is left out, the random choice has one candidate.
        theirs.Occupy(this);

        Assert.Same(theirs, repository.GetRandomWaypointAvailableFor(actor));
        theirs.Occupy(actor);
        Assert.Null(repository.GetRandomWaypointAvailableFor(actor));
    }

    private static Actor TaggedActor(params string[] tags)
    {
        var tagger = Place(new Tagger { initialTags = [.. tags] });
        return tagger.Object.Add(new Actor { tagger = tagger });
    }

    /// <summary>
    /// Counts its starts and stops, then passes each call on to the base class so that the status
    /// still runs its normal course.
    /// </summary>
    private sealed class Dizzy : StatusBehaviour
    {
        public int Starts { get; private set; }

        public int Stops { get; private set; }

        public override void StartStatus()
        {
            Starts++;
            base.StartStatus();
        }

        public override void StopStatus()
        {
            Stops++;
            base.StopStatus();
        }
    }

    // Out of line, so that no local of the caller keeps the ground alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference StepOnAndDestroy()
    {
        var ground = TaggedActor(Tags.GROUND).Object.Add(new BoxCollider());
        RunFor(0.1f);
        ground.Object.Destroy();
        RunFrames(1);
        return new WeakReference(ground);
    }
}
