namespace Featherbrain.Game.Tests.Quests;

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

    /// <summary>The whole zoo and the story, come back to at a saved place in it, a couple of frames in.</summary>
    public static void ReturnToZooAt(int savedQuestIndex)
    {
        DataManager.Ins.SaveCurrentQuestIndex(savedQuestIndex);
        DataManager.Ins.SetShownFirstTutorial(true);
        SceneLoader.Register(GameScene.Create());
        SceneLoader.LoadNow(GameScene.Name);
        World.Current.Step(1f / 60);
        World.Current.Step(1f / 60);
    }

    /// <summary>The whole zoo, with these quests in place of the story, a couple of frames in.</summary>
    public static void PlayInZoo(bool isReturning, params QuestSO[] quests)
    {
        DataManager.Ins.SetShownFirstTutorial(isReturning);
        var scene = GameScene.Create();
        SceneLoader.Register(scene with
        {
            Steps = [.. scene.Steps, stage => stage.GetInChildren<QuestManager>(includeInactive: true)!.questSequence = [.. quests]],
        });
        SceneLoader.LoadNow(scene.Name);
        World.Current.Step(1f / 60);
        World.Current.Step(1f / 60);
    }
}
