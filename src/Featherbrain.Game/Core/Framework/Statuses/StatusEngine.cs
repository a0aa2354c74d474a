namespace Featherbrain.Game.Core;

/// <summary>Runs each of an actor's statuses at most once at a time, unless the actor is immune to it.</summary>
public sealed class StatusEngine : Component, IStatusEngine
{
    /// <summary>The statuses that this actor can have, each class once.</summary>
    public List<IStatus> statuses = [];

    private readonly Dictionary<Type, IStatus> cachedStatuses = [];
    private readonly HashSet<IStatus> immuneStatuses = [];

    // A list, so that statuses stop in the order they started.
    private readonly List<IStatus> runtimeStatuses = [];

    public void Add<T>()
    {
        var status = Lookup(typeof(T));
        if (!immuneStatuses.Contains(status) && !runtimeStatuses.Contains(status))
        {
            runtimeStatuses.Add(status);
            status.StartStatus();
        }
    }

    public void Clear<T>()
    {
        if (!typeof(T).IsAssignableTo(typeof(IStatus)))
        {
            throw new InvalidOperationException($"Cannot clear status {typeof(T).FullName}");
        }

        Clear(typeof(T));
    }

    public void Clear(Type statusType)
    {
        var status = Lookup(statusType);
        if (runtimeStatuses.Remove(status))
        {
            status.StopStatus();
        }
    }

    /// <summary>Blocks later starts; a running status runs on.</summary>
    public void SetImmune<T>() => immuneStatuses.Add(Lookup(typeof(T)));

    public void RemoveImmune<T>() => immuneStatuses.Remove(Lookup(typeof(T)));

    /// <summary>Stops every status and lifts every immunity.</summary>
    public void ClearAll()
    {
        foreach (var status in runtimeStatuses.ToArray())
        {
            status.StopStatus();
        }

        immuneStatuses.Clear();
        runtimeStatuses.Clear();
    }

    private IStatus Lookup(Type statusType)
    {
        TryCacheStatus();
        return cachedStatuses[statusType];
    }

    private void TryCacheStatus()
    {
        if (cachedStatuses.Count == 0)
        {
            foreach (var status in statuses)
            {
                cachedStatuses.Add(status.GetType(), status);
            }
        }
    }
}
