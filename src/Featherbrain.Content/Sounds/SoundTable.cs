/*
 * Builds the AudioDatabase that the audio manager plays from: for each sound id its clip, volume,
 * pitch spread and placing. Create gathers every group, from the theme to the visitors, while
 * CreateInterface takes the interface alone. Each group but the theme makes its entries with Cue,
 * Effect or Speech, which set the defaults of that kind, and then adjusts single fields with
 * Varied, Softer, Looped and Placed. Those four change the entry they are given and hand the same
 * one back, which is what lets them be chained.
 */
namespace Featherbrain.Content.Sounds;

/// <summary>Which clip each id plays, and how. All clips are equally loud, so the volumes here are the mix.</summary>
public static class SoundTable
{
    /// <summary>
    /// ZooSoundscape hands this id to PlayBGM when it starts and Theme puts it on the entry, so the
    /// two can't drift apart.
    /// </summary>
    public const string Music = "ZooTheme";
    public const string Bonk = "Bonk";
    public const string Thud = "Thud";
    public const string EggCrack = "EggCrack";
    public const string Smash = "Smash";
    public const string Explosion = "Explosion";
    public const string Zap = "Zap";
    public const string Meow = "Meow";
    public const string Purr = "Purr";

    /// <summary>
    /// The default range of Placed. AddSound has the same 32 metres as its own default, so a change
    /// here alone makes table sounds and scene objects fade differently.
    /// </summary>
    private const float Earshot = 32f;

    /// <summary>
    /// Visitors is a lazy query, which the spread runs here; each call makes fresh entries around
    /// the same visitor clips.
    /// </summary>
    public static AudioDatabase Create() =>
        new() { audioClips = [Theme(), .. Interface(), .. Handling(), .. Mayhem(), .. Cast(), .. Visitors()] };

    /// <summary>Only the clicks and chimes of the interface, for a scene without a zoo.</summary>
    public static AudioDatabase CreateInterface() => new() { audioClips = [.. Interface()] };

    /// <summary>
    /// Written out in full because none of the helpers makes a BGM entry.
    /// </summary>
    private static AudioClipData Theme() =>
        new() { id = Music, clip = ZooTheme.Stroll, volume = 0.36f, loop = true, audioType = AudioType.BGM, priority = AudioPriority.High };

    /// <summary>
    /// Cue sets no pitch spread, so only the button click asks for one here. The list goes into
    /// both databases: a change is also heard in scenes without a zoo.
    /// </summary>
    private static AudioClipData[] Interface() =>
    [
        Cue(SoundIds.ButtonClick, 0.55f, InterfaceSounds.ButtonClick).Varied(0.03f),
        Cue(SoundIds.Toggle, 0.55f, InterfaceSounds.Toggle),
        Cue(SoundIds.PopupShow, 0.6f, InterfaceSounds.PopupShow),
        Cue(SoundIds.Notify, 0.65f, InterfaceSounds.Notify),
        Cue(SoundIds.LevelFilled, 0.7f, InterfaceSounds.LevelFilled),
        Cue(SoundIds.RewardItem, 0.7f, InterfaceSounds.RewardItem),
        Cue(SoundIds.OpenReward, 0.8f, InterfaceSounds.OpenReward),
        Cue(SoundIds.TutorialComplete, 0.8f, InterfaceSounds.TutorialComplete),
        Cue(SoundIds.QuestCompleted, 0.9f, InterfaceSounds.QuestComplete),
    ];

