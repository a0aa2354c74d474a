namespace Featherbrain.Engine.Graphics;

/// <summary>Finds the unconnected pieces of a mesh, and gathers those of a wide one by area.</summary>
internal static class MeshIslands
{
    private const float ChunkSize = 6;

    /// <summary>The island of each vertex.</summary>
    public static Island[] Find(Mesh mesh, int[] cornerOf)
    {
        var (indices, positions) = (mesh.Indices, mesh.Positions);
        var joinedTo = (int[])cornerOf.Clone();
        for (var i = 0; i < indices.Length; i++)
        {
            joinedTo[Root(indices[i])] = Root(indices[i - i % 3]);
        }

        var islands = new Island[positions.Length];
        for (var vertex = 0; vertex < islands.Length; vertex++)
        {
            islands[vertex] = islands[Root(vertex)] ??= new Island();
        }

        for (var i = 0; i < indices.Length; i += 3)
        {
            islands[indices[i]].AddTriangle(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
        }

        return islands;

        int Root(int vertex)
        {
            while (joinedTo[vertex] != vertex)
            {
                vertex = joinedTo[vertex] = joinedTo[joinedTo[vertex]];
            }

            return vertex;
        }
    }

    /// <summary>The indices of each chunk. No island is cut, so no crack can open between two levels of detail.</summary>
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
                .GroupBy(triangle => Vector3.Round(surface.IslandOf(indices[triangle * 3]).Bounds.Center.Flat() / ChunkSize))
                .Select(area => area.SelectMany(triangle => indices[(triangle * 3)..(triangle * 3 + 3)]).ToList()),
        ];
    }
}
