/*
 * Holds the volumes as gains from 0 to 1 and passes them to the mixer in decibels. The setters
 * clamp, store and forward one value at a time, while ApplyAllVolumes forwards the stored ones
 * when the manager starts. Writing a field directly changes nothing audible until one of these
 * paths runs.
 */
namespace Featherbrain.Game.Core;

public sealed partial class AudioManager
{
    public SoundMixer? audioMixer;
    public MixerGroup? bgmMixerGroup;
    public MixerGroup? sfxMixerGroup;
    public MixerGroup? voiceMixerGroup;
    public MixerGroup? uiMixerGroup;

    public float masterVolume = 1f;
    public float bgmVolume = 1f;
    public float sfxVolume = 1f;
    public float voiceVolume = 1f;
    public float uiVolume = 1f;

    /// <summary>
    /// These names must match the mixer's parameters; an empty one leaves its group's volume
    /// untouched.
    /// </summary>
    public string masterVolumeParam = "MasterVolume";
    public string bgmVolumeParam = "BGMVolume";
    public string sfxVolumeParam = "SFXVolume";
    public string voiceVolumeParam = "VoiceVolume";
    public string uiVolumeParam = "UIVolume";

    public void SetMasterVolume(float volume)
    {
        // A volume of 1.4 is stored as 1 and -0.2 as 0, and listeners get the clamped value.
        masterVolume = Math.Clamp(volume, 0f, 1f);
        SetMixerVolume(masterVolumeParam, masterVolume);
        AudioEvents.VolumeChanged(masterVolume);
    }

    public void SetBGMVolume(float volume)
    {
        bgmVolume = Math.Clamp(volume, 0f, 1f);
        SetMixerVolume(bgmVolumeParam, bgmVolume);
    }

    public void SetSFXVolume(float volume)
    {
        sfxVolume = Math.Clamp(volume, 0f, 1f);
        SetMixerVolume(sfxVolumeParam, sfxVolume);
    }

    /// <summary>
    /// Effects and undefined types both end up in the effects group. PlayBGM bypasses this choice
    /// and passes the music group itself.
    /// </summary>
    public MixerGroup? GetMixerGroup(AudioType type) => type switch
    {
        AudioType.BGM => bgmMixerGroup,
        AudioType.Voice => voiceMixerGroup,
        AudioType.UI => uiMixerGroup,
        _ => sfxMixerGroup,
    };

    /// <summary>Does nothing: only the sound and music switches are saved, and the game manager applies those.</summary>
    public void SaveVolumeSettings()
    {
    }

    /// <inheritdoc cref="SaveVolumeSettings"/>
    public void LoadVolumeSettings()
    {
    }

    /// <summary>
    /// Raises no volume event and does not clamp, so values set on the fields should already lie
    /// between 0 and 1.
    /// </summary>
    private void ApplyAllVolumes()
    {
        SetMixerVolume(masterVolumeParam, masterVolume);
        SetMixerVolume(bgmVolumeParam, bgmVolume);
        SetMixerVolume(sfxVolumeParam, sfxVolume);
        SetMixerVolume(voiceVolumeParam, voiceVolume);
        SetMixerVolume(uiVolumeParam, uiVolume);
    }

    private void SetMixerVolume(string parameter, float volume)
    {
        // Without a mixer the volume is still remembered in its field, but nothing is sent.
        if (!string.IsNullOrEmpty(parameter))
        {
            audioMixer?.SetDecibels(parameter, Decibels.FromGain(volume));
        }
    }
}
