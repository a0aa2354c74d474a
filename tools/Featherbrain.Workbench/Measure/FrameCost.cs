/*
 * Steps a world a number of times, timing each step, and sums up the median, the 99th percentile
 * and the mean bytes allocated on the calling thread.
 */
using System.Diagnostics;

namespace Featherbrain.Workbench.Measure;

/// <summary>What a headless world's frames cost in time and memory, once it has settled.</summary>
internal sealed record FrameCost(double MsMedian, double MsP99, double BytesPerFrame)
{
    public const float FrameTime = 1f / 60;

    public static FrameCost Of(World world, int frames)
    {
        var times = new double[frames];
        var clock = new Stopwatch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            clock.Restart();
            world.Step(FrameTime);
            times[i] = clock.Elapsed.TotalMilliseconds;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        // The sorted times are picked by index: 200 frames give 100 and 198. At least one frame is
        // needed.
        return new FrameCost(times[frames / 2], times[frames * 99 / 100], (double)bytes / frames);
    }
}
