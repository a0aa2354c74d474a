/*
 * Writes the tune as four strains of text and has a Bandstand perform them in seven turns,
 * recorded once as a stereo loop. Each Next moves the band on by eight bars, and the parts chained
 * after it play into that strain, so Next has to come before its parts. Gently and Briskly add the
 * bass and percussion, while Perform picks the melody and chord instruments. The last strain ends
 * on F, where the first begins, so the loop comes round without a jolt.
 */
namespace Featherbrain.Content.Sounds;

/// <summary>"The Featherbrain Stroll", in F: the tune twice, a bridge, the tune, a tiptoe to rest the ear, the bridge and home.</summary>
public static class ZooTheme
{
    private const float BeatSeconds = 60f / 112f;
    /// <summary>
    /// Must equal the number of Next calls in Perform, or the loop would be cut short or end in
    /// silence. Seven strains of 32 beats at 112 a minute last 120 s.
    /// </summary>
    private const int Strains = 7;
    private const float Seconds = Strains * Strain.Bars * 4 * BeatSeconds;
    /// <summary>
    /// Room past the loop's end for the last notes and their reverb.
    /// </summary>
    private const float RingOutSeconds = 2f;

    /// <summary>
    /// Static fields are set in the order written, so the strains below are still null here, and
    /// Perform must not run until they are set.
    /// </summary>
    public static readonly SoundClip Stroll = Mastering.StereoLoop(Seconds, Perform);

    /// <summary>
    /// Needs exactly 64 marks, or MelodyNotes throws. The bar lines in the melody are only for the
    /// eye, but those in the harmony are what ChordAt counts bars by.
    /// </summary>
    private static readonly Strain Question = new(
        """
        C5 .  A4 C5 F5 -  .  C5 | D5 C5 A4 F4 A4 -  .  .  | D5 .  Bb4 D5 F5 -  .  D5 | C5 A4 G#4 A4 C5 -  .  .  |
        Bb4 . G4 Bb4 D5 - C5 Bb4 | A4 .  F4 A4 D5 -  C5 A4 | G4 A4 B4  D5 F5 -  E5 D5 | C5 -  -   .  .  G4 A4 Bb4
        """,
        "F | F | Bb | F | Gm | Dm | G7 | C7");

    /// <summary>
    /// Two chords in a bar split it in half: in "F D7" the first four quavers are F and the rest
    /// D7.
    /// </summary>
    private static readonly Strain Answer = new(
        """
        C5 .  A4 C5 F5 -  .  C5 | D5 C5 A4 C5 Eb5 - .  .  | D5 .  Bb4 D5 F5 -  .  G5 | F5 -  Db5 - Bb4 - .  .  |
        A4 C5 F5 A5 F#5 - D5 .  | G5 .  D5 Bb4 E5 . C5 G4 | F5 -  C5  A4 G4 -  A4 G4 | F4 -  -   .  .  .  .  .
        """,
        "F | F7 | Bb | Bbm | F D7 | Gm C7 | F C7 | F");

    private static readonly Strain Bridge = new(
        """
        F5 -  -  -  D5 -  F5 G5 | F5 -  D5 -  Bb4 - -  .  | C5 -  -  -  A4 -  C5 D5 | C5 -  A4 -  F4 -  -  .  |
        E5 -  -  -  C#5 - E5 G5 | F5 -  E5 -  D5 -  A4 -  | B4 -  D5 -  G5 -  F5 -  | E5 -  -  D5 C5 -  Bb4 -
        """,
        "Bb | Bb | F | F | A7 | Dm | G7 | C7");

    private static readonly Strain Tiptoe = new(
        """
        D4 .  F4 .  A4 .  G#4 A4 | .  .  .  .  F4 E4 D4 .  | G4 .  Bb4 . D5 .  C#5 D5 | .  .  .  .  A4 G4 E4 .  |
        D4 .  F4 .  A4 .  D5  .  | .  .  F5 .  D5 .  Bb4 . | B4 .  .  .  G4 .  A4  B4 | C5 .  .  .  .  .  .  .
        """,
        "Dm | Dm | Gm | A7 | Dm | Bb | G7 | C7");

    private static StereoSignal Perform()
    {
        var band = new Bandstand(BeatSeconds, Seconds + RingOutSeconds);
        Gently(band.Next(Question)).Melody(Band.Marimba, 0.62f).Strum();
        Briskly(band.Next(Answer)).Melody(Band.Marimba, 0.62f).Strum();
        Gently(band.Next(Bridge)).Melody(Band.Flute, 0.26f).Ripple(Band.Marimba, 0.2f).Strum();
        Briskly(band.Next(Answer)).Melody(Band.Clarinet, 0.27f).Melody(Band.Bell, 0.1f, octaves: 1, pan: 0.5f).Strum();
        // Skips both helpers, so the bass is asked for here and only the wood block keeps time.
        // Its 16 marks span two bars, unlike the four-mark patterns below, which come round twice
        // in each bar.
        band.Next(Tiptoe).Melody(Band.Clarinet, 0.24f).Bass().Beat(Band.WoodBlock(), "..X...X...X..xX.", 0.11f, 0.4f);
        // The ukulele picks out the chords here in place of a strum.
        Gently(band.Next(Bridge)).Melody(Band.Marimba, 0.5f).Melody(Band.Clarinet, 0.16f, octaves: -1, pan: -0.3f)
            .Ripple(Band.Ukulele, 0.2f);
        Briskly(band.Next(Answer)).Melody(Band.Flute, 0.24f).Melody(Band.Marimba, 0.36f, octaves: -1, pan: 0.4f).Strum();

        return band.Recording.Reverb(0.16f, 1.1f);
    }

    private static Bandstand Gently(Bandstand band) => band.Bass().Beat(Band.Shaker(), "x.Xx", 0.06f, 0.55f);

    /// <summary>
    /// The drum falls on the first and third beats and the brush on the second and fourth, together
    /// with the down-strokes of Strum.
    /// </summary>
    private static Bandstand Briskly(Bandstand band) =>
        band.Bass()
            .Beat(Band.Shaker(), "xxXx", 0.06f, 0.55f)
            .Beat(Band.Brush(), "..X.", 0.09f, -0.15f)
            .Beat(Band.Drum(), "X...", 0.22f, 0f);
}
