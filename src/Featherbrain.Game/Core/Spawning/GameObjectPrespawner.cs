namespace Featherbrain.Game.Core;

/// <summary>Fills spawn points from the pool when the scene starts, so that what stands there can later go back to it.</summary>
public sealed class GameObjectPrespawner : Component
{
    public List<SpawnData> spawnData = [];

    public void Spawn()
    {
        foreach (var data in spawnData)
        {
            Pool.Rent(data.prefab, data.spawnPoint);
        }
    }

    protected override void OnWake() => Spawn();
}
