using static Featherbrain.Engine.Audio.Synthesis.Oscillators;

namespace Featherbrain.Content.Sounds;

/// <summary>The props that effects are layered from. Each peaks at 1, so a recipe's gains are its balance.</summary>
internal static class Foley
{
    /// <summary>The body of a blow, driven so that small speakers can play it.</summary>
    public static Signal Thump(float seconds, float pitch) =>
        Sine(seconds, [pitch * 2.2f, pitch, pitch * 0.8f, pitch * 0.7f, pitch * 0.65f]).Decay().Drive(2.2f);

    public static Signal Click(float pitch) => Noise(0.02f, (int)pitch).BandPass(pitch, 2.5f).Decay().Level(1f);

    public static Signal Knock(float seconds, float pitch) =>
        (Struck(seconds, pitch, 1f, 1.58f, 2.61f, 3.9f) + Click(pitch * 3f).Gain(0.5f)).Level(1f);

    public static Signal Clang(float seconds, float pitch) =>
        (Struck(seconds, pitch, 1f, 1.012f, 1.51f, 2.27f, 2.3f, 3.12f, 4.45f, 6.1f) + Click(pitch * 4f).Gain(0.5f)).Level(1f);

    /// <summary>A burst of air or dust that dulls as it dies.</summary>
    public static Signal Puff(float seconds, Contour cutoff) => Noise(seconds).LowPass(cutoff).Decay().Level(1f);

    public static Signal Whoosh(float seconds, Contour band) =>
        Noise(seconds).BandPass(band, 3f).LowPass(band * 2.5f).Envelope([0f, 0.35f, 1f, 0.3f, 0f]).Level(1f);

    /// <summary>A bubble rings higher as it nears the surface.</summary>
    public static Signal Bubble(float seconds, float pitch) => Sine(seconds, [pitch, pitch * 1.5f, pitch * 2.6f]).Decay(0.003f).Level(1f);

    public static Signal Bubbles(int count, float seconds, float low, float high) =>
        Scatter(count, seconds, size => Bubble(float.Lerp(0.1f, 0.04f, size), float.Lerp(low, high, size))).Level(1f);

    public static Signal Squelch(float seconds, Contour band) =>
        Noise(seconds).BandPass(band, 6f).LowPass(band * 3f).Tremolo([55, 22], 0.8f).Decay(0.004f).Level(1f);

    public static Signal Crackle(int count, float seconds, float pitch) =>
        Scatter(count, seconds, size => Click(pitch * (0.5f + size))).Level(1f);

    /// <summary>A crackle dulled above a mouthful's top: bright, its clicks were heard as a hiss right across the mix at every bite.</summary>
    public static Signal Crunch(int count, float seconds, float pitch, float top) =>
        Crackle(count, seconds, pitch).LowPass(top).LowPass(top).Level(1f);

    public static Signal Boing(float seconds, float pitch) =>
        Saw(seconds, Contour.Through(pitch, pitch * 1.3f, pitch * 1.45f).Vibrato(15f, 0.09f))
            .LowPass(Contour.Through(pitch * 3f, pitch * 8f, pitch * 4f).Vibrato(15f, 0.3f), 4f).Decay(0.004f).Level(1f);

    /// <summary>A slide whistle, and with short, high glides, any small bird.</summary>
    public static Signal Whistle(float seconds, Contour pitch) =>
        (Sine(seconds, pitch) + Sine(seconds, pitch * 2f).Gain(0.1f) + Noise(seconds).BandPass(pitch, 14f).Level(0.12f))
            .Fades(seconds / 6f, seconds / 3f).Level(1f);

    /// <summary>Brass opens up as it is blown harder.</summary>
    public static Signal Horn(float seconds, Contour pitch, float brightness = 2600f) =>
        (Saw(seconds, pitch) + Saw(seconds, pitch * 1.004f).Gain(0.4f))
            .LowPass([brightness * 0.4f, brightness, brightness * 0.9f, brightness * 0.7f, brightness * 0.4f], 1.3f)
            .Fades(0.02f, MathF.Min(0.12f, seconds / 2f)).Level(1f);

    public static Signal Raspberry(float seconds, Contour flutter) =>
        (Pulse(seconds, flutter.Vibrato(23f, 0.07f), 0.12f).Formant([520, 380], 3f) + Squelch(seconds, [1800, 900]).Gain(0.8f))
            .LowPass(2600).HighPass(120).Fades(0.01f, seconds / 3f).Level(1f);

    /// <summary>Named notes, such as "C5 E5 G5", one after another on an instrument.</summary>
    public static Signal Arpeggio(string notes, float interval, float ring, Func<float, float, Signal> instrument)
    {
        string[] names = notes.Split(' ');
        return Series(names.Length, interval, i => instrument(ring, Notes.Pitch(Notes.Key(names[i])))).Level(1f);
    }
}
