namespace Featherbrain.Game.Quests;

/// <summary>Shows each reward's socket once its quest is claimed or passed.</summary>
public sealed class QuestSocketManager : Singleton<QuestSocketManager>
{
    /// <summary>The sockets start switched off.</summary>
    public Dictionary<QuestRewardSO, SceneObject> questRewards = [];
    public List<SceneObject> spawnedItems = [];

    /// <summary>The one in the scene unless set.</summary>
    public PlayerInteraction? playerInteraction;

    public void ActiveItemBySO(QuestRewardSO? questReward)
    {
        if (questReward is not null && questRewards.TryGetValue(questReward, out var socket))
        {
            socket.SetActive(true);
        }
    }

    /// <summary>Puts a copy of the reward straight into the bird's claw, in place of whatever it holds.</summary>
    public void GetRewardItemBySO(QuestRewardSO questReward)
    {
        if (playerInteraction is not null && questReward.itemPrefab is { } prefab)
        {
            playerInteraction.PickupItem(Pool.Rent(prefab, playerInteraction.Transform.Position, Quaternion.Identity).Get<ItemBase>());
        }
    }

    protected override void OnWake() => playerInteraction ??= World.Current.Find<PlayerInteraction>();

    protected override void OnStart()
    {
        // Nothing moves on from the last quest, so its reward would be lost to a restart were the claims not asked as well.
        var quests = QuestManager.Ins;
        foreach (var quest in quests.QuestSequence.Take(DataManager.Ins.LoadCurrentQuestIndex()).Union(quests.QuestSequence.Where(quests.IsQuestClaimed)))
        {
            ActiveItemBySO(quest.reward);
        }
    }
}
