namespace Featherbrain.Engine.Audio.Synthesis;

/// <summary>A state-variable filter, which stays stable however fast it is swept.</summary>
internal struct Resonator
{
    /// <summary>Tuning costs far more than filtering, and no ear can tell that it is done only this often.</summary>
    public const int FramesPerTuning = 16;

    private float slope;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float frequency, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(frequency / SoundClip.SampleRate, 0.0001f, 0.45f));
        damping = 1f / resonance;
        scale = 1f / (1f + (slope * (slope + damping)));
    }

    public (float Low, float Band, float High) Step(float input)
    {
        // Ringing on into denormal numbers would make the silences the slowest part of a sound.
        const float Floor = 1e-18f;

        float high = (input + Floor - ((slope + damping) * bandState) - lowState) * scale;
        float band = (slope * high) + bandState;
        float low = (slope * band) + lowState;
        bandState = (slope * high) + band;
        lowState = (slope * band) + low;
        return (low, band * damping, high);
    }
}
