/*
 * Moves a component through waking, running and ending. FollowObject, Retire and the Enabled
 * setter change the conditions for running, and RefreshRunning turns them into an OnEnable or
 * OnDisable call when the result differs from IsRunning. AttachTo has to come first, since Object
 * throws until an owner is set.
 */
namespace Featherbrain.Engine.Scenes;

public abstract partial class Component
{
    private bool hasWoken;
    private bool isWaking;
    private bool isRetired;

    internal int Id { get; private set; }
    internal bool HasStarted { get; set; }
    internal bool IsInjected { get; set; }

    /// <summary>The update lists that hold it at the moment.</summary>
    internal UpdateKinds Listed { get; set; }

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
        {
            throw new InvalidOperationException($"{this} already belongs to an object.");
        }

        owner = target;
        Id = target.World.Objects.NextId();
    }

    /// <summary>Catches up with its object's state, whatever other callbacks have done to it meanwhile.</summary>
    internal void FollowObject()
    {
        if (Object.IsActive && !hasWoken && !isRetired)
        {
            hasWoken = true;
            // OnWake may set Enabled, which calls RefreshRunning; this flag holds OnEnable back
            // until OnWake has returned.
            isWaking = true;
            Log.Guard(this, static self => self.OnWake());
            isWaking = false;
        }

        if (!Object.IsActive)
        {
            StopAllRoutines();
        }

        RefreshRunning();
    }

    /// <summary>Disables it for good.</summary>
    internal void Retire()
    {
        isRetired = true;
        RefreshRunning();
        StopAllRoutines();
    }

    /// <summary>
    /// Retiring comes first, so OnDisable precedes OnDestroy, and the token is cancelled last.
    /// </summary>
    internal void End()
    {
        Retire();
        if (hasWoken)
        {
            Log.Guard(this, static self => self.OnDestroy());
        }

        IsDestroyed = true;
        Log.Guard(lifetime, static source => source?.Cancel());
    }

    private void RefreshRunning()
    {
        var shouldRun = hasWoken && !isWaking && !isRetired && Enabled && Object.IsActive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        // Set before the callbacks, so an OnEnable that clears Enabled re-enters here, sees a
        // change and gets its OnDisable.
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Object.World.Lifecycle.Enlist(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisable());
        }
    }
}
