namespace Featherbrain.Game.Contracts;

/// <summary>What a character stands on.</summary>
public enum SurfaceType
{
    Unknown,
    Ground,
    Water,
    Air,
    Grass,
}
