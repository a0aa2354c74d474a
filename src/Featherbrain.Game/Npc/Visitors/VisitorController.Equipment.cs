/*
 * Equips a visitor at random when it spawns and empties its slots before it goes. OnVisitorSpawned
 * calls SpawnRandomEquipment, which tries both hooks, the head and the face through MaybeEquip.
 * States ask what it carries through GetEquippedItem, which relies on GetEquipmentSlot to find the
 * slot.
 */
namespace Featherbrain.Game.Npc;

// What a visitor wears and carries.
public sealed partial class VisitorController
{
    public EquipmentSlot? leftHookSlot;
    public EquipmentSlot? rightHookSlot;
    public EquipmentSlot? handSlot;
    public HeadSlot? headSlot;
    public FaceSlot? faceSlot;
    public MouthSlot? mouthSlot;
    public EquipmentSlot? leftFeetSlot;
    public EquipmentSlot? rightFeetSlot;

    /// <summary>Shows what is being eaten in the eating hand.</summary>
    public MealInHand? mealInHand;

    public MouthSlot? MouthSlot => mouthSlot;

    /// <summary>The mouth and the feet are not handed out.</summary>
    public EquipmentSlot? GetEquipmentSlot(EquipmentSlotType slotType) => slotType switch
    {
        EquipmentSlotType.LeftHook => leftHookSlot,
        EquipmentSlotType.RightHook => rightHookSlot,
        EquipmentSlotType.Head => headSlot,
        EquipmentSlotType.Face => faceSlot,
        EquipmentSlotType.Hand => handSlot,
        _ => null,
    };

    public bool HasItemInSlot(EquipmentSlotType slotType) => GetEquippedItem(slotType) is not null;

    /// <summary>
    /// Null can mean an empty slot, a slot that was not assigned or a type that GetEquipmentSlot
    /// does not hand out. Callers cannot tell these apart.
    /// </summary>
    public ItemBase? GetEquippedItem(EquipmentSlotType slotType) => GetEquipmentSlot(slotType)?.EquippedItem;

    /// <summary>Gives its belongings back to the pool. What is in its mouth or on its feet stays there.</summary>
    public void OnBeforeDespawn()
    {
        // The hand is emptied too, although SpawnRandomEquipment puts nothing in it.
        leftHookSlot?.ReturnItemToPool();
        rightHookSlot?.ReturnItemToPool();
        handSlot?.ReturnItemToPool();
        headSlot?.ReturnItemToPool();
        faceSlot?.ReturnItemToPool();
    }

    private void SpawnRandomEquipment()
    {
        if (behaviorConfig is { } config)
        {
            // Each slot rolls on its own. With the default chances and every list filled, a
            // visitor draws nothing at all in 0.6 * 0.7 * 0.4 * 0.8, or about 13%, of spawns.
            MaybeEquip(leftHookSlot, config.leftHookChance, config.leftHookItemPrefabs);
            MaybeEquip(rightHookSlot, config.rightHookChance, config.rightHookItemPrefabs);
            MaybeEquip(headSlot, config.headSlotChance, config.headItemPrefabs);
            MaybeEquip(faceSlot, config.faceSlotChance, config.faceItemPrefabs);
        }
    }

    private void MaybeEquip(EquipmentSlot? slot, float chance, List<Template> templates)
    {
        // Everything is checked before renting, so no item leaves the pool without a slot to offer
        // it to.
        if (Rng.Chance(chance) && templates.Count > 0 && slot is not null)
        {
            slot.TryEquipOwn(Pool.Rent(Rng.Pick(templates), Transform.Position, Transform.Rotation).Require<ItemBase>());
        }
    }
}
