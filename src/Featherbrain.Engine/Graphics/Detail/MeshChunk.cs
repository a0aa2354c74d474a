namespace Featherbrain.Engine.Graphics;

/// <summary>A part of a mesh that can be drawn by itself, with its levels from the finest to the coarsest.</summary>
public sealed record MeshChunk(Bounds Bounds, DetailLevel[] Levels)
{
    /// <summary>What rises no higher than this is floor: it is chunked apart, because it can be shaded more cheaply.</summary>
    public const float FloorHeight = 0.05f;

    /// <summary>The coarsest level that strays no more than this.</summary>
    public DetailLevel Pick(float tolerance)
    {
        var level = 0;
        while (level + 1 < Levels.Length && Levels[level + 1].Error <= tolerance)
        {
            level++;
        }

        return Levels[level];
    }
}
