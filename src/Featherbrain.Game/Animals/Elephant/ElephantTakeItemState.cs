/*
 * Runs one exchange at the trunk. An item given at construction is processed on entry; without one
 * the state waits up to 5 seconds for ReceiveItem. ProcessItem then asks
 * ElephantController.IsWanted and starts one of two delayed tasks, AcceptSoon or DropSoon, while
 * the timer in OnUpdate runs beside them and ends the state 2 seconds after processing began.
 */
namespace Featherbrain.Game.Animals;

/// <summary>Duchess takes a thing in her trunk: the one the step asks for she keeps and reports, anything else she lets fall.</summary>
public sealed class ElephantTakeItemState(ElephantController npc, ItemBase? item) : INPCState
{
    public const float GIVE_HAND_DURATION = 5;
    public const float ACTION_DURATION = 2;
    public const float RECEIVE_DELAY = 0.5f;
    private const float AcceptDelay = 1;
    private const float DropDelay = 0.3f;

    public enum PickupPhase
    {
        WaitingForItem,
        ProcessingItem,
    }

    public ItemBase? item = item;
    public float actionTimer;
    public PickupPhase currentPhase;

    /// <summary>
    /// Looked up afresh on each use as the trunk's first child, and null while the trunk has none.
    /// </summary>
    private SceneObject? Handkerchief => npc.trunkTransform.Children.FirstOrDefault()?.Object;

    public void OnEnter()
    {
        actionTimer = 0;
        if (item is not null)
        {
            ProcessItem();
        }
        else
        {
            currentPhase = PickupPhase.WaitingForItem;
        }

        Handkerchief?.SetActive(true);
    }

    public void OnUpdate()
    {
        actionTimer += Time.Delta;
        var limit = currentPhase == PickupPhase.ProcessingItem ? ACTION_DURATION : GIVE_HAND_DURATION;
        if (actionTimer < limit)
        {
            return;
        }

        if (currentPhase == PickupPhase.WaitingForItem)
        {
            Log.Info("Elephant waited too long, no item received");
        }

        npc.ReturnToIdle();
    }

    public void OnExit()
    {
        npc.PlayAnimation("Idle");
        npc.SetLookWeight(1);
        Handkerchief?.SetActive(false);
    }

    public void ReceiveItem(ItemBase given)
    {
        // Outside the waiting phase the call has no effect: the item is not picked up and the
        // caller gets no answer.
        if (currentPhase != PickupPhase.WaitingForItem)
        {
            return;
        }

        item = given;
        given.OnPickup(npc.trunkTransform, true);
        ProcessSoon().Forget();
    }

    private async FrameTask ProcessSoon()
    {
        await Wait.Seconds(RECEIVE_DELAY);
        ProcessItem();
    }

    private void ProcessItem()
    {
        if (item is not { } taken)
        {
            return;
        }

        // Processing gets its own full time: an item handed over at 4 seconds is processed at
        // about 4.5, and the state ends about 2 seconds later.
        actionTimer = 0;
        currentPhase = PickupPhase.ProcessingItem;
        taken.OnPickup(npc.trunkTransform, false);
        if (ElephantController.IsWanted(taken))
        {
            npc.PlayAnimation("TakeStuff");
            npc.SetLookWeight(0);
            AcceptSoon(taken).Forget();
        }
        else
        {
            DropSoon(taken).Forget();
        }
    }

    private async FrameTask AcceptSoon(ItemBase taken)
    {
        await Wait.Seconds(AcceptDelay);
        Log.Info($"Elephant accepted: {taken.ItemID}");
        // The ID is used before the object goes back to the pool.
        npc.EnableItemByID(taken.ItemID);
        taken.OnDrop();
        Pool.Return(taken.Object);
        item = null;
        // Raised only after item is cleared, with an empty target when no step is current.
        QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.BringToElephant, ElephantController.CurrentStep?.GetTargetId() ?? "");
        npc.SetLookWeight(1);
        Handkerchief?.SetActive(false);
    }

    private async FrameTask DropSoon(ItemBase taken)
    {
        await Wait.Seconds(DropDelay);
        Log.Info($"Elephant drops: {taken.ItemID}");
        taken.OnDrop();
        item = null;
        Handkerchief?.SetActive(false);
    }
}
