/*
 * Puts visitors through hits, shocks, fire, gifts, food and theft, and checks the state they end
 * in and what is reported to quests. Most tests begin with Spawn, which clears the reports, so
 * those compared later come from the test's own deeds. The waits matter: they place each check
 * before or after a timed step of a state.
 */
namespace Featherbrain.Game.Tests.Crowd;

/// <summary>What a visitor lets happen to it, and what it does with what it is given.</summary>
public sealed class VisitorRulesTests : CrowdTest
{
    private static ItemBase Food(bool isGood) =>
        SampleItems.Loose(new PickableItem { ItemID = ItemID.Fries, InteractionType = NPCInteractionType.Food, IsGoodFood = isGood });

    [Fact]
    public void TheGatesFollowTheCurrentState()
    {
        var visitor = Spawn();
        Assert.False(visitor.CanInteractByPlayer());

        visitor.ChangeState(new VisitorStandupState(visitor));
        // A visitor who is getting up ignores a hit, but the shock that follows still knocks it
        // out.
        visitor.OnHit();
        Assert.IsType<VisitorStandupState>(visitor.GetCurrentState());
        visitor.TakeElectricShock();
        Assert.IsType<VisitorKnockoutState>(visitor.GetCurrentState());
        Assert.True(visitor.CanInteractByPlayer() && visitor.electricShocker!.IsShocking);
        visitor.TriggerPuke();
        visitor.TriggerPanic();
        Assert.IsType<VisitorKnockoutState>(visitor.GetCurrentState());

        // Fire breaks into a knock-out, which puking and panic could not.
        visitor.Fire();
        var burning = visitor.GetCurrentState();
        visitor.Fire();
        visitor.TriggerPuke();
        // The same instance is asked for, so a second fire that started the burning afresh would
        // fail here.
        Assert.Same(burning, visitor.GetCurrentState());
        Assert.False(visitor.CanFire());
    }

