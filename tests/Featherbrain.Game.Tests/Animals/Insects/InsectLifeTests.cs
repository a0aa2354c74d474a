/*
 * Starts bees, bugs and flies with a few states each and interrupts them by catching, dropping or
 * forcing a state. The fixture's Started builds the insect and starts its machine; the tests then
 * read its state, its place and whether its spot is occupied. A spot is reserved when the insect
 * sets out for it and must be free again however the visit ends, or other insects could not use
 * it. A cancelled wait shows as a logged warning.
 */
using Featherbrain.Game.Animals;
using static Featherbrain.Game.Tests.Animals.Insects.InsectFixtures;

namespace Featherbrain.Game.Tests.Animals.Insects;

/// <summary>Waits, spots and being carried, for the insects that wait and reserve spots.</summary>
public sealed class InsectLifeTests : GameTest
{
    [Fact]
    public void AHoveringBeeThatIsCaughtStaysCaughtUntilLetGoAndThenFliesOff()
    {
        // The waypoint is where the bee already is, so it arrives at once, and a stop chance above
        // 1 makes the stop certain.
        var bee = Started(new Bee { waypoints = Spots(Vector3.Zero) }, Vector3.Zero, bee => [
            new BeeFlyState { bee = bee, speed = 4, rotationSpeed = 360, stopChance = 2 },
            new BeeStopState { bee = bee, stoppingTime = new(1, 1) },
            new BeeHoldState(),
        ]);
        RunFrames(2);
        Assert.IsType<BeeStopState>(bee.State());

        bee.OnPickup(Hand(), config: true);
        // The interrupted stop would have ended after 1 s. Three seconds show that its wait does
        // not pull the bee out of the hold state.
        RunFor(3);
        Assert.IsType<BeeHoldState>(bee.State());
        Assert.Equal(["[Bee] cancel think!"], TakeLogged(LogLevel.Warning).Select(entry => entry.Message));

        // The new waypoint lies well ahead, so that flying off shows as a gain in Z.
        bee.waypoints = Spots(new Vector3(0, 1, 5));
        bee.OnDrop();
        Assert.IsType<BeeFlyState>(bee.State());
        RunFor(1);
        Assert.True(bee.Transform.Position.Z > 0.5f, $"The bee is at {bee.Transform.Position}.");
    }

    [Fact]
    public void ABeeNeverFliesIntoAPostThatItsLookAheadMissed()
    {
        // Without eyes at all the post is found only by the step that would go into it; the bee's way lies straight through.
        var obstacles = LayerMask.Of(GameLayers.Default);
        Box("Post", GameLayers.Default, new Vector3(0, 1, 0), new Vector3(0.06f, 3, 0.06f));
        var bee = Started(new Bee { waypoints = Spots(new Vector3(0, 1, 2), new Vector3(0, 1, -2)) }, new Vector3(0, 1, -2), bee => [
            new BeeFlyState { bee = bee, speed = 1.5f, rotationSpeed = 300, obstacleLayer = obstacles },
            new BeeHoldState(),
        ]);

        // Checks each frame, because at 1.5 m/s the bee would cross the 0.06 m post in 0.04 s and
        // a rarer look could miss it. The sphere is smaller than the bee's own collider, so
        // brushing past the post is allowed.
        for (var time = 0f; time < 5; time += FrameTime)
        {
            RunFrames(1);
            var at = bee.Transform.Position;
            Assert.True(PhysicsQuery.OverlapSphere(at, 0.015f, obstacles, triggers: false).Length == 0, $"The bee is inside the post at {at}.");
        }
    }

    /// <summary>
    /// The bee is given no stop state. The lookup must fail before the current state is left, or
    /// the bee would end up with no working state.
    /// </summary>
    [Fact]
    public void AChangeToAStateThatTheInsectLacksFailsAndLeavesItWhereItWas()
    {
        var bee = Started(new Bee { waypoints = Spots(new Vector3(0, 0, 9)) }, Vector3.Zero, bee => [
            new BeeFlyState { bee = bee, speed = 1 },
            new BeeHoldState(),
        ]);

        Assert.Throws<KeyNotFoundException>(bee.ChangeState<BeeStopState>);
        Assert.IsType<BeeFlyState>(bee.State());
    }

