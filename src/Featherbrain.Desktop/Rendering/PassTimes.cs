using System.Diagnostics;

namespace Featherbrain.Desktop.Rendering;

/// <summary>
/// Where a frame's time goes, pass by pass. Only for profiling: while it is on, the driver is made to finish each pass
/// before the next begins, which costs the overlap that a frame would otherwise have.
/// </summary>
public sealed unsafe class PassTimes
{
    private readonly Stopwatch clock = new();
    private readonly List<string> names = [];
    private readonly Dictionary<string, List<double>> frames = [];
    private readonly Dictionary<string, double> current = [];
    private readonly Dictionary<string, string> waits = [];

    public bool IsOn { get; set; }

    /// <summary>Each pass's median over the frames, in milliseconds, in the order that the passes come in a frame.</summary>
    public IEnumerable<(string Pass, double Ms)> Medians => names.Select(name => (name, MedianOf(frames[name])));

    /// <summary>Ends the frame before, and starts the clock on the next.</summary>
    public void Begin()
    {
        if (!IsOn)
        {
            return;
        }

        foreach (var (name, ms) in current)
        {
            if (!frames.TryGetValue(name, out var list))
            {
                names.Add(name);
                frames[name] = list = [];
            }

            list.Add(ms);
        }

        current.Clear();
        Gl.Finish();
        clock.Restart();
    }

    /// <summary>
    /// Puts the time since the last mark down to a pass: what this thread spent on it, then how long the driver still
    /// took to finish it. A pass marked twice in a frame is added up.
    /// </summary>
    public void Mark(string pass)
    {
        if (!IsOn)
        {
            return;
        }

        Add(pass);
        Gl.Finish();
        Add(waits.TryGetValue(pass, out var wait) ? wait : waits[pass] = pass + " wait");
    }

    private void Add(string pass)
    {
        current[pass] = current.GetValueOrDefault(pass) + clock.Elapsed.TotalMilliseconds;
        clock.Restart();
    }

    private static double MedianOf(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
