namespace Featherbrain.Engine.Audio;

/// <summary>A sound that knows its length from the start and is synthesised only when something wants to hear it.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples;
    private int requested;

    /// <summary>The recipe gives one array for each channel, cut or padded here to the stated length.</summary>
    public SoundClip(string name, float seconds, Func<float[][]> recipe)
    {
        Name = name;
        Length = seconds;
        Frames = Math.Max(1, FramesIn(seconds));
        samples = new Lazy<short[]>(() => Interleave(recipe()));
    }

    public string Name { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length { get; }

    public int Frames { get; }

    /// <summary>Whether reading <see cref="Samples"/> is free by now.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Interleaved by channel. The first reader, on any thread, pays for the synthesis.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public int Channels => Samples.Length / Frames;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Synthesises the clip now, unless that has been done.</summary>
    public void Prepare() => _ = samples.Value;

    /// <summary>Has the clip synthesised on a worker thread, for a caller that must not wait.</summary>
    public void PrepareInBackground()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
        {
            _ = Task.Run(Prepare);
        }
    }

    private short[] Interleave(float[][] channels)
    {
        var interleaved = new short[Frames * channels.Length];
        for (int channel = 0; channel < channels.Length; channel++)
        {
            float[] source = channels[channel];
            for (int frame = 0; frame < Math.Min(Frames, source.Length); frame++)
            {
                interleaved[(frame * channels.Length) + channel] = WavFile.Quantise(source[frame]);
            }
        }

        return interleaved;
    }
}
