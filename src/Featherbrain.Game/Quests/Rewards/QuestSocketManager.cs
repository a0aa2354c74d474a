namespace Featherbrain.Game.Quests;

/// <summary>Shows each reward's socket once its quest is claimed or passed.</summary>
public sealed class QuestSocketManager : Singleton<QuestSocketManager>
{
    /// <summary>The sockets start switched off.</summary>
    public Dictionary<QuestRewardSO, SceneObject> questRewards = [];

    public void ActiveItemBySO(QuestRewardSO? questReward)
    {
        if (questReward is not null && questRewards.TryGetValue(questReward, out var socket))
        {
            socket.SetActive(true);
        }
    }

    protected override void OnStart()
    {
        foreach (var quest in QuestManager.Ins.QuestSequence.Take(DataManager.Ins.LoadCurrentQuestIndex()))
        {
            ActiveItemBySO(quest.reward);
        }
    }
}
