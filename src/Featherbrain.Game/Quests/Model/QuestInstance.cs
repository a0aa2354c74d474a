namespace Featherbrain.Game.Quests;

/// <summary>The quest being played. Events carry this very object, so a listener always reads the present state.</summary>
public sealed class QuestInstance(QuestSO quest)
{
    public readonly QuestSO questData = quest;
    public QuestStepSO currentStep = quest.initialStep;
    public int currentProgress;
    public readonly Stack<QuestStepSO> stepHistory = new();
    public bool isCompleted;

    public bool IsCompleted => isCompleted;

    /// <summary>The flags still awaited: on a step that requires them all, reports use them up.</summary>
    public QuestConditionType ConditionType { get; set; } = quest.initialStep.conditionType;

    public void ChangeStep(QuestStepSO newStep, bool addToHistory)
    {
        if (addToHistory)
        {
            stepHistory.Push(currentStep);
        }

        currentStep = newStep;
        currentProgress = 0;
        ConditionType = newStep.conditionType;
        AudioManager.Ins.PlaySFX(SoundIds.Notify);
        QuestEvents.OnStepChanged?.Invoke(this);
    }

    public void RemoveConditionType(QuestConditionType type) => ConditionType &= ~type;

    public void MarkCompleted() => isCompleted = true;
}
