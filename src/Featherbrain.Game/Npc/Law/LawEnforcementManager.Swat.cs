/*
 * Rents the SWAT officer from the pool and gives him back, holding the rented root and the
 * controller found inside it as a pair that is filled and emptied together. TrySpawnSWAT clears
 * what an earlier outing left on him, then hands him his targets. DespawnSWAT stops him and drops
 * those references before the root goes back.
 */
namespace Featherbrain.Game.Npc;

// The SWAT officer: at most one, from a successful call until he has walked back.
public sealed partial class LawEnforcementManager
{
    private SWATController? swatInstance;
    private SceneObject? swatRootObject;

    public SWATController? Swat => swatInstance.OrNull();

    public Transform? GetSWATReturnPoint() => swatSpawnPoint;

    public void OnPoliceKnockout() => TrySpawnSWAT();

    public bool TrySpawnSWAT()
    {
        if (swatInstance.Exists())
        {
            Log.Warning("SWAT already spawned!");
            return false;
        }

        if (swatPrefab is null || swatSpawnPoint is null)
        {
            Log.Error("SWAT prefab or spawn point not assigned!");
            return false;
        }

        swatRootObject = Pool.Rent(swatPrefab, swatSpawnPoint.Position, swatSpawnPoint.Rotation, Transform);
        swatInstance = swatRootObject.GetInChildren<SWATController>();
        // A template without the controller goes straight back, and clearing the root leaves both
        // fields null, so a later call can try again.
        if (swatInstance is null)
        {
            Log.Error("SWATController component not found!");
            Pool.Return(swatRootObject);
            swatRootObject = null;
            return false;
        }

        ResetSWATState(swatInstance);
        InitializeLawEnforcement(swatInstance);
        AudioManager.Ins.PlaySFX(SoundIds.SwatChatter, swatSpawnPoint.Position);
        Log.Info("SWAT spawned successfully!");
        return true;
    }

    public void DespawnSWAT()
    {
        if (swatRootObject is null)
        {
            Log.Warning("No SWAT to despawn!");
            return;
        }

        Log.Info("Despawning SWAT...");
        if (swatInstance is not null)
        {
            CleanupSWAT(swatInstance);
        }

        // Both fields are emptied before the return, so whatever runs during it already finds no
        // officer through Swat.
        var root = swatRootObject;
        (swatInstance, swatRootObject) = (null, null);
        Pool.Return(root);
    }

    public static void ResetSWATState(SWATController swat)
    {
        // The agent is enabled first, so that the halt and the old path are cleared on a working
        // one.
        if (swat.Agent is { } agent)
        {
            agent.Enabled = true;
            agent.IsStopped = false;
            agent.ResetPath();
        }

        swat.SetUpperBodyWeight(0f);
        swat.ragdoll.CanGetUp = true;
        swat.ragdoll.IsDead = false;
        swat.LookAt(null);
    }

    /// <summary>
    /// InCagePoint stays as it was, and InitializeLawEnforcement overwrites it at the next spawn.
    /// </summary>
    public static void CleanupSWAT(SWATController swat)
    {
        swat.StopMovement();
        (swat.ActorPlayer, swat.ActorLittleParrot, swat.KnockoutManager) = (null, null, null);
        swat.LookAt(null);
    }
}
