namespace Featherbrain.Engine.Graphics;

/// <summary>A mesh seen as corners, each standing for all the vertices at one place, and what moving a corner would spoil.</summary>
internal sealed class WeldedSurface
{
    private const float WeldsPerMetre = 20000;

    /// <summary>The error at which a face is only a few pixels wide.</summary>
    private const float UnreadableFace = 0.06f;

    private readonly bool[] isMorphed;
    private readonly Quadric[] shape;
    private readonly Quadric[] markings;
    private readonly Island[] islands;

    public WeldedSurface(Mesh mesh)
    {
        Mesh = mesh;
        var count = mesh.Positions.Length;
        var firstAt = new Dictionary<Vector3, int>(count);
        (CornerOf, isMorphed, shape, markings) = (new int[count], new bool[count], new Quadric[count], new Quadric[count]);
        for (var vertex = 0; vertex < count; vertex++)
        {
            var place = Vector3.Round(mesh.Positions[vertex] * WeldsPerMetre);
            CornerOf[vertex] = firstAt.TryAdd(place, vertex) ? vertex : firstAt[place];
        }

        foreach (var vertex in mesh.BlendShapes.SelectMany(blend => blend.Vertices))
        {
            isMorphed[CornerOf[vertex]] = true;
        }

        islands = MeshIslands.Find(mesh, CornerOf);
        Survey();
    }

    public Mesh Mesh { get; }

    /// <summary>For each vertex, the first one at the same place.</summary>
    public int[] CornerOf { get; }

    /// <summary>A face's features are often folded away at rest, where they would look like nothing worth keeping.</summary>
    public bool IsPinned(int corner, float error) => isMorphed[corner] && error < UnreadableFace;

    public Island IslandOf(int vertex) => islands[vertex];

    /// <summary>Roughly the square of how far the surface, or a marking on it, shifts if a corner moves to a vertex.</summary>
    public float CostOfMoving(int corner, int target)
    {
        var place = Mesh.Positions[target];
        var ofShape = 2 * shape[corner].SumAt(place) / Math.Max(shape[corner].Weight, 1e-20);
        return (float)Math.Max(ofShape, markings[corner].SumAt(place) / Math.Max(markings[corner].Weight, 1));
    }

    public void Merge(int corner, int into)
    {
        shape[into].Add(shape[corner]);
        markings[into].Add(markings[corner]);
    }

    private static long EdgeKey(int from, int to) => (long)from * int.MaxValue + to;

    private void Survey()
    {
        var indices = Mesh.Indices;
        var edges = new HashSet<long>(indices.Length);
        for (var i = 0; i < indices.Length; i++)
        {
            edges.Add(EdgeKey(indices[i], indices[i % 3 == 2 ? i - 2 : i + 1]));
        }

        for (var i = 0; i < indices.Length; i++)
        {
            var first = i - i % 3;
            var (a, b, c) = (indices[i], indices[first + (i + 1) % 3], indices[first + (i + 2) % 3]);
            var along = Mesh.Positions[b] - Mesh.Positions[a];
            var area = Vector3.Cross(along, Mesh.Positions[c] - Mesh.Positions[a]);
            if (area.Length() < 1e-12f)
            {
                continue;
            }

            // Weighing by the root of the area keeps a broad face from drowning out the narrow rim beside it.
            var normal = Vector3.Normalize(area);
            shape[CornerOf[a]].AddPlane(normal, Mesh.Positions[a], MathF.Sqrt(area.Length()));

            // A seam, a rim, or the line where the colour or the bone changes: corners may slide along it but not off it.
            var sharpness = edges.Contains(EdgeKey(b, a)) ? MathF.Min(Contrast(a, c), Contrast(b, c)) - Contrast(a, b) : 1;
            if (sharpness > 0)
            {
                var across = Vector3.Normalize(Vector3.Cross(along, normal));
                markings[CornerOf[a]].AddPlane(across, Mesh.Positions[a], sharpness * sharpness);
                markings[CornerOf[b]].AddPlane(across, Mesh.Positions[b], sharpness * sharpness);
            }
        }
    }

    /// <summary>How unlike two vertices are in colour or in what moves them, 0 to 1.</summary>
    private float Contrast(int a, int b)
    {
        var contrast = Vector4.Distance(Mesh.Colors[a].ToVector(), Mesh.Colors[b].ToVector()) * 2;
        if (Mesh.Skin is { } skin)
        {
            var pull = MathF.Abs(Share(skin[a], skin[a].BoneA) - Share(skin[b], skin[a].BoneA));
            contrast += MathF.Max(pull, MathF.Abs(Share(skin[a], skin[b].BoneA) - Share(skin[b], skin[b].BoneA)));
        }

        return MathF.Min(contrast, 1);

        static float Share(SkinWeight weight, int bone) =>
            (weight.BoneA == bone ? 1 - weight.ShareOfB : 0) + (weight.BoneB == bone ? weight.ShareOfB : 0);
    }
}
