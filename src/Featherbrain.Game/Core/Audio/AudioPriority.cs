namespace Featherbrain.Game.Core;

/// <summary>Which sounds are heard when there are too many to mix.</summary>
public enum AudioPriority
{
    Low = 0,
    Normal = 128,
    High = 256,
}
