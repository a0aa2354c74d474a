namespace Featherbrain.Game.Core;

/// <summary>A sample message: the player chose another look.</summary>
public struct SkinChangedEvent
{
    public int SkinId;
    public string SkinName;
}
