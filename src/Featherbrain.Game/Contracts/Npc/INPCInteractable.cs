namespace Featherbrain.Game.Contracts;

/// <summary>A person that the bird can rob, dress and drag about.</summary>
public interface INPCInteractable
{
    Ragdoll GetRagdoll { get; }

    EquipmentSlot? GetEquipmentSlot(EquipmentSlotType slotType);

    bool HasItemInSlot(EquipmentSlotType slotType);

    ItemBase? GetEquippedItem(EquipmentSlotType slotType);

    /// <summary>Whether the bird may take hold of a limb now.</summary>
    bool CanInteractByPlayer();

    void OnPlayerInteractionStart();

    void OnPlayerInteractionEnd();

    PlayerInteraction? GetPlayerReference();
}
