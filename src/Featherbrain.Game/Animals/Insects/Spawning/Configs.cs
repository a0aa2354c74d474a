namespace Featherbrain.Game.Animals;

/// <summary>How many of a template the zoo starts with, and where.</summary>
public sealed class Configs
{
    public required Template prefab;
    public Waypoint[] spawnPoints = [];
    public int spawnCount = 5;
}
