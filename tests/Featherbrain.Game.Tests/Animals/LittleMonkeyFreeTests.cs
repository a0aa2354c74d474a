/*
 * Drives the freed monkey through his states: opening the door, flying out, then a loop of flying
 * to a point, landing on it and looking around until the next flight. The constructor builds cage,
 * monkey and states by hand and links the loop, and the tests enter it either at the door or
 * directly at the flight. Because the next point is drawn at random, a shared helper lets the loop
 * run until he rests on the one a test needs. Timings follow from the fixed values set here: 4 m/s
 * in flight, 2 s of looking around and 1 s for the door.
 */
using Featherbrain.Game.Animals;

namespace Featherbrain.Game.Tests.Animals;

/// <summary>Pip once his door opens: out of a turned cage, then from perch to perch among three points.</summary>
public sealed class LittleMonkeyFreeTests : GameTest
{
    private readonly LittleMonkeyController pip;
    private readonly Transform door;
    private readonly Collider cageVolume;
    private readonly SceneObject ownColliders;
    private readonly SceneObject trigger;
    private readonly LittleMonkeyOpenCageDoorState opening;
    private readonly LittleMonkeyFlyToRandomPointsState flying;
    private readonly LittleMonkeyPerchState perching;
    private readonly LittleMonkeyLookAroundState looking;
    private readonly Transform[] points;

    public LittleMonkeyFreeTests()
    {
        // The cage is turned so that world and local angles differ. A door 50 degrees open reads
        // 50 locally but 350 in the world, and a swing worked out in world angles would fail.
        var cage = new SceneObject("Cage") { Transform = { Rotation = Quat.Euler(0, 300, 0) } };
        cage.Add(new Body { IsKinematic = true });
        cageVolume = cage.Add(new CylinderCollider { Radius = 0.4f, Height = 1, Center = new Vector3(0, 0.5f, 0) });
        door = cage.AddChild("Door").Transform;
        var way = cage.AddChild("Way out").Transform;
        way.Forward = new Vector3(0, 1, 0.3f);

        var monkey = new SceneObject("Pip") { Transform = { Position = new Vector3(0, 0.1f, 0) } };
        var body = monkey.Add(new Body { IsKinematic = true, UseGravity = false });
        trigger = monkey.AddChild("Out-of-cage trigger");
        trigger.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        // Both this and his own colliders start switched off, so that the tests can see which step
        // turns them on.
        trigger.SetActive(false);
        ownColliders = monkey.AddChild("Own colliders");
        ownColliders.Add(new SphereCollider { Radius = 0.15f, IsTrigger = true });
        ownColliders.SetActive(false);
        pip = monkey.Add(new LittleMonkeyController
        {
            animator = monkey.Add(SampleItems.Animator("Idle", "Fly", "Landing", "LookAround")),
            resetPosition = cage.Transform,
            monkeyHand = monkey.AddChild("Hand").Transform,
            cageTransform = cage.Transform,
            cageCollider = cageVolume,
            cols = ownColliders,
            outCageTriggerCollider = trigger,
        });

        // The points lie 6, 12 and about 13.4 m apart, so a flight at 4 m/s takes between 1.5 and
        // 3.4 s. Only the last is tilted, to tell its own up from the world's.
        points = [Point(new Vector3(0, 3, 0)), Point(new Vector3(0, 3, 12)), Point(new Vector3(6, 3, 0), Quat.Euler(0, 0, 30))];
        // The three states form a ring, so one has to be created before the state it leads to. The
        // null is filled in below, before any frame runs. Equal bounds fix the delay at 2 s.
        looking = monkey.Add(new LittleMonkeyLookAroundState { controller = pip, flyToRandomPointsState = null!, rb = body, lookAroundDelay = new Vector2(2, 2) });
        perching = monkey.Add(new LittleMonkeyPerchState { controller = pip, lookAroundState = looking, rb = body, perchOffset = 0.05f });
        flying = monkey.Add(new LittleMonkeyFlyToRandomPointsState { controller = pip, perchState = perching, points = points, speed = 4 });
        looking.flyToRandomPointsState = flying;
        var flyingOut = monkey.Add(new LittleMonkeyFlyOutCageState
        {
            controller = pip,
            direction = way,
            rb = body,
            velocity = 2,
            heightChangeState = 1.5f,
            flyToRandomPointsState = flying,
        });
        opening = monkey.Add(new LittleMonkeyOpenCageDoorState
        {
            controller = pip,
            nextState = flyingOut,
            doorTransform = door,
            expectedOpenedDoorRotation = new Vector3(0, 100, 0),
            duration = 1,
        });
        pip.littleMonkeyPerchState = perching;
        // Lets the components start and Pip settle into idle, the state from which the helper
        // below sends him off.
        RunFrames(2);
    }

