namespace Featherbrain.Game.Animals;

/// <summary>Where a kind of insect is put out again after one has been eaten.</summary>
public sealed class InsectConfig
{
    public InsectType type;
    public Waypoint[] spawnPoints = [];
    public int spawnCount = 5;
}
