/*
 * Synthesises the cries that men and women share, and the calls of the constable and the trooper.
 * A recipe is a throat saying gibberish on a tune, some foley such as whistles and squelches, or
 * both; After sets when a layer starts, and + lays the layers over one another. The first number
 * given to OneShot is the clip's length, and the layers are timed to end just inside it.
 * SoundLibrary finds the clips by reflection, so they have to stay public static fields.
 */
using static Featherbrain.Content.Sounds.Foley;
using static Featherbrain.Engine.Audio.Synthesis.Mastering;
using static Featherbrain.Engine.Audio.Synthesis.Oscillators;

namespace Featherbrain.Content.Sounds;

/// <summary>The cries that all men and all women share, and the two officers.</summary>
public static class PeopleSounds
{
    /// <summary>
    /// VisitorLines.Hurt waits 0.24 seconds, exactly this clip's length, before its words begin; a
    /// longer grunt would run into them.
    /// </summary>
    public static readonly SoundClip MaleHit = OneShot(0.24f, () => Man.Say("UUf", 0.23f, [1.5f, 1.2f, 0.8f]));

    public static readonly SoundClip FemaleHit = OneShot(0.22f, () => Woman.Say("iip", 0.21f, [1.5f, 2.1f, 2f]));

    public static readonly SoundClip MaleFaint = OneShot(1.4f, () => Swoon(Man, "waaooouuu"));

    public static readonly SoundClip FemaleFaint = OneShot(1.4f, () => Swoon(Woman, "ooaaaUUU"));

    /// <summary>
    /// The one second here matches the Delay of VisitorLines.Fleeing, whose words follow the
    /// scream.
    /// </summary>
    public static readonly SoundClip MalePanic = OneShot(1f, () =>
        (Man with { Quaver = 0.05f, Rasp = 0.35f }).Say("waaahaaaa", 0.98f, [1.7f, 2.9f, 2.6f, 3.2f, 3f, 2.2f]));

    public static readonly SoundClip FemalePanic = OneShot(1f, () =>
        (Woman with { Quaver = 0.04f }).Say("aaiiiiiii", 0.98f, [1.8f, 2.9f, 3.3f, 3.2f, 3.1f, 2.5f]));

    public static readonly SoundClip MaleTease = OneShot(1.3f, () => Tease(Man, 85));

    public static readonly SoundClip FemaleTease = OneShot(1.3f, () => Tease(Woman, 130));

    /// <summary>A big bite of something crisp, then the chewing; dulled at the top, as it comes again and again while a visitor eats.</summary>
    public static readonly SoundClip Chomp = OneShot(0.55f, () =>
        (Knock(0.06f, 240).Gain(0.7f)
            + Crunch(7, 0.09f, 1700, 5000).Gain(0.55f)
            + Series(2, 0.16f, i => Squelch(0.1f, [500 + (i * 60), 300])).Gain(0.4f).After(0.16f)).LowPass(7000).LowPass(7000));

    /// <summary>
    /// The layers overlap: retching from 0 to 0.6 seconds, the growl from 0.75 to 1.85, bubbles
    /// from 0.9 to 2.1 and the squelch from 1.8 to 2.3.
    /// </summary>
    public static readonly SoundClip Puke = OneShot(2.4f, () =>
        Man.Say("hUp  hUp", 0.6f, [1f, 1.3f, 1f, 1.5f]).Gain(0.6f)
            + (Man with { Rasp = 0.9f }).Say("blUUUaaarr", 1.1f, [1.3f, 1f, 0.9f, 0.6f]).Tremolo([19, 12], 0.6f).After(0.75f)
            + Bubbles(22, 1.2f, 160, 520).Gain(0.55f).After(0.9f)
            + Squelch(0.5f, [1300, 450]).Gain(0.6f).After(1.8f));

    public static readonly SoundClip StandUp = OneShot(0.8f, () =>
        Man.Say("hnnnUp", 0.45f, [0.85f, 0.95f, 1.4f]) + Whistle(0.4f, [500, 700, 1400]).Gain(0.35f).After(0.36f));

    /// <summary>
    /// A pair of whistles lasts 0.15 + 0.17 = 0.32 seconds, which fits within the 0.36 given to
    /// Series.
    /// </summary>
    public static readonly SoundClip MaleKnockout = OneShot(1.6f, () =>
        Constable.Say("doo", 0.28f, [1.7f, 1.3f, 0.9f])
            + Series(3, 0.36f, _ => Whistle(0.12f, 1397) + Whistle(0.17f, 1109).After(0.15f)).Envelope([0.4f, 0.2f]).After(0.5f));

    /// <summary>His whistle runs down as he does.</summary>
    public static readonly SoundClip PoliceDown = OneShot(1.3f, () =>
        Whistle(1.1f, [2300, 1900, 1100, 420]).Tremolo([38, 9], 0.8f).Envelope([1f, 0.6f]).After(0.15f));

