namespace Featherbrain.Game.Contracts;

/// <summary>An animal that the bird can hand items to.</summary>
public interface INPCReceiver
{
    bool CanReceiveItem();

    bool WantsItem(ItemBase item);

    void ReceiveItem(ItemBase item);

    void HighlightReceiver(bool state);
}
