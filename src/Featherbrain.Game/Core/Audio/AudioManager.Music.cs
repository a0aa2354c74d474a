/*
 * Keeps one current track, as a source and its id, and replaces it with or without a crossfade.
 * During a crossfade the old source fades out by itself while the new one is already current, so
 * OnTrackStopped compares sources to tell a replaced track from one that was stopped.
 */
namespace Featherbrain.Game.Core;

public sealed partial class AudioManager
{
    private PooledAudioSource? currentBGM;
    private string currentBGMId = "";

    public bool IsBGMPlaying() => currentBGM is { IsPlaying: true };

    public string GetCurrentBGM() => currentBGMId;

    public void PlayBGM(string bgmId, bool crossfade = true, float fadeTime = 1f)
    {
        if (currentBGMId == bgmId && IsBGMPlaying())
        {
            return;
        }

        if (audioDatabase?.GetClipData(bgmId) is not { } entry)
        {
            Log.Warning($"BGM '{bgmId}' not found!");
            return;
        }

        // Without a crossfade this calls OnTrackStopped at once, which clears the id; the new id
        // is therefore set later.
        currentBGM?.Stop(crossfade, fadeTime);
        currentBGM = GetPooledAudioSource();
        if (currentBGM is not { } source)
        {
            return;
        }

        source.Play(entry, Vector3.Zero, bgmMixerGroup, () => OnTrackStopped(source));
        ListAsActive(source);
        currentBGMId = bgmId;
        if (crossfade)
        {
            // Play sets full volume and cancels fades, so the fade-in must come after it.
            source.SetVolume(0f);
            source.SetVolume(entry.volume, fadeTime);
        }

        AudioEvents.BGMStarted(bgmId);
    }

    public void StopBGM(bool fade = true) => currentBGM?.Stop(fade);

    public void PauseBGM() => currentBGM?.Pause();

    public void ResumeBGM() => currentBGM?.Resume();

    private void OnTrackStopped(PooledAudioSource source)
    {
        if (source == currentBGM)
        {
            ForgetBGM();
            AudioEvents.BGMStopped();
        }
    }

    private void ForgetBGM()
    {
        currentBGM = null;
        currentBGMId = "";
    }
}
