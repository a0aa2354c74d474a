namespace Featherbrain.Game.Npc;

/// <summary>A place on a person that holds one item.</summary>
public abstract class EquipmentSlot : Component, IOwnable
{
    public required Transform equipPoint;
    public EquipmentSlotType slotType;
    public SphereCollider? interactionZone;

    /// <summary>The visitor or officer above the slot, unless set.</summary>
    public Component? ownerController;
    public GripType preferredGripType;

    private ItemBase? equippedItem;
    private bool isOwnersOwn;

    public EquipmentSlotType SlotType => slotType;

    public ItemBase? EquippedItem => equippedItem.OrNull();

    public bool IsOccupied => equippedItem.Exists();

    public IOwner? Owner { get; private set; }

    protected VisitorController? Visitor => ownerController as VisitorController;


    public void SetOwner(IOwner? owner) => Owner = owner;

    public bool HasOwner() => Owner is not null;

    // The bird carries a limp person's limb as if it were an item, but nobody can hang that on a belt.
    public virtual bool CanEquip(ItemBase item) => !IsOccupied && item is not CharacterInteractionIK && IsValidItemType(item);

    /// <summary>Puts on what the owner brings along. Quest reports are for what the bird does, and a hat worn in at the gate is not that.</summary>
    public bool TryEquipOwn(ItemBase item)
    {
        isOwnersOwn = true;
        try
        {
            return TryEquip(item);
        }
        finally
        {
            isOwnersOwn = false;
        }
    }

    public virtual bool TryEquip(ItemBase item)
    {
        if (!CanEquip(item))
        {
            return false;
        }

        item.OnDrop();
        item.SetOwner(Owner);
        if (item is PickableItem pickable && preferredGripType != GripType.None)
        {
            pickable.SetAllowScale(true);
            pickable.OnPickup(equipPoint, preferredGripType, useConfig: true);
        }
        else
        {
            item.OnPickup(equipPoint, config: false);
        }

        equippedItem = item;
        item.Withdrawn += Forget;
        OnEquipped(item);
        return true;
    }

    public virtual ItemBase? TryUnequip()
    {
        if (EquippedItem is not { } item)
        {
            return null;
        }

        Forget(item);
        item.SetOwner(null);
        item.OnDrop();
        OnUnequipped(item);
        return item;
    }

    /// <summary>Sends what it holds back to the pool.</summary>
    public void ReturnItemToPool()
    {
        if (TryUnequip() is { } item)
        {
            Pool.Return(item.Object);
        }
    }

    protected override void OnWake()
    {
        interactionZone?.IsTrigger = true;
        ownerController ??= Object.GetInParents<INPCInteractable>() as Component;
    }

    protected abstract bool IsValidItemType(ItemBase item);

    protected virtual void OnEquipped(ItemBase item)
    {
    }

    /// <summary>Tells the quests that the item was put on, unless it is what the owner came in with, which is nobody's deed.</summary>
    protected void ReportEquipped(ItemBase item)
    {
        if (!isOwnersOwn)
        {
            item.Report(QuestConditionType.EquipVisitor);
        }
    }

    protected virtual void OnUnequipped(ItemBase item)
    {
    }

    private void Forget(ItemBase item)
    {
        item.Withdrawn -= Forget;
        equippedItem = null;
    }
}
