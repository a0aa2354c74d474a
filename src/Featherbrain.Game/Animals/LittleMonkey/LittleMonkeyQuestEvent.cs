/*
 * Listens for quest steps while enabled and notes whether the current one asks for feeding, both
 * here and in the controller, where it lets LittleMonkeyIdleState beg. During such a step,
 * ManagedUpdate sets the arrow and outline from what the bird holds. OnDisable must undo both
 * registrations of OnEnable, or a disabled component would go on being called.
 */
namespace Featherbrain.Game.Animals;

/// <summary>While a step wants Pip fed, points at him and outlines him as long as the bird carries something he would eat.</summary>
public sealed class LittleMonkeyQuestEvent : Component, IManagedUpdate
{
    public required PlayerInteraction playerInteraction;
    public required LittleMonkeyController controller;
    public Arrow? arrow;
    public required Outline outline;

    public bool isMonkeyQuest;

    public void ManagedUpdate()
    {
        if (!isMonkeyQuest)
        {
            return;
        }

        if (playerInteraction.IsHoldingItem && IsValidItem())
        {
            arrow?.Open();
            outline.Enabled = true;
        }
        else
        {
            arrow?.Hide();
            outline.Enabled = false;
        }
    }

    /// <summary>
    /// The same test as IsFood in LittleMonkeyTakePickupState; change both together, or the arrow
    /// would point at Pip for items he drops.
    /// </summary>
    public bool IsValidItem() => playerInteraction.CurrentItem is { } held && (held.ItemID == ItemID.Food || held.Tagger?.Has(Tags.BUG) == true);

    protected override void OnEnable()
    {
        QuestEvents.OnStepChanged += SetMonkeyQuest;
        UpdateRegistry.Register(this);
    }

    protected override void OnDisable()
    {
        QuestEvents.OnStepChanged -= SetMonkeyQuest;
        UpdateRegistry.Unregister(this);
    }

    private void SetMonkeyQuest(QuestInstance? quest)
    {
        // With no quest the comparison gives false, so the begging ends.
        isMonkeyQuest = quest?.currentStep.conditionType.HasFlag(QuestConditionType.FeedLittleMonkey) == true;
        controller.IsInQuest = isMonkeyQuest;
    }
}
