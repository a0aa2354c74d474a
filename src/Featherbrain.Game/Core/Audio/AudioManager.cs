namespace Featherbrain.Game.Core;

/// <summary>Plays the sounds of the sound table by id, from a pool of sources.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    public const float DefaultMinInterval = 0.1f;

    /// <summary>More of one effect at once than this only piles up into a roar: the next takes over the oldest.</summary>
    public const int MaxVoicesPerId = 3;

    public AudioDatabase? audioDatabase;

    private readonly Dictionary<string, float> lastPlayedTimes = [];
    private readonly Dictionary<string, PooledAudioSource> playingLoops = [];

    /// <summary>The action runs when the sound is stopped, not when it ends by itself.</summary>
    public PooledAudioSource? Play(string audioId, Vector3 position = default, Action? onFinished = null)
    {
        if (audioDatabase?.GetClipData(audioId) is not { } entry)
        {
            Log.Warning($"Audio clip '{audioId}' not found!");
            return null;
        }

        return PlayClip(entry, position, onFinished);
    }

    /// <summary>Plays nothing when the same id was played less than the interval ago.</summary>
    public PooledAudioSource? PlaySFX(string sfxId, Vector3 position = default, float minInterval = DefaultMinInterval)
    {
        if (minInterval > 0f && lastPlayedTimes.TryGetValue(sfxId ?? "", out var last) && Time.Now - last < minInterval)
        {
            return null;
        }

        var source = Play(sfxId!, position);
        if (source is not null)
        {
            lastPlayedTimes[sfxId!] = Time.Now;
            AudioEvents.SFXPlayed(sfxId!, position);
        }

        return source;
    }

    public PooledAudioSource? PlayUI(string uiId) => Play(uiId);

    /// <summary>Starts a sound that can be stopped by its id, fading out the one that had the id before.</summary>
    public PooledAudioSource? PlayLoop(string loopId, Vector3 position = default)
    {
        StopLoop(loopId);
        PooledAudioSource? source = null;
        source = Play(loopId, position, () => ForgetLoop(loopId, source));
        if (source is not null)
        {
            playingLoops[loopId] = source;
        }

        return source;
    }

    public void StopLoop(string loopId, bool fade = true)
    {
        if (playingLoops.Remove(loopId ?? "", out var source))
        {
            source.Stop(fade);
        }
    }

    public bool IsSFXPlaying(string sfxId)
    {
        foreach (var source in activeAudioSources)
        {
            if (source != currentBGM && source.CurrentClipId == sfxId && source.IsPlaying)
            {
                return true;
            }
        }

        return false;
    }

    public void StopAllSFX()
    {
        foreach (var source in ActiveSourcesNewestFirst().Where(source => source != currentBGM))
        {
            source.Stop();
        }
    }

    public void StopAll()
    {
        foreach (var source in ActiveSourcesNewestFirst())
        {
            source.Stop();
        }

        // Only now, since an action may have started yet another sound.
        foreach (var source in ActiveSourcesNewestFirst())
        {
            ReturnToPool(source);
        }

        ForgetBGM();
    }

    protected override void OnWake() => Initialize();

    protected override void OnStart() => ApplyAllVolumes();

    protected override void OnUpdate()
    {
        if (Time.Now - lastCleanupTime >= CLEANUP_INTERVAL)
        {
            CleanupFinishedSources();
            lastCleanupTime = Time.Now;
        }
    }

    private PooledAudioSource? PlayClip(AudioClipData entry, Vector3 position, Action? onFinished)
    {
        var source = OldestOfManyOneShots(entry) ?? GetPooledAudioSource();
        if (source is not null)
        {
            source.Play(entry, position, GetMixerGroup(entry.audioType), onFinished);
            ListAsActive(source);
        }

        return source;
    }

    private PooledAudioSource? OldestOfManyOneShots(AudioClipData entry)
    {
        if (entry.loop || entry.audioType == AudioType.BGM)
        {
            return null;
        }

        PooledAudioSource? oldest = null;
        var count = 0;
        foreach (var source in activeAudioSources)
        {
            if (source != currentBGM && !source.IsLooping && source.IsPlaying && source.CurrentClipId == entry.id)
            {
                count++;
                oldest = oldest is null || source.PlayStartTime < oldest.PlayStartTime ? source : oldest;
            }
        }

        return count >= MaxVoicesPerId ? oldest : null;
    }

    private void ForgetLoop(string loopId, PooledAudioSource? source)
    {
        if (playingLoops.GetValueOrDefault(loopId) == source)
        {
            playingLoops.Remove(loopId);
        }
    }
}
