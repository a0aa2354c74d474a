namespace Featherbrain.Game.Core;

/// <summary>The surface that an actor with this tag counts as.</summary>
public sealed class TagSurfaceMapping
{
    public required string tag;
    public SurfaceType surfaceType;
}
