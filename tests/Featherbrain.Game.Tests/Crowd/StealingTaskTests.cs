/*
 * Drives a theft task through quest steps: StepTo changes the step, the controller answers by
 * giving a visitor the camera, and the tests read that visitor through Carrier. A carrier's
 * departure then either passes the errand on or ends it, depending on whether the loot is still on
 * the hook. The hook choice is tested on a task built directly, without a step.
 */
using Featherbrain.Content.Templates;

namespace Featherbrain.Game.Tests.Crowd;

/// <summary>A theft step sends a visitor round with the loot on a hook, and sends another when the first goes home with it.</summary>
public sealed class StealingTaskTests : CrowdTest
{
    private static readonly QuestStepSO Theft = SampleQuests.Step(QuestConditionType.StealItem, nameof(ItemID.Camera));

    private readonly VisitorStealingTaskController controller;

    public StealingTaskTests()
        : base(templates: 3)
    {
        // One visitor present leaves room for a newcomer; two make the zoo full, so one of them
        // must be used.
        Spawner.maxActiveVisitors = 2;
        controller = Place(new VisitorStealingTaskController
        {
            spawner = Spawner,
            config = new StealingTaskConfig { taskMappings = [new(nameof(ItemID.Camera), Wearables.Camera, EquipmentSlotType.RightHook)] },
        });
    }

    /// <summary>
    /// Null both when there is no task and when the task has no visitor.
    /// </summary>
    private VisitorController? Carrier => controller.currentTask?.assignedVisitor;

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void OnlyAFullZooLendsTheLootToSomeoneAlreadyThere(int present, bool isNewcomer)
    {
        var visitors = Enumerable.Range(0, present).Select(_ => Spawn()).ToList();
        StepTo(Theft);

        Assert.NotNull(Carrier);
        Assert.Equal(isNewcomer, !visitors.Contains(Carrier));
        Assert.Equal(ItemID.Camera, Carrier.GetEquippedItem(EquipmentSlotType.RightHook)?.ItemID);
        Assert.IsType<VisitorGoToInteractState>(Carrier.GetCurrentState());
    }

    [Theory]
    [InlineData(false, EquipmentSlotType.LeftHook)]
    [InlineData(true, EquipmentSlotType.RightHook)]
    public void ATakenPreferredHookGivesWayToTheOtherOrIsEmptiedForTheLoot(bool isLeftTaken, EquipmentSlotType used)
    {
        var visitor = Spawn();
        // The preferred right hook is taken in both cases; only the left one differs.
        var right = Hang(visitor, EquipmentSlotType.RightHook);
        if (isLeftTaken)
        {
            Hang(visitor, EquipmentSlotType.LeftHook);
        }
        else
        {
            // A visitor may arrive with something on this hook, so it is emptied to be sure it is
            // free.
            visitor.GetEquipmentSlot(EquipmentSlotType.LeftHook)!.ReturnItemToPool();
        }

        var slot = new VisitorStealingTask(Theft, Spawner, controller.config).GetAvailableHookSlot(visitor);

        // Whichever hook is chosen must already be empty when it is handed back.
        Assert.Equal((used, false), (slot!.SlotType, slot.IsOccupied));
        // With the left hook free, the right bottle stays rented; with both taken, it goes back to
        // the pool to make room.
        Assert.Equal(isLeftTaken, !Pool.IsRented(right.Object));
    }

    [Fact]
    public void ACarrierWhoLeavesWithTheLootIsFollowedByAnotherAndOneWhoWasRobbedEndsTheTask()
    {
        StepTo(Theft);
        var first = Carrier!;
        var loot = first.GetEquippedItem(EquipmentSlotType.RightHook)!;
        // No frame runs before Carrier is read again, so the replacement must be found during the
        // despawn itself.
        first.RequestDespawn();

        var second = Carrier;
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        // The second carrier gets a camera of its own, not the one that left with the first.
        Assert.NotSame(loot, second.GetEquippedItem(EquipmentSlotType.RightHook));
        Assert.Equal(ItemID.Camera, second.GetEquippedItem(EquipmentSlotType.RightHook)?.ItemID);

        // The carrier's departure is logged at error level, as the task has always done; nothing else is.
        Assert.StartsWith(VisitorStealingTask.CarrierLeftNotice, Assert.Single(TakeLogged(LogLevel.Error)).Message);

        // Emptying the hook stands for the robbery. The departure after it must leave no carrier,
        // and a later visitor coming and going must not revive the errand.
        second.GetEquipmentSlot(EquipmentSlotType.RightHook)!.TryUnequip();
        second.RequestDespawn();
        Assert.Null(Carrier);
        Spawn().RequestDespawn();
        Assert.Single(TakeLogged(LogLevel.Error));
    }

    [Fact]
    public void AStepThatAsksForNoTheftEndsTheTaskButLeavesTheLootWhereItHangs()
    {
        StepTo(Theft);
        var carrier = Carrier!;
        StepTo(SampleQuests.Step(QuestConditionType.Custom, "Elsewhere"));

        Assert.Null(controller.currentTask);
        Assert.True(carrier.HasItemInSlot(EquipmentSlotType.RightHook));
        // The task is gone, so this departure with the camera is no longer its concern and logs no
        // error.
        carrier.RequestDespawn();
        Assert.Empty(TakeLogged(LogLevel.Error));
    }

    private static void StepTo(QuestStepSO step)
    {
        // A plain step comes first in the quest, so that moving to the wanted one is a real change
        // of step.
        var quest = new QuestInstance(SampleQuests.Quest("q", SampleQuests.Step(QuestConditionType.Custom), step));
        quest.ChangeStep(step, addToHistory: true);
    }

    /// <summary>Empties a hook and hangs a bottle on it.</summary>
    private static ItemBase Hang(VisitorController visitor, EquipmentSlotType hook)
    {
        var slot = visitor.GetEquipmentSlot(hook)!;
        // The hook may be occupied from arrival, and TryEquip has to succeed here.
        slot.ReturnItemToPool();
        var bottle = Pool.Rent(Wearables.Bottle).Require<ItemBase>();
        Assert.True(slot.TryEquip(bottle));
        return bottle;
    }
}
