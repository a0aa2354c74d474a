/*
 * Paints one long stereo loop: a breeze on each side, then murmured remarks, then bird calls, with
 * reverb over the whole. Record spreads remarks and calls evenly over the loop and lets Place
 * nudge each one in time, loudness and position. All the chance comes from one seeded generator,
 * so the result repeats from run to run, but adding or reordering a draw changes everything drawn
 * after it. The bird methods take a size that multiplies their pitches, so a larger number means a
 * higher voice.
 */
using static Featherbrain.Content.Sounds.Foley;
using static Featherbrain.Engine.Audio.Synthesis.Oscillators;

namespace Featherbrain.Content.Sounds;

/// <summary>A fine day at the zoo: birds in the trees, a breeze, and people somewhere beyond the hedges.</summary>
public static class Ambience
{
    // Shares no rhythm with the music, so that no bird keeps landing on the same bar.
    private const float Seconds = 41f;
    /// <summary>
    /// Recorded beyond the loop's end, and also the length of the breeze's fades, so that the two
    /// ends can cover each other.
    /// </summary>
    private const float Overlap = 2f;
    private const int BirdCalls = 24;
    private const int Remarks = 56;

    public static readonly SoundClip ZooDay = Mastering.StereoLoop(Seconds, Record);

    private static StereoSignal Record()
    {
        var random = new Random(7);
        var zoo = new StereoSignal(Seconds + Overlap);
        // Different seeds keep the two sides unalike, which makes the breeze wide instead of a
        // single point in the middle.
        zoo.Left.Mix(Breeze(seed: 1));
        zoo.Right.Mix(Breeze(seed: 2));

        for (int i = 0; i < Remarks; i++)
        {
            Place(Remark(random), i * Seconds / Remarks, 0.3f);
        }

        // Blackbird and Sparrow are listed twice to be heard twice as often. The calls come about
        // 1.7 s apart, before Place adds up to 1.2 s.
        Func<float, Signal>[] birds = [Finch, Blackbird, Sparrow, Tit, Blackbird, Dove, Sparrow];
        for (int i = 0; i < BirdCalls; i++)
        {
            Place(birds[i % birds.Length](Between(0.88f, 1.12f)), i * Seconds / BirdCalls, 0.4f);
        }

        return zoo.Reverb(0.4f, 1.3f);

        void Place(Signal sound, float at, float gain) =>
            zoo.Mix(sound, at + Between(0f, 1.2f), gain * Between(0.35f, 1f), Between(-0.9f, 0.9f));

        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
    }

    private static Signal Breeze(int seed) =>
        Noise(Seconds + Overlap, seed).LowPass([500, 900, 450, 700, 1100, 500]).HighPass(140).Fades(Overlap, Overlap).Level(0.09f);

    /// <summary>
    /// The upper bound is exclusive, so a remark has five to nine syllables, and repeats are
    /// allowed. Spaces count as letters and take time as well: "ba", "na ", "wU", "lo" and "dee"
    /// make 12 letters, or 0.9 s. The two low-pass filters blur the speech into a distant murmur.
    /// </summary>
    private static Signal Remark(Random random)
    {
        string[] syllables = ["ba", "lo", "mi", "na ", "wU", "dee", "ra", "yo ", "hU", "gaa"];
        var voice = VisitorVoice.All[random.Next(VisitorVoice.All.Length)];
        string letters = string.Concat(random.GetItems(syllables, random.Next(5, 10)));
        Contour tune = [1f, 1f + (random.NextSingle() * 0.3f), 1f, 1f + (random.NextSingle() * 0.2f), 0.85f];
        return voice.Throat.Say(letters, letters.Length * 0.075f, tune).LowPass(850).LowPass(1600).Fades(0.2f, 0.3f);
    }

    private static Signal Finch(float size) =>
        Series(9, 0.075f, i => Whistle(0.05f, Contour.Through(4600, 3300) * (size - (i * 0.02f)))).Envelope([0.4f, 1f, 0.8f])
            + Whistle(0.2f, Contour.Through(2800, 4400, 3000) * size).After(0.7f);

    /// <summary>
    /// In the last whistle the final pitch is scaled twice: a size of 1.1 gives 2310, 3190 and then
    /// 3025 Hz.
    /// </summary>
    private static Signal Blackbird(float size) =>
        Whistle(0.2f, Contour.Through(1800, 2300, 2250) * size) + Whistle(0.14f, Contour.Through(2700, 2000) * size).After(0.25f)
            + Whistle(0.34f, (Contour.Through(2100, 2900, 2500 * size) * size).Vibrato(24, 0.05f)).After(0.45f);

    private static Signal Sparrow(float size) => Series(3, 0.21f * size, _ => Whistle(0.07f, Contour.Through(3000, 4300, 3400) * size));

    private static Signal Tit(float size) =>
        Series(3, 0.32f, _ => Whistle(0.1f, 4100 * size) + Whistle(0.13f, 3200 * size).After(0.14f)).Gain(0.7f);

    private static Signal Dove(float size) =>
        Series(3, 0.42f, i => Whistle(i == 1 ? 0.4f : 0.24f, Contour.Through(480, 560, 500) * size)).Gain(0.7f);
}
