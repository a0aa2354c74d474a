namespace Featherbrain.Game.Quests;

// What lies between one quest and the next: the cooldown, the reward and the save.
public sealed partial class QuestManager
{
    public bool isInCooldown;

    private float cooldownTimer;
    private HashSet<string> claimedQuests = [];

    public bool IsInCooldown => isInCooldown;

    /// <summary>The fraction of the cooldown that is left.</summary>
    public float CooldownProgress => cooldownTimer / (currentQuest is { questData.cooldownTime: > 0 and var length } ? length : 1);

    public bool IsQuestClaimed(QuestSO? questSO) => questSO is not null && claimedQuests.Contains(questSO.questId);

    public void StartCooldown(float duration)
    {
        isInCooldown = true;
        cooldownTimer = duration;
        QuestEvents.OnCooldownStarted?.Invoke(duration);
    }

    public void SkipCooldown()
    {
        if (isInCooldown)
        {
            PrepareNextQuest();
        }
    }

    public void PrepareNextQuest()
    {
        EndCooldown();
        currentQuestIndex = Math.Min(currentQuestIndex + 1, questSequence.Count);
        if (currentQuestIndex < questSequence.Count)
        {
            StartQuest(questSequence[currentQuestIndex]);
        }
        else
        {
            Log.Info("All quests completed!");
            QuestEvents.OnAllQuestsCompleted?.Invoke();
        }

        SaveQuestProgress();
    }

    /// <summary>Pays out the completed quest. Moving on to the next is the quest panel's business.</summary>
    public void ClaimReward()
    {
        if (currentQuest is not { isCompleted: true, questData: var quest })
        {
            return;
        }

        claimedQuests.Add(quest.questId);
        SaveQuestProgress();
        if (quest.reward is not null)
        {
            QuestEvents.OnRewardClaimed?.Invoke(currentQuest, quest.reward);
        }

        QuestSocketManager.Ins.ActiveItemBySO(quest.reward);
    }

    /// <summary>Claims the completed quest if nobody has, without a save or an event.</summary>
    public void AutoClaimReward()
    {
        if (currentQuest is { isCompleted: true, questData: var quest } && claimedQuests.Add(quest.questId))
        {
            QuestSocketManager.Ins.ActiveItemBySO(quest.reward);
        }
    }

    public void LoadQuestProgress()
    {
        currentQuestIndex = Math.Max(0, Math.Min(DataManager.Ins.LoadCurrentQuestIndex(), questSequence.Count - 1));
        claimedQuests = DataManager.Ins.LoadClaimedQuests();
        Log.Info($"Loaded Quest Progress - Index: {currentQuestIndex}, Claimed: {claimedQuests.Count}");
    }

    public void SaveQuestProgress()
    {
        // A manager made on demand, in a scene without quests, knows nothing worth writing over the player's progress.
        if (questSequence.Count == 0)
        {
            return;
        }

        UserData.Saves.Together(() =>
        {
            DataManager.Ins.SaveCurrentQuestIndex(currentQuestIndex);
            DataManager.Ins.SaveClaimedQuests(claimedQuests);
        });
        Log.Info($"Saved Quest Progress - Index: {currentQuestIndex}");
    }

    protected override void OnUpdate()
    {
        if (!isInCooldown)
        {
            return;
        }

        cooldownTimer -= Time.Delta;
        QuestEvents.OnCooldownTick?.Invoke(CooldownProgress);
        if (cooldownTimer <= 0)
        {
            SkipCooldown();
        }
    }

    private void EndCooldown()
    {
        isInCooldown = false;
        cooldownTimer = 0;
    }
}
