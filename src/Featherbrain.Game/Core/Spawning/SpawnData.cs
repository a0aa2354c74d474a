namespace Featherbrain.Game.Core;

/// <summary>A template and the transform to put an instance of it under.</summary>
public sealed class SpawnData
{
    public required Template prefab;
    public required Transform spawnPoint;
}
