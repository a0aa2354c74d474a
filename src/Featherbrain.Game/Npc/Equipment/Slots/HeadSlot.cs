/*
 * Adds a test for the Head interaction type to the shared slot logic and passes each fitting to
 * ReportEquipped.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Takes hats.</summary>
public sealed class HeadSlot : EquipmentSlot
{
    protected override bool IsValidItemType(ItemBase item) => item.InteractionType == NPCInteractionType.Head;

    protected override void OnEquipped(ItemBase item) => ReportEquipped(item);
}
