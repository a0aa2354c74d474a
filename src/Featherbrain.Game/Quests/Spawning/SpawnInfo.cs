namespace Featherbrain.Game.Quests;

/// <summary>What a quest's start puts into the world, and where.</summary>
public sealed class SpawnInfo
{
    public Template? prefab;

    /// <summary>The spawner's own place unless set.</summary>
    public Transform? spawnPoint;

    /// <summary>The last one placed.</summary>
    public SceneObject? instance;
}
