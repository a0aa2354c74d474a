namespace Featherbrain.Desktop.Rendering;

/// <summary>A mesh on the graphics card. It is drawn in full until its levels of detail are ready.</summary>
internal sealed class UploadedMesh : IDisposable
{
    private Task<MeshLayout>? coming;
    private MeshLayout layout;
    private Vertex[]? posed;
    private int posedFrame = -1;

    public UploadedMesh(Mesh source, bool changesOften = false)
    {
        Source = source;
        layout = MeshLayout.Whole(source);
        coming = MeshLayouts.Of(source);
        Gpu.SetVertices(Vertex.ArrayOf(source), changesOften);
        Gpu.SetIndices(layout.Indices);
    }

    public Mesh Source { get; }
    public GpuMesh Gpu { get; } = new();

    public MeshLayout Layout(bool wait)
    {
        if (coming is not null && (wait || coming.IsCompleted))
        {
            layout = coming.Result;
            coming = null;
            Gpu.SetIndices(layout.Indices);
        }

        return layout;
    }

    /// <summary>Skins on the processor, once for the shadow, the picture and the outline: a software driver is slow at it.</summary>
    public void Pose(SkinnedMeshRenderer renderer, int frame)
    {
        if (posedFrame != frame)
        {
            posedFrame = frame;
            renderer.Deform(posed ??= Vertex.ArrayOf(Source));
            Gpu.SetVertices(posed, changesOften: true);
        }
    }

    public void Dispose() => Gpu.Dispose();
}
