namespace Featherbrain.Content.Sounds;

/// <summary>Sets up the zoo's sound: the audio manager with its mixer and table, the ambience and the music.</summary>
public sealed class ZooSoundscape : Component
{
    private const float AmbienceVolume = 0.16f;
    private const float MusicFadeIn = 2f;

    /// <summary>
    /// What the whole mix is turned down by, below the player's faders: a grab, a drop and a button in one frame over the music
    /// reached the limiter, which then rounded off their peaks and dipped everything else.
    /// </summary>
    private const float BusDecibels = -2f;

    public static void Build(SceneObject stage)
    {
        var sound = stage.AddChild("Sound");
        AddAudioManager(sound, SoundTable.Create());
        sound.Add(new SoundSource { Clip = Ambience.ZooDay, Volume = AmbienceVolume, Loop = true, PlayOnWake = true });
        sound.Add(new ZooSoundscape());
    }

    /// <summary>The audio manager of a scene, with its mixer and the table it plays from.</summary>
    public static AudioManager AddAudioManager(SceneObject sound, AudioDatabase table)
    {
        var manager = new AudioManager { audioDatabase = table };
        var mixer = manager.audioMixer = new SoundMixer();
        var bus = mixer.AddGroup("Bus");
        mixer.SetDecibels("Bus", BusDecibels);
        var master = mixer.AddGroup(manager.masterVolumeParam, bus);
        manager.bgmMixerGroup = mixer.AddGroup(manager.bgmVolumeParam, master);
        manager.sfxMixerGroup = mixer.AddGroup(manager.sfxVolumeParam, master);

        // The settings have one switch for everything but the music, and it works the effects' fader.
        manager.voiceMixerGroup = mixer.AddGroup(manager.voiceVolumeParam, manager.sfxMixerGroup);
        manager.uiMixerGroup = mixer.AddGroup(manager.uiVolumeParam, manager.sfxMixerGroup);
        SoundSystem.Current.DefaultGroup = manager.sfxMixerGroup;
        return sound.Add(manager);
    }

    protected override void OnStart() => AudioManager.Ins.PlayBGM(SoundTable.Music, crossfade: true, MusicFadeIn);
}
