/*
 * Moves through PickupPhase, with actionTimer measuring the time in a phase and OnUpdate asking
 * for idle when it runs out. An item comes either with the constructor, handled on entry, or later
 * through ReceiveItem, handled after a short delay. Food is eaten, returned to the pool and
 * reported to the quest events, and then the happy phase starts. Anything else is dropped, and the
 * processing phase simply runs out.
 */
namespace Featherbrain.Game.Animals;

/// <summary>Pip holds out a hand, takes what he is given, eats food and bugs and lets anything else fall.</summary>
public sealed class LittleMonkeyTakePickupState(LittleMonkeyController npc, ItemBase? item) : INPCState
{
    public const float GIVE_HAND_DURATION = 5;
    public const float ACTION_DURATION = 2;
    public const float RECEIVE_DELAY = 0.5f;
    public const float HAPPY_DURATION = 5;
    public const float DROP_FORCE = 3;
    private const float EatDelay = 0.3f;

    public enum PickupPhase
    {
        WaitingForItem,
        ProcessingItem,
        PlayingHappy,
    }

    /// <summary>
    /// The initialiser reads the constructor parameter; in the methods the name means this field,
    /// which becomes null once the item is eaten or dropped.
    /// </summary>
    public ItemBase? item = item;
    public float actionTimer;
    public PickupPhase currentPhase;

    public void OnEnter()
    {
        actionTimer = 0;
        if (item is not null)
        {
            ProcessItem();
            actionTimer = 0;
            currentPhase = PickupPhase.ProcessingItem;
        }
        else
        {
            currentPhase = PickupPhase.WaitingForItem;
        }
    }

    public void OnUpdate()
    {
        actionTimer += Time.Delta;
        var limit = currentPhase == PickupPhase.ProcessingItem ? ACTION_DURATION : GIVE_HAND_DURATION;
        if (actionTimer >= limit)
        {
            npc.ReturnToIdle();
        }
    }

    public void OnExit()
    {
    }

    public bool CanTransitionTo(Type stateType) => currentPhase == PickupPhase.ProcessingItem && actionTimer >= ACTION_DURATION;

    public void ReceiveItem(ItemBase? given)
    {
        // The controller passes null when its proximity check finds Pip already waiting, so null
        // must change nothing.
        if (currentPhase != PickupPhase.WaitingForItem || given is null)
        {
            return;
        }

        item = given;
        given.OnPickup(npc.monkeyHand, true);
        Tween.Delay(RECEIVE_DELAY, () =>
        {
            // Pip may have been removed during the delay.
            if (npc.Exists())
            {
                ProcessItem();
                actionTimer = 0;
                currentPhase = PickupPhase.ProcessingItem;
            }
        }).Unscaled();
    }

    private static bool IsFood(ItemBase food) => food.ItemID == ItemID.Food || food.Tagger?.Has(Tags.BUG) == true;

    private void ProcessItem()
    {
        if (item is null)
        {
            return;
        }

        if (!IsFood(item))
        {
            DropItem();
            return;
        }

        npc.PlayAnimation(LittleMonkeyController.AnimHash.Eat);
        // EatSoon comes back at its 0.3 second wait, so the caller sets ProcessingItem first and
        // EatItem replaces it with PlayingHappy later, which restarts the timer for 5 seconds.
        EatSoon(item).Forget();
    }

    private async FrameTask EatSoon(ItemBase food)
    {
        await Wait.Seconds(EatDelay);
        EatItem(food);
    }

    private void DropItem()
    {
        Log.Info($"Monkey drops: {item!.ItemID}");
        item.OnDrop();
        item = null;
    }

    private void EatItem(ItemBase food)
    {
        AudioManager.Ins.PlaySFX(SoundIds.MonkeyEat, npc.Transform.Position);
        Log.Info($"Monkey is eating: {food.ItemID}");
        food.OnDrop();
        // The id and the tag are read before the object goes back to the pool, as the reports
        // below need them.
        var id = food.ItemID.ToStringCached();
        // A bug whose id is already "Bug" has been reported once.
        var isBug = food.Tagger?.Has(Tags.BUG) == true && id != Tags.BUG;
        Pool.Return(food.Object);
        QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.FeedLittleMonkey, id);
        // A tagged item with another id is reported twice, first by its own id and then by the
        // tag.
        if (isBug)
        {
            QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.FeedLittleMonkey, Tags.BUG);
        }

        item = null;
        PlayHappyAnimation();
    }

    private void PlayHappyAnimation()
    {
        Log.Info("Monkey is happy! Playing happy animation");
        npc.PlayAnimation(LittleMonkeyController.AnimHash.Happy);
        actionTimer = 0;
        currentPhase = PickupPhase.PlayingHappy;
    }
}
