using Featherbrain.Engine.Audio.Mixing;

namespace Featherbrain.Engine.Audio;

/// <summary>How far a source has come through one clip, and the voice that makes it heard when there is an output.</summary>
internal struct Playback(SoundClip clip, bool isOneShot, float volume, float detune)
{
    private float seconds;
    private bool hasBegun;
    private VoiceHandle voice;

    public readonly bool IsOneShot => isOneShot;

    /// <summary>False once the clip has run out. Its voice is then left to finish by itself.</summary>
    public bool Advance(VoiceSettings settings, int priority, SoundOutput? output)
    {
        const float SlowestPitch = 0.01f;

        settings = settings with
        {
            Gain = settings.Gain * volume,
            Pitch = MathF.Max(settings.Pitch + detune, SlowestPitch),
            Loop = settings.Loop && !isOneShot,
        };
        if (hasBegun && !settings.Paused)
        {
            seconds += Time.UnscaledDelta * settings.Pitch;
        }

        hasBegun = true;
        if (seconds >= clip.Length && !settings.Loop)
        {
            return false;
        }

        seconds %= clip.Length;
        if (output is not null && voice.Voice is null)
        {
            voice = output.Start(clip, seconds, priority, settings);
        }
        else
        {
            output?.Steer(voice, settings);
        }

        return true;
    }

    public readonly void Silence(SoundOutput? output) => output?.Stop(voice);
}
