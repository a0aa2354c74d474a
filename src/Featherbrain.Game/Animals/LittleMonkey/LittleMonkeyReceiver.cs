namespace Featherbrain.Game.Animals;

/// <summary>Where the bird hands things to Pip: only while he holds out his hand.</summary>
public sealed class LittleMonkeyReceiver : Component, INPCReceiver
{
    public required LittleMonkeyController controller;

    public bool CanReceiveItem() => controller.GetCurrentState() is LittleMonkeyTakePickupState;

    public bool WantsItem(ItemBase item) => true;

    public void ReceiveItem(ItemBase item) => controller.OnItemGiven(item);

    public void HighlightReceiver(bool state) => controller.receiverGuide?.ShowGuide(state);
}
