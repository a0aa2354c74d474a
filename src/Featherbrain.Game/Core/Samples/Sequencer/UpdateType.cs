namespace Featherbrain.Game.Core;

/// <summary>Whether a sequence follows the time scale.</summary>
public enum UpdateType
{
    Normal,
    Unscale,
}
