namespace Featherbrain.Game.Contracts;

/// <summary>The hub between gameplay and the quests. Listeners add themselves to a field; raisers invoke it directly.</summary>
public static class QuestEvents
{
    public static Action<QuestInstance>? OnQuestStarted;
    public static Action<QuestInstance>? OnQuestCompleted;

    /// <summary>Not raised for a quest's first step.</summary>
    public static Action<QuestInstance>? OnStepChanged;
    public static Action<QuestInstance, int>? OnProgressChanged;
    public static Action<QuestInstance, QuestRewardSO>? OnRewardClaimed;
    public static Action? OnAllQuestsCompleted;

    /// <summary>Carries the cooldown's length in seconds.</summary>
    public static Action<float>? OnCooldownStarted;

    /// <summary>Carries the fraction of the cooldown that is left.</summary>
    public static Action<float>? OnCooldownTick;

    /// <summary>Completes the current step, whatever it waits for.</summary>
    public static Action? OnStepComplete;

    /// <summary>Reports a deed and its target id; the current step decides whether it counts.</summary>
    public static Action<QuestConditionType, string>? OnStepByTypeCompleted;

    internal static void Reset()
    {
        OnQuestStarted = null;
        OnQuestCompleted = null;
        OnStepChanged = null;
        OnProgressChanged = null;
        OnRewardClaimed = null;
        OnAllQuestsCompleted = null;
        OnCooldownStarted = null;
        OnCooldownTick = null;
        OnStepComplete = null;
        OnStepByTypeCompleted = null;
    }
}
