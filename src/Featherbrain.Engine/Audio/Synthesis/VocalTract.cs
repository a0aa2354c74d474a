namespace Featherbrain.Engine.Audio.Synthesis;

/// <summary>The chain of resonances between the vocal cords and the lips.</summary>
internal sealed class VocalTract
{
    private const float MeterSpeed = 1f / (0.015f * SoundClip.SampleRate);
    private const float HissGain = 1.8f;

    // Stands in for the resonances above the fourth, without which a voice seems to come through a pillow.
    private const float Brilliance = 9f;

    private Resonator first;
    private Resonator second;
    private Resonator third;
    private Resonator fourth;
    private Resonator lips;
    private Resonator teeth;
    private float wantedPower = 1e-3f;
    private float power = 1e-2f;

    public void Shape(Vector3 formants, float smallness, float hissPitch)
    {
        first.Tune(formants.X, formants.X / (85f * smallness));
        second.Tune(formants.Y, formants.Y / (105f * smallness));
        third.Tune(formants.Z, formants.Z / (170f * smallness));
        fourth.Tune(3600f * smallness, 8f);
        lips.Tune(3300f * smallness, 0.8f);
        teeth.Tune(hissPitch, 2.5f);
    }

    /// <summary>A harmonic that lands on a resonance would boom, so the result is held to the level that was asked for.</summary>
    public float Sound(float flow, float level)
    {
        float sound = fourth.Step(third.Step(second.Step(first.Step(flow).Low).Low).Low).Low;
        var (low, band, high) = lips.Step(sound);
        sound = low + (band * Brilliance / 2f) + (high * Brilliance);
        power += ((sound * sound) - power) * MeterSpeed;
        wantedPower += ((level * level) - wantedPower) * MeterSpeed;
        return sound * MathF.Sqrt(wantedPower / (power + 1e-6f));
    }

    public float Hiss(float air) => teeth.Step(air).Band * HissGain;
}
