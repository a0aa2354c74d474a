/*
 * Exercises flyers rented from the pool, or put out by a spawner, by advancing frames and then
 * reading their state, their waypoints and how many are out. The patrol tests hand over the
 * waypoints before the first frame runs. Where an insect is replaced by type, the template is
 * first registered under its resource path, and the spawner gets a frame to start before it is
 * used. Its two lists do different work: spawnConfigs holds what is put out at the start and
 * topped up, configs what can replace an insect of a given type.
 */
using Featherbrain.Game.Animals;
using static Featherbrain.Game.Tests.Animals.Insects.InsectFixtures;

namespace Featherbrain.Game.Tests.Animals.Insects;

/// <summary>The older flyer's patrol, and the spawner that replaces what is eaten.</summary>
public sealed class OlderInsectTests : GameTest
{
    private static readonly Template Flyer = SampleItems.Template(root => new FlyingInsectController
    {
        Type = InsectType.Bee,
        follower = root.Add(new PathFollower()),

        // Near enough for every waypoint to count as reached at once, so that each frame takes the next.
        waypointReachDistance = 1000,
    }, Tags.BUG);

    [Theory]
    [InlineData(2, "1 0 1 0 1")]
    [InlineData(3, "1 2 1 0 1 2")]
    [InlineData(1, "0 0 0")]
    public void APatrolGoesBackAndForthNeverTakingAnEndTwiceRunning(int waypoints, string order)
    {
        var points = Spots([.. Enumerable.Range(0, waypoints).Select(i => new Vector3(i * 4, 1, 0))]);
        var flyer = Pool.Rent(Flyer).Require<FlyingInsectController>();
        flyer.SetWaypoints(points);
        // With a reach distance of 0 the first frame leaves the opening target standing, so it can
        // be recorded. From then on 1000 moves the patrol on by one a frame: three waypoints give
        // 1, 2, then back through 1 to 0.
        flyer.waypointReachDistance = 0;

        var visited = new List<int>();
        while (visited.Count < order.Split(' ').Length)
        {
            RunFrames(1);
            visited.Add(Array.IndexOf(points, (flyer.stateMachine!.CurrentState as FlyingPatrolState)!.CurrentTarget));
            flyer.waypointReachDistance = 1000;
        }

        Assert.Equal(order, string.Join(' ', visited));
        // Moving on has to free the waypoint left behind, or this flyer would still hold several.
        Assert.Equal(1, points.Count(point => point.IsOccupied(flyer)));
    }

    [Fact]
    public void ACarriedFlyerRestsItsFollowerAndStartsItsPatrolOverWhenLetGo()
    {
        var points = Spots(new Vector3(0, 1, 0), new Vector3(4, 1, 0), new Vector3(8, 1, 0));
        var flyer = Pool.Rent(Flyer).Require<FlyingInsectController>();
        flyer.SetWaypoints(points);
        RunFrames(3);

        flyer.OnPickup(Hand(), config: true);
        Assert.IsType<FlyingIdleState>(flyer.stateMachine!.CurrentState);
        Assert.False(flyer.follower!.Enabled);
        Assert.DoesNotContain(points, point => point.IsOccupied());

        // Pickup and drop both act within the call, as no frame runs before the checks. The target
        // is index 1 again, where a fresh patrol of two or more waypoints begins.
        flyer.OnDrop();
        Assert.True(flyer.follower.Enabled);
        Assert.Same(points[1], (flyer.stateMachine.CurrentState as FlyingPatrolState)!.CurrentTarget);
    }

