/*
 * Mixes the sounds of blows, breakages and shots from Foley's props and plain oscillators. A
 * recipe typically adds layers of different lengths: Gain or Level sets their balance, After
 * delays them, and OneShot makes a clip of the given seconds. When a layer's delay or length
 * grows, check that their sum still fits that figure. Punches and ricochets come from helpers that
 * derive their parts from one pitch.
 */
using static Featherbrain.Content.Sounds.Foley;
using static Featherbrain.Engine.Audio.Synthesis.Mastering;
using static Featherbrain.Engine.Audio.Synthesis.Oscillators;

namespace Featherbrain.Content.Sounds;

/// <summary>Things hitting things.</summary>
public static class ImpactSounds
{
    public static readonly SoundClip[] Punches = [PunchAt(125, "Punch"), PunchAt(150, "Punch2"), PunchAt(105, "Punch3")];

    public static readonly SoundClip Swing = OneShot(0.22f, () => Whoosh(0.21f, [700, 2100, 600]));

    /// <summary>A sudden breeze that lifts a hat.</summary>
    public static readonly SoundClip Gust = OneShot(0.75f, () => Whoosh(0.7f, [280, 1100, 450]) + Puff(0.25f, [1600, 300]).Gain(0.3f).After(0.2f));

    public static readonly SoundClip StickSwing = OneShot(0.34f, () =>
        Whoosh(0.33f, [260, 950, 330]) + Sine(0.3f, [170, 380, 190]).Envelope([0f, 0.1f, 0.3f, 0.08f, 0f]));

    /// <summary>
    /// The knock and thump are over by 0.14 s; the low pulse, held to a level of 0.4, carries on to
    /// 0.42 s with a wobble that quickens from 26 to 36.
    /// </summary>
    public static readonly SoundClip NormalHit = OneShot(0.45f, () =>
        Knock(0.14f, 290)
            + Thump(0.12f, 130).Gain(0.7f)
            + Pulse(0.42f, [150, 165], 0.3f).LowPass(900, 3f).Tremolo([26, 36], 0.9f).Decay().Level(0.4f));

    public static readonly SoundClip MetalHit = OneShot(1f, () => Clang(1f, 560).Tremolo(7, 0.35f) + Thump(0.07f, 220).Gain(0.4f));

    public static readonly SoundClip Bonk = OneShot(0.55f, () => Knock(0.16f, 520) + Boing(0.5f, 190).Gain(0.55f).After(0.02f));

    /// <summary>
    /// The second, softer thump is a bounce: it starts at 0.19 s and lasts 0.14, so it ends at
    /// 0.33, inside the clip's 0.36.
    /// </summary>
    public static readonly SoundClip Thud = OneShot(0.36f, () =>
        Thump(0.28f, 95)
            + Puff(0.2f, [1400, 300]).Gain(0.5f)
            + Thump(0.14f, 125).Gain(0.35f).After(0.19f));

    public static readonly SoundClip Splat = OneShot(0.4f, () =>
        Puff(0.07f, [5000, 1500]).Gain(0.5f)
            + Squelch(0.38f, [2100, 800, 420]).Drive(2.5f)
            + Thump(0.09f, 190).Gain(0.35f)
            + Bubbles(3, 0.2f, 500, 900).Gain(0.25f).After(0.08f));

    public static readonly SoundClip MelonBurst = OneShot(0.8f, () =>
        Knock(0.12f, 170)
            + Crackle(6, 0.06f, 1500).Gain(0.6f)
            + Squelch(0.6f, [600, 1500, 500, 300]).After(0.02f)
            + Bubbles(9, 0.5f, 280, 800).Envelope([0.5f, 0.1f]).After(0.14f));

    public static readonly SoundClip EggCrack = OneShot(0.36f, () =>
        Crackle(5, 0.05f, 3200)
            + Knock(0.04f, 950).Gain(0.5f)
            + Squelch(0.3f, [1500, 650]).Gain(0.6f).After(0.04f));

    public static readonly SoundClip Splash = OneShot(1f, () =>
        Bubble(0.22f, 170).Gain(0.8f)
            + Noise(0.8f).BandPass([1100, 3200, 2400], 0.9f).LowPass(6500).Decay(0.03f).Level(0.9f)
            + Bubbles(16, 0.75f, 450, 1500).Envelope([0.6f, 0.1f]).After(0.12f));

    public static readonly SoundClip Smash = OneShot(0.85f, () =>
        Puff(0.14f, [7000, 2500]).Gain(0.7f)
            + Knock(0.1f, 420).Gain(0.6f)
            + Scatter(13, 0.55f, size => Clang(0.22f, float.Lerp(1500, 3400, size))).Envelope([1f, 0.1f]).Level(0.7f));

    /// <summary>For a pellet's impact effect, which picks one at random.</summary>
    public static readonly SoundClip[] Ricochets =
        [RicochetFrom(2600, "Ricochet"), RicochetFrom(3300, "Ricochet2"), RicochetFrom(2000, "Ricochet3")];

    public static readonly SoundClip DartHit = OneShot(0.4f, () =>
        Knock(0.09f, 410) + Saw(0.38f, [235, 260]).LowPass(1400, 3f).Tremolo([34, 46], 0.9f).Decay().Level(0.45f));

    /// <summary>
    /// The bells start at 0, 0.13 and 0.26 s and are given 0.45, 0.67 and 0.89 s. The last
    /// therefore ends at 1.15, just inside the clip.
    /// </summary>
    public static readonly SoundClip Bullseye = OneShot(1.2f, () => Series(3, 0.13f, i => Band.Bell(0.45f + (i * 0.22f), 1760)));

    /// <summary>
    /// Only the thump and puff go through Drive, so the crackle and whistle are laid over them
    /// undriven. The puff ends at 1.9 s, which leaves 0.3 for the reverb's tail.
    /// </summary>
    public static readonly SoundClip Explosion = OneShot(2.2f, () =>
        ((Thump(0.9f, 70) + Puff(1.9f, [3800, 900, 420, 200])).Drive(4f)
            + Crackle(22, 1.1f, 1700).Envelope([0.35f, 0.03f]).After(0.25f)
            + Whistle(0.7f, [2100, 900]).Gain(0.06f).After(0.35f)).Reverb(0.2f, 0.8f));

    /// <summary>
    /// For a pitch of 125 the noise band falls from 2000 to 750 and the knock sounds at 525, 8 ms
    /// late.
    /// </summary>
    private static SoundClip PunchAt(float pitch, string name) => OneShot(0.28f, () =>
        (Thump(0.24f, pitch) + Noise(0.11f, (int)pitch).BandPass([pitch * 16, pitch * 6], 1.2f).Decay().Level(0.9f)).Drive(2f)
            + Knock(0.16f, pitch * 4.2f).Gain(0.4f).After(0.008f), name);

    /// <summary>
    /// For a pitch of 2600 the knock is at 650 and the whine falls through 1430 to 1040, so a new
    /// pitch moves both together.
    /// </summary>
    private static SoundClip RicochetFrom(float pitch, string name) => OneShot(0.42f, () =>
        Knock(0.06f, pitch / 4f)
            + Sine(0.4f, Contour.Through(pitch, pitch * 0.55f, pitch * 0.4f).Vibrato(48, 0.03f)).Decay(0.02f).Gain(0.6f), name);
}
