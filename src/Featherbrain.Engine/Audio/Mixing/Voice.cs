namespace Featherbrain.Engine.Audio.Mixing;

/// <summary>One clip on its way to the output. Its gains glide, so that no start, stop or change of level clicks.</summary>
internal sealed class Voice
{
    private const float FullScale = 1f / short.MaxValue;
    private const float GlideSeconds = 0.004f;
    private const float Inaudible = 1e-4f;

    /// <summary>About -50 dB: below it, a clip's first frame counts as silence.</summary>
    private const float Quiet = 0.003f;
    private const float Glide = 1f / (GlideSeconds * SoundClip.SampleRate);

    private SoundClip clip = null!;
    private double cursor;
    private Vector2 gain;
    private bool isOpening;
    private int waitFrames;

    /// <summary>Changes each time the voice is reused, so that a late command for its last sound is ignored.</summary>
    public int Generation { get; private set; }

    public int Priority { get; private set; }

    public VoiceSettings Settings { get; set; }

    public bool IsStopping { get; set; }

    public bool IsOver { get; private set; }

    public bool IsAudible => !IsSilent(gain);

    /// <param name="delayFrames">Silence before the clip opens.</param>
    public void Start(SoundClip sound, float seconds, int priority, VoiceSettings settings, int delayFrames = 0)
    {
        waitFrames = delayFrames;
        clip = sound;
        cursor = Math.Min((double)seconds * SoundClip.SampleRate, sound.Frames - 1);
        Priority = priority;
        Settings = settings;
        IsStopping = false;
        IsOver = false;

        // A clip opens from silence by itself, and a glide there would blunt its attack; whether it does is seen once it is made.
        gain = seconds == 0f && !settings.Loop ? settings.Gain : Vector2.Zero;
        isOpening = true;
    }

    public void Retire() => Generation++;

    public void MixInto(Span<Vector2> output, bool muted, bool waitForClip)
    {
        bool halting = IsStopping || Settings.Paused;
        if (!waitForClip && !clip.IsReady)
        {
            clip.PrepareInBackground();
            IsOver = IsStopping;
            return;
        }

        // A loop's clip played once starts in the middle of its sound, and at full level that start is a click.
        if (isOpening)
        {
            isOpening = false;
            var first = Read(clip.Samples, (int)cursor, clip.Channels);
            gain = MathF.Max(MathF.Abs(first.X), MathF.Abs(first.Y)) < Quiet ? gain : Vector2.Zero;
        }

        // One stopped or paused before its turn came has nothing to fade.
        if (waitFrames > 0 && halting)
        {
            IsOver = IsStopping;
            return;
        }

        int waited = Math.Min(waitFrames, output.Length);
        waitFrames -= waited;
        output = output[waited..];
        var target = halting || muted ? Vector2.Zero : Settings.Gain;
        if (IsAudible || !IsSilent(target))
        {
            Mix(output, target);
        }
        else if (!halting)
        {
            Advance((double)output.Length * Settings.Pitch);
        }

        IsOver |= IsStopping && !IsAudible;
    }

    private static bool IsSilent(Vector2 gains) => gains.X + gains.Y < Inaudible;

    private void Mix(Span<Vector2> output, Vector2 target)
    {
        var samples = clip.Samples;
        int channels = clip.Channels;
        for (int i = 0; i < output.Length && !IsOver; i++)
        {
            int frame = (int)cursor;
            int next = frame + 1 < clip.Frames ? frame + 1 : (Settings.Loop ? 0 : frame);
            var sample = Vector2.Lerp(Read(samples, frame, channels), Read(samples, next, channels), (float)(cursor - frame));
            gain += (target - gain) * Glide;
            output[i] += sample * gain;
            Advance(Settings.Pitch);
        }
    }

    private static Vector2 Read(ReadOnlySpan<short> samples, int frame, int channels) =>
        new Vector2(samples[frame * channels], samples[(frame * channels) + channels - 1]) * FullScale;

    private void Advance(double frames)
    {
        cursor += frames;
        if (cursor >= clip.Frames)
        {
            cursor %= clip.Frames;
            IsOver = !Settings.Loop;
        }
    }
}