    [Fact]
    public void TheDoorSwingsFromWhereItIsAndPipClimbsOutOfHisCageAndAwayToAPerch()
    {
        pip.ChangeState(opening);
        RunFor(0.5f);
        // Halfway through the one-second swing of 100 degrees the door should be near 50, and the
        // range leaves some room around that.
        Assert.InRange(door.LocalEuler.Y, 40, 60);
        Assert.False(pip.IsDoorOpened);

        RunFor(0.6f);
        Assert.True(pip.IsDoorOpened);
        Assert.IsType<LittleMonkeyFlyOutCageState>(pip.GetCurrentState());
        Assert.True(trigger.IsActive);

        // The way out is nearly vertical: at speed 2 he gains about 1.9 m/s, so climbing from 0.1
        // to 1.5 m takes some 0.7 s.
        RunUntil(() => pip.GetCurrentState() is LittleMonkeyFlyToRandomPointsState, timeout: 3);
        Assert.True(pip.Transform.Position.Y >= 1.5f);
        Assert.True(ownColliders.IsActive);
        Assert.False(trigger.IsActive);

        // Nothing leads back into the cage.
        pip.ReturnToIdle();
        Assert.IsType<LittleMonkeyFlyToRandomPointsState>(pip.GetCurrentState());
    }

    [Fact]
    public void OnlyTheCagesOwnVolumeLettingGoOfHimGivesHimABody()
    {
        // A foreign collider comes first, because once his own colliders are on, a wrong reaction
        // to it could no longer be seen.
        pip.OnTriggerExit(points[0].Object.Add(new SphereCollider { Radius = 1 }));
        Assert.False(ownColliders.IsActive);
        pip.OnTriggerExit(cageVolume);
        Assert.True(ownColliders.IsActive);
    }

    [Fact]
    public void HeNeverFliesToThePerchHeIsOnAndHisFirstFlightNeverGoesToTheLastPoint()
    {
        // With 200 draws a point that may be chosen is all but certain to turn up, so the set
        // shows both what is ruled out and what is possible. It is sorted before comparing because
        // a hash set promises no order.
        var first = Enumerable.Range(0, 200).Select(_ => flying.ChoosePoint()).ToHashSet();
        Assert.Equal([points[0], points[1]], first.OrderBy(point => Array.IndexOf(points, point)));

        // After a landing the last point is open to him, and only the one he rests on is left out.
        ComeToRestAt(points[1]);
        var next = Enumerable.Range(0, 200).Select(_ => flying.ChoosePoint()).ToHashSet();
        Assert.Equal([points[0], points[2]], next.OrderBy(point => Array.IndexOf(points, point)));
    }

    [Fact]
    public void AFlightIsStraightAndEvenAndALandingStandsHimOnTheTiltedSurface()
    {
        ComeToRestAt(points[1]);
        AssertNear(points[1].Position + (Vec.Up * 0.05f), pip.Transform.Position, 0.01f);

        RunUntil(() => pip.GetCurrentState() is LittleMonkeyFlyToRandomPointsState, timeout: 3);
        var start = pip.Transform.Position;
        var goal = flying.CurrentPoint!.Position;
        // Dividing by 8 gives half the flight time at speed 4: 12 m take 3 s, and after 1.5 s he
        // should be at the midpoint. Easing in or out evenly would pass here too, but a curved
        // path would not.
        RunFor(Vector3.Distance(start, goal) / 8);
        AssertNear(Vector3.Lerp(start, goal, 0.5f), pip.Transform.Position, 0.1f);

        ComeToRestAt(points[2]);
        // The perch is tilted by 30 degrees, so the offset of 0.05 has to run along the surface's
        // own up, and his body has to lean with it.
        AssertNear(points[2].Up, pip.Transform.Up, 0.01f);
        AssertNear(points[2].Position + (points[2].Up * 0.05f), pip.Transform.Position, 0.01f);
    }

