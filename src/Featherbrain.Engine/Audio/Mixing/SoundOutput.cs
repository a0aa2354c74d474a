namespace Featherbrain.Engine.Audio.Mixing;

/// <summary>Sums what is playing into stereo samples. The game steers it from one thread; a device may render on another.</summary>
public sealed class SoundOutput
{
    /// <summary>Beyond this many, the voices of lowest priority run on unheard.</summary>
    public const int MaxAudibleVoices = 64;

    /// <summary>
    /// Sounds begun together open this far apart, one after another, so that their attacks do not land on one sample: a pile-up
    /// of six hits in one frame then stays under the limiter, yet is still heard as one blow.
    /// </summary>
    public const float StaggerSeconds = 0.01f;

    /// <summary>A larger pile-up takes its turns round again, so that none waits longer than this many staggers less one.</summary>
    private const int Turns = 8;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spare = new();
    private readonly Limiter limiter = new();
    private int startsSinceRender;

    /// <summary>A device cannot wait for synthesis: there, a sound whose clip is not ready starts a little late instead.</summary>
    public bool IsLive { get; init; }

    /// <summary>Fills the buffer with the next frames, left in X and right in Y.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            int audible = 0;
            foreach (var voice in voices)
            {
                voice.MixInto(frames, muted: audible >= MaxAudibleVoices, waitForClip: !IsLive);
                audible += voice.IsAudible ? 1 : 0;
            }

            RetireFinishedVoices();
            startsSinceRender = 0;
        }

        limiter.Apply(frames);
    }

    internal VoiceHandle Start(SoundClip clip, float seconds, int priority, VoiceSettings settings)
    {
        lock (gate)
        {
            var voice = spare.TryPop(out var reused) ? reused : new Voice();
            voice.Start(clip, seconds, priority, settings, Stagger(seconds, settings));

            int place = voices.Count;
            while (place > 0 && voices[place - 1].Priority < priority)
            {
                place--;
            }

            voices.Insert(place, voice);
            return new VoiceHandle(voice, voice.Generation);
        }
    }

    internal void Steer(VoiceHandle handle, VoiceSettings settings)
    {
        lock (gate)
        {
            handle.Live?.Settings = settings;
        }
    }

    internal void Stop(VoiceHandle handle)
    {
        lock (gate)
        {
            handle.Live?.IsStopping = true;
        }
    }

    /// <summary>Only a one-shot from its start waits its turn: a loop or a sound taken up again is already under way.</summary>
    private int Stagger(float seconds, VoiceSettings settings)
    {
        if (seconds != 0f || settings.Loop)
        {
            return 0;
        }

        int turn = startsSinceRender++ % Turns;
        return (int)(turn * StaggerSeconds * SoundClip.SampleRate);
    }

    private void RetireFinishedVoices()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].IsOver)
            {
                voices[i].Retire();
                spare.Push(voices[i]);
                voices.RemoveAt(i);
            }
        }
    }
}
