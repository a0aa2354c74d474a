namespace Featherbrain.Engine.Audio;

/// <summary>How a positional sound grows quieter between its minimum and maximum distance.</summary>
public enum Rolloff
{
    /// <summary>Halves with each doubling of the distance, and stays as it is beyond the maximum.</summary>
    Logarithmic,

    /// <summary>Falls evenly, to silence at the maximum.</summary>
    Linear,

    /// <summary>Follows the source's <see cref="SourceCurve.Rolloff"/> curve.</summary>
    Custom,
}
