namespace Featherbrain.Content.Quests;

/// <summary>The model a reward is shown as, in the quest panel and on its socket, so that the two agree.</summary>
public static class RewardModels
{
    private static readonly Dictionary<QuestRewardSO, Model> Shown = [];

    public static QuestRewardSO Remember(QuestRewardSO reward, Model model)
    {
        Shown[reward] = model;
        return reward;
    }

    /// <summary>A reward nobody gave a model comes wrapped.</summary>
    public static Model Of(QuestRewardSO reward) => Shown.GetValueOrDefault(reward, Parcel.Model);
}