    [Fact]
    public void AReplacementComesOnlyFromAnEntryWithSpotsAndAFlyerPatrolsThatEntrysSpots()
    {
        Resources.Add(InsectSpawnSystem.PathOf(InsectType.Bee), Flyer);
        var spots = Spots(new Vector3(5, 1, 5), new Vector3(7, 1, 5));
        // The first entry matches the type but is given no spots, so a choice by type alone could
        // land on an entry with nowhere to put the bee.
        var spawner = Place(new InsectSpawnSystem
        {
            configs = [new InsectConfig { type = InsectType.Bee }, new InsectConfig { type = InsectType.Bee, spawnPoints = spots }],
        });
        RunFrames(1);

        spawner.SpawnInsectAtRandomPoint(InsectType.Fly);
        Assert.Empty(World.FindAll<FlyingInsectController>());

        spawner.SpawnInsectAtRandomPoint(InsectType.Bee);
        var flyer = Assert.Single(World.FindAll<FlyingInsectController>());
        Assert.Same(spots, flyer.GetAllWaypoints());
        // No frame has run since the spawn, so the position can be compared exactly with the
        // centre of a spot.
        Assert.Contains(flyer.Transform.Position, spots.Select(spot => spot.Center));
    }

    [Fact]
    public void AnOlderInsectThatAVisitorSwallowsIsPutOutAgain()
    {
        Resources.Add(InsectSpawnSystem.PathOf(InsectType.Bee), Flyer);
        Place(new InsectSpawnSystem { configs = [new InsectConfig { type = InsectType.Bee, spawnPoints = Spots(new Vector3(5, 1, 5)) }] });
        var mouth = Place(new MouthSlot { equipPoint = Hand() });
        var eaten = Pool.Rent(Flyer).Require<FlyingInsectController>();
        eaten.InteractionType = NPCInteractionType.Food;
        RunFrames(1);

        Assert.True(mouth.TryEquip(eaten));
        RunFor(0.45f);

        // A single flyer also proves that the swallowed one is gone: were it still out, there
        // would be two.
        var fresh = Assert.Single(World.FindAll<FlyingInsectController>());
        AssertNear(new Vector3(5, 1, 5), fresh.Transform.Position, 0.2f);
    }

    [Fact]
    public void TheGardenIsToppedUpToItsFirstNumbersAfterASilentMealButNotBeyond()
    {
        Resources.Add(InsectSpawnSystem.PathOf(InsectType.Bee), Flyer);
        var spots = Spots(new Vector3(5, 1, 5));
        var spawner = Place(new InsectSpawnSystem
        {
            spawnConfigs = [new Configs { prefab = Flyer, spawnPoints = spots, spawnCount = 2 }],
            configs = [new InsectConfig { type = InsectType.Bee, spawnPoints = spots }],
        });
        RunFrames(1);
        var living = () => World.FindAll<FlyingInsectController>().Count;
        Assert.Equal(2, living());

        // Eaten as Pip eats, telling nobody.
        Pool.Return(World.FindAll<FlyingInsectController>()[0].Object);
        // Half an interval is too short for a look, while one and a half in all are enough for
        // one, so the count goes from 1 back to 2.
        RunFor(spawner.restockInterval * 0.5f);
        Assert.Equal(1, living());
        RunFor(spawner.restockInterval);
        Assert.Equal(2, living());

        // Eaten by a visitor, who has it replaced at once: the next look finds nothing missing.
        Pool.Return(World.FindAll<FlyingInsectController>()[0].Object);
        spawner.SpawnInsectAtRandomPoint(InsectType.Bee);
        RunFor(spawner.restockInterval * 2);
        Assert.Equal(2, living());
    }

    [Fact]
    public void LooksThatFindTheGardenFullPutOutNothingAndLeaveNoGarbage()
    {
        // Two entries of one kind, so that the looks add them up.
        var pebble = new Template("Pebble", _ => { });
        var spots = Spots(new Vector3(5, 1, 5));
        var spawner = Place(new InsectSpawnSystem
        {
            spawnConfigs = [new Configs { prefab = pebble, spawnPoints = spots, spawnCount = 2 }, new Configs { prefab = pebble, spawnPoints = spots }],
        });
        // Runs past the first look, so that what is allocated once at the start is not counted.
        // The comparison below is exact: one object allocated on this thread during the next three
        // intervals fails it.
        RunFor(spawner.restockInterval * 1.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFor(spawner.restockInterval * 3);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Two come from the first entry and the other five from the second, which leaves
        // spawnCount at its default.
        Assert.Equal(7, Pool.CountOut(pebble));
    }
}
