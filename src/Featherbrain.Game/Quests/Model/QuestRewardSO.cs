namespace Featherbrain.Game.Quests;

/// <summary>What a quest pays out.</summary>
public sealed class QuestRewardSO
{
    /// <summary>The save key that says whether the reward still asks for an ad.</summary>
    public required string rewardId;
    public string rewardName = "";
    public Texture? icon;
    public bool requireAds;
    public RewardType type;
    public string itemId = "";

    /// <summary>The item that the reward's socket hands out.</summary>
    public Template? itemPrefab;
}
