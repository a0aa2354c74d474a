/*
 * Pairs a throat with a pace and prepares a clip for each take of each visitor line. The
 * constructor goes through VisitorLines.All and files the clips by suffix, which is how Takes
 * finds them for SoundTable. A suffix used twice would make ToDictionary throw while the voices
 * are being set up.
 */
namespace Featherbrain.Content.Sounds;

/// <summary>A way of speaking. Give a visitor its <see cref="Prefix"/> as the voice prefix.</summary>
public sealed class VisitorVoice
{
    public static readonly VisitorVoice Chap = new("Chap", new(135f, 1.02f), pace: 1f);
    public static readonly VisitorVoice Gruff = new("Gruff", new(96f, 0.92f) { Rasp = 0.45f }, pace: 0.88f);
    public static readonly VisitorVoice Lad = new("Lad", new(185f, 1.14f) { Rasp = 0.1f }, pace: 1.12f);
    public static readonly VisitorVoice Lady = new("Lady", new(235f, 1.17f) { Breathiness = 0.12f }, pace: 1f);
    public static readonly VisitorVoice Granny = new("Granny", new(215f, 1.21f) { Quaver = 0.09f, Rasp = 0.3f, Breathiness = 0.25f }, pace: 0.78f);
    public static readonly VisitorVoice Lass = new("Lass", new(315f, 1.3f), pace: 1.15f);

    public static readonly VisitorVoice[] Men = [Chap, Gruff, Lad];
    public static readonly VisitorVoice[] Women = [Lady, Granny, Lass];
    public static readonly VisitorVoice[] All = [.. Men, .. Women];

    private readonly Dictionary<string, SoundClip[]> takesBySuffix;

    private VisitorVoice(string prefix, Throat throat, float pace)
    {
        // The throat is set before the takes are built, since their recipes read it.
        Prefix = prefix;
        Throat = throat;
        takesBySuffix = VisitorLines.All.ToDictionary(
            line => line.Suffix,
            line => line.Takes.Select((phrase, take) => Say(phrase, phrase.Seconds / pace, $"{prefix}{line.Name}{take + 1}")).ToArray());
    }

    public string Prefix { get; }

    internal Throat Throat { get; }

    internal SoundClip[] Takes(VisitorLines.Line line) => takesBySuffix[line.Suffix];

    /// <summary>
    /// Pace stretches the words but not the delay: Granny's Fleeing lasts 1 + 1.45 / 0.78, about
    /// 2.86 seconds.
    /// </summary>
    private SoundClip Say(Phrase phrase, float seconds, string name) =>
        Mastering.OneShot(phrase.Delay + seconds, () => Throat.Say(phrase.Letters, seconds, phrase.Tune).After(phrase.Delay), name);
}
