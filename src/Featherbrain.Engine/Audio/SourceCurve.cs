namespace Featherbrain.Engine.Audio;

/// <summary>What a curve over a source's distance (0 at the source, 1 at its maximum distance) controls.</summary>
public enum SourceCurve
{
    Rolloff,
    SpatialBlend,
}
