using System.Reflection;

namespace Featherbrain.Content.Sounds;

/// <summary>Every clip of the game by family, for whatever wants to prepare, check or export them all.</summary>
public static class SoundLibrary
{
    private static readonly Type[] Holders =
    [
        typeof(ZooTheme), typeof(Ambience), typeof(InterfaceSounds), typeof(ParrotSounds), typeof(AnimalSounds),
        typeof(ImpactSounds), typeof(MachineSounds), typeof(WeaponSounds), typeof(PeopleSounds),
    ];

    /// <summary>Roughly in the order in which a player first hears them.</summary>
    public static IEnumerable<(string Family, SoundClip Clip)> All =>
        Holders.SelectMany(ClipsIn, (holder, clip) => (holder.Name, clip))
            .Concat(VisitorVoice.All.SelectMany(voice => VisitorLines.All.SelectMany(voice.Takes), (voice, clip) => (voice.Prefix, clip)));

    private static IEnumerable<SoundClip> ClipsIn(Type holder) =>
        holder.GetFields(BindingFlags.Public | BindingFlags.Static).SelectMany(field => field.GetValue(null) switch
        {
            SoundClip clip => [clip],
            SoundClip[] takes => takes,
            _ => [],
        });
}
