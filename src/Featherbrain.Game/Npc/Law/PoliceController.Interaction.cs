namespace Featherbrain.Game.Npc;

// What the bird can do to a police officer who is down: rob his belt and drag him about.
public sealed partial class PoliceController : INPCInteractable
{
    public Ragdoll GetRagdoll => ragdoll;

    public EquipmentSlot? GetEquipmentSlot(EquipmentSlotType slotType) => slotType switch
    {
        EquipmentSlotType.LeftHook => leftHookSlot,
        EquipmentSlotType.RightHook => rightHookSlot,
        _ => null,
    };

    public bool HasItemInSlot(EquipmentSlotType slotType) => GetEquipmentSlot(slotType) is { IsOccupied: true };

    public ItemBase? GetEquippedItem(EquipmentSlotType slotType) => GetEquipmentSlot(slotType)?.EquippedItem;

    public bool CanInteractByPlayer() => currentState is PoliceKnockoutState;

    /// <summary>He can only be grabbed while down, so a grab never starts the knock-out over.</summary>
    public void OnPlayerInteractionStart()
    {
        isInteractingByPlayer = true;
        if (CanBeHit())
        {
            OnHit();
        }
    }

    public void OnPlayerInteractionEnd() => isInteractingByPlayer = false;

    public PlayerInteraction? GetPlayerReference() => playerInteraction;
}
