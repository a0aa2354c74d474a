using System.Runtime.InteropServices;

namespace Featherbrain.Desktop.Rendering;

/// <summary>Static meshes of one area and look, merged into one draw. Each piece is still culled and simplified by itself.</summary>
internal sealed class SceneryBatch : IDisposable
{
    /// <summary>The cosine of how far a bottom may tilt and still be hidden: seen from any lower, it would be edge on.</summary>
    private const float StraightDown = 0.99999f;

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
            var firstVertex = vertices.Count;
            AppendVertices(vertices, member.Mesh, model);
            foreach (var chunk in layout.Chunks)
            {
                var levels = new DetailLevel[chunk.Levels.Length];
                for (var i = 0; i < levels.Length; i++)
                {
                    var (first, count, error) = chunk.Levels[i];
                    var source = layout.Indices.AsSpan(first, count);
                    levels[i] = new DetailLevel(indices.Count, AppendIndices(indices, source, vertices, firstVertex, model.GetDeterminant() < 0), error);
                }

                var piece = new Piece(member, chunk with { Levels = levels }, chunk.Bounds.Transformed(model), model.LargestScale());
                (piece.Bounds.Max.Y <= MeshChunk.FloorHeight ? floor : standing).Add(piece);
                extent.Add(piece.Bounds);
            }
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
                list.AddRun(level.FirstIndex, level.IndexCount);
            }
        }
    }

    /// <summary>Returns how many were added.</summary>
    private static int AppendIndices(List<int> indices, ReadOnlySpan<int> source, List<Vertex> vertices, int firstVertex, bool isMirrored)
    {
        var before = indices.Count;
        for (var i = 0; i < source.Length; i += 3)
        {
            var (a, b, c) = (firstVertex + source[i], firstVertex + source[isMirrored ? i + 2 : i + 1], firstVertex + source[isMirrored ? i + 1 : i + 2]);
            if (!IsUnderside(vertices[a].Position, vertices[b].Position, vertices[c].Position))
            {
                indices.Add(a);
                indices.Add(b);
                indices.Add(c);
            }
        }

        return indices.Count - before;
    }

    /// <summary>
    /// Whether the face is the flat bottom of something on the ground, turned straight down: only an eye below the floor could
    /// see it, and no camera goes that low, yet the driver charges for it as for a face in sight.
    /// </summary>
    internal static bool IsUnderside(Vector3 a, Vector3 b, Vector3 c)
    {
        var face = Vector3.Cross(b - a, c - a);
        var isLow = MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) <= MeshChunk.FloorHeight;
        return isLow && face.Y < -StraightDown * face.Length();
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

    private readonly record struct Piece(MeshRenderer Renderer, MeshChunk Chunk, Bounds Bounds, float Scale);
}
