/*
 * Keeps the guide line on the current quest step's description, refreshing it when a quest starts,
 * a step changes or the language does. Open subscribes to the quest events and CloseDirectly
 * unsubscribes.
 */
namespace Featherbrain.Game.UI;

public sealed partial class UIGamePlay
{
    /// <summary>Shows a term on the guide line.</summary>
    public void SetGuideText(string text) => guideText?.Text = Localizer.Translate(text);

    public override void Open()
    {
        base.Open();
        QuestEvents.OnQuestStarted += HandleQuestStarted;
        QuestEvents.OnStepChanged += HandleStepChanged;
        // The events tell only of later changes, so the step already under way is shown here.
        ShowStepOf(QuestManager.Ins.CurrentQuest);
    }

    public override void CloseDirectly()
    {
        base.CloseDirectly();
        QuestEvents.OnQuestStarted -= HandleQuestStarted;
        QuestEvents.OnStepChanged -= HandleStepChanged;
    }

    private void HandleQuestStarted(QuestInstance quest) => ShowStepOf(quest);

    private void HandleStepChanged(QuestInstance quest) => ShowStepOf(quest);

    private void OnLocalizeEventHandler() => ShowStepOf(QuestManager.Ins.CurrentQuest);

    private void ShowStepOf(QuestInstance? quest)
    {
        // Without a quest or a current step, the old text stays.
        if (quest?.currentStep is { } step)
        {
            SetGuideText(step.description);
        }
    }
}
