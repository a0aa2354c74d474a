using static Featherbrain.Engine.Audio.Synthesis.Mastering;

namespace Featherbrain.Content.Sounds;

/// <summary>A way of speaking. Give a visitor its <paramref name="Prefix"/> as the voice prefix.</summary>
public sealed record VisitorVoice(string Prefix, bool IsFemale, Throat Throat, float Pace)
{
    public static readonly VisitorVoice Chap = new("Chap", IsFemale: false, new Throat(135f, 1.02f), Pace: 1f);

    public static readonly VisitorVoice Gruff = new("Gruff", IsFemale: false, new Throat(96f, 0.92f) { Rasp = 0.45f }, Pace: 0.88f);

    public static readonly VisitorVoice Lad = new("Lad", IsFemale: false, new Throat(185f, 1.14f) { Rasp = 0.1f }, Pace: 1.12f);

    public static readonly VisitorVoice Lady = new("Lady", IsFemale: true, new Throat(235f, 1.17f) { Breathiness = 0.12f }, Pace: 1f);

    public static readonly VisitorVoice Granny = new("Granny", IsFemale: true, new Throat(265f, 1.12f) { Quaver = 0.055f, Rasp = 0.2f }, Pace: 0.86f);

    public static readonly VisitorVoice Lass = new("Lass", IsFemale: true, new Throat(315f, 1.3f), Pace: 1.15f);

    public static readonly VisitorVoice[] All = [Chap, Gruff, Lad, Lady, Granny, Lass];

    internal SoundClip Say(Phrase phrase, string name)
    {
        float seconds = phrase.Seconds / Pace;
        return OneShot(seconds, () => Throat.Say(phrase.Letters, seconds, phrase.Tune), name);
    }
}
