namespace Featherbrain.Game.Contracts;

/// <summary>The bird dropped or threw an item.</summary>
public struct OnDroppedItem(ItemBase item)
{
    public ItemBase Item = item;
}
