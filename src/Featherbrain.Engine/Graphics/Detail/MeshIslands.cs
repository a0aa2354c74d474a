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

    /// <summary>The indices of each chunk, top layers first. No island is cut, so no crack can open between two levels of detail.</summary>
    public static List<List<int>> Gather(WeldedSurface surface)
    {
        var indices = surface.Mesh.Indices;
        if (!IsWide(surface.Mesh.Bounds))
        {
            return [[.. indices]];
        }

        return
        [
            .. Enumerable.Range(0, indices.Length / 3)
                .OrderByDescending(triangle => surface.IslandOf(indices[triangle * 3]).Bounds.Max.Y)
                .GroupBy(triangle => AreaOf(surface.IslandOf(indices[triangle * 3]).Bounds))
                .Select(area => area.SelectMany(triangle => indices[(triangle * 3)..(triangle * 3 + 3)]).ToList()),
        ];
    }

    /// <summary>Cuts triangles by the area that the middle of each is in.</summary>
    public static IEnumerable<List<int>> Cut(Mesh mesh, List<int> indices) =>
        Enumerable.Range(0, indices.Count / 3)
            .GroupBy(triangle => Vector3.Round(MiddleOf(mesh, indices, triangle).Flat() / ChunkSize))
            .Select(area => area.SelectMany(triangle => indices[(triangle * 3)..(triangle * 3 + 3)]).ToList());

    public static bool IsWide(Bounds bounds) => bounds.Size.Length() >= ChunkSize * 2;

    private static Vector3 MiddleOf(Mesh mesh, List<int> indices, int triangle) =>
        (mesh.Positions[indices[triangle * 3]] + mesh.Positions[indices[triangle * 3 + 1]] + mesh.Positions[indices[triangle * 3 + 2]]) / 3;

    private static (Vector3 Cell, bool IsFloor) AreaOf(Bounds island) =>
        (IsWide(island) ? island.Center : Vector3.Round(island.Center.Flat() / ChunkSize), island.Max.Y <= MeshChunk.FloorHeight);
}
