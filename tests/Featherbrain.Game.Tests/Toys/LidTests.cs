/*
 * Covers the toys with a lid: a lighter whose flame works only when open, and a cigarette pack
 * that opens on the first use and hands over a cigarette on the second. Fuel placed on the flame
 * counts how often it is lit, and Person is the same fuel with an owner's name. That name decides
 * whether the fire reaches the quest reports.
 */
namespace Featherbrain.Game.Tests.Toys;

public sealed class LidTests : WeaponTest
{
    [Fact]
    public void AnOpenLighterSetsAlightWhatItsFlameTouchesLimbsIncludedAndOnlyThen()
    {
        var lighter = (ZippoLighter)Take(Gadgets.Lighter);
        var flame = lighter.fireCollider.Transform;
        // The shut lighter gets its own fuel, destroyed afterwards so that it isn't there to be
        // lit when the lid opens.
        var shut = Place(new Fuel(), flame.Position);
        shut.Object.Add(new BoxCollider { Size = new Vector3(0.2f) });
        RunFor(0.2f);
        Assert.Equal(0, shut.Fires);
        shut.Object.Destroy();

        Use();
        // The lid is still moving, so a further use is refused until it has finished.
        Assert.False(lighter.CanActivate());
        RunFor(0.7f);
        Assert.True(lighter.IsLidOpen);
        Assert.True(lighter.flameParticle!.IsEmitting);
        // On the layer of a person's limbs, which things in the claw pass through.
        var fuel = Place(new Fuel(), flame.Position);
        fuel.Object.Layer = GameLayers.Ragdoll;
        fuel.Object.Add(new BoxCollider { Size = new Vector3(0.2f) });
        RunFor(0.2f);
        Assert.Equal(1, fuel.Fires);
        // This fuel has no owner, so lighting it counts for no quest.
        Assert.DoesNotContain(Reports, report => report.Type == QuestConditionType.Fire);

        Use();
        RunFor(0.7f);
        Assert.False(lighter.IsLidOpen);
        Assert.False(lighter.fireCollider.Enabled);
        Assert.False(lighter.audioSource!.IsPlaying);
    }

    /// <summary>The flame may meet a visitor's own body before a limb; once alight they can't be lit again, so that touch must count.</summary>
    [Fact]
    public void APersonSetAlightThroughTheirOwnBodyCountsForTheQuest()
    {
        var lighter = (ZippoLighter)Take(Gadgets.Lighter);
        Use();
        RunFor(0.7f);
        var person = Place(new Person(), lighter.fireCollider.Transform.Position);
        person.Object.Layer = GameLayers.Ragdoll;
        person.Object.Add(new BoxCollider { Size = new Vector3(0.2f) });
        RunFor(0.2f);

        Assert.Equal(1, person.Fires);
        Assert.Equal([(QuestConditionType.Fire, "Visitor")], Reports.Where(report => report.Type == QuestConditionType.Fire));
    }

    [Fact]
    public void APackOpensAndThenSwapsItselfForACigarette()
    {
        var dropped = Record<OnDroppedItem>();
        var pack = (CigaPack)Take(Gadgets.CigarettePack);
        var peek = pack.previewCigarete!.LocalPosition;
        Use();
        RunFor(1);
        Assert.True(pack.IsLidOpen);
        // Opening the lid raises the cigarette by 0.04 from where it sat when the pack was picked
        // up.
        Assert.Equal(peek.Y + 0.04f, pack.previewCigarete.LocalPosition.Y, 0.002f);

        Use();
        RunFor(1);
        Assert.Equal(ItemID.Cigarette, Hands.CurrentItem?.ItemID);
        Assert.NotSame(pack, Hands.CurrentItem);
        Assert.False(pack.IsHeld);
        Assert.False(pack.IsLidOpen);
        // The swap announces the pack as dropped exactly once, although no drop key was pressed.
        Assert.Single(dropped, message => message.Item == pack);
    }

    private sealed class Person : Fuel, IOwner
    {
        string IOwner.Name => "Visitor";
    }

    private class Fuel : Component, IFirable
    {
        public int Fires { get; private set; }

        /// <summary>
        /// Refuses a second lighting, so one fire is expected however long the flame stays on it.
        /// </summary>
        public bool CanFire() => Fires == 0;

        public void Fire() => Fires++;
    }
}
