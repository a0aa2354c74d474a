/*
 * Puts quest items out of reach and checks that play can go on: a key goes home with a visitor,
 * its carrier and then the bird are knocked out, and a locker key falls in the pond. The jailbreak
 * tests count keys with SmallKeys and move one from belt to beak with Steal. StealTheSmallKey
 * joins the start of that quest to the theft and hands back the bird's hands for the rest of the
 * test.
 */
using Featherbrain.Content.Quests;
using Featherbrain.Content.Templates;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Zoo;

/// <summary>Quest items lost on purpose in the real zoo: none of them leaves a quest that can't be finished.</summary>
public sealed class LostQuestItemTests : GameTest
{
    private static readonly int JailbreakIndex = QuestLine.All.ToList().IndexOf(Jailbreak.Quest);

    [Fact]
    public void ASmallKeyGivenToAVisitorWhoGoesHomeIsFollowedByAnotherOnSomebodysBelt()
    {
        var hands = StealTheSmallKey();
        var key = hands.CurrentItem!;
        hands.OnDropButton();
        // The pattern drops visitors with no right hook as well as those whose hook is taken,
        // which is why the hook can be used below without a null check.
        var (visitor, hook) = World.FindAll<VisitorController>().Select(visitor => (visitor, hook: visitor.rightHookSlot))
            .First(pair => pair.hook is { IsOccupied: false });
        Assert.True(hook!.TryEquip(key));
        World.Find<VisitorSpawner>()!.DespawnVisitor(visitor);
        // With no small key left at this point, the one found three seconds later must be a new
        // arrival and not the old key overlooked.
        Assert.Empty(SmallKeys());

        RunFor(3);

        var again = Assert.Single(SmallKeys());
        Assert.True(again.HasOwner(), "The new key is on a visitor's belt, for the bird to steal.");
        Assert.Equal("quest_11_unlock", QuestManager.Ins.CurrentQuest!.currentStep.name);
        Steal(hands, again);
    }

    [Fact]
    public void AKnockedOutCarrierCanStillBeRobbedAndABirdKnockedOutWakesUpAtHomeWithTheLootInItsBeak()
    {
        ReturnToZooAt(JailbreakIndex);
        RunFor(1);
        var key = Assert.Single(SmallKeys());
        var carrier = (VisitorController)key.Owner!;
        carrier.OnHit();
        RunFor(1.5f);
        Assert.False(carrier.CanBeHit(), "The carrier is down.");
        var hands = World.Find<PlayerInteraction>()!;
        Steal(hands, key);
        Assert.Equal("quest_11_unlock", QuestManager.Ins.CurrentQuest!.currentStep.name);

        var knockout = World.Find<KnockoutManager>()!;
        // Hits are counted against the manager's own threshold, so a threshold of 3 gives three
        // hits, with no game time passing between them.
        for (var hit = 0; hit < knockout.knockoutThreshold; hit++)
        {
            knockout.TakeHit();
        }

        RunFor(4);
        Assert.Same(key, hands.CurrentItem);
        Assert.True(ZooMap.Aviary.Inside.Contains(hands.Transform.Position), $"The bird woke at {hands.Transform.Position}.");
    }

    [Fact]
    public void WhatFallsInThePondIsFishedOutOntoTheBankAndLeftAloneWhileTheBirdWadesWithIt()
    {
        ReturnToZooAt(0);
        // The first pool's centre serves both halves: the item is let fall from half a unit above
        // it, and the bird later stands in it.
        var (centre, _) = ZooMap.Pond.Pools[0];
        var dropped = Pool.Rent(LockerKeys.Jetpack, centre + (Vec.Up * 0.5f), Quaternion.Identity).Require<ItemBase>();
        RunFor(5);

        Assert.False(Wet(dropped.Transform.Position), $"The key is still in the pond at {dropped.Transform.Position}.");
        Assert.True(dropped.Transform.Position.Y < 0.5f, "The key lies on the bank.");

        var hands = World.Find<PlayerInteraction>()!;
        var carried = Pool.Rent(LockerKeys.Launcher, Vector3.Zero, Quaternion.Identity).Require<ItemBase>();
        World.Find<QelCharacterController>()!.Motor.Teleport(centre + (Vec.Up * 0.1f), Quaternion.Identity);
        hands.PickupItem(carried);
        // As long as the loose key was given to leave the water, so a carried item that was going
        // to be taken would have had the same time.
        RunFor(5);
        Assert.Same(carried, hands.CurrentItem);
    }

    private static PlayerInteraction StealTheSmallKey()
    {
        ReturnToZooAt(JailbreakIndex);
        RunFor(1);
        Assert.Equal("quest_11_steal", QuestManager.Ins.CurrentQuest!.currentStep.name);
        var hands = World.Find<PlayerInteraction>()!;
        Steal(hands, Assert.Single(SmallKeys()));
        Assert.Equal("quest_11_unlock", QuestManager.Ins.CurrentQuest!.currentStep.name);
        return hands;
    }

    /// <summary>As the bird's pick-up button takes a thing off a belt.</summary>
    private static void Steal(PlayerInteraction hands, ItemBase item)
    {
        // Single throws unless exactly one slot holds the item, so this works for a thing being
        // worn and fails for one lying loose. The slot gives the item up before the beak takes it.
        var slot = World.FindAll<EquipmentSlot>().Single(slot => slot.EquippedItem == item);
        hands.PickupItem(slot.Object.Get<EquipmentSlotGuide>()!.UnequipItem());
    }

    /// <summary>
    /// The point is flattened first, so height doesn't count: an item hanging above a pool is as
    /// wet as one at the bottom.
    /// </summary>
    private static bool Wet(Vector3 point) => ZooMap.Pond.Pools.Any(pool => Vector3.Distance(pool.Centre, point.Flat()) < pool.Radius);

    private static List<ItemBase> SmallKeys() => World.FindAll<ItemBase>().FindAll(item => item.ItemID == ItemID.SmallKey);
}