    [Fact]
    public void ABugHoldsItsHidingSpotFromTheStartAndLetsItGoHoweverItStopsHiding()
    {
        var spot = Spots(new Vector3(0, 0, 0.5f))[0];
        var bug = Started(new Bug00 { waypoints = Spots(new Vector3(0, 0, -9)), hideWaypoints = [spot] }, Vector3.Zero, Crawling, flies: false);

        // The spot is reserved on entering this state, before the bug has moved at all.
        bug.ChangeState<Bug00MoveToHidePosition>();
        Assert.True(spot.IsOccupied(bug));
        // The rival knows only the spot that is taken, so it must fall back to moving instead of
        // waiting or sharing.
        var rival = Started(new Bug00 { waypoints = Spots(new Vector3(0, 0, 9)), hideWaypoints = [spot] }, new Vector3(3, 0, 0), Crawling, flies: false);
        rival.ChangeState<Bug00MoveToHidePosition>();
        Assert.IsType<Bug00MoveState>(rival.State());

        // Caught on its way.
        bug.OnPickup(Hand(), config: true);
        Assert.False(spot.IsOccupied());
        bug.OnDrop();

        // Hidden until its time is over.
        bug.Transform.Position = Vector3.Zero;
        bug.ChangeState<Bug00MoveToHidePosition>();
        RunUntil(() => bug.State() is Bug00HideState, timeout: 3);
        // Arriving must not free the spot: it stays reserved through the 1 s of hiding and is
        // released when the bug moves on.
        Assert.True(spot.IsOccupied(bug));
        RunUntil(() => bug.State() is not Bug00HideState, timeout: 3);
        Assert.IsType<Bug00MoveState>(bug.State());
        Assert.False(spot.IsOccupied());
    }

    [Fact]
    public void AFlyLetsItsRestingSpotGoWhenCaughtOnTheWayOrAtRest()
    {
        var spot = Spots(new Vector3(0, 1, 0.5f))[0];
        var fly = Started(new Fly { flyPoints = Spots(new Vector3(0, 1, 9)), idlePoints = [spot] }, new Vector3(0, 1, 0), fly => [
            new FlyFlyState { fly = fly },
            new FlyFlyToIdlePositionState { fly = fly, speed = 2 },
            new FlyIdleState { fly = fly, idleTime = new(5, 5), moveSpeed = 0.2f },
            new FlyStopOnAirState { fly = fly, stoppingTime = new(1, 1), rotationDuration = 0.5f },
            new FlyHoldState(),
        ]);

        fly.ChangeState<FlyFlyToIdlePositionState>();
        Assert.True(spot.IsOccupied(fly));
        // Caught on the way, the fly must free the spot at once, with no frame in between.
        fly.OnPickup(Hand(), config: true);
        Assert.False(spot.IsOccupied());
        fly.OnDrop();

        fly.Transform.Position = new Vector3(0, 1, 0);
        fly.ChangeState<FlyFlyToIdlePositionState>();
        RunUntil(() => fly.State() is FlyIdleState, timeout: 3);
        // Gives the fly time to settle on the spot's centre, and stays well within the 5 s rest so
        // that the catch interrupts it.
        RunFor(0.5f);
        AssertNear(spot.Center, fly.Transform.Position);
        fly.OnPickup(Hand(), config: true);
        // A frame runs after the catch at rest, before the release and the warning of the
        // cancelled rest are checked.
        RunFrames(1);
        Assert.False(spot.IsOccupied());
        Assert.Contains("[Fly] cancel idle!", TakeLogged(LogLevel.Warning).Select(entry => entry.Message));
    }

    /// <summary>
    /// Called once for each bug, so that no two share state objects. A stop chance of 0 keeps
    /// random stops out of the test.
    /// </summary>
    private static Component[] Crawling(Bug00 bug) =>
    [
        new Bug00MoveState { bug00 = bug, stopChance = 0 },
        new Bug00StopState { bug00 = bug, stoppingTime = new(1, 1) },
        new Bug00MoveToHidePosition { bug00 = bug },
        new Bug00HideState { bug00 = bug, hidingTime = new(1, 1) },
        new Bug00HoldState(),
    ];
}
