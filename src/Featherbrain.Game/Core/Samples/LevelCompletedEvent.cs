namespace Featherbrain.Game.Core;

/// <summary>A sample message: a level was finished.</summary>
public struct LevelCompletedEvent
{
    public int Level;
    public float Time;
    public int Stars;
}
