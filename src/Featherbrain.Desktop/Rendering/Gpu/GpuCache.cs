/*
 * Holds one disposable value per key, made by the given function on first request. The owner calls
 * EndFrame once a frame; every 900th call sweeps out what was not asked for since the sweep
 * before. A value last used in frame 10 is unmarked at 900 and freed at 1,800.
 */
namespace Featherbrain.Desktop.Rendering;

/// <summary>The graphics card's copies of things, made on first use and freed when they have long been out of sight.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : class
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 900;

    private readonly Dictionary<TKey, (TValue Value, bool WasUsed)> entries = new(ReferenceEqualityComparer.Instance);
    private int frames;

    public TValue this[TKey key]
    {
        get
        {
            // A missing entry comes back with a null value and is created; one unmarked by a sweep
            // is only marked again.
            if (!entries.TryGetValue(key, out var entry) || !entry.WasUsed)
            {
                entries[key] = entry = (entry.Value ?? create(key), true);
            }

            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
        {
            return;
        }

        foreach (var (key, (value, wasUsed)) in entries)
        {
            if (wasUsed)
            {
                // Overwriting or removing existing entries is allowed during this loop, but adding
                // one would break it.
                entries[key] = (value, false);
            }
            else
            {
                value.Dispose();
                entries.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (value, _) in entries.Values)
        {
            value.Dispose();
        }

        entries.Clear();
    }
}