    [Fact]
    public void ALandingKeepsItsTargetAndAFlightLeftEarlyLandsNowhere()
    {
        pip.IsDoorOpened = true;
        pip.ChangeState(flying);
        var target = flying.CurrentPoint!;
        RunUntil(() => perching.IsEntered, timeout: 5);
        // By now the landing is under way, so this far-off point must not redirect it. The check
        // that counts is where he comes to rest.
        perching.TrySetPerchPoint(new Vector3(40, 0, 40));
        RunUntil(() => pip.GetCurrentState() is LittleMonkeyLookAroundState, timeout: 2);
        AssertNear(target.Position + (target.Up * 0.05f), pip.Transform.Position, 0.01f);

        RunUntil(() => pip.GetCurrentState() is LittleMonkeyFlyToRandomPointsState, timeout: 3);
        // After 0.3 s he has covered about 1.2 m of at least 6, so he is surely in mid-air when
        // the flight is cut short.
        RunFor(0.3f);
        pip.ChangeState(looking);
        var stoppedAt = pip.Transform.Position;
        // Shorter than the 2 s of looking around, so he should still be in that state, yet long
        // enough for a flight that kept running to show as movement.
        RunFor(1.5f);
        Assert.IsType<LittleMonkeyLookAroundState>(pip.GetCurrentState());
        AssertNear(stoppedAt, pip.Transform.Position);
    }

    [Fact]
    public void AHeldItemOnHisPerchMakesHimWaitForItUntilHisLookAroundIsOver()
    {
        ComeToRestAt(points[0]);
        RunFor(0.5f);
        pip.OnItemGiven(null);
        Assert.IsType<LittleMonkeyTakePickupState>(pip.GetCurrentState());
        // Together with the 0.5 s before, this makes 2.1 s, just over the look-around's 2 s.
        // Waiting for an item must therefore neither restart nor lengthen the delay.
        RunFor(1.6f);
        Assert.IsType<LittleMonkeyFlyToRandomPointsState>(pip.GetCurrentState());

        // In flight a held item changes nothing.
        pip.OnItemGiven(null);
        Assert.IsType<LittleMonkeyFlyToRandomPointsState>(pip.GetCurrentState());
    }

    [Fact]
    public void WithASinglePerchHeSettlesOnItAgainAfterEachLookAround()
    {
        // With one point left, the rule against choosing the current perch would leave nothing to
        // choose, so it has to give way.
        flying.points = [points[0]];
        ComeToRestAt(points[0]);
        // He is already looking around here, so the test waits for a new landing first; otherwise
        // the next condition would hold at once.
        RunUntil(() => perching.IsEntered, timeout: 3);
        RunUntil(() => pip.GetCurrentState() is LittleMonkeyLookAroundState, timeout: 3);

        Assert.Same(points[0], flying.CurrentPoint);
        AssertNear(points[0].Position + (Vec.Up * 0.05f), pip.Transform.Position, 0.01f);
    }

    private static Transform Point(Vector3 position, Quaternion? rotation = null) =>
        new SceneObject("Perch") { Transform = { Position = position, Rotation = rotation ?? Quaternion.Identity } }.Transform;

    /// <summary>Lets him fly on until he has landed on that point and started to look around.</summary>
    private void ComeToRestAt(Transform point)
    {
        pip.IsDoorOpened = true;
        // Only an idle Pip needs a push. From any other state he is left to go round by himself,
        // so a test can call this repeatedly.
        if (pip.GetCurrentState() is LittleMonkeyIdleState)
        {
            pip.ChangeState(flying);
        }

        // A round of flight, landing and looking around takes several seconds and its goal is
        // random, hence the long timeout. If he already rests on the point, the condition is met
        // without a new flight.
        RunUntil(() => pip.GetCurrentState() is LittleMonkeyLookAroundState && flying.CurrentPoint == point, timeout: 90);
    }
}