    /// <summary>
    /// Varied replaces the 0.07 that Effect sets and doesn't add to it: GiveItem ends at 0, the
    /// rubber chicken at 0.14. HookReturn is looped, so whoever starts it must also stop it.
    /// </summary>
    private static AudioClipData[] Handling() =>
    [
        Effect(SoundIds.PickUp, 0.6f, ParrotSounds.PickUp),
        Effect(SoundIds.Drop, 0.55f, ParrotSounds.Drop),
        Effect(SoundIds.Throw, 0.65f, ParrotSounds.Throw),
        Effect(SoundIds.GiveItem, 0.7f, ParrotSounds.GiveItem).Varied(0f),
        Effect(SoundIds.ButtonTap, 0.7f, MachineSounds.ButtonTap),
        Effect(SoundIds.Photo, 0.8f, MachineSounds.Photo),
        Effect(SoundIds.RubberChicken, 0.85f, WeaponSounds.RubberChicken).Varied(0.14f),
        Effect(SoundIds.GrenadePin, 0.6f, WeaponSounds.GrenadePin),
        Effect(SoundIds.SwingMelee, 0.65f, ImpactSounds.Swing).Varied(0.15f),
        Effect(SoundIds.StickSwing, 0.65f, ImpactSounds.StickSwing).Varied(0.12f),
        Effect(SoundIds.HookShot, 0.8f, WeaponSounds.HookShot).Placed(),
        Effect(SoundIds.HookReturn, 0.55f, WeaponSounds.HookReturn).Looped(),
    ];

    /// <summary>
    /// The explosion carries 90 metres, nearly three times the usual range. Placed and Looped set
    /// different fields, so their order on the fire doesn't matter.
    /// </summary>
    private static AudioClipData[] Mayhem() =>
    [
        Effect(SoundIds.Punch, 0.8f, ImpactSounds.Punches),
        Effect(SoundIds.NormalHit, 0.75f, ImpactSounds.NormalHit),
        Effect(SoundIds.MetalHit, 0.7f, ImpactSounds.MetalHit),
        Effect(SoundIds.GunShot, 0.75f, WeaponSounds.GunShot),
        Effect(SoundIds.PoopSplat, 0.9f, ImpactSounds.Splat).Varied(0.15f).Placed(),
        Effect(SoundIds.SlimeSplash, 1f, ImpactSounds.MelonBurst).Placed(),
        Effect(SoundIds.WaterImpact, 0.85f, ImpactSounds.Splash).Placed(),
        Effect(SoundIds.Fire, 0.7f, MachineSounds.Fire).Placed().Looped(),
        Effect(Bonk, 0.9f, ImpactSounds.Bonk).Varied(0.12f).Placed(),
        Effect(Thud, 0.7f, ImpactSounds.Thud).Varied(0.12f).Placed(),
        Effect(EggCrack, 0.9f, ImpactSounds.EggCrack).Placed(),
        Effect(Smash, 0.8f, ImpactSounds.Smash).Placed(),
        Effect(Explosion, 1f, ImpactSounds.Explosion).Placed(range: 90f),
        Effect(Zap, 0.7f, MachineSounds.Zap).Placed(),
    ];

    // Only a sound that the game plays at somebody's position is placed: the others would all come from the middle of the zoo.
    private static AudioClipData[] Cast() =>
    [
        Speech(SoundIds.Trumpet, 0.32f, AnimalSounds.TrumpetBlips).Varied(0.004f),
        Speech(SoundIds.MonkeyEat, 0.85f, AnimalSounds.MonkeyEat).Placed(),
        Speech(Meow, 0.65f, AnimalSounds.Meows).Placed(range: 20f),
        Speech(Purr, 0.5f, AnimalSounds.Purr).Placed(range: 8f),
        Speech(SoundIds.MaleHitReaction, 0.7f, PeopleSounds.MaleHit).Varied(0.12f),
        Speech(SoundIds.FemaleHitReaction, 0.65f, PeopleSounds.FemaleHit).Varied(0.12f),
        Speech(SoundIds.MaleDeath, 0.85f, PeopleSounds.MaleFaint).Placed(),
        Speech(SoundIds.FemaleDeath, 0.85f, PeopleSounds.FemaleFaint).Placed(),
        Speech(SoundIds.VisitorPanicMale, 0.65f, PeopleSounds.MalePanic),
        Speech(SoundIds.VisitorPanicFemale, 0.6f, PeopleSounds.FemalePanic),
        Speech("Male_12", 0.45f, PeopleSounds.MaleTease),
        Speech("Female_12", 0.45f, PeopleSounds.FemaleTease),
        Speech(SoundIds.Puke, 0.65f, PeopleSounds.Puke),
        Speech(SoundIds.VisitorStandup, 0.5f, PeopleSounds.StandUp),
        Speech(SoundIds.MaleKnockout, 0.75f, PeopleSounds.MaleKnockout),
        Speech(SoundIds.PoliceDie, 0.75f, PeopleSounds.PoliceDown),
        Speech(SoundIds.PolicePatrol, 0.6f, PeopleSounds.PolicePatrols).Placed(range: 24f),
        Speech(SoundIds.PoliceThreat, 0.75f, PeopleSounds.PoliceThreat),
        Speech(SoundIds.SwatChatter, 0.7f, PeopleSounds.SwatChatter),
        Speech(SoundIds.SwatThreat, 0.75f, PeopleSounds.SwatThreats),
    ];

