namespace Featherbrain.Game.Quests;

/// <summary>The kinds of quest reward.</summary>
public enum RewardType
{
    Item,
    Currency,
    Experience,
}
