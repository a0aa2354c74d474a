/*
 * Asks LawEnforcementManager for the return point on entry, walks there, and has the manager
 * despawn him within two units of it. With no point to go to, or no path that reaches it, he is
 * despawned where he is.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Walks back to where he came in and is gone.</summary>
public sealed class SWATReturnState(SWATController controller) : INPCState
{
    public const float reachedThreshold = 2f;

    private Transform? spawnPoint;

    public void OnEnter()
    {
        spawnPoint = LawEnforcementManager.Find()?.GetSWATReturnPoint();
        if (spawnPoint is null)
        {
            Log.Error("SWAT spawn point not found!");
            Despawn();
            return;
        }

        controller.SetDestination(spawnPoint.Position, controller.Config.patrolSpeed);
        Log.Info($"SWAT returning to spawn: {spawnPoint.Position}");
    }

    public void OnUpdate()
    {
        if (spawnPoint is null)
        {
            Despawn();
            return;
        }

        // NavMeshPuppetWithObstacle compares orders by value, so repeating one it already follows
        // does not make its path pending again, and IsStranded below can still come true.
        controller.SetDestination(spawnPoint.Position, controller.Config.patrolSpeed);
        var distance = Vector3.Distance(controller.Transform.Position, spawnPoint.Position);
        if (distance <= reachedThreshold)
        {
            Log.Info($"SWAT reached spawn (dist: {distance}), despawning...");
            Despawn();
        }
        else if (controller.follower is { IsStranded: true })
        {
            // Knocked into a place with no way out, such as through the yard door, he would stand at its fence for ever.
            Log.Info($"SWAT can't reach spawn (dist: {distance}), despawning...");
            Despawn();
        }
    }

    public void OnExit() => controller.StopMovement();

    /// <summary>
    /// Goes through the manager rather than the controller. Without a manager it only logs, and
    /// OnUpdate tries again on the next frame while this state lasts.
    /// </summary>
    private static void Despawn()
    {
        if (LawEnforcementManager.Find() is not { } manager)
        {
            Log.Error("LawEnforcementManager.Ins is null!");
            return;
        }

        Log.Info("Calling DespawnSWAT...");
        manager.DespawnSWAT();
    }
}
