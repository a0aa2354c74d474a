/*
 * Finds the right guide among slots that cannot be told apart by their collider. For an item in
 * hand it picks by list order, for taking something off it picks by distance. Both searches walk
 * the same cached pairs of slot and guide, and return null when nothing suits.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Picks among several slots that share one collider.</summary>
public sealed class VisitorHeadEquipmentSlotManager : Component, IEquipmentGuideFinder
{
    /// <summary>In order of priority.</summary>
    public EquipmentSlot[] slots = [];

    /// <summary>The one on this object unless set.</summary>
    public SphereCollider? unifiedCollider;

    private SlotInfo[]? slotInfos;

    /// <summary>
    /// Built at first use and then kept, so later changes to the slots array go unnoticed.
    /// </summary>
    private SlotInfo[] SlotInfos => slotInfos ??= Array.ConvertAll(slots, slot => new SlotInfo(slot, slot.Object.Get<IEquipmentGuide>()));

    public IEquipmentGuide? GetSlotGuideForItem(ItemBase? item)
    {
        foreach (var (slot, guide) in SlotInfos)
        {
            // The first slot that accepts the item decides, even if it has no guide.
            if (item is not null && slot.CanEquip(item))
            {
                return guide;
            }
        }

        return null;
    }

    public IEquipmentGuide? GetNearestEquipmentSlot(Vector3 point)
    {
        IEquipmentGuide? nearest = null;
        var least = float.MaxValue;
        foreach (var (slot, guide) in SlotInfos)
        {
            var distance = Vector3.Distance(slot.Transform.Position, point);
            // Empty slots do not count: with an empty one at 0.1 and a filled one at 0.3, the
            // filled one wins. On a tie the earlier slot stays.
            if (distance < least && guide?.HasEquippedItem() == true)
            {
                (nearest, least) = (guide, distance);
            }
        }

        return nearest;
    }

    protected override void OnValidate() => unifiedCollider ??= Object.Get<SphereCollider>();

    private readonly record struct SlotInfo(EquipmentSlot Slot, IEquipmentGuide? Guide);
}
