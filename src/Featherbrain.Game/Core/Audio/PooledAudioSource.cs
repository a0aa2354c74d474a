/*
 * Wraps one sound source for repeated use. Initialize comes first, Play then configures the source
 * from a table entry, and Stop ends the sound at once or after a fade. Both ways of stopping meet
 * in Finish, which resets the state and then runs the stop action. A sound that ends by itself
 * does not get there: the manager notices it through IsFinished and calls Reset, so its action is
 * dropped.
 */
namespace Featherbrain.Game.Core;

/// <summary>A sound source that the audio manager hands out again and again, and that can fade.</summary>
public sealed class PooledAudioSource : Component
{
    public const float DefaultFadeTime = 0.5f;

    private const float IdleMaxDistance = 50f;

    private SoundSource? audioSource;
    /// <summary>
    /// The one running fade, or null; a new fade replaces it.
    /// </summary>
    private Routine? fadeCoroutine;
    private Action? onFinishedCallback;

    public SoundSource? AudioSource => audioSource;
    public bool IsPlaying => audioSource.Exists() && audioSource.IsPlaying;
    public bool IsLooping { get; private set; }
    public float PlayStartTime { get; private set; }
    public string CurrentClipId { get; private set; } = "";

    public void Initialize()
    {
        audioSource = Object.Get<SoundSource>() ?? Object.Add(new SoundSource());
        Reset();
    }

    /// <summary>Replaces whatever was playing, whose action is dropped.</summary>
    public void Play(AudioClipData? entry, Vector3 position, MixerGroup? group, Action? onFinished = null)
    {
        // Checked before anything changes, so a missing entry or clip leaves the previous sound
        // and its action in place.
        if (entry is null || !audioSource.Exists() || entry.GetRandomClip() is not { } clip)
        {
            return;
        }

        // A fade-out left from the previous sound would otherwise silence and reset the new one.
        StopFading();
        audioSource.Clip = clip;
        audioSource.Volume = entry.volume;
        audioSource.Pitch = entry.GetRandomPitch();
        audioSource.Loop = entry.loop;
        audioSource.SpatialBlend = entry.is3D ? 1f : 0f;
        audioSource.MaxDistance = entry.maxDistance;
        audioSource.Priority = (int)entry.priority;
        audioSource.Group = group;
        audioSource.Rolloff = entry.rolloffMode;
        // Removes curves that an earlier sound may have left on this reused source.
        audioSource.ClearCurves();
        if (entry.rolloffMode == Rolloff.Custom)
        {
            audioSource.SetCurve(entry.audioSourceCurveType, entry.customRolloffCurve);
        }

        Transform.Position = position;
        audioSource.Play();

        IsLooping = entry.loop;
        PlayStartTime = Time.Now;
        CurrentClipId = entry.id ?? "";
        onFinishedCallback = onFinished;
    }

    public void Stop(bool fade = false, float fadeTime = DefaultFadeTime)
    {
        // A silent source has nothing to fade and finishes at once. Stopping again is harmless to
        // the action, which Reset has cleared by then.
        if (fade && IsPlaying)
        {
            StartFading(FadeOut(fadeTime));
        }
        else
        {
            Finish();
        }
    }

    public void Pause() => audioSource?.Pause();

    public void Resume() => audioSource?.Resume();

    public void SetVolume(float volume, float fadeTime = 0f)
    {
        if (fadeTime <= 0f)
        {
            audioSource?.Volume = volume;
        }
        else
        {
            StartFading(FadeVolume(volume, fadeTime));
        }
    }

    /// <summary>
    /// A loop is not finished until Stop resets it. A 3-second clip started at 10 counts as
    /// finished from 13 on, whatever its pitch, even if the source still plays.
    /// </summary>
    public bool IsFinished() => !IsLooping && (!IsPlaying || audioSource!.Clip?.Length <= Time.Now - PlayStartTime);

    public void Reset()
    {
        StopFading();
        IsLooping = false;
        PlayStartTime = 0f;
        CurrentClipId = "";
        onFinishedCallback = null;
        if (audioSource.Exists())
        {
            audioSource.Stop();
            audioSource.Clip = null;
            audioSource.Loop = false;
            audioSource.Volume = 1f;
            audioSource.Pitch = 1f;
            audioSource.SpatialBlend = 0f;
            audioSource.MaxDistance = IdleMaxDistance;
            audioSource.Priority = SoundSource.NormalPriority;
            audioSource.Group = null;
        }
    }

    private IEnumerator<Wait> FadeOut(float fadeTime)
    {
        // Steps the volume fade by hand, so that Finish runs in the same routine right after the
        // last step.
        for (var fade = FadeVolume(0f, fadeTime); fade.MoveNext();)
        {
            yield return fade.Current;
        }

        // Must stay last, because the reset inside it stops this very routine.
        Finish();
    }

    private IEnumerator<Wait> FadeVolume(float target, float fadeTime)
    {
        // Read when the routine first runs, so a fade starts from the volume of that moment.
        var start = audioSource?.Volume ?? 0f;
        for (var elapsed = 0f; elapsed < fadeTime && audioSource.Exists();)
        {
            elapsed += Time.Delta;
            // From 0.8 to 0 over 0.5 seconds, a first frame of 0.1 gives 0.64. The cap keeps a
            // long last frame from overshooting.
            audioSource.Volume = Scalar.Lerp(start, target, MathF.Min(elapsed / fadeTime, 1f));
            yield return Wait.NextFrame();
        }

        // Also covers a fade time of zero, for which the loop does not run.
        audioSource?.Volume = target;
    }

    private void Finish()
    {
        // The action may play another sound on this very source, which a later reset would cut off.
        var action = onFinishedCallback;
        Reset();
        Log.Guard(action);
    }

    private void StartFading(IEnumerator<Wait> fade)
    {
        // A fade-out cancelled here does not reach Finish, so the sound keeps playing and its
        // action stays pending.
        StopFading();
        fadeCoroutine = StartRoutine(fade);
    }

    private void StopFading()
    {
        fadeCoroutine?.Stop();
        fadeCoroutine = null;
    }
}
