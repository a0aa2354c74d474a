namespace Featherbrain.Desktop.Rendering;

/// <summary>
/// An instanced renderer's copies written out as one plain mesh. A software driver pays for each instance about as much as
/// for a draw of its own, and particles come by the hundred.
/// </summary>
internal sealed class WrittenInstances : IDisposable
{
    /// <summary>Beyond this many vertices in all, the copies are left to the graphics card.</summary>
    public const int MostVertices = 16_384;

    private readonly List<int> levels = [];
    private readonly List<int> indexedLevels = [];
    private Mesh? source;
    private Vertex[] one = [];
    private Vertex[] vertices = [];
    private int indexedCopies;
    private int indicesPerCopy;

    public GpuMesh Gpu { get; } = new();

    /// <summary>Returns how many indices to draw.</summary>
    /// <param name="waits">Whether to wait for the levels of detail, if they are not yet worked out.</param>
    public int Write(InstancedRenderer crowd, float tolerance, bool waits)
    {
        if (source != crowd.Mesh)
        {
            source = crowd.Mesh;
            one = Vertex.ArrayOf(source);
            indexedCopies = 0;
        }

        var layout = MeshLayouts.Of(source) is { } coming && (waits || coming.IsCompleted) ? coming.Result : MeshLayout.Whole(source);
        var copies = crowd.Instances.Length;
        Pick(layout, tolerance);
        // Room for twice as many as before, so that a growing burst is not indexed again every frame.
        if (copies > indexedCopies || !levels.SequenceEqual(indexedLevels))
        {
            Index(layout, copies > indexedCopies ? Math.Max(copies, indexedCopies * 2) : indexedCopies);
        }

        if (vertices.Length < copies * one.Length)
        {
            vertices = new Vertex[indexedCopies * one.Length];
        }

        var written = vertices.AsSpan(0, copies * one.Length);
        InstanceCopies.Write(one, crowd.Instances, written);
        Gpu.SetVertices(written, changesOften: true);
        return copies * indicesPerCopy;
    }

    public void Dispose() => Gpu.Dispose();

    /// <summary>The level of each chunk, as the mesh would be drawn once.</summary>
    private void Pick(MeshLayout layout, float tolerance)
    {
        levels.Clear();
        foreach (var chunk in layout.Chunks)
        {
            levels.Add(Array.IndexOf(chunk.Levels, chunk.Pick(tolerance)));
        }
    }

    /// <summary>Indices for so many copies, each of the picked levels; fewer copies draw the front of the list.</summary>
    private void Index(MeshLayout layout, int copies)
    {
        indexedLevels.Clear();
        indexedLevels.AddRange(levels);
        indexedCopies = copies;
        var once = new List<int>();
        for (var i = 0; i < levels.Count; i++)
        {
            var level = layout.Chunks[i].Levels[levels[i]];
            once.AddRange(layout.Indices.AsSpan(level.FirstIndex, level.IndexCount));
        }

        indicesPerCopy = once.Count;
        var indices = new int[copies * once.Count];
        for (var copy = 0; copy < copies; copy++)
        {
            for (var i = 0; i < once.Count; i++)
            {
                indices[copy * once.Count + i] = copy * one.Length + once[i];
            }
        }

        Gpu.SetIndices(indices);
    }
}
