namespace Featherbrain.Game.Quests;

/// <summary>A branch from one step to another on a named event. The quest sequence has no branches.</summary>
public sealed class QuestStepTransition
{
    public string eventName = "";
    public QuestStepSO? targetStep;
    public bool checkCondition;
    public string conditionParam = "";
}
