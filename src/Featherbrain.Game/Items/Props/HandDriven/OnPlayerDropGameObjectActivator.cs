namespace Featherbrain.Game.Items;

/// <summary>Switches objects when the bird drops or throws the item.</summary>
public sealed class OnPlayerDropGameObjectActivator : ItemMessageActivator<OnDroppedItem>
{
    protected override ItemBase ItemOf(OnDroppedItem message) => message.Item;
}
