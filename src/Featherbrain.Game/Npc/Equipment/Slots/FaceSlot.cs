/*
 * Adds a test for the Mask interaction type to the shared slot logic and passes each successful
 * fitting to ReportEquipped.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Takes masks and glasses.</summary>
public sealed class FaceSlot : EquipmentSlot
{
    protected override bool IsValidItemType(ItemBase item) => item.InteractionType == NPCInteractionType.Mask;

    protected override void OnEquipped(ItemBase item) => ReportEquipped(item);
}
