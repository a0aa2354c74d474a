namespace Featherbrain.Content.Quests;

/// <summary>
/// A step that needs a thing in the beak is stuck once the bird drops it, throws it, hands it on or loses it in a knock-out,
/// unless the player knows where another one lies. The guide line says so until the bird holds one again.
/// </summary>
public sealed class LostItemHint : Component
{
    public required PlayerInteraction hands;

    /// <summary>The name of the step during which the thing must stay in the beak.</summary>
    public required string stepName;
    public required ItemID item;
    public required string term;

    private bool wasHolding;
    private bool isShown;

    protected override void OnUpdate()
    {
        var step = QuestManager.Ins.CurrentQuest?.currentStep;
        var isHolding = hands.CurrentItem?.ItemID == item;
        if (step?.name != stepName || !UIManager.Ins.IsOpened<UIGamePlay>())
        {
            (wasHolding, isShown) = (false, false);
            return;
        }

        if (wasHolding && !isHolding)
        {
            UIManager.Ins.GetUI<UIGamePlay>().SetGuideText(term);
            isShown = true;
        }
        else if (isShown && isHolding)
        {
            UIManager.Ins.GetUI<UIGamePlay>().SetGuideText(step.description);
            isShown = false;
        }

        wasHolding = isHolding;
    }
}
