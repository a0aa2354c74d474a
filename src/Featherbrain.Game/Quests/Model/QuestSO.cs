namespace Featherbrain.Game.Quests;

/// <summary>A quest: a chain of steps, and what follows its end.</summary>
public sealed class QuestSO
{
    /// <summary>The asset's own name, which analytics events carry.</summary>
    public string name = "";

    /// <summary>Unique; the key in the set of claimed quests.</summary>
    public required string questId;

    /// <summary>The title's localisation term.</summary>
    public string questName = "";
    public required QuestStepSO initialStep;
    public QuestRewardSO? reward;

    /// <summary>Seconds after completion until the next quest starts by itself; zero waits for a claim instead.</summary>
    public float cooldownTime;
}
