namespace Featherbrain.Engine.Audio.Mixing;

/// <summary>Ducks the mix when many loud sounds pile up, and rounds off the peaks that are too quick for that.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Headroom = 1f - Threshold;
    private const float Attack = 1f / (0.0005f * SoundClip.SampleRate);
    private const float Release = 1f / (0.15f * SoundClip.SampleRate);

    private float level = Threshold;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            float peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            level += (peak - level) * (peak > level ? Attack : Release);
            frame *= Threshold / level;
            frame = new Vector2(Soften(frame.X), Soften(frame.Y));
        }
    }

    private static float Soften(float sample)
    {
        float excess = MathF.Abs(sample) - Threshold;
        return excess <= 0f ? sample : MathF.CopySign(Threshold + (Headroom * MathF.Tanh(excess / Headroom)), sample);
    }
}
