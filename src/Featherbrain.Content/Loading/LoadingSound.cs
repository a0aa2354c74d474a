namespace Featherbrain.Content.Loading;

/// <summary>The loading scene's sound: the interface's clicks and chimes, for the consent dialog and the app-open ad, at the player's setting.</summary>
public sealed class LoadingSound : Component
{
    /// <summary>A step of the loading scene.</summary>
    public static void Build(SceneObject stage)
    {
        var sound = stage.AddChild("Sound");
        ZooSoundscape.AddAudioManager(sound, SoundTable.CreateInterface());
        sound.Add(new LoadingSound());
    }

    protected override void OnStart() => AudioManager.Ins.SetSFXVolume(DataManager.Ins.GetSoundState() ? 1 : 0);
}
