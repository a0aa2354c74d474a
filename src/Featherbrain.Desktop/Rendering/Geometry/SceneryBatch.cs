using System.Runtime.InteropServices;

namespace Featherbrain.Desktop.Rendering;

/// <summary>Static meshes of one area and look, merged into one draw. Each piece is still culled and simplified by itself.</summary>
internal sealed class SceneryBatch : IDisposable
{
    private readonly GpuMesh gpu = new();
    private readonly List<Piece> standing = [];
    private readonly List<Piece> floor = [];

    public SceneryBatch(MeshRenderer[] members)
    {
        Members = members;
        var vertices = new List<Vertex>(members.Sum(member => member.Mesh.Positions.Length));
        var indices = new List<int>(members.Sum(member => MeshLayouts.Of(member.Mesh).Result.Indices.Length));
        var extent = new Extent();
        foreach (var member in members)
        {
            var layout = MeshLayouts.Of(member.Mesh).Result;
            var model = member.Transform.LocalToWorld;
            foreach (var chunk in layout.Chunks)
            {
                var piece = new Piece(member, chunk, chunk.Bounds.Transformed(model), model.LargestScale(), indices.Count);
                (piece.Bounds.Max.Y <= MeshChunk.FloorHeight ? floor : standing).Add(piece);
                extent.Add(piece.Bounds);
            }

            AppendIndices(indices, layout.Indices, vertices.Count, isMirrored: model.GetDeterminant() < 0);
            AppendVertices(vertices, member.Mesh, model);
        }

        // The floor is laid in layers; drawn from the top, the hidden ones are never shaded.
        floor = [.. floor.OrderByDescending(piece => piece.Bounds.Max.Y)];
        Bounds = extent.ToBounds();
        gpu.SetVertices(CollectionsMarshal.AsSpan(vertices), changesOften: false);
        gpu.SetIndices(CollectionsMarshal.AsSpan(indices));
    }

    public MeshRenderer[] Members { get; }
    public Bounds Bounds { get; }

    public void Collect(View view, DrawList list)
    {
        if (!view.Sees(Bounds, float.PositiveInfinity, out var nearest))
        {
            return;
        }

        // Counting its size puts the wide things that nearly everything stands in front of last.
        var draw = new Draw(gpu, Members[0], Bounds, nearest + Bounds.Extents.Length());
        AddRuns(standing, view, list);
        list.Add(draw);
        AddRuns(floor, view, list);
        list.Add(draw with { IsFloor = true });
    }

    public void Dispose() => gpu.Dispose();

    private static void AddRuns(List<Piece> pieces, View view, DrawList list)
    {
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (view.Sees(piece.Bounds, piece.Renderer.DrawDistance, out var range) && view.Shows(piece.Renderer))
            {
                var level = piece.Chunk.Pick(view.ToleranceAt(range) / piece.Scale);
                list.AddRun(piece.FirstIndex + level.FirstIndex, level.IndexCount);
            }
        }
    }

    private static void AppendIndices(List<int> indices, int[] source, int firstVertex, bool isMirrored)
    {
        for (var i = 0; i < source.Length; i += 3)
        {
            indices.Add(firstVertex + source[i]);
            indices.Add(firstVertex + source[isMirrored ? i + 2 : i + 1]);
            indices.Add(firstVertex + source[isMirrored ? i + 1 : i + 2]);
        }
    }

    private static void AppendVertices(List<Vertex> vertices, Mesh mesh, in Matrix4x4 model)
    {
        Matrix4x4.Invert(model, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var vertex = Vertex.Of(mesh, i);
            vertex.Position = Vector3.Transform(vertex.Position, model);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized();
            vertices.Add(vertex);
        }
    }

    private readonly record struct Piece(MeshRenderer Renderer, MeshChunk Chunk, Bounds Bounds, float Scale, int FirstIndex);
}
