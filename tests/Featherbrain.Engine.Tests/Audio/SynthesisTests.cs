/*
 * Judges synthesised sound by how strongly chosen frequencies ring in it, or by the peaks of its
 * stretches, rather than against stored samples.
 */
using Featherbrain.Engine.Audio.Synthesis;

namespace Featherbrain.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    [Theory]
    [InlineData(220f)]
    [InlineData(1046.5f)]
    public void APluckedStringIsInTune(float pitch)
    {
        var wire = Oscillators.Pluck(0.6f, pitch);
        // Tries each whole cent from 50 flat to 50 sharp. 1200 cents double a pitch, so 3 cents
        // above 220 is about 220.38.
        var strongestCents = Enumerable.Range(-50, 101).MaxBy(cents => Strength(wire, pitch * MathF.Pow(2f, cents / 1200f)));
        Assert.InRange(strongestCents, -3, 3);
    }

    [Fact]
    public void VowelsDifferByTheirFormants()
    {
        var throat = new Throat(100f) { Quaver = 0f };
        var (ah, ee) = (throat.Say("a", 0.5f, 1f), throat.Say("i", 0.5f, 1f));

        Assert.True(Strength(ah, 1200f) > 4f * Strength(ah, 2200f));
        Assert.True(Strength(ee, 2200f) > 4f * Strength(ee, 1200f));
    }

    [Fact]
    public void ALoopCarriesWhatRingsPastItsEndIntoItsStart()
    {
        // The tone lasts from 0.8 to 1.2 s in a loop of 1 s, so its last 0.2 s must land in tenths
        // 0 and 1, while tenth 5 stays silent.
        var loop = Mastering.Loop(1f, () => Oscillators.Sine(0.4f, 440).After(0.8f));
        var peaks = loop.Samples.ToArray().Chunk(loop.Frames / 10).Select(tenth => tenth.Max()).ToArray();

        Assert.Equal(peaks[9], peaks[1], 200f);
        Assert.True(peaks[1] > 3000 && peaks[5] == 0);
    }

    /// <summary>
    /// Multiplies the samples by a unit vector turning at the pitch: what rings at that pitch adds
    /// up, and the rest largely cancels.
    /// </summary>
    private static double Strength(Signal signal, float pitch) =>
        signal.Samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * pitch * i / SoundClip.SampleRate))
            .Aggregate(Complex.Add).Magnitude;
}
