/*
 * Makes each shot from a few overlapping layers, usually a thump or falling tone for the body and
 * a puff or whoosh for the air. The loops, for tools that keep running, hold their continuous
 * layers one fade longer than the loop, so that end and start can overlap. Their repeated hits
 * must fill the loop exactly, count times step equalling its length, or the rhythm would stumble
 * at the seam. Reed is the squeaker inside the rubber chicken, used for both of its breaths.
 */
using static Featherbrain.Content.Sounds.Foley;
using static Featherbrain.Engine.Audio.Synthesis.Mastering;
using static Featherbrain.Engine.Audio.Synthesis.Oscillators;

namespace Featherbrain.Content.Sounds;

/// <summary>The armoury, all of it toys.</summary>
public static class WeaponSounds
{
    /// <summary>The officer's blaster.</summary>
    public static readonly SoundClip GunShot = OneShot(0.4f, () =>
        (Thump(0.13f, 170)
            + Puff(0.12f, [6000, 900]).Gain(0.8f)
            + Pulse(0.26f, [1900, 520, 240]).LowPass(3500).Decay().Level(0.6f)).Reverb(0.15f, 0.3f));

    public static readonly SoundClip PopGun = OneShot(0.26f, () =>
        Sine(0.1f, [260, 720, 600]).Decay().Drive(2f)
            + Puff(0.09f, [5000, 1500]).Gain(0.6f)
            + Boing(0.22f, 420).Gain(0.22f).After(0.02f));

    /// <summary>
    /// The whistle starts at 0.15 s and climbs until 0.9 s, so the rocket is heard leaving after
    /// the 0.35 s thud is done.
    /// </summary>
    public static readonly SoundClip Launcher = OneShot(0.95f, () =>
        Sine(0.35f, [95, 230, 190, 170]).Decay(0.006f).Drive(3f)
            + Puff(0.3f, [2600, 400]).Gain(0.7f)
            + Whoosh(0.85f, [700, 2200, 3000]).Gain(0.3f)
            + Whistle(0.75f, [900, 1900]).Gain(0.1f).After(0.15f));

    public static readonly SoundClip GrenadePin = OneShot(0.5f, () =>
        Click(2000).Gain(0.8f)
            + Whoosh(0.07f, [2500, 4500]).Gain(0.3f)
            + Clang(0.42f, 2350).After(0.06f));

    /// <summary>
    /// The tremolo slows from 70 to 35 a second, so the line is heard running out ever more slowly.
    /// </summary>
    public static readonly SoundClip HookShot = OneShot(0.6f, () =>
        Thump(0.1f, 210)
            + Puff(0.12f, [5000, 2000]).Gain(0.5f)
            + Boing(0.5f, 240).Gain(0.6f)
            + Noise(0.5f).BandPass([3200, 1700], 4f).Tremolo([70, 35], 1f).Decay(0.04f).Level(0.4f));

    /// <summary>
    /// Twelve clicks of 0.05 s make up the 0.6 s. The count must stay even, or two clicks of the
    /// same pitch would meet at the seam.
    /// </summary>
    public static readonly SoundClip HookReturn = Loop(0.6f, () =>
        Series(12, 0.05f, i => Knock(0.04f, i % 2 == 0 ? 980 : 820))
            + Saw(0.7f, 220).BandPass(900).Fades(0.1f, 0.1f).Level(0.18f));

    /// <summary>
    /// A short squeak in, a gap of 0.04 s, and then the long squawk, which ends at 1.02 s.
    /// </summary>
    public static readonly SoundClip RubberChicken = OneShot(1.05f, () =>
        Reed(0.13f, [620, 900]).Gain(0.5f)
            + Reed(0.85f, Contour.Through(700, 1010, 1040, 1000, 960, 860, 560).Vibrato(11, 0.018f)).After(0.17f));

    public static readonly SoundClip CreamSpray = Loop(1.6f, () =>
        Noise(1.8f).BandPass(3400, 1.2f).LowPass(6000).Tremolo(27.5f, 0.5f).Fades(0.2f, 0.2f).Level(0.8f)
            + Scatter(24, 1.6f, size => Squelch(0.14f, [700 + (size * 900), 600])).Level(0.8f));

    public static readonly SoundClip FlameGun = Loop(2f, () =>
        Noise(2.3f).LowPass(Contour.Through(750).Vibrato(7, 0.25f), 1.2f).HighPass(90).Drive(2.5f).Fades(0.3f, 0.3f)
            + Noise(2.3f, 1).BandPass(2600, 0.8f).Fades(0.3f, 0.3f).Level(0.25f)
            + Crackle(23, 2f, 2200).Gain(0.4f));

    /// <summary>
    /// The rates all fit the 1.6 s loop: 40 tremolo swells, 20 thumps, or one for every second
    /// swell, and 4 slow waves of the whine.
    /// </summary>
    public static readonly SoundClip JetPack = Loop(1.6f, () =>
        Noise(1.8f).LowPass(1300).HighPass(110).Tremolo(25, 0.55f).Drive(2f).Fades(0.2f, 0.2f)
            + Series(20, 0.08f, _ => Thump(0.07f, 140)).Gain(0.5f)
            + Sine(1.8f, Contour.Through(1250).Vibrato(2.5f, 0.02f)).Fades(0.2f, 0.2f).Gain(0.05f));

    /// <summary>The pigeon is a gun: it coos in protest as it fires.</summary>
    public static readonly SoundClip Pigeon = OneShot(0.6f, () =>
        new Throat(390f, 1.2f).Say("kuruuu", 0.5f, [0.9f, 1.3f, 1.2f, 0.85f]).Tremolo(27, 0.6f).After(0.08f)
            + Raspberry(0.12f, [130, 180]).Gain(0.7f));

    /// <summary>
    /// The tremolo at a quarter of the pitch adds a rattle that follows the tune, 250 a second at
    /// 1000 Hz, while the resonances stay fixed like the toy's body. The release is a quarter of
    /// the length, so a longer squeak also dies away more slowly.
    /// </summary>
    private static Signal Reed(float seconds, Contour pitch) =>
        (Pulse(seconds, pitch, 0.22f).Tremolo(pitch * 0.25f, 0.4f)
            + Noise(seconds).Gain(0.25f)).Formant(1500, 3f, 3f).Formant(2900, 4f, 3f).LowPass(4500).Drive(1.6f).Fades(0.02f, seconds / 4f);
}
