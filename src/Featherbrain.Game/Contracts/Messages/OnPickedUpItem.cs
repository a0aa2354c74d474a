namespace Featherbrain.Game.Contracts;

/// <summary>The bird took an item.</summary>
public struct OnPickedUpItem(ItemBase item)
{
    public ItemBase Item = item;
}
