/*
 * Hangs a quest item on a visitor and replaces it if he leaves with it. Activate calls
 * AssignItemToVisitor, which finds a carrier, rents the mapped item and equips it on a hook. The
 * owner must pass on each despawn to HandleVisitorDespawned: if the carrier still has the item, a
 * new carrier is sought, and if not, the task ends. assignedVisitor and assignedSlot are set
 * together, only after the item has been equipped.
 */
namespace Featherbrain.Game.Quests;

/// <summary>Keeps a step's item on some visitor's belt until the bird has taken it.</summary>
public sealed class VisitorStealingTask(QuestStepSO questStep, VisitorSpawner spawner, StealingTaskConfig? config)
{
    /// <summary>Logged at error level each time a carrier leaves the zoo, whether or not the bird has robbed him; it is not a fault.</summary>
    public const string CarrierLeftNotice = "Visitor vẫn tồn tại_ ";

    private EquipmentSlotType assignedSlot;
    private bool isActive;

    public VisitorController? assignedVisitor { get; private set; }

    /// <summary>
    /// Null without a config or a matching entry; SpawnQuestItem then gives up, and the hook choice
    /// falls back on the left.
    /// </summary>
    private TaskItemMapping? Mapping => config?.GetMapping(questStep.targetId);

    public void Activate()
    {
        isActive = true;
        AssignItemToVisitor();
    }

    /// <summary>An item that has been hung up stays where it is.</summary>
    public void Deactivate() => (assignedVisitor, isActive) = (null, false);

    public void HandleVisitorDespawned(VisitorController visitor)
    {
        if (!isActive)
        {
            return;
        }

        Log.Info($"[StealingTask] Visitor despawned: {visitor.Object.Name}, Assigned: {assignedVisitor?.Object.Name ?? "none"}");
        if (visitor != assignedVisitor)
        {
            Log.Info("[StealingTask] Not the assigned visitor, ignoring");
        }
        else if (IsItemStillOnVisitor())
        {
            Log.Info("[StealingTask] Item not taken, reassigning to new visitor");
            AssignItemToVisitor();
        }
        else
        {
            Log.Info("[StealingTask] Item stolen successfully");
            Deactivate();
        }
    }

    public void AssignItemToVisitor()
    {
        if (GetOrSpawnVisitor() is not { } visitor)
        {
            Log.Error("[StealingTask] Failed to get visitor!");
            return;
        }

        if (SpawnQuestItem() is not { } item)
        {
            Log.Error($"[StealingTask] Failed to spawn item: {questStep.targetId}");
            return;
        }

        // From the carrier's own place, or it would fly across the zoo to the belt.
        item.Transform.Position = visitor.Transform.Position;
        if (GetAvailableHookSlot(visitor) is not { } slot || !slot.TryEquip(item))
        {
            // Nobody carries the item now, so it goes back to the pool instead of lying loose in
            // the world.
            Pool.Return(item.Object);
            Log.Warning("[StealingTask] Failed to equip item to visitor");
            return;
        }

        (assignedVisitor, assignedSlot) = (visitor, slot.SlotType);
        visitor.ChangeState(new VisitorGoToInteractState(visitor));
        Log.Info($"[StealingTask] Equipped {item.Object.Name} to {visitor.Object.Name} on {assignedSlot}");
    }

    public bool IsItemStillOnVisitor()
    {
        Log.Error(CarrierLeftNotice + assignedVisitor);
        return assignedVisitor.Exists() && assignedVisitor.HasItemInSlot(assignedSlot);
    }

    public VisitorController? GetOrSpawnVisitor()
    {
        var present = spawner.GetActiveVisitors();
        // Only a full zoo gives the job to a visitor already there. With a maximum of 5, three
        // present means a fourth is spawned, while five means one of them is picked at random. The
        // test for more than 0 keeps the pick from an empty list.
        return present.Count > 0 && present.Count == spawner.MaxActiveVisitors ? Rng.Pick(present) : spawner.SpawnVisitor();
    }

    public ItemBase? SpawnQuestItem()
    {
        if (Mapping?.itemPrefab is { } template)
        {
            return Pool.Rent(template).Get<ItemBase>();
        }

        Log.Error(config is null ? "[StealingTask] Config is null!" : $"[StealingTask] No mapping found for targetId: {questStep.targetId}");
        return null;
    }

    /// <summary>With both hooks taken, the preferred one is cleared.</summary>
    public EquipmentSlot? GetAvailableHookSlot(VisitorController visitor)
    {
        var kind = Mapping?.preferredSlot ?? EquipmentSlotType.LeftHook;
        var preferred = visitor.GetEquipmentSlot(kind);
        var other = visitor.GetEquipmentSlot(kind == EquipmentSlotType.LeftHook ? EquipmentSlotType.RightHook : EquipmentSlotType.LeftHook);
        // A preferred hook that is missing or taken yields to a free one on the other side. If
        // left is preferred and only left is taken, the right is returned; if both are taken, the
        // left is emptied and returned.
        if (preferred is not { IsOccupied: false } && other is { IsOccupied: false })
        {
            return other;
        }

        preferred?.ReturnItemToPool();
        // Null when the visitor lacks the preferred slot and the other is not free either; the
        // caller then gives the item back.
        return preferred;
    }
}
