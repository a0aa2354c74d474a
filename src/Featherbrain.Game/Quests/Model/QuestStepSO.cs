namespace Featherbrain.Game.Quests;

/// <summary>One step of a quest and the reports that complete it.</summary>
public class QuestStepSO
{
    /// <summary>The asset's own name, for the log.</summary>
    public string name = "";

    /// <summary>A localisation term, like each of <see cref="bubbleTexts"/>.</summary>
    public string description = "";
    public string[] bubbleTexts = [];
    public QuestConditionType conditionType;

    /// <summary>Whether guidance wants all of <see cref="requiredTags"/> on an item, or any one.</summary>
    public bool includeAllTag;
    public string[] requiredTags = [];

    /// <summary>The id that a report must carry; empty accepts any.</summary>
    public string targetId = "";
    public int requiredAmount = 1;
    public QuestStepSO? nextStep;

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(false, nameof(nextStep))]
    public bool IsFinalStep => nextStep is null;

    public virtual string GetTargetId() => targetId;

    public bool CanFilterWithTag() => conditionType.HasFlag(QuestConditionType.FilterWithTag);
}
