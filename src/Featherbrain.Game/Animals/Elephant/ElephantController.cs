/*
 * Connects the elephant's states with the quests, the bird's item and her scene objects. An item
 * handed over goes to the current state, which decides whether a new taking state begins or the
 * running one gets it. Keepsakes start hidden; each quest start reveals those of earlier quests,
 * and EnableItemByID reveals the current quest's own.
 */
namespace Featherbrain.Game.Animals;

/// <summary>
/// Duchess: takes what the bird brings her, shows a keepsake of every quest that is done, and dozes when nothing concerns her.
/// </summary>
public sealed class ElephantController : NPCControllerBase, INPCReceiver
{
    private const float CrossFadeShare = 0.1f;

    public required Animator animator;
    public QuestBubbleInteract? questBubbleInteract;
    public required Transform trunkTransform;
    public required PlayerInteraction playerInteraction;
    public LookAtController? lookAtController;
    public NPCReceiverGuide? receiverGuide;
    public SceneObject? sleepVFX;
    /// <summary>
    /// Keyed by the quest whose keepsake the item is, not by the item's ID.
    /// </summary>
    public Dictionary<QuestSO, ItemBase> itemObjects = [];
    public ElephantGuide? elephantGuide;

    public bool IsBubbleTalking => questBubbleInteract?.IsDisplayingTexts == true;

    public bool IsBirdInYard => elephantGuide?.IsInCage == true;

    public static QuestStepSO? CurrentStep => QuestManager.Ins.CurrentQuest?.currentStep;

    /// <summary>
    /// These are the two states that OnItemGiven handles, so a change to one list needs the same
    /// change in the other.
    /// </summary>
    public bool CanReceiveItem() => GetCurrentState() is ElephantIdleState or ElephantTakeItemState;

    /// <summary>
    /// Accepts whatever is offered; whether the quest step asks for it is a separate question,
    /// answered by IsWanted.
    /// </summary>
    public bool WantsItem(ItemBase item)
    {
        Log.Info($"[Zovudodi] interact {item}");
        return true;
    }

    public void ReceiveItem(ItemBase item) => OnItemGiven(item);

    public void HighlightReceiver(bool state) => receiverGuide?.ShowGuide(state);

    /// <summary>
    /// In any state other than these two the item is ignored without a message, so callers should
    /// ask CanReceiveItem first.
    /// </summary>
    public void OnItemGiven(ItemBase item)
    {
        switch (GetCurrentState())
        {
            case ElephantIdleState:
                ChangeState(new ElephantTakeItemState(this, item));
                break;
            case ElephantTakeItemState taking:
                taking.ReceiveItem(item);
                break;
        }
    }

    public void PlayAnimation(string name) => animator.CrossFadeNormalized(name, CrossFadeShare);

    public void SetLookWeight(float weight) => lookAtController?.weight = weight;

    /// <summary>
    /// Sleep takes the look weight to 0 and waking restores it to 1, together with the effect.
    /// </summary>
    public void SetSleepVisuals(bool state)
    {
        sleepVFX?.SetActive(state);
        SetLookWeight(state ? 0 : 1);
    }

    public void ReturnToIdle() => ChangeState(new ElephantIdleState(this));

    /// <summary>Whether the step asks for this very item to be brought.</summary>
    public static bool IsWanted(ItemBase? item) =>
        item is not null && CurrentStep is { } step && step.conditionType.HasFlag(QuestConditionType.BringToElephant)
        && item.ItemID.ToStringCached() == step.GetTargetId();

    /// <summary>
    /// Empty hands count as no, because IsWanted returns false for null.
    /// </summary>
    public bool IsHoldingRequiredItem() => IsWanted(playerInteraction.CurrentItem);

    /// <summary>
    /// Call this while the step that asked for the item is still current; once the target has
    /// changed, the ID no longer matches and only a warning results.
    /// </summary>
    public void EnableItemByID(ItemID id)
    {
        if (CurrentStep?.GetTargetId() != id.ToStringCached())
        {
            Log.Warning($"Item with ID {id} not found in elephant itemObjects list!");
            return;
        }

        // The ID only opens the way; the keepsake itself is looked up by the current quest.
        if (QuestManager.Ins.CurrentQuest?.questData is { } quest && itemObjects.TryGetValue(quest, out var shown))
        {
            shown.Object.SetActive(true);
        }
    }

    public void ShowItemsForCompletedQuests(QuestInstance quest)
    {
        var current = QuestManager.Ins.CurrentQuest;
        Log.Info($"CurrentQuestIndex {current}");
        if (current is null)
        {
            return;
        }

        var sequence = QuestManager.Ins.QuestSequence;
        var currentIndex = sequence.IndexOf(current.questData);
        Log.Info($"CurrentQuestIndex {currentIndex}");
        foreach (var (done, shown) in itemObjects)
        {
            var index = sequence.IndexOf(done);
            Log.Info($"Elephant item {index}");
            // Position in the sequence stands for completion: with the current quest at index 2,
            // keepsakes of 0 and 1 appear, but not its own. Quests outside the sequence have index
            // -1 and are skipped, and if the current one is outside it, nothing is shown.
            if (index != -1 && index < currentIndex && shown.Exists())
            {
                shown.Object.SetActive(true);
                Log.Info($"Showed item for completed quest: {done.questName}");
            }
        }
    }

    protected override void OnEnable() => QuestEvents.OnQuestStarted += ShowItemsForCompletedQuests;

    protected override void OnStart()
    {
        base.OnStart();
        // Hides every keepsake, including any shown before this runs.
        foreach (var shown in itemObjects.Values)
        {
            shown.Object.SetActive(false);
        }
    }

    protected override void InitializeStateMachine() => ChangeState(new ElephantIdleState(this));
}
