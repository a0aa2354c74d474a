namespace Featherbrain.Game.Npc;

/// <summary>The bird's way to the slot on the same object, which lights up while the bird aims at it.</summary>
public class EquipmentSlotGuide : Component, IEquipmentGuide
{
    /// <summary>The first among its children unless set.</summary>
    public Outline? outline;
    public SceneObject? guideVisual;

    private EquipmentSlot? equipmentSlot;

    public bool IsGuideActive { get; private set; }

    public bool CanEquipItem(ItemBase item) => equipmentSlot?.CanEquip(item) ?? false;

    public bool HasEquippedItem() => equipmentSlot?.IsOccupied ?? false;

    public bool EquipItem(ItemBase item)
    {
        if (equipmentSlot?.TryEquip(item) != true)
        {
            return false;
        }

        ShowGuide(false);
        return true;
    }

    public ItemBase? UnequipItem()
    {
        if (!HasEquippedItem())
        {
            return null;
        }

        // While the slot still holds the item, so that its outline goes out too.
        ShowGuide(false);
        var item = equipmentSlot!.TryUnequip();
        item?.Report(QuestConditionType.StealItem);
        return item;
    }

    public virtual void ShowGuide(bool show)
    {
        if (show == IsGuideActive)
        {
            return;
        }

        IsGuideActive = show;
        outline?.Enabled = show;
        guideVisual?.SetActive(show);
        equipmentSlot?.EquippedItem?.Highlight(show, show);
    }

    protected override void OnWake()
    {
        equipmentSlot = Object.Get<EquipmentSlot>();
        outline ??= Object.GetInChildren<Outline>();
    }

    protected override void OnDisable() => ShowGuide(false);
}
