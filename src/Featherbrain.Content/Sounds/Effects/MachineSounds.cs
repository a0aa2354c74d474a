/*
 * Layers knocks, noise and tones into one-shots and loops, with Motor as the whirr shared by the
 * food machine and the camera. In the loops, steady noise or tone outlasts the loop by exactly one
 * fade, so that its fading tail can cover its fading start at the seam. Change a loop's length and
 * the noise, the fades and the count of scattered grains need to follow. In the one-shots, the
 * After delays tell the story, one mechanical event after another.
 */
using static Featherbrain.Content.Sounds.Foley;
using static Featherbrain.Engine.Audio.Synthesis.Mastering;
using static Featherbrain.Engine.Audio.Synthesis.Oscillators;

namespace Featherbrain.Content.Sounds;

/// <summary>Gadgets, doors, fire and water.</summary>
public static class MachineSounds
{
    /// <summary>
    /// Two knocks, the second higher and 0.14 s later, give the press and the release.
    /// </summary>
    public static readonly SoundClip ButtonTap = OneShot(0.26f, () =>
        Knock(0.12f, 340)
            + Thump(0.08f, 170).Gain(0.5f)
            + Knock(0.09f, 560).Gain(0.55f).After(0.14f));

    /// <summary>
    /// The bubble enters at 0.52 s, just after the motor stops at 0.5 s, and the bell follows at
    /// 0.6 s, ringing to 1.22 s of the 1.25 s.
    /// </summary>
    public static readonly SoundClip FoodMachine = OneShot(1.25f, () =>
        Motor(0.5f, [70, 130, 120]).Gain(0.5f)
            + Scatter(9, 0.4f, size => Knock(0.06f, 380 + (size * 500))).Gain(0.6f).After(0.1f)
            + Bubble(0.12f, 300).After(0.52f)
            + Band.Bell(0.62f, 1397).Gain(0.6f).After(0.6f));

    public static readonly SoundClip RunningWater = Loop(4f, () =>
        Noise(4.5f).BandPass(1900, 0.7f).LowPass(5500).Fades(0.5f, 0.5f).Level(0.5f) + Bubbles(190, 4f, 400, 1700));

    /// <summary>
    /// The flutter of the filter runs at 3 a second, which makes nine whole cycles in the 3 s loop,
    /// so it meets itself in step at the seam.
    /// </summary>
    public static readonly SoundClip Fire = Loop(3f, () =>
        Noise(3.4f).LowPass(Contour.Through(480).Vibrato(3, 0.3f)).HighPass(80).Tremolo([5, 9, 4, 7], 0.4f).Fades(0.4f, 0.4f).Level(0.6f)
            + Crackle(47, 3f, 2600).Gain(0.7f)
            + Scatter(7, 3f, size => Knock(0.03f, 700 + (size * 900))).Gain(0.6f));

    /// <summary>
    /// Lid, flint and flame in turn: the crackle runs from 0.2 to 0.27 s and the puff catches at
    /// 0.28 s.
    /// </summary>
    public static readonly SoundClip LighterOpen = OneShot(0.55f, () =>
        Clang(0.4f, 2050).Gain(0.8f)
            + Crackle(7, 0.07f, 3000).Gain(0.6f).After(0.2f)
            + Puff(0.25f, [1100, 400]).Gain(0.6f).After(0.28f));

    public static readonly SoundClip LighterClose = OneShot(0.16f, () => Clang(0.1f, 1500).Gain(0.7f) + Knock(0.09f, 720).After(0.025f));

    public static readonly SoundClip LighterFlame = Loop(2f, () =>
        Noise(2.3f).BandPass(520, 0.8f).LowPass(1800).Tremolo([9, 13, 8], 0.4f).Fades(0.3f, 0.3f).Level(1f)
            + Crackle(8, 2f, 3000).Gain(0.25f));

    // The shutter's clack is rounded off, or its first few samples alone would set the level of the whole clip.
    public static readonly SoundClip Photo = OneShot(0.85f, () =>
        (Click(2800)
            + Knock(0.04f, 900).Gain(0.6f)
            + (Click(1900) + Knock(0.05f, 640).Gain(0.6f)).After(0.075f)).LowPass(6000).Drive(2.5f)
            + Sine(0.4f, [2200, 5200]).Decay(0.03f).Gain(0.08f).After(0.1f)
            + Motor(0.55f, [170, 215, 210, 190]).Gain(0.35f).After(0.25f));

    public static readonly SoundClip Zap = OneShot(0.7f, () =>
        Pulse(0.68f, Contour.Through(105, 125, 95).Vibrato(31, 0.2f), 0.1f).Formant([2400, 1200, 3000, 1500])
            .LowPass(6000).Tremolo(17, 0.6f).Fades(0.004f, 0.25f).Level(1f)
            + Crackle(19, 0.6f, 3800).Gain(0.6f));

    /// <summary>
    /// The 100 Hz hum fits 240 whole cycles into 2.4 s. The cast drops the fraction, so a size of
    /// 0.5 gives 5 + 4 = 9 crackles in a burst.
    /// </summary>
    public static readonly SoundClip Sparks = Loop(2.4f, () =>
        Saw(2.6f, 100).BandPass(600, 1f).Fades(0.2f, 0.2f).Level(0.12f)
            + Scatter(5, 2.4f, size => Crackle(5 + (int)(size * 9), 0.16f, 3600)).LowPass(8000));

    /// <summary>
    /// Three ticks climb through 1150, 1310 and 1470 Hz, and the last is over by 0.18 s, which
    /// leaves a short gap before the bolt at 0.28 s.
    /// </summary>
    public static readonly SoundClip Unlock = OneShot(0.85f, () =>
        Series(3, 0.07f, i => Knock(0.04f, 1150 + (i * 160))).Gain(0.5f)
            + (Knock(0.12f, 380) + Clang(0.55f, 1180).Gain(0.6f)).After(0.28f));

    /// <summary>
    /// The two resonances stay put while the pulse rate wanders between 38 and 210 Hz, so the creak
    /// speeds up and slows down without its body changing size. The closing knock comes in at 0.92
    /// s, under the end of the fade.
    /// </summary>
    public static readonly SoundClip DoorCreak = OneShot(1.2f, () =>
        Pulse(0.95f, [38, 75, 150, 110, 210, 160], 0.06f).Formant(820, 12f, 12f).Formant(1750, 14f, 10f).HighPass(400).LowPass(3500)
            .Fades(0.1f, 0.2f).Level(0.8f)
            + Knock(0.25f, 170).After(0.92f));

    public static readonly SoundClip PartyPopper = OneShot(1f, () =>
        Thump(0.08f, 300)
            + Puff(0.15f, [7000, 2500]).Gain(0.7f)
            + Crackle(30, 0.8f, 4200).Envelope([0.3f, 0.03f]).After(0.1f)
            + Horn(0.6f, Contour.Through(420, 523, 523, 530, 500).Vibrato(33, 0.015f), 4500f).Gain(0.5f).After(0.12f));

    /// <summary>
    /// The resonance and the throb are both multiples of the speed, so the whole sound revs
    /// together: at 120 Hz they sit at 840 Hz and 24 throbs a second.
    /// </summary>
    private static Signal Motor(float seconds, Contour speed) =>
        Saw(seconds, speed).Formant(speed * 7f).LowPass(2600).Tremolo(speed * 0.2f, 0.4f).Fades(0.04f, 0.08f).Level(1f);
}
