/*
 * Throws grenades built in code and checks how long they burn and how many victims one pass can
 * hit. Both tests go through Throw, which waits out the cooldown before activating, and the
 * victims simply count their hits.
 */
namespace Featherbrain.Game.Tests.Toys;

public sealed class GrenadeTests : GameTest
{
    [Fact]
    public void ABareGrenadeBurnsForAMinuteAndGoesBackAtOnceWithNobodyNear()
    {
        var grenade = Throw(new Grenade { hitLayer = LayerMask.Of(GameLayers.Npc) });

        // The two waits bracket a minute: still active at 59.5 s, gone by 60.5 s.
        RunFor(59.5f);
        Assert.True(grenade.Object.IsActive);
        RunFor(1);
        Assert.False(grenade.Object.IsActive);
    }

    [Theory]
    [InlineData(8, 8)]
    [InlineData(16, 10)]
    public void TheFirstPassHitsAsManyAsItHasSlotsFor(int slots, int hits)
    {
        // Ten victims stand 0.3 apart, from x = -1.5 to 1.2. With 8 slots two are missed, while 16
        // slots still give 10 hits.
        var victims = Enumerable.Range(0, 10).Select(i => Place(new Victim(), new Vector3((i * 0.3f) - 1.5f, 0, 1))).ToList();
        foreach (var victim in victims)
        {
            victim.Object.Layer = GameLayers.Npc;
            victim.Object.Add(new SphereCollider { Radius = 0.1f });
        }

        Throw(new Grenade { hitLayer = LayerMask.Of(GameLayers.Npc), fuseTime = 0.01f, resultSlots = slots });
        RunFor(1);

        Assert.Equal(hits, victims.Sum(victim => victim.Hits));
    }

    private static Grenade Throw(Grenade made)
    {
        // Its cooldown counts from the start of the game.
        RunFor(1.1f);
        var grenade = SampleItems.Loose(made);
        grenade.Activate();
        return grenade;
    }

    private sealed class Victim : Component, IHittable
    {
        public int Hits { get; private set; }

        public bool CanBeHit() => true;

        public void OnHit() => Hits++;
    }
}
