/*
 * Lends out sound sources and takes them back. Idle sources wait in a queue and lent ones stand in
 * the active list, where a stopped or finished source stays until a cleanup returns it. When the
 * queue is empty a source is created, and at the limit the oldest effect is taken over instead.
 */
namespace Featherbrain.Game.Core;

public sealed partial class AudioManager
{
    public const float CLEANUP_INTERVAL = 2f;

    public int initialPoolSize = 15;
    public int maxPoolSize = 50;

    private readonly Queue<PooledAudioSource> audioSourcePool = new();
    private readonly List<PooledAudioSource> activeAudioSources = [];
    private float lastCleanupTime;

    /// <summary>
    /// Includes sources that have finished but await the next cleanup.
    /// </summary>
    public int GetActiveSourceCount() => activeAudioSources.Count;

    private void Initialize()
    {
        for (var i = 0; i < initialPoolSize; i++)
        {
            audioSourcePool.Enqueue(CreatePooledAudioSource());
        }

        lastCleanupTime = Time.Now;
    }

    private PooledAudioSource CreatePooledAudioSource()
    {
        // Each source gets its own child object, since playing moves that object to the sound's
        // position.
        var source = Object.AddChild("PooledAudioSource").Add(new PooledAudioSource());
        source.Initialize();
        return source;
    }

    private PooledAudioSource? GetPooledAudioSource()
    {
        if (audioSourcePool.TryDequeue(out var idle))
        {
            return idle;
        }

        // With 50 active sources and none idle, a playing one is taken; the result is null if they
        // are all music or loops.
        return activeAudioSources.Count < maxPoolSize ? CreatePooledAudioSource() : StealOldestEffect();
    }

    private PooledAudioSource? StealOldestEffect()
    {
        PooledAudioSource? oldest = null;
        foreach (var source in activeAudioSources)
        {
            if (source != currentBGM && !source.IsLooping && (oldest is null || source.PlayStartTime < oldest.PlayStartTime))
            {
                oldest = source;
            }
        }

        if (oldest is not null)
        {
            // Playing over the source drops its stop action, so the loop record has to go here.
            ForgetLoop(oldest.CurrentClipId, oldest);
        }

        return oldest;
    }

    private void ListAsActive(PooledAudioSource source)
    {
        // A taken-over source is still in the list and must not be entered twice.
        if (!activeAudioSources.Contains(source))
        {
            activeAudioSources.Add(source);
        }
    }

    /// <summary>A copy, because the action of a stopped sound may start others.</summary>
    private PooledAudioSource[] ActiveSourcesNewestFirst() => [.. Enumerable.Reverse(activeAudioSources)];

    private void CleanupFinishedSources()
    {
        // Backwards, because ReturnToPool removes the entry at this index.
        for (var i = activeAudioSources.Count - 1; i >= 0; i--)
        {
            if (activeAudioSources[i].IsFinished())
            {
                ReturnToPool(activeAudioSources[i]);
            }
        }
    }

    private void ReturnToPool(PooledAudioSource source)
    {
        // A record that outlived its sound would let a later stop cut whatever the source plays next.
        ForgetLoop(source.CurrentClipId, source);
        if (source == currentBGM)
        {
            ForgetBGM();
        }

        activeAudioSources.Remove(source);
        // Reset clears the clip id that ForgetLoop needs, and drops the stop action without
        // running it.
        source.Reset();
        audioSourcePool.Enqueue(source);
    }
}
