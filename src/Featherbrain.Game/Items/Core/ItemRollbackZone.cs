namespace Featherbrain.Game.Items;

/// <summary>A trigger that fetches back items left lying in it, so that none is lost where the bird can't go.</summary>
public sealed class ItemRollbackZone : Component, ITriggerEnter, ITriggerExit
{
    private static readonly Dictionary<Collider, Routine> ActiveRollbacks = new(16);

    public required List<Transform> defaultSpawnPoint;
    public float rollbackDelay = 3;

    /// <summary>Fetches an item back even when it only passed through.</summary>
    public bool preventStopOnExit;

    public void OnTriggerEnter(Collider other)
    {
        if (IsRunning && other.Object.GetInParents<ItemBase>() is { } item && item.CanRespawn())
        {
            Cancel(other);
            ActiveRollbacks[other] = StartRoutine(RollBackLater(other, item));
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (!preventStopOnExit)
        {
            Cancel(other);
        }
    }

    internal static void Reset() => ActiveRollbacks.Clear();

    protected override void OnDisable()
    {
        StopAllRoutines();
        ActiveRollbacks.Clear();
    }

    private static void Cancel(Collider collider)
    {
        if (ActiveRollbacks.Remove(collider, out var pending))
        {
            pending.Stop();
        }
    }

    private IEnumerator<Wait> RollBackLater(Collider collider, ItemBase item)
    {
        yield return Wait.Seconds(rollbackDelay);

        // A held item is not lost. It may still be dropped in here, though, and that brings no second entry.
        var mustBeInside = !preventStopOnExit;
        while (item.Exists() && item.IsHeld)
        {
            mustBeInside = true;
            yield return Wait.While(() => item.Exists() && item.IsHeld);
            yield return Wait.Seconds(rollbackDelay);
        }

        ActiveRollbacks.Remove(collider);
        if (item.Exists() && item.Object.IsActive && (!mustBeInside || Covers(collider)))
        {
            RollBack(item);
        }
    }

    private bool Covers(Collider collider) =>
        Array.Exists(Object.GetAllInChildren<Collider>(), area => area.Bounds.Intersects(collider.Bounds));

    private void RollBack(ItemBase item)
    {
        if (defaultSpawnPoint.Count == 0)
        {
            Log.Warning($"{Object.Name} has no spawn point for {item.Object.Name}.");
            return;
        }

        var point = Rng.Pick(defaultSpawnPoint);
        item.Transform.SetParent(null);
        item.Transform.SetPose(point.Position, point.Rotation);
        Log.Info($"Rollback Item {item.Object.Name}");
        item.Object.Get<Body>()?.Halt();
    }
}
