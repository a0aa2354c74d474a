/*
 * Stores one duration per frame in an array sized up front and sums the allocated bytes beside it,
 * so Add allocates nothing, while each percentile sorts a fresh copy when it is read.
 */
namespace Featherbrain.Workbench.Bench;

/// <summary>The durations of many frames, and what they allocated, kept without allocating.</summary>
internal sealed class FrameTimes(int frames)
{
    private readonly double[] milliseconds = new double[frames];
    private long bytes;

    public int Count { get; private set; }

    public double Median => Sorted()[Count / 2];

    /// <summary>
    /// With 200 frames this reads index 198, the second slowest.
    /// </summary>
    public double P99 => Sorted()[Count * 99 / 100];

    public double Worst => Sorted()[Count - 1];

    public double BytesPerFrame => (double)bytes / Count;

    public void Add(double ms, long allocated)
    {
        milliseconds[Count++] = ms;
        bytes += allocated;
    }

    private double[] Sorted()
    {
        var sorted = milliseconds[..Count];
        Array.Sort(sorted);
        return sorted;
    }
}
