namespace Featherbrain.Engine.Audio.Synthesis;

/// <summary>The raw material of every sound. Lengths are seconds and pitches hertz.</summary>
public static class Oscillators
{
    public static Signal Sine(float seconds, Contour pitch) => Wave(seconds, pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(float seconds, Contour pitch) => Wave(seconds, pitch, SmoothSaw);

    /// <summary>Hollow at a width of a half, and ever more nasal as it narrows.</summary>
    public static Signal Pulse(float seconds, Contour pitch, float width = 0.5f) =>
        Wave(seconds, pitch, (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + width) % 1f, step));

    /// <summary>White noise: the same for the same length and seed.</summary>
    public static Signal Noise(float seconds, int seed = 0)
    {
        var signal = new Signal(seconds);
        var random = new Random(seed + signal.Samples.Length);
        foreach (ref float sample in signal.Samples.AsSpan())
        {
            sample = (random.NextSingle() * 2f) - 1f;
        }

        return signal;
    }

    /// <summary>A struck body: partials at these multiples of the pitch, the higher ones weaker and sooner gone.</summary>
    public static Signal Struck(float seconds, float pitch, params ReadOnlySpan<float> partials)
    {
        var body = new Signal(seconds);
        foreach (float partial in partials)
        {
            if (pitch * partial < SoundClip.SampleRate * 0.4f)
            {
                body.Mix(Sine(seconds / MathF.Pow(partial, 0.7f), pitch * partial).Decay(), gain: 1f / partial);
            }
        }

        return body.Level(1f);
    }

    /// <summary>A plucked string: a kink that circles a delay line and loses its edge at every turn.</summary>
    public static Signal Pluck(float seconds, float pitch, float brightness = 3000f)
    {
        const float PluckedAt = 0.18f;
        const float ScrapeLevel = 0.35f;

        // The averaging below delays by half a frame, which would leave high notes flat.
        float period = (SoundClip.SampleRate / pitch) - 0.5f;
        int whole = (int)period;
        float sustain = MathF.Pow(0.01f, 1f / (seconds * pitch));

        var wire = new Signal(seconds);
        float[] samples = wire.Samples;
        float[] scrape = Noise(1f / pitch).Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            float returning = float.Lerp(Average(i - whole), Average(i - whole - 1), period - whole);
            samples[i] = (i < scrape.Length ? Kink(i / period) + (scrape[i] * ScrapeLevel) : 0f) + (returning * sustain);
        }

        return wire.HighPass(pitch / 2f).LowPass(brightness).Fades(0.002f, seconds / 3f).Level(1f);

        static float Kink(float along) => Math.Min(along / PluckedAt, (1f - along) / (1f - PluckedAt)) - 0.5f;

        float Average(int frame) => frame < 1 ? 0f : (samples[frame] + samples[frame - 1]) / 2f;
    }

    /// <summary>So many sounds at an even interval, each made from its index.</summary>
    public static Signal Series(int count, float interval, Func<int, Signal> make)
    {
        var series = new Signal(count * interval);
        for (int i = 0; i < count; i++)
        {
            series.Mix(make(i), i * interval);
        }

        return series;
    }

    /// <summary>So many sounds strewn over a time, for crackle, drips and debris. Each is made from a number between 0 and 1.</summary>
    public static Signal Scatter(int count, float seconds, Func<float, Signal> make)
    {
        var random = new Random(count);
        var scatter = new Signal(seconds);
        for (int i = 0; i < count; i++)
        {
            float at = (i + random.NextSingle()) / count * seconds;
            scatter.Mix(make(random.NextSingle()), at, float.Lerp(0.35f, 1f, random.NextSingle()));
        }

        return scatter;
    }

    private static Signal Wave(float seconds, Contour pitch, Func<float, float, float> shape)
    {
        var signal = new Signal(seconds);
        float[] samples = signal.Samples;
        float phase = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float step = pitch.At(i, samples.Length) / SoundClip.SampleRate;
            samples[i] = shape(phase, step);
            phase += step;
            phase -= MathF.Floor(phase);
        }

        return signal;
    }

    /// <summary>A sharp corner would alias, so the jump is rounded over the frame on either side.</summary>
    private static float SmoothSaw(float phase, float step)
    {
        float sinceJump = Math.Max(0f, 1f - (phase / step));
        float untilJump = Math.Max(0f, 1f - ((1f - phase) / step));
        return (2f * phase) - 1f + (sinceJump * sinceJump) - (untilJump * untilJump);
    }
}
