namespace Featherbrain.Engine.Audio.Synthesis;

/// <summary>Shapes the loudness of a signal over time.</summary>
public static class Envelopes
{
    private const float DiedAway = 0.016f;

    public static Signal Envelope(this Signal signal, Contour level)
    {
        float[] samples = signal.Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= level.At(i, samples.Length);
        }

        return signal;
    }

    /// <summary>Dies away over the signal's length, as anything struck does.</summary>
    public static Signal Decay(this Signal signal, float attack = 0.001f)
    {
        float loss = MathF.Pow(DiedAway, 1f / signal.Samples.Length);
        float level = 1f;
        foreach (ref float sample in signal.Samples.AsSpan())
        {
            sample *= level;
            level *= loss;
        }

        return signal.Fades(attack, signal.Seconds / 4f);
    }

    /// <summary>Fades in and out at even power, so that noise stays level where a loop's end overlaps its start.</summary>
    public static Signal Fades(this Signal signal, float fadeIn, float fadeOut)
    {
        float[] samples = signal.Samples;
        int rising = Math.Min(SoundClip.FramesIn(fadeIn), samples.Length);
        for (int i = 0; i < rising; i++)
        {
            samples[i] *= MathF.Sin(MathF.PI / 2f * i / rising);
        }

        int falling = Math.Min(SoundClip.FramesIn(fadeOut), samples.Length);
        for (int i = 0; i < falling; i++)
        {
            samples[^(i + 1)] *= MathF.Sin(MathF.PI / 2f * i / falling);
        }

        return signal;
    }

    /// <summary>Dips by a fraction of the level so many times a second: a flutter when slow, a rasp when fast.</summary>
    public static Signal Tremolo(this Signal signal, Contour rate, float depth)
    {
        float[] swing = Oscillators.Sine(signal.Seconds, rate).Samples;
        for (int i = 0; i < Math.Min(swing.Length, signal.Samples.Length); i++)
        {
            signal.Samples[i] *= 1f - (depth * (1f - swing[i]) / 2f);
        }

        return signal;
    }

    /// <summary>Squashes the peaks, which thickens a thump and makes a horn bray.</summary>
    public static Signal Drive(this Signal signal, float amount)
    {
        foreach (ref float sample in signal.Level(amount).Samples.AsSpan())
        {
            sample = MathF.Tanh(sample);
        }

        return signal.Level(1f);
    }
}