    /// <summary>
    /// Two takes share this field and one sound id, so each is given a clip name of its own.
    /// </summary>
    public static readonly SoundClip[] PolicePatrols =
    [
        OneShot(1.5f, () => Constable.Say("elo elo eloo", 1.45f, [1.05f, 1.3f, 1f, 1.1f, 1.4f, 1.05f, 1.2f, 1.5f, 0.85f]), "PolicePatrol"),
        OneShot(1.6f, () => Arpeggio("C6 A5 C6 D6 C6 F6", 0.22f, 0.2f, Band.Flute) + Band.Flute(0.28f, 1047).After(1.3f), "PolicePatrol2"),
    ];

    /// <summary>
    /// A short whistle until 0.13 seconds, a long one from 0.19 to 0.61, then the words from 0.68
    /// to 1.63.
    /// </summary>
    public static readonly SoundClip PoliceThreat = OneShot(1.65f, () =>
        PeaWhistle(0.13f)
            + PeaWhistle(0.42f).After(0.19f)
            + Constable.Say("ooi stoop", 0.95f, [1.3f, 2f, 1.5f, 1.6f, 1.9f, 1.1f]).After(0.68f));

    public static readonly SoundClip SwatChatter = OneShot(2.1f, () =>
        Radio(Trooper.Say("tAngo bUdi gogogo", 1.6f, [1.2f, 1.3f, 1.05f, 1.3f, 1.1f, 1.45f, 1.5f, 1.3f])));

    public static readonly SoundClip[] SwatThreats =
    [
        OneShot(1.15f, () => Trooper.Say("hUt hUt friiis", 1.12f, [1.4f, 1.2f, 1.5f, 1.25f, 1.9f, 1.7f, 1.2f]).Drive(2f), "SwatThreat"),
        OneShot(1.1f, () => Trooper.Say("ha ha haaa", 1.08f, [1.3f, 1.1f, 1.2f, 1f, 1.1f, 0.75f]).Drive(2f), "SwatThreat2"),
    ];

    /// <summary>
    /// Borrowed from a visitor's voice, so retuning Chap changes these cries too. Where a recipe
    /// uses with, it alters a copy and Chap keeps his throat.
    /// </summary>
    private static Throat Man => VisitorVoice.Chap.Throat;

    private static Throat Woman => VisitorVoice.Lady.Throat;

    private static Throat Constable => new(112f, 0.96f) { Rasp = 0.2f };

    private static Throat Trooper => new(84f, 0.88f) { Rasp = 0.55f };

    /// <summary>
    /// The whistle runs from 0.45 to 1.35 seconds, past the end of the cry at 1.15 and just inside
    /// the 1.4 of both clips.
    /// </summary>
    private static Signal Swoon(Throat throat, string letters) =>
        (throat with { Quaver = 0.06f }).Say(letters, 1.15f, [1.7f, 2.1f, 1.6f, 1.1f, 0.7f]).Envelope([1f, 0.9f, 0.5f])
            + Whistle(0.9f, [1500, 1000, 380]).Gain(0.16f).After(0.45f);

    /// <summary>
    /// The raspberry goes from flutter up by a quarter and then down to four fifths: 85, 106.25 and
    /// 68 for the man.
    /// </summary>
    private static Signal Tease(Throat throat, float flutter) =>
        throat.Say("blUblUblU", 0.6f, [1.5f, 1.9f, 1.5f, 2f, 1.6f])
            + Raspberry(0.62f, [flutter, flutter * 1.25f, flutter * 0.8f]).After(0.65f);

    /// <summary>
    /// Vibrato and tremolo get the same 36, so pitch and loudness waver at one rate.
    /// </summary>
    private static Signal PeaWhistle(float seconds) =>
        Whistle(seconds, Contour.Through(2250, 2450, 2420).Vibrato(36, 0.045f)).Tremolo(36, 0.5f).Gain(0.45f);

    /// <summary>
    /// The timings suit the trooper's 1.6 seconds of speech: it runs from 0.13 to 1.73, and the
    /// closing hiss comes in at 1.8. Longer speech would run into that hiss.
    /// </summary>
    private static Signal Radio(Signal speech) =>
        Sine(0.07f, 1400).Gain(0.25f)
            + speech.HighPass(500).Drive(3.5f).LowPass(2800, 1.5f).Level(1f).After(0.13f)
            + RadioHiss(1.9f, 2000).Level(0.06f)
            + RadioHiss(0.2f, 2600).Fades(0.005f, 0.08f).Level(0.5f).After(1.8f);

    // Kept to what a handset passes: left open at the top, the closing hiss sounded across the whole mix, well off as the van is.
    private static Signal RadioHiss(float seconds, float centre) => Noise(seconds).BandPass(centre, 1f).LowPass(4000).LowPass(4000);
}
