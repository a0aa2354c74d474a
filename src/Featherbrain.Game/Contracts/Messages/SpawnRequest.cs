namespace Featherbrain.Game.Contracts;

/// <summary>Asks the <see cref="GameObjectSpawner"/> for an instance of a named template.</summary>
public struct SpawnRequest(
    string prefabName, Vector3 position, Quaternion rotation, Transform? parent = null, float despawnDelay = float.MaxValue)
{
    public string PrefabName = prefabName;
    public Vector3 Position = position;

    /// <summary>The identity leaves the instance turned as it is.</summary>
    public Quaternion Rotation = rotation;

    /// <summary>Seconds until it goes back to the pool; <see cref="float.MaxValue"/> is never.</summary>
    public float DespawnDelay = despawnDelay;
    public Transform? Parent = parent;
}
