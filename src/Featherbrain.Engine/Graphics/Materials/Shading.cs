namespace Featherbrain.Engine.Graphics;

/// <summary>Which shader colours a surface.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>A dithered silhouette, drawn only where something else hides the mesh.</summary>
    Occluded,
}
