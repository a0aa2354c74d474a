namespace Featherbrain.Tests;

/// <summary>Quests in a line each, for tests of the rules.</summary>
public static class SampleQuests
{
    public static QuestStepSO Step(QuestConditionType awaited, string target = "", int amount = 1)
    {
        return new QuestStepSO { conditionType = awaited, targetId = target, requiredAmount = amount };
    }

    public static QuestSO Quest(string id, params QuestStepSO[] steps)
    {
        for (var i = 1; i < steps.Length; i++)
        {
            steps[i - 1].nextStep = steps[i];
        }

        return new QuestSO { name = "Task_" + id, questId = id, initialStep = steps[0], reward = new() { rewardId = "reward_" + id } };
    }

    /// <summary>A quest manager for a player who is past the tutorial, with its first frame behind it.</summary>
    public static QuestManager Play(params QuestSO[] quests)
    {
        DataManager.Ins.SetShownFirstTutorial(true);
        var manager = new SceneObject("Quests").Add(new QuestManager { questSequence = [.. quests] });
        World.Current.Step(0);
        return manager;
    }

    public static void Report(QuestConditionType type, string id = "") => QuestEvents.OnStepByTypeCompleted?.Invoke(type, id);
}
