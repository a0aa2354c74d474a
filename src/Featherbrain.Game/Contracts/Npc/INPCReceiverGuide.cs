namespace Featherbrain.Game.Contracts;

/// <summary>The cue that shows where a receiver takes an item.</summary>
public interface INPCReceiverGuide
{
    bool CanReceiveItem();

    bool WantsItem(ItemBase item);

    Transform GetItemReceiveTransform();

    void ShowGuide(bool show);
}
