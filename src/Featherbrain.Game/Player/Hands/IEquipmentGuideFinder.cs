namespace Featherbrain.Game.Player;

/// <summary>A body part with several equipment slots, which picks the one that the bird means.</summary>
public interface IEquipmentGuideFinder
{
    IEquipmentGuide? GetSlotGuideForItem(ItemBase? item);

    IEquipmentGuide? GetNearestEquipmentSlot(Vector3 point);
}
