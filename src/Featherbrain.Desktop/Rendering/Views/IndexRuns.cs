using System.Runtime.InteropServices;

namespace Featherbrain.Desktop.Rendering;

/// <summary>The runs of mesh indices that a view's draws make, each draw's after the one before.</summary>
internal sealed class IndexRuns
{
    private readonly List<int> lengths = [];
    private readonly List<nint> offsets = [];
    private int firstOpen;

    public void Clear()
    {
        lengths.Clear();
        offsets.Clear();
        firstOpen = 0;
    }

    /// <summary>Adds a run to the draw that is still open.</summary>
    public void Add(int firstIndex, int indexCount)
    {
        // A software driver leaves out what follows an empty run in the same call: the pond's water went missing behind it.
        if (indexCount == 0)
        {
            return;
        }

        // The driver charges for each run nearly as for a small draw, and neighbouring pieces of a cut mesh often follow on.
        var last = lengths.Count - 1;
        if (last >= firstOpen && offsets[last] + lengths[last] == firstIndex)
        {
            lengths[last] += indexCount;
            return;
        }

        offsets.Add(firstIndex);
        lengths.Add(indexCount);
    }

    /// <summary>Hands over the open draw's runs, whose starts count in bytes from now on.</summary>
    public (int First, int Count) Close(int indexSize)
    {
        var runs = (First: firstOpen, Count: lengths.Count - firstOpen);
        firstOpen = lengths.Count;
        foreach (ref var offset in CollectionsMarshal.AsSpan(offsets).Slice(runs.First, runs.Count))
        {
            offset *= indexSize;
        }

        return runs;
    }

    public Span<int> LengthsOf((int First, int Count) runs) => CollectionsMarshal.AsSpan(lengths).Slice(runs.First, runs.Count);

    public Span<nint> OffsetsOf((int First, int Count) runs) => CollectionsMarshal.AsSpan(offsets).Slice(runs.First, runs.Count);
}