    [Fact]
    public void TwoDifferentVisitorsKnockedOutWithinFifteenSecondsCallThePolice()
    {
        var (first, second) = (Spawn(), Spawn());
        var calls = 0;
        Spawner.PoliceCalled += () => calls++;
        RunFor(16f);

        first.OnHit();
        // At 14.8 s the first knock-out still counts, so the second visitor's brings the call.
        RunFor(14.8f);
        second.OnHit();
        Assert.Equal(1, calls);

        // After 15.1 s the second visitor's knock-out has lapsed, so the first one's new fall
        // stands alone and the count stays at 1.
        RunFor(15.1f);
        first.TriggerKnockoutWithForce();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AHeldBodyStaysLimpUntilItIsLetGo()
    {
        var visitor = Spawn();
        visitor.OnPlayerInteractionStart();
        RunFor(12f);
        Assert.True(visitor.ragdoll.IsDead);

        visitor.OnPlayerInteractionEnd();
        RunUntilUp(visitor);
        // The body is up before the state machine has moved on, so the state gets a little longer.
        RunUntil(() => visitor.GetCurrentState() is not (VisitorKnockoutState or VisitorStandupState), 2f);
    }

    [Fact]
    public void ABeggarHangsTheGiftOnItsBeltAndReportsIt()
    {
        var visitor = Spawn();
        var gift = SampleItems.Loose(new PickableItem { ItemID = ItemID.Bottle });
        // Outside the giving state the hand refuses a gift.
        Assert.False(visitor.handSlot!.TryEquip(gift));

        visitor.ChangeState(new VisitorPlayerGiveState(visitor, null));
        // The hand opens only once the reaching out is done, not as soon as the state begins.
        RunFor(1.1f);
        Assert.True(visitor.handSlot.TryEquip(gift));
        RunFor(0.3f);
        // At 0.3 s the gift is still in the hand; by 0.6 s it must hang on the right hook.
        Assert.Same(gift, visitor.handSlot.EquippedItem);
        RunFor(0.3f);

        Assert.Same(gift, visitor.rightHookSlot!.EquippedItem);
        Assert.Equal([(QuestConditionType.GiveVisitor, "Bottle")], Reports);
        RunFor(2f);
        Assert.IsType<VisitorIdleState>(visitor.GetCurrentState());
    }

    [Theory]
    [InlineData(true, typeof(VisitorHappyState))]
    [InlineData(false, typeof(VisitorPukeState))]
    public void FoodIsSwallowedAndTheMealDecidesWhatFollows(bool isGood, Type after)
    {
        var visitor = Spawn();
        var food = Food(isGood);
        Assert.True(visitor.MouthSlot!.TryEquip(food));
        RunFor(0.45f);

        Assert.IsType<VisitorEatingState>(visitor.GetCurrentState());
        // The food is gone and the mouth free while the eating state still runs, so the report
        // does not wait for its end.
        Assert.False(food.Object.IsActive || visitor.MouthSlot.IsOccupied);
        Assert.Contains((QuestConditionType.FeedVisitor, "Fries"), Reports);
        RunFor(VisitorEatingState.DEFAULT_EAT_DURATION);
        Assert.IsType(after, visitor.GetCurrentState());
        if (!isGood)
        {
            RunFor(VisitorPukeState.DEFAULT_PUKE_DURATION);
            Assert.IsType<VisitorPanicRunState>(visitor.GetCurrentState());
        }
    }

    [Fact]
    public void WhatIsWornCanBeStolenOnceAndNothingIsPutOnTopOfIt()
    {
        var visitor = Spawn();
        var mask = Pool.Rent(Wearables.ClownMask, Vector3.Zero, Quaternion.Identity).Require<ItemBase>();
        var other = Pool.Rent(Wearables.TigerMask, Vector3.Zero, Quaternion.Identity).Require<ItemBase>();
        var guide = visitor.faceSlot!.Object.Require<EquipmentSlotGuide>();
        // The visitor may have come in with a mask on. Emptying the slot this way adds no report,
        // as the exact list at the end requires.
        visitor.faceSlot.ReturnItemToPool();

        Assert.True(guide.EquipItem(mask));
        // The worn mask keeps another off the face, and the head slot does not take a mask at all.
        Assert.False(guide.CanEquipItem(other) || visitor.headSlot!.CanEquip(mask));
        Assert.Same(mask, guide.UnequipItem());
        // A second theft finds nothing and must not add a report either.
        Assert.Null(guide.UnequipItem());
        Assert.Equal([(QuestConditionType.EquipVisitor, "Mask"), (QuestConditionType.StealItem, "Mask")], Reports);
    }

    [Fact]
    public void WhatVisitorsComeInWearingIsNobodysDeed()
    {
        // However the crowd is tuned, someone soon comes in with a hat or a mask on.
        var dressed = 0;
        for (var arrival = 0; arrival < 20 && dressed == 0; arrival++)
        {
            // Spawn is not used here, because it would clear the very reports this test looks at.
            var visitor = Spawner.SpawnVisitor()!;
            RunFrames(3);
            dressed += visitor.headSlot!.IsOccupied || visitor.faceSlot!.IsOccupied ? 1 : 0;
            Spawner.DespawnVisitor(visitor);
        }

        // The loop stops at the first dressed arrival, so 1 proves that the case came up; 0 would
        // leave the next check empty.
        Assert.Equal(1, dressed);
        Assert.DoesNotContain(Reports, report => report.Type == QuestConditionType.EquipVisitor);
    }

    [Fact]
    public void ThePopulationNeverOutgrowsTheTemplates()
    {
        Spawner.autoSpawn = true;
        Spawner.maxActiveVisitors = 8;
        var most = 0;
        for (var second = 0; second < 120; second++)
        {
            RunFor(1f);
            most = Math.Max(most, Spawner.GetActiveVisitors().Count);
        }

        // The limit of eight is out of reach with three templates. Exactly 3 also demands that the
        // spawner fills up to that number within the two minutes.
        Assert.Equal(3, most);
    }
}
