/*
 * Compares a jet pack put on somebody's head with one held in the claw. On a head slot it starts
 * at once, lifts off, hits its wearer again and again, and leaves the slot when its time is up. In
 * the claw it stays idle.
 */
namespace Featherbrain.Game.Tests.Toys;

public sealed class JetPackTests : WeaponTest
{
    [Fact]
    public void PutOnSomebodyItFliesOutItsTimeAndFallsOutOfTheSlot()
    {
        var wearer = Place(new Wearer(), new Vector3(3, 0, 3));
        // The slot's equip point is its own transform, which can be read only after the slot has
        // been added, so it is null for one line.
        var slot = wearer.Object.AddChild("Head", Vec.Up * 1.7f).Add(new HeadSlot { equipPoint = null! });
        slot.equipPoint = slot.Transform;
        var pack = (JetPack)Lay(Gadgets.JetPack, new Vector3(3, 0.2f, 2));
        RunFor(0.5f);
        var start = pack.Transform.Position.Y;

        Assert.True(slot.TryEquip(pack));
        Assert.True(pack.IsActive);
        Assert.Contains(pack.Object.GetAllInChildren<ParticleEmitter>(), emitter => emitter.IsEmitting);
        // Half the active time is checked in flight. The other half plus 0.1 s carries the pack
        // just past its end, when flames and sound must have stopped too.
        RunFor(pack.activeTime / 2);
        Assert.True(pack.Transform.Position.Y > start + 2);
        Assert.True(wearer.Hits > 10);
        Assert.Same(pack, slot.EquippedItem);

        RunFor((pack.activeTime / 2) + 0.1f);
        Assert.False(pack.IsActive);
        Assert.Null(slot.EquippedItem);
        Assert.False(pack.audioSource.IsPlaying);
        Assert.DoesNotContain(pack.Object.GetAllInChildren<ParticleEmitter>(), emitter => emitter.IsEmitting);
    }

    [Fact]
    public void InTheBirdsClawItIsOnlyCarried()
    {
        var pack = (JetPack)Take(Gadgets.JetPack);
        RunFor(1);
        Assert.False(pack.IsActive);
        Assert.Same(pack, Hands.CurrentItem);
        Assert.False(pack.audioSource.IsPlaying);
    }

    private sealed class Wearer : Component, IHittable
    {
        public int Hits { get; private set; }

        public bool CanBeHit() => true;

        public void OnHit() => Hits++;
    }
}
