namespace Featherbrain.Engine.Graphics;

/// <summary>Sorts the unconnected pieces of a wide mesh by area, so that no crack can open between two chunks.</summary>
internal static class MeshIslands
{
    private const float ChunkSize = 6;

    /// <summary>The indices of each chunk.</summary>
    public static List<List<int>> Gather(WeldedSurface surface)
    {
        var indices = surface.Mesh.Indices;
        if (surface.Mesh.Bounds.Size.Length() < ChunkSize * 2)
        {
            return [[.. indices]];
        }

        return
        [
            .. Enumerable.Range(0, indices.Length / 3)
                .GroupBy(triangle => Vector3.Round(surface.IslandBounds(indices[triangle * 3]).Center.Flat() / ChunkSize))
                .Select(area => area.SelectMany(triangle => indices[(triangle * 3)..(triangle * 3 + 3)]).ToList()),
        ];
    }
}
