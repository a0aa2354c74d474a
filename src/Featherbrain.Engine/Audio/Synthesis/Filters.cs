/*
 * Each public filter is a choice of weights for the low, band and high outputs of one resonator,
 * which Filter runs over the signal. The samples are overwritten in place and the same signal is
 * returned, so chained calls build on each other and the unfiltered sound is lost.
 */
namespace Featherbrain.Engine.Audio.Synthesis;

/// <summary>Shapes the colour of a signal. Frequencies are hertz, and may glide.</summary>
public static class Filters
{
    private const float Flat = 0.707f;

    public static Signal LowPass(this Signal signal, Contour cutoff, float resonance = Flat) =>
        Filter(signal, cutoff, resonance, Vector3.UnitX);

    public static Signal BandPass(this Signal signal, Contour centre, float resonance = 2f) =>
        Filter(signal, centre, resonance, Vector3.UnitY);

    public static Signal HighPass(this Signal signal, Contour cutoff, float resonance = Flat) =>
        Filter(signal, cutoff, resonance, Vector3.UnitZ);

    /// <summary>Lifts one band above the rest, as a throat or the bell of a horn does.</summary>
    public static Signal Formant(this Signal signal, Contour centre, float resonance = 5f, float lift = 5f) =>
        Filter(signal, centre, resonance, new Vector3(1f, lift, 1f));

    /// <summary>
    /// The weights are X for low, Y for band and Z for high: Formant's default (1, 5, 1) gives low
    /// + 5 × band + high.
    /// </summary>
    private static Signal Filter(Signal signal, Contour frequency, float resonance, Vector3 lowBandHigh)
    {
        // New for each call, since it carries state from sample to sample that must not leak into
        // another signal.
        var resonator = new Resonator();
        float[] samples = signal.Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            // Frame 0 always passes, so the resonator is tuned before its first step; between
            // tunings a gliding frequency holds still.
            if (i % Resonator.FramesPerTuning == 0)
            {
                resonator.Tune(frequency.At(i, samples.Length), resonance);
            }

            var (low, band, high) = resonator.Step(samples[i]);
            samples[i] = (low * lowBandHigh.X) + (band * lowBandHigh.Y) + (high * lowBandHigh.Z);
        }

        return signal;
    }
}
