namespace Featherbrain.Game.Quests;

/// <summary>A reward that grants itself. The quest sequence uses <see cref="QuestRewardSO"/> instead.</summary>
public abstract class RewardSO
{
    public string rewardName = "";
    public Texture? icon;

    public abstract void Grant();
}
