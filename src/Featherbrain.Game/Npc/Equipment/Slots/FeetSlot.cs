namespace Featherbrain.Game.Npc;

/// <summary>Takes something for the leg, while its visitor dangles one through the bars.</summary>
public sealed class FeetSlot : EquipmentSlot
{
    protected override bool IsValidItemType(ItemBase item) =>
        item.InteractionType == NPCInteractionType.Leg
        && Visitor?.GetCurrentState() is VisitorCageInteractState { currentPhase: CagePhase.LegShowingLoop };
}
