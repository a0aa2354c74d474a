/*
 * Passes news from the audio manager to its listeners through static events, with a raising method
 * for each because other classes cannot invoke them. Listeners stay attached until they
 * unsubscribe or Reset drops them all.
 */
namespace Featherbrain.Game.Core;

/// <summary>Announces what the audio manager does.</summary>
public static class AudioEvents
{
    public static event Action<string>? OnBGMStarted;

    public static event Action? OnBGMStopped;

    public static event Action<string, Vector3>? OnSFXPlayed;

    /// <summary>
    /// Carries the master volume after clamping.
    /// </summary>
    public static event Action<float>? OnVolumeChanged;

    public static void BGMStarted(string id) => OnBGMStarted?.Invoke(id);

    public static void BGMStopped() => OnBGMStopped?.Invoke();

    public static void SFXPlayed(string id, Vector3 position) => OnSFXPlayed?.Invoke(id, position);

    public static void VolumeChanged(float volume) => OnVolumeChanged?.Invoke(volume);

    internal static void Reset()
    {
        OnBGMStarted = null;
        OnBGMStopped = null;
        OnSFXPlayed = null;
        OnVolumeChanged = null;
    }
}
