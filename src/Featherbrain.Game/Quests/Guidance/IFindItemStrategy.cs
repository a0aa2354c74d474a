namespace Featherbrain.Game.Quests;

/// <summary>Chooses the item to guide to.</summary>
public interface IFindItemStrategy
{
    ItemBase? Find(IReadOnlyList<ItemBase> items);
}
