using System.Runtime.InteropServices;
using Featherbrain.Engine.Audio.Mixing;

namespace Featherbrain.Engine.Audio;

/// <summary>Plays a clip, and any one-shots on top of it, from its object. Sound takes no notice of the time scale.</summary>
public sealed partial class SoundSource : Component
{
    public const int NormalPriority = 128;

    private readonly List<Playback> playbacks = [];
    private bool isPaused;

    /// <summary>What <see cref="Play"/> plays next.</summary>
    public SoundClip? Clip { get; set; }

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    public float Pitch { get; set; } = 1f;

    /// <summary>Each play is detuned by up to this much, so that a sound that repeats does not wear.</summary>
    public float PitchVariation { get; set; }

    public bool Loop { get; set; }

    /// <summary>Plays whenever it is enabled, also when its object comes back from the pool.</summary>
    public bool PlayOnWake { get; set; }

    /// <summary>When there are too many sounds to mix, those with the higher number are heard.</summary>
    public int Priority { get; set; } = NormalPriority;

    public MixerGroup? Group { get; set; }

    /// <summary>The clip or a one-shot is sounding, and not paused.</summary>
    public bool IsPlaying => playbacks.Count > 0 && !isPaused;

    private SoundSystem Sound => Object.World.Get<SoundSystem>();

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        End(oneShotsToo: false);
        Begin(Clip, isOneShot: false, volume: 1f);
    }

    /// <summary>Plays a clip once, without disturbing what the source is playing already.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1f) => Begin(clip, isOneShot: true, volume);

    public void Stop() => End(oneShotsToo: true);

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    protected internal override void OnEnable()
    {
        if (PlayOnWake)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    internal void Advance(SoundOutput? output, Transform? ears)
    {
        var gain = output is null ? Vector2.Zero : GainAt(ears) * Volume * ((Group ?? Sound.DefaultGroup)?.Gain ?? 1f);
        var settings = new VoiceSettings(gain, Pitch, Loop, isPaused);
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            if (!CollectionsMarshal.AsSpan(playbacks)[i].Advance(settings, Priority, output))
            {
                playbacks.RemoveAt(i);
            }
        }

        if (playbacks.Count == 0)
        {
            Sound.Dismiss(this);
        }
    }

    private void Begin(SoundClip? clip, bool isOneShot, float volume)
    {
        if (clip is null || !Enabled || !Object.IsActive || IsDestroyed)
        {
            return;
        }

        isPaused = false;
        playbacks.Add(new Playback(clip, isOneShot, volume, PitchVariation > 0f ? Rng.Range(-PitchVariation, PitchVariation) : 0f));
        Sound.Enlist(this);
    }

    private void End(bool oneShotsToo)
    {
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            if (oneShotsToo || !playbacks[i].IsOneShot)
            {
                playbacks[i].Silence(Sound.Output);
                playbacks.RemoveAt(i);
            }
        }
    }
}
