/*
 * Narrows the shared slot logic to identified items, and logs what comes and goes instead of
 * telling the quests.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Takes anything but a hat, while its visitor begs.</summary>
public sealed class HandSlot : EquipmentSlot
{
    /// <summary>
    /// The state is read at each call, so the answer changes as soon as the visitor changes state.
    /// </summary>
    protected override bool IsValidItemType(ItemBase item) =>
        item.ItemID != ItemID.None
        && item.InteractionType != NPCInteractionType.Head
        && Visitor?.GetCurrentState() is VisitorPlayerGiveState;

    protected override void OnEquipped(ItemBase item) => Log.Info($"Hand equipped: {item.ItemID}");

    protected override void OnUnequipped(ItemBase item) => Log.Info($"Hand unequipped: {item.ItemID}");
}
