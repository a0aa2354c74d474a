using static Featherbrain.Content.Sounds.Foley;
using static Featherbrain.Engine.Audio.Synthesis.Mastering;
using static Featherbrain.Engine.Audio.Synthesis.Oscillators;

namespace Featherbrain.Content.Sounds;

/// <summary>The bird itself, and what it does with its claws.</summary>
public static class ParrotSounds
{
    public static readonly SoundClip Step = OneShot(0.09f, () => Pat(0));

    public static readonly SoundClip WalkStep = Loop(0.96f, () => Series(4, 0.24f, Pat));

    public static readonly SoundClip RunStep = Loop(0.6f, () => Series(4, 0.15f, Pat));

    public static readonly SoundClip Climb = Loop(1.12f, () => Series(8, 0.14f, i =>
        Noise(0.1f, i).BandPass([1500 + (i % 3 * 350), 2800], 4f).LowPass(4500).Tremolo(95, 0.9f).Decay(0.012f).Level(0.8f)
            + Knock(0.05f, 480 + (i % 2 * 130)).Gain(0.5f)));

    public static readonly SoundClip Land = OneShot(0.26f, () =>
        Thump(0.16f, 150)
            + Pat(1).Gain(0.6f).After(0.05f)
            + Whoosh(0.22f, [1900, 900]).Gain(0.25f));

    /// <summary>One down-stroke, played at every beat of the wings; with no hiss on top, so that a long flight does not wear.</summary>
    public static readonly SoundClip Flap = OneShot(0.22f, () => WingBeat(0.21f, 1f).LowPass(5000));

    public static readonly SoundClip Squawk = OneShot(0.34f, () => Screech("rAAak", 0.33f, [0.8f, 1.35f, 1.45f, 1.15f, 0.85f]));

    public static readonly SoundClip Poop = OneShot(0.7f, () =>
        Raspberry(0.17f, [95, 150]).Gain(0.8f)
            + Bubble(0.1f, 330).After(0.15f)
            + Whistle(0.48f, [1700, 750]).Gain(0.22f).After(0.2f));

    public static readonly SoundClip KnockedOut = OneShot(1.9f, () =>
        Screech("wAAaaU", 0.5f, [1.5f, 1.3f, 0.6f])
            + Series(4, 0.33f, _ => Tweet()).Gain(0.25f).After(0.55f));

    /// <summary>A yelp and a ruffle, for every blow the bird takes short of a knock-out.</summary>
    public static readonly SoundClip Hurt = OneShot(0.42f, () =>
        Screech("kAak", 0.2f, [1.7f, 2f, 1.3f])
            + Thump(0.12f, 190).Gain(0.55f)
            + Ruffling(0.22f).Gain(0.5f).After(0.12f));

    /// <summary>
    /// Home again: a shake from crest to tail, then a bright "hup!" in its own voice and one long rising whistle to say it is
    /// fine. Whistles that rose and fell like the dizzy tweets before it were heard as more of them.
    /// </summary>
    public static readonly SoundClip Wake = OneShot(0.95f, () =>
        Ruffling(0.42f)
            + Screech("hUp", 0.2f, [0.95f, 1.3f, 1.5f]).Gain(0.5f).After(0.46f)
            + Whistle(0.24f, [1300, 1900, 3200]).Gain(0.35f).After(0.68f));

    /// <summary>The wings lock out and the air rushes past: once, as the glide begins.</summary>
    public static readonly SoundClip Glide = OneShot(0.8f, () =>
        Whoosh(0.75f, [500, 1300, 800]).Gain(0.7f) + WingBeat(0.2f, 0.8f).Gain(0.6f));

    public static readonly SoundClip PickUp = OneShot(0.2f, () =>
        Bubble(0.1f, 360)
            + Bubble(0.13f, 560).Gain(0.8f).After(0.06f)
            + Click(1800).Gain(0.25f));

    public static readonly SoundClip Drop = OneShot(0.24f, () =>
        Sine(0.18f, [620, 330, 200]).Decay(0.004f) + Knock(0.12f, 210).Gain(0.6f).After(0.09f));

    public static readonly SoundClip Throw = OneShot(0.34f, () =>
        Whoosh(0.26f, [450, 1500, 2400]) + Whistle(0.28f, [600, 1300, 1500]).Gain(0.2f).After(0.04f));

    public static readonly SoundClip GiveItem = OneShot(0.55f, () =>
        Bubble(0.08f, 300).Gain(0.5f) + Arpeggio("C5 F5 A5", 0.075f, 0.38f, Band.Marimba));

    internal static Signal WingBeat(float seconds, float smallness) =>
        Noise(seconds).LowPass([400 * smallness, 1300 * smallness, 450 * smallness, 250 * smallness], 1.4f).HighPass(130)
            .Envelope([0f, 1f, 0.45f, 0.12f, 0f]).Level(1f)
            + Noise(seconds, 1).BandPass(2600 * smallness).Tremolo(70, 0.8f).Envelope([0f, 1f, 0.3f, 0f]).Level(0.14f);

    private static Signal Ruffling(float seconds) =>
        Noise(seconds, 7).BandPass([1400, 2400, 1600], 2.5f).LowPass(5000).Tremolo(26, 0.85f).Envelope([0f, 1f, 0.8f, 0f]).Level(0.8f);

    // The commonest sound of the game, so its scuff stops short of a hiss.
    private static Signal Pat(int step) =>
        Knock(0.07f, 330 + (step % 2 * 70) + (step * 9)).LowPass(1900)
            + Noise(0.08f, step).BandPass(2200).LowPass(4500).Decay(0.004f).Level(0.25f);

    private static Signal Tweet() => Whistle(0.11f, [2300, 3000, 2700]) + Whistle(0.13f, [2500, 1900]).After(0.13f);

    private static Signal Screech(string letters, float seconds, Contour tune) =>
        new Throat(640f, 1.7f) { Rasp = 0.75f, Breathiness = 0.3f }.Say(letters, seconds, tune).Tremolo(83, 0.45f).Drive(2f).LowPass(5500);
}
