/*
 * Keeps the visitors' lines as plain data: each has a suffix and one or more phrases, and no sound
 * is made here. VisitorVoice turns each phrase into a clip for each voice, at that voice's pace,
 * and SoundTable joins prefix and suffix into the id under which the takes are played. Both go
 * through All, so a line that isn't listed there gets neither clips nor an id.
 */
namespace Featherbrain.Content.Sounds;

/// <summary>What every visitor can say. The suffix follows the voice's prefix in the sound id.</summary>
internal static class VisitorLines
{
    public static readonly Line Greeting = new(nameof(Greeting), "_1",
        new("uuu lalaa", 0.95f, [1f, 1.55f, 1.6f, 1.2f, 1.45f, 0.95f]),
        new("helooo bUUdi", 1.05f, [1.2f, 1.6f, 1.25f, 1.1f, 1.35f, 1.1f, 1.4f]));

    public static readonly Line ShowingOff = new(nameof(ShowingOff), "_2",
        new("wu-huuu", 0.8f, [1.1f, 1.4f, 2f, 1.9f, 1.5f]),
        new("ta-daaaa", 0.8f, [1.1f, 1.1f, 1.65f, 1.65f, 1.65f, 1.55f]));

    public static readonly Line NeedsTheToilet = new(nameof(NeedsTheToilet), "_3",
        new("UU-ooo gadagoo", 1.35f, [1.5f, 1.5f, 1.1f, 1f, 1.3f, 1.4f, 1.7f]),
        new("u-u-u-uuuf", 1f, [1.2f, 1.35f, 1.55f, 1.8f, 1.2f]));

    // The playground chant: a falling minor third, up a fourth, and down again.
    public static readonly Line Taunt = new(nameof(Taunt), "_4",
        new("nAAnAnAnAAnAA", 1.35f, [1.5f, 1.5f, 1.5f, 1.26f, 1.26f, 1.68f, 1.68f, 1.5f, 1.5f, 1.5f, 1.26f, 1.26f, 1.24f]),
        new("hohohohooo", 0.95f, [1.6f, 1.45f, 1.3f, 1.15f, 0.9f]));

    public static readonly Line Goodbye = new(nameof(Goodbye), "_5",
        new("bai-baaai", 0.8f, [1.5f, 1.55f, 1.5f, 1.22f, 1.2f, 1.3f]),
        new("tuudUluuu", 0.85f, [1.6f, 1.55f, 1.15f, 1.35f, 1.35f, 1.3f]));

    public static readonly Line HadEnough = new(nameof(HadEnough), "_6",
        new("no no nonono", 1f, [1.5f, 1.2f, 1.6f, 1.25f, 1.75f, 1.5f, 1.15f]),
        new("blee yaaak", 0.85f, [1.4f, 1f, 1.1f, 1.6f, 0.9f]));

    public static readonly Line ShakingTheBars = new(nameof(ShakingTheBars), "_7",
        new("heei rabarabaa", 1.2f, [1.2f, 1.7f, 1.2f, 1.05f, 1.3f, 1.1f, 1.45f, 1f]),
        new("grrraa wagawaga", 1.25f, [0.8f, 0.95f, 1.4f, 1.15f, 1.4f, 1.15f, 1.35f, 1f]));

    // It follows the grunt of the blow itself, which starts in the same frame.
    public static readonly Line Hurt = new(nameof(Hurt), "_10",
        new("aaauu", 0.5f, [1.5f, 2f, 1.6f, 1.1f], Delay: 0.24f),
        new("oi-oi-oii", 0.7f, [1.7f, 1.9f, 1.7f, 1.5f, 1.25f], Delay: 0.24f));

    /// <summary>
    /// SoundTable singles this line out: it is played softer than the others and without a place.
    /// </summary>
    public static readonly Line Sobbing = new(nameof(Sobbing), "_13",
        new("waaaaa ha-ha-haaa", 2f, [1.5f, 2f, 1.9f, 1.6f, 1.8f, 1.6f, 1.45f, 1.1f]),
        new("buuu huuu hu-hu-huu", 2f, [1.7f, 1.4f, 1.85f, 1.45f, 1.6f, 1.4f, 1.3f, 1.05f]));

    // It follows the scream that starts in the same frame.
    public static readonly Line Fleeing = new(nameof(Fleeing), "_Ouch! I'm outta here!",
        new Phrase("aautS amaudahiiU", 1.45f, [1.7f, 2f, 1.3f, 1.4f, 1.7f, 1.45f, 2f, 1.2f], Delay: 1f));

    /// <summary>
    /// Has to stay below the lines: static fields are set in the order they are written, and a line
    /// declared further down would still be null here.
    /// </summary>
    public static readonly Line[] All =
        [Greeting, ShowingOff, NeedsTheToilet, Taunt, Goodbye, HadEnough, ShakingTheBars, Hurt, Sobbing, Fleeing];

    /// <summary>
    /// Suffixes must differ, as each voice keys its takes by them. A line with a single take has to
    /// write new Phrase(...), because a bare new(...) would be matched to the array itself.
    /// </summary>
    internal sealed record Line(string Name, string Suffix, params Phrase[] Takes);
}
