/*
 * Follows a water bottle from empty to full, through a dip into thin air, and through the guidance
 * that points the player to items. A bottle is a single object whose ItemID changes with its
 * content, so whoever looks it up by ID must notice the change. Filling takes time, and the waits
 * pick out the half-full and the full state.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Toys;

public sealed class WaterTests : WeaponTest
{
    [Fact]
    public void ABottleLoweredIntoWaterFillsClosesAndCanThenOnlyBeGiven()
    {
        var pool = Block(Feet + new Vector3(0, 0.1f, 0.3f), new Vector3(1.5f, 0.4f, 1.5f), GameLayers.Water);
        pool.IsTrigger = true;
        var outs = Record<StartWaterOut>();
        var ends = Record<EndWaterOut>();
        var bottle = (WaterFillableItem)Take(WaterWorks.Bottle);
        Assert.Equal(0, bottle.Level);

        Use();
        RunFor(1.5f);
        Assert.Single(outs);
        Assert.InRange(bottle.Level, 0.1f, 0.9f);

        RunFor(3);
        Assert.Equal(1, bottle.Level, 0.001f);
        Assert.Equal(ItemID.WaterFillableFull, bottle.ItemID);
        Assert.Contains((GetWater, nameof(ItemID.WaterFillableFull)), Reports);
        AssertNear(Vector3.One, bottle.lid.LocalScale, 0.01f);
        Assert.Single(ends);
        Assert.True(bottle.CanReceive());
        Assert.False(bottle.CanActivate());

        // A full bottle ignores use: no second water message follows and it stays in the claw.
        Use();
        RunFor(1);
        Assert.Single(outs);
        Assert.Same(bottle, Hands.CurrentItem);
    }

    [Fact]
    public void ABottleLoweredIntoNothingComesBackUpEmpty()
    {
        var ends = Record<EndWaterOut>();
        var bottle = (WaterFillableItem)Take(WaterWorks.Bottle);
        Use();
        // With no water below, the dip still ends with its closing message and leaves the bottle
        // empty, back in place and ready for another try.
        RunFor(2);
        Assert.Single(ends);
        Assert.Equal(0, bottle.Level);
        Assert.True(bottle.CanActivate());
        AssertNear(Vector3.Zero, bottle.getWaterAnimator.Transform.LocalPosition, 0.01f);
    }

    [Fact]
    public void TheGuidanceFindsABottleUnderWhatItHoldsNow()
    {
        var pool = Block(Feet + new Vector3(0, 0.1f, 0.3f), new Vector3(1.5f, 0.4f, 1.5f), GameLayers.Water);
        pool.IsTrigger = true;
        var bottle = (WaterFillableItem)Take(WaterWorks.Bottle);
        Use();
        RunFor(4.5f);
        Tap(Key.Q);
        RunFor(1.5f);
        Assert.Equal(ItemID.WaterFillableFull, bottle.ItemID);

        string empty = nameof(ItemID.WaterFillableEmpty), full = nameof(ItemID.WaterFillableFull);
        Guidance.player = Bird.Transform;
        // Guide steps pass by themselves, and each Custom step holds the quest until it is
        // reported, so the target can be checked there. The bottle is full at first: looking for
        // an empty one finds nothing, and after "a" looking for a full one finds it. Once pooled
        // and rented again it is empty, so "b" finds it and "c" doesn't.
        Play(Quest(
            "water",
            Guide(empty),
            Step(Custom, "a"),
            Guide(full),
            Step(Custom, "b"),
            Guide(empty),
            Step(Custom, "c"),
            Guide(full),
            Step(BringToElephant)));
        RunFor(0.5f);
        Assert.Null(Guidance.CurrentTarget);
        Next("a");
        Assert.Same(bottle, Guidance.CurrentTarget);

        // Back from the pool it is an empty bottle again, and only that.
        Pool.Return(bottle.Object);
        var again = Pool.Rent(WaterWorks.Bottle, Feet + new Vector3(0, 0.3f, 1.3f), Quaternion.Identity).Require<WaterFillableItem>();
        Assert.Same(bottle, again);
        Next("b");
        Assert.Same(bottle, Guidance.CurrentTarget);
        Next("c");
        Assert.Null(Guidance.CurrentTarget);
    }

    private static ProximityGuidanceSystem Guidance => ProximityGuidanceSystem.Ins;

    private static QuestStepSO Guide(string id) => Step(HighlightItem, id);

    /// <summary>
    /// Reporting the step completes it, and the half second gives the guidance time to choose its
    /// next target.
    /// </summary>
    private static void Next(string step)
    {
        Report(Custom, step);
        RunFor(0.5f);
    }
}
