namespace Featherbrain.Game.Npc;

/// <summary>A hook at the belt, which takes anything.</summary>
public sealed class HookSlot : EquipmentSlot
{
    protected override bool IsValidItemType(ItemBase item) => item.ItemID != ItemID.None;
}
