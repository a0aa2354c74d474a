namespace Featherbrain.Game.Quests;

/// <summary>An item as a self-granting reward. Items come from their sockets, so granting one this way is refused.</summary>
public sealed class ItemRewardSO : RewardSO
{
    public override void Grant() => throw new NotImplementedException();
}
