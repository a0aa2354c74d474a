namespace Featherbrain.Game.Contracts;

/// <summary>The bird's way into and out of a character's equipment slot.</summary>
public interface IEquipmentGuide
{
    bool CanEquipItem(ItemBase item);

    bool HasEquippedItem();

    /// <summary>Whether the slot took the item.</summary>
    bool EquipItem(ItemBase item);

    /// <summary>Takes the item out and reports the theft; null when the slot was empty.</summary>
    ItemBase? UnequipItem();

    void ShowGuide(bool show);
}
