using static Featherbrain.Engine.Audio.Synthesis.Oscillators;

namespace Featherbrain.Content.Sounds;

/// <summary>The instruments of the zoo's bandstand. Each plays one note, given its length and pitch.</summary>
internal static class Band
{
    /// <summary>Above this the noise in a strike or a pluck is heard as a tick of its own rather than as the note's edge.</summary>
    private const float MalletTop = 6000f;

    // The mallet's click is noise, and its hiss above the bars' own partials ticked at every note.
    public static Signal Marimba(float seconds, float pitch) =>
        Struck(MathF.Max(seconds, 0.2f) * 1.6f, pitch, 1f, 4f, 9.9f).Fades(0.002f, 0f) + Foley.Click(pitch * 2f).LowPass(MalletTop).Gain(0.12f);

    public static Signal Bell(float seconds, float pitch) => Struck(seconds, pitch, 1f, 2f, 3.01f, 5.43f);

    public static Signal Ukulele(float seconds, float pitch) => Pluck(seconds, pitch, brightness: 3200f).LowPass(MalletTop);

    public static Signal Flute(float seconds, float pitch) =>
        (Sine(seconds, Sung(pitch)) + Sine(seconds, Sung(pitch) * 2f).Gain(0.2f) + Sine(seconds, Sung(pitch) * 3f).Gain(0.06f)
            + Noise(seconds).BandPass(pitch * 2f, 5f).Level(0.06f)).Envelope([0.9f, 1f, 0.75f]).Fades(0.035f, 0.07f).Level(1f);

    public static Signal Clarinet(float seconds, float pitch) =>
        Pulse(seconds, Sung(pitch), 0.48f).LowPass([pitch * 3f, pitch * 4.2f, pitch * 2.6f]).LowPass(3200).Envelope([1f, 0.9f, 0.7f])
            .Fades(0.025f, 0.06f).Level(1f);

    public static Signal Tuba(float seconds, float pitch) =>
        Saw(seconds, pitch).LowPass([420, 720, 430, 300, 220], 1.1f).Envelope([1f, 0.8f, 0.45f]).Fades(0.014f, 0.08f).Level(1f);

    public static Signal Shaker() => Noise(0.09f).BandPass(6500, 1.5f).LowPass(9000).Decay(0.014f).Level(1f);

    public static Signal Brush() => Noise(0.17f).BandPass(2300, 0.8f).LowPass(MalletTop).LowPass(MalletTop).Decay(0.004f).Level(1f);

    public static Signal WoodBlock() => Foley.Knock(0.07f, 880).LowPass(MalletTop).Level(1f);

    public static Signal Drum() => Sine(0.2f, [130, 75, 62, 58]).Decay(0.003f).Level(1f);

    private static Contour Sung(float pitch) => Contour.Through(pitch).Vibrato(5.2f, 0.0045f);
}
