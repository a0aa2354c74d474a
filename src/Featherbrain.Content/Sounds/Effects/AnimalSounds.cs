using static Featherbrain.Content.Sounds.Foley;
using static Featherbrain.Engine.Audio.Synthesis.Mastering;
using static Featherbrain.Engine.Audio.Synthesis.Oscillators;

namespace Featherbrain.Content.Sounds;

/// <summary>Duchess, Pip, the cat and the insects.</summary>
public static class AnimalSounds
{
    /// <summary>Duchess types ten of these a second, on the notes of a chord, so that her lines come out as a little tune.</summary>
    public static readonly SoundClip[] TrumpetBlips = [Blip("F3"), Blip("A3"), Blip("C4"), Blip("D4"), Blip("F4")];

    public static readonly SoundClip ElephantCall = OneShot(1.4f, () =>
        Horn(1.1f, Contour.Through(300, 520, 590, 600, 570, 430).Vibrato(9, 0.02f), 4200f).Tremolo(62, 0.5f).Formant(1300, 3f, 3f).Drive(2f)
            .LowPass(5000).Reverb(0.2f, 0.5f));

    /// <summary>Pip was raised by parrots, and does his best.</summary>
    public static readonly SoundClip MonkeyChirp = OneShot(0.75f, () =>
        Pip.Say("u-u", 0.24f, [0.8f, 1f, 0.85f, 1.1f]).Gain(0.7f)
            + Series(3, 0.13f, i => Whistle(0.1f, [1800, 2900 + (i * 200), 2400])).Gain(0.6f).After(0.3f));

    public static readonly SoundClip MonkeyEat = OneShot(1.3f, () =>
        Series(3, 0.21f, Bite)
            + Sine(0.13f, [420, 170, 330]).Decay(0.01f).After(0.7f)
            + Pip.Say("mmii", 0.36f, [0.9f, 1.2f, 1.7f]).Gain(0.7f).After(0.9f));

    // The wings of small things flutter on beside the bird, so they are kept soft at the top.
    public static readonly SoundClip MonkeyWings = Loop(0.64f, () =>
        Series(4, 0.16f, i => ParrotSounds.WingBeat(0.15f + (i * 0.004f), 1.5f)).LowPass(6000));

    public static readonly SoundClip[] Meows =
    [
        OneShot(0.8f, () => Cat.Say("miAAaou", 0.78f, [0.85f, 1.2f, 1.3f, 1.1f, 0.8f]), "Meow"),
        OneShot(0.45f, () => Cat.Say("mreAu", 0.43f, [0.8f, 1f, 1.35f, 1.4f]), "Meow2"),
    ];

    public static readonly SoundClip Purr = Loop(2.4f, () => PurringBreath(1.3f, 25) + PurringBreath(1f, 22).Gain(0.6f).After(1.35f));

    public static readonly SoundClip BeeBuzz = Loop(2f, () => Buzz(Contour.Through(190).Vibrato(2.5f, 0.05f), 900));

    public static readonly SoundClip FlyBuzz = Loop(2f, () => Buzz(Contour.Through(290, 340, 275, 360, 300, 290).Vibrato(9, 0.03f), 1900));

    public static readonly SoundClip ButterflyFlutter = Loop(0.72f, () =>
        Series(8, 0.09f, i => ParrotSounds.WingBeat(0.07f + (i * 0.002f), 2.2f)).LowPass(7000));

    // Dulled at the top: the ticks loop beside the bird for as long as it hunts.
    public static readonly SoundClip Skitter = Loop(1f, () => Scatter(21, 1f, size => Knock(0.025f, 1500 + (size * 900))).LowPass(6500));

    private static Throat Pip => new(620f, 1.6f);

    private static Throat Cat => new(560f, 1.65f) { Rasp = 0.12f, Quaver = 0.02f };

    private static SoundClip Blip(string note) => OneShot(0.12f, () =>
        Horn(0.115f, Contour.Through(0.94f, 1f, 1f, 0.99f) * Notes.Pitch(Notes.Key(note)), 1700f).Formant(1000, 3f, 2f), $"Trumpet{note}");

    // Soft fruit, so duller than a visitor's crisp bite.
    private static Signal Bite(int bite) =>
        Crunch(6 + bite, 0.06f, 1800, 3200).Gain(0.5f) + Pip.Say("nom", 0.17f, [0.9f - (bite * 0.05f), 0.75f]).Gain(0.7f).After(0.02f);

    private static Signal PurringBreath(float seconds, float rate) =>
        (Pulse(seconds, rate, 0.1f)
            + Noise(seconds).Tremolo(rate, 1f)).BandPass(260, 1.5f).LowPass(900).Fades(seconds / 3f, seconds / 2f);

    private static Signal Buzz(Contour pitch, float colour) =>
        Saw(2.2f, pitch).Formant(Contour.Through(colour).Vibrato(1.5f, 0.2f), 2f, 3f).LowPass(3500).Tremolo(4, 0.25f).Fades(0.2f, 0.2f);
}
