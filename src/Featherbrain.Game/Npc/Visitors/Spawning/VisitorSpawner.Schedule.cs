/*
 * Keeps one time for the next spawn. OnStart sets it after a first delay, and OnUpdate drops
 * visitors who are gone, spawns if there is room, and plans the next time from how many are
 * active.
 */
namespace Featherbrain.Game.Npc;

// When the next visitor comes: soon into an empty zoo, late into a crowded one.
public sealed partial class VisitorSpawner
{
    private const float CrowdedShare = 0.8f;

    public float minSpawnInterval = 10f;
    public float maxSpawnInterval = 20f;
    public int maxActiveVisitors = 8;
    public int minActiveVisitors = 2;
    public bool autoSpawn = true;
    public float gameStartDelay = 5f;

    private float nextSpawnTime;

    protected override void OnStart()
    {
        if (spawnPoints.Count == 0)
        {
            Log.Error("VisitorSpawner: No spawn points assigned!");
            return;
        }

        if (visitorPrefabs is null)
        {
            Log.Error("VisitorSpawner: Visitor prefab is not assigned!");
            return;
        }

        if (despawnPoints.Count == 0)
        {
            despawnPoints = [.. spawnPoints];
            Log.Info("VisitorSpawner: Using spawn points as despawn points");
        }

        if (autoSpawn)
        {
            nextSpawnTime = Time.Now + gameStartDelay;
        }
    }

    protected override void OnUpdate()
    {
        if (!autoSpawn)
        {
            return;
        }

        // Comes before the counts below, so that those who have left do not fill places.
        activeVisitors.RemoveAll(static visitor => !visitor.Exists() || !visitor.Object.IsActive);
        if (Time.Now < nextSpawnTime)
        {
            return;
        }

        if (activeVisitors.Count < maxActiveVisitors && visitorPrefabs is { Count: > 0 })
        {
            SpawnVisitor();
        }

        // Set even when the zoo was full and nobody came, so the next try waits a whole delay.
        nextSpawnTime = Time.Now + NextDelay();
    }

    private float NextDelay()
    {
        // With the default values, fewer than 2 visitors give 5 seconds, 2 to 6 give 10 to 20, and
        // 7 or more give 30, as the crowded mark is 0.8 × 8 = 6.4.
        if (activeVisitors.Count < minActiveVisitors)
        {
            return minSpawnInterval * 0.5f;
        }

        return activeVisitors.Count >= CrowdedShare * maxActiveVisitors ? maxSpawnInterval * 1.5f : Rng.Range(minSpawnInterval, maxSpawnInterval);
    }

    private void HurryIfDeserted()
    {
        if (activeVisitors.Count < minActiveVisitors)
        {
            // Replaces the planned time outright, so a long wait set while it was crowded shrinks
            // to 2 to 5 seconds.
            nextSpawnTime = Time.Now + Rng.Range(2f, 5f);
        }
    }
}
