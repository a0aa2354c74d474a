namespace Featherbrain.Engine.Audio.Synthesis;

/// <summary>One channel of sound in the making. Its methods change it in place and return it; <c>+</c> layers two into a new one.</summary>
public sealed class Signal(float seconds)
{
    // A layer is eased in and out as it is mixed, so that no recipe can leave a step in the wave.
    private const float EaseInFrames = 16f;
    private const float EaseOutFrames = 180f;

    public float[] Samples { get; private set; } = new float[SoundClip.FramesIn(seconds)];

    public float Seconds => (float)Samples.Length / SoundClip.SampleRate;

    public static Signal operator +(Signal first, Signal second) =>
        new Signal(MathF.Max(first.Seconds, second.Seconds)).Mix(first).Mix(second);

    /// <summary>Adds a layer at a time in seconds, growing to hold it.</summary>
    public Signal Mix(Signal layer, float at = 0f, float gain = 1f)
    {
        int start = SoundClip.FramesIn(at);
        float[] source = layer.Samples;
        if (start + source.Length > Samples.Length)
        {
            Resize(start + source.Length);
        }

        var target = Samples.AsSpan(start, source.Length);
        for (int i = 0; i < source.Length; i++)
        {
            float ease = Math.Min(1f, Math.Min(i / EaseInFrames, (source.Length - 1 - i) / EaseOutFrames));
            target[i] += source[i] * gain * ease;
        }

        return this;
    }

    /// <summary>Puts silence in front.</summary>
    public Signal After(float delay)
    {
        Samples = new Signal(0f).Mix(this, delay).Samples;
        return this;
    }

    public Signal Gain(float factor)
    {
        foreach (ref float sample in Samples.AsSpan())
        {
            sample *= factor;
        }

        return this;
    }

    /// <summary>Scales the highest peak to a level, which makes layers of any origin easy to balance.</summary>
    public Signal Level(float peak) => Gain(peak / MathF.Max(Peak(), 1e-9f));

    public float Peak()
    {
        float peak = 0f;
        foreach (float sample in Samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    internal void Resize(int frames)
    {
        float[] resized = Samples;
        Array.Resize(ref resized, frames);
        Samples = resized;
    }
}
