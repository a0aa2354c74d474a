namespace Featherbrain.Game.Items;

/// <summary>Switches objects when the bird picks the item up.</summary>
public sealed class OnPlayerPickUpGameObjectActivator : ItemMessageActivator<OnPickedUpItem>
{
    protected override ItemBase ItemOf(OnPickedUpItem message) => message.Item;
}
