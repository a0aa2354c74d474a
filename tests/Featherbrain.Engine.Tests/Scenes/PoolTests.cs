/*
 * Checks how the pool lends out, takes back and limits objects built from a template. Objects are
 * rented, returned and rented again, and identity, state and world object counts tell reuse from
 * new building. The Witness component records where it was enabled and how often it was lent
 * again. A frame has to pass before counting, since surplus objects are destroyed at its end.
 */
namespace Featherbrain.Engine.Tests.Scenes;

public sealed class PoolTests : WorldTest
{
    private static readonly Template<Witness> Thing = new("Thing", root => root.Add<Witness>());

    [Fact]
    public void AnObjectComesBackAsNewAndIsPlacedBeforeItIsEnabled()
    {
        var first = Pool.Rent(Thing, Vec.Up, Quaternion.Identity);
        // Spoiled on purpose, to show that the scale is restored before the next rental.
        first.Transform.LocalScale = Vector3.Zero;
        Assert.True(Pool.Return(first.Object));

        var second = Pool.Rent(Thing, Vec.Right, Quaternion.Identity);

        Assert.Same(first, second);
        // Positions are noted during enabling, so an object placed too late would have recorded
        // its old spot the second time.
        Assert.Equal([Vec.Up, Vec.Right], second.EnabledAt);
        Assert.Equal(Vector3.One, second.Transform.LocalScale);
        Assert.Equal(1, second.LaterLives);
    }

    [Fact]
    public void StrangersAndSecondReturnsAreRefused()
    {
        // Built from the same template but not through the pool, which must tell the difference.
        var stranger = Thing.Spawn().Object;
        var rented = Pool.Rent(Thing).Object;
        Pool.Return(rented);

        Assert.False(Pool.Return(stranger));
        Assert.True(stranger.IsActive);
        Assert.False(Pool.Return(rented));
        // Had the second return been accepted, the object would be shelved twice and both rentals
        // would yield it.
        Assert.NotSame(Pool.Rent(Thing), Pool.Rent(Thing));
    }

    [Theory]
    [InlineData(0, Pool.MostSpares)]
    [InlineData(Pool.MostSpares + 4, Pool.MostSpares + 4)]
    public void AfterABurstTheShelfKeepsOnlySoManySpares(int builtAhead, int kept)
    {
        Pool.Prewarm(Thing, builtAhead);
        // The list forces all rentals to happen now, with none returned in between, so they are
        // distinct objects.
        var burst = Enumerable.Range(0, Pool.MostSpares * 3).Select(_ => Pool.Rent(Thing).Object).ToList();
        var objects = World.ObjectCount;

        Assert.All(burst, thing => Assert.True(Pool.Return(thing)));
        RunFrames(1);

        Assert.All(burst, thing => Assert.False(thing.IsActive));
        Assert.Equal(objects - (burst.Count - kept), World.ObjectCount);
        Assert.Equal(kept, burst.Count(thing => !thing.IsDestroyed));
        Assert.Equal(kept, Pool.SpareObjectCount);
    }

    [Fact]
    public void OnceABusiestMomentHasPassedUseThatStaysWithinItBuildsNothingNew()
    {
        var busiest = Enumerable.Range(0, 5).Select(_ => Pool.Rent(Thing)).ToList();
        busiest.ForEach(thing => Pool.Return(thing.Object));
        RunFrames(1);
        var objects = World.ObjectCount;

        for (var round = 0; round < 20; round++)
        {
            // The number lent runs 1, 4, 2, 5, 3 and repeats, never exceeding the five of the
            // busiest moment.
            var lent = Enumerable.Range(0, 1 + (round * 3 % busiest.Count)).Select(_ => Pool.Rent(Thing)).ToList();
            Assert.All(lent, thing => Assert.Contains(thing, busiest));
            lent.ForEach(thing => Pool.Return(thing.Object));
            RunFrames(1);
        }

        Assert.Equal(objects, World.ObjectCount);
        Assert.Equal(busiest.Count, Pool.SpareObjectCount);
    }

    private sealed class Witness : Component, IPoolListener
    {
        public List<Vector3> EnabledAt { get; } = [];
        public int LaterLives { get; private set; }

        public void OnRentedAgain() => LaterLives++;

        protected override void OnEnable() => EnabledAt.Add(Transform.Position);
    }
}
