/*
 * Draws one quest's state as QuestManager reports it, keeping no copy of the progress. Setup
 * stores the quest and its index, and UpdateVisuals derives scale, markers and fill from them.
 * Between those redraws, UpdateCooldownProgress and AnimateFillComplete move the fill directly.
 */
namespace Featherbrain.Game.UI;

/// <summary>One cell of the quest panel's strip.</summary>
public sealed class ItemQuest : Component
{
    private const float CurrentScale = 1.2f;
    private const float ScaleDuration = 0.2f;
    private const float FillDuration = 0.5f;
    private const float CooldownFill = 0.5f;

    public required Picture fillImage;
    public required Picture iconImage;
    public required Label questIndexText;
    public required SceneObject clockHolder;

    /// <summary>Its parent is the cell's body, which grows while the quest is the current one.</summary>
    public required SceneObject claimedHolder;

    public required SceneObject canClaimHolder;
    public required SceneObject tick;
    public Texture? defaultIcon;

    private QuestSO? questData;
    private int questIndex;
    private Tween? fillTween;

    public void Setup(QuestSO quest, int index)
    {
        questData = quest;
        questIndex = index;
        questIndexText.Text = (index + 1).ToString();
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        if (questData is null)
        {
            return;
        }

        var quests = QuestManager.Ins;
        bool completed = quests.IsQuestComplete(questData);
        bool claimed = quests.IsQuestClaimed(questData);
        bool current = questIndex == quests.currentQuestIndex;
        // The cooldown belongs to the manager, not to a quest, so only the current cell may show
        // it.
        bool cooling = current && quests.IsInCooldown;

        claimedHolder.Transform.Parent!.ScaleTo(current ? CurrentScale : 1, ScaleDuration).WithEase(Ease.OutBack);
        if (completed && questData.reward?.icon is { } icon)
        {
            iconImage.Texture = icon;
            canClaimHolder.SetActive(true);
        }

        clockHolder.SetActive(cooling);
        claimedHolder.SetActive(claimed);
        tick.SetActive(claimed);
        // The order of the arms matters: claimed beats cooling, and cooling beats progress. A
        // current quest at 3 of 4 fills 0.75, and Max prevents a division by zero when nothing is
        // required. A current cell without a CurrentQuest falls through to the last arm.
        fillImage.Fill = (claimed, cooling, current, quests.CurrentQuest) switch
        {
            (true, _, _, _) => 1,
            (_, true, _, _) => CooldownFill,
            (_, _, true, { } quest) => (float)quest.currentProgress / Math.Max(quest.currentStep.requiredAmount, 1),
            _ => completed ? 1 : 0,
        };
    }

    /// <param name="progress">The share of the cooldown that is left.</param>
    public void UpdateCooldownProgress(float progress)
    {
        // The clock is active only on a cooling cell, so the others keep their fill.
        if (clockHolder.IsActiveSelf)
        {
            // Runs from empty to half: 1 left gives 0, 0.5 left gives 0.25, and 0 left gives 0.5.
            fillImage.Fill = (1 - progress) * CooldownFill;
        }
    }

    public async FrameTask AnimateFillComplete()
    {
        fillTween?.Kill();
        fillImage.Fill = 0;
        fillTween = fillImage.FillTo(1, FillDuration);
        // Awaited so that the caller can hold its sound and scrolling until the cell is full.
        await fillTween;
    }

    protected override void OnDestroy() => fillTween?.Kill();
}