    /// <summary>
    /// One entry for each pair of voice and line: six voices by ten lines make 60. The id is prefix
    /// plus suffix, so Chap's greeting is Chap_1. Sobbing ends at 0.65 × 0.6 = 0.39 and has no
    /// place, while the other nine lines keep 0.65 and are placed within the default 32 metres.
    /// </summary>
    private static IEnumerable<AudioClipData> Visitors() =>
        from voice in VisitorVoice.All
        from line in VisitorLines.All
        let entry = Speech(voice.Prefix + line.Suffix, 0.65f, voice.Takes(line))
        select line == VisitorLines.Sobbing ? entry.Softer(0.6f) : entry.Placed();

    private static AudioClipData Cue(string id, float volume, SoundClip clip) =>
        new() { id = id, clip = clip, volume = volume, audioType = AudioType.UI, priority = AudioPriority.High };

    /// <summary>
    /// The first take becomes the main clip and the rest its variations, so a single take leaves
    /// the variations empty, and no take at all throws at takes[0]. The audioType stays at the
    /// default of AudioClipData.
    /// </summary>
    private static AudioClipData Effect(string id, float volume, params SoundClip[] takes) =>
        new() { id = id, clip = takes[0], variations = takes[1..], volume = volume, pitchVariation = 0.07f };

    /// <summary>
    /// Splits the takes as Effect does: of the two PolicePatrols, the first becomes the clip and
    /// the second its only variation.
    /// </summary>
    private static AudioClipData Speech(string id, float volume, params SoundClip[] takes) =>
        new() { id = id, clip = takes[0], variations = takes[1..], volume = volume, pitchVariation = 0.05f, audioType = AudioType.Voice };

    private static AudioClipData Varied(this AudioClipData entry, float pitchVariation)
    {
        entry.pitchVariation = pitchVariation;
        return entry;
    }

    private static AudioClipData Softer(this AudioClipData entry, float factor)
    {
        // Scales the volume that is already there, so a second call would soften it further.
        entry.volume *= factor;
        return entry;
    }

    private static AudioClipData Looped(this AudioClipData entry)
    {
        entry.loop = true;
        return entry;
    }

    /// <summary>
    /// Uses the same falloff as the sources on scene objects. The curve runs over fractions of the
    /// range: with 32 metres the volume is full at 3.2, 0.55 at 9.6, 0.2 at 19.2 and nothing at 32,
    /// while the purr, with a range of 8, is already silent at 8.
    /// </summary>
    private static AudioClipData Placed(this AudioClipData entry, float range = Earshot)
    {
        entry.is3D = true;
        entry.maxDistance = range;
        entry.rolloffMode = Rolloff.Custom;
        entry.customRolloffCurve = SoundObjects.Falloff;
        return entry;
    }
}
