/*
 * Builds each clip by adding short synthesised layers: After sets when a layer enters, Gain how
 * loud it sits, and OneShot takes the clip's length with the recipe. A layer's delay plus its own
 * length has to fit in that length. Pitches given in hertz are notes too, such as 1047 for C6 and
 * 1397 for F6, so they must move with the note names if the key ever changes.
 */
using static Featherbrain.Content.Sounds.Foley;
using static Featherbrain.Engine.Audio.Synthesis.Mastering;
using static Featherbrain.Engine.Audio.Synthesis.Oscillators;

namespace Featherbrain.Content.Sounds;

/// <summary>Buttons, popups and jingles, all in the music's key so that they never clash with it.</summary>
public static class InterfaceSounds
{
    public static readonly SoundClip ButtonClick = OneShot(0.12f, () =>
        Sine(0.11f, [520, 880, 900, 880]).Decay() + Click(2400).Gain(0.3f));

    public static readonly SoundClip Toggle = OneShot(0.16f, () =>
        Knock(0.06f, 700).Gain(0.7f) + Knock(0.09f, 1047).After(0.065f));

    public static readonly SoundClip PopupShow = OneShot(0.5f, () =>
        Whoosh(0.16f, [500, 2400]).Gain(0.35f)
            + Bubble(0.16f, 420).After(0.08f)
            + Band.Bell(0.35f, 1397).Gain(0.3f).After(0.14f));

    public static readonly SoundClip Notify = OneShot(0.9f, () =>
        Arpeggio("C6 F6", 0.11f, 0.65f, Band.Bell).Reverb(0.2f, 0.5f));

    /// <summary>
    /// Eight notes 0.04 s apart start the last one at 0.28 s, so the bell at 0.33 s caps the run
    /// and ends at 0.88 s, just inside the clip.
    /// </summary>
    public static readonly SoundClip LevelFilled = OneShot(0.9f, () =>
        Arpeggio("F4 G4 A4 C5 D5 F5 G5 A5", 0.04f, 0.2f, Band.Marimba)
            + Band.Bell(0.55f, 1047).Gain(0.7f).After(0.33f));

    public static readonly SoundClip RewardItem = OneShot(1.2f, () =>
        (Bubble(0.1f, 350).Gain(0.6f)
            + Arpeggio("A5 C6 F6 A6 C7", 0.06f, 0.7f, Band.Bell).After(0.04f)).Reverb(0.25f, 0.7f));

    public static readonly SoundClip OpenReward = OneShot(1.5f, () =>
        (Thump(0.12f, 260)
            + Puff(0.2f, [5000, 1200]).Gain(0.5f)
            + Arpeggio("F4 A4 C5 F5 A5 C6 F6", 0.045f, 0.6f, Band.Ukulele)
            + Sparkle(0.7f).Gain(0.45f).After(0.25f)).Reverb(0.25f, 0.7f));

    public static readonly SoundClip TutorialComplete = OneShot(1.5f, () =>
        (Arpeggio("F5 A5 C6 A5", 0.11f, 0.35f, Band.Marimba)
            + Arpeggio("F5 C6 F6", 0.015f, 0.9f, Band.Bell).After(0.5f)).Reverb(0.2f, 0.6f));

    /// <summary>
    /// Three notes in steps of 0.11 s lead up to 0.33 s, where the next pair enters; its step of
    /// zero sounds F4 and C5 together.
    /// </summary>
    public static readonly SoundClip QuestComplete = OneShot(2f, () =>
        (Arpeggio("C4 F4 A4", 0.11f, 0.1f, Brass).Gain(0.7f)
            + Arpeggio("F4 C5", 0f, 0.2f, Brass).Gain(0.8f).After(0.33f)
            + Brass(0.1f, 440).Gain(0.7f).After(0.57f)
            + Arpeggio("F3 A4 C5 F5", 0.004f, 0.75f, Brass).After(0.69f)
            + Sparkle(0.7f).Gain(0.3f).After(0.72f)).Reverb(0.25f, 0.7f));

    /// <summary>
    /// Takes length and then pitch, like the instruments of Band, so that Arpeggio can be handed it
    /// by name.
    /// </summary>
    private static Signal Brass(float seconds, float pitch) => Horn(seconds, Contour.Through(pitch).Vibrato(6f, 0.004f), 3200f);

    /// <summary>
    /// The step is an eighth of the length because there are eight notes. Each rings for 0.3 s, so
    /// 0.7 s of sparkle really ends at about 0.91 s.
    /// </summary>
    private static Signal Sparkle(float seconds) =>
        Arpeggio("F7 C7 A6 D7 F7 G6 C7 A7", seconds / 8f, 0.3f, Band.Bell).Envelope([1f, 0.3f]);
}
