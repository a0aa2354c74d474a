using System.Runtime.InteropServices;

namespace Featherbrain.Desktop.Rendering;

/// <summary>The draws of one view, in the order to make them.</summary>
internal sealed unsafe class DrawList(FrameCount count)
{
    private const int TrianglesBetweenFlushes = 20_000;

    private readonly List<Draw> opaque = [];
    private readonly List<Draw> blended = [];
    private readonly IndexRuns runs = new();

    public ReadOnlySpan<Draw> Opaque => CollectionsMarshal.AsSpan(opaque);
    public ReadOnlySpan<Draw> Blended => CollectionsMarshal.AsSpan(blended);

    public void Clear()
    {
        opaque.Clear();
        blended.Clear();
        runs.Clear();
    }

    /// <summary>Adds a run of indices to the draw that will be added next.</summary>
    public void AddRun(int firstIndex, int indexCount) => runs.Add(firstIndex, indexCount);

    /// <summary>Adds the runs given since the last draw, once for each of the renderer's materials.</summary>
    public void Add(in Draw draw)
    {
        // Only now is it known how wide the mesh's indices are, and so where each run starts in bytes.
        var closed = runs.Close(draw.Mesh.IndexSize);
        for (var i = 0; closed.Count > 0 && i < draw.Renderer.Materials.Length; i++)
        {
            var pass = draw with { Material = draw.Renderer.Materials[i], Runs = closed };
            (pass.IsOpaque ? opaque : blended).Add(pass);
        }
    }

    /// <summary>Opaque from the front, so that hidden pixels are never shaded; blended by queue and from the back.</summary>
    public void Sort()
    {
        opaque.Sort(static (a, b) => (a.IsFloor, a.Range).CompareTo((b.IsFloor, b.Range)));
        blended.Sort(static (a, b) =>
            (a.Material.RenderQueue, -a.Range, a.Runs.First).CompareTo((b.Material.RenderQueue, -b.Range, b.Runs.First)));
    }

    /// <summary>Makes the call, with the program in use.</summary>
    public void Submit(in Draw draw, ShaderProgram program)
    {
        var lengths = runs.LengthsOf(draw.Runs);
        var offsets = runs.OffsetsOf(draw.Runs);
        Gl.FrontFace(draw.Model.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        draw.Mesh.Bind();
        if (draw.Instances > 0)
        {
            for (var i = 0; i < lengths.Length; i++)
            {
                Gl.DrawElementsInstanced(Gl.Triangles, lengths[i], draw.Mesh.IndexType, offsets[i], draw.Instances);
            }
        }
        else
        {
            program.Set("model", draw.Model);
            fixed (int* firstLength = lengths)
            {
                fixed (nint* firstOffset = offsets)
                {
                    Gl.MultiDrawElements(Gl.Triangles, firstLength, draw.Mesh.IndexType, firstOffset, lengths.Length);
                }
            }
        }

        var before = count.Triangles;
        count.DrawCalls++;
        foreach (var length in lengths)
        {
            count.Triangles += length / 3 * Math.Max(draw.Instances, 1);
        }

        // A software driver moves vertices on this thread and fills pixels on others, which start only when it is flushed.
        if (Gl.IsSoftware && count.Triangles / TrianglesBetweenFlushes != before / TrianglesBetweenFlushes)
        {
            Gl.Flush();
        }
    }
}
