/*
 * Tweens the vignette's intensity from its resting value up to a peak and back. OnStart finds the
 * vignette and records that resting value, which each pulse starts from and returns to; without a
 * vignette, PlayHitEffect does nothing.
 */
namespace Featherbrain.Game.Player;

/// <summary>Pulses the screen's vignette when the bird is hit.</summary>
public sealed class HitVignetteEffect : Component
{
    private const float RiseShare = 0.3f;

    /// <summary>The object that carries the screen's effects; found in the scene when not set.</summary>
    public SceneObject? postProcessVolume;
    public float maxIntensity = 0.5f;
    public float duration = 0.3f;
    public Ease easeType = Ease.OutQuad;

    private Vignette? vignette;
    private float originalIntensity;
    private Tween? currentTween;

    public void PlayHitEffect()
    {
        if (vignette is null)
        {
            return;
        }

        // A second hit may come in mid-pulse: the old tween has to stop, or both would write the
        // intensity.
        StopPulse();
        // The default 0.3 seconds split into 0.09 of rise and 0.21 of fall.
        currentTween = new Sequence()
            .Append(Tween.Value(originalIntensity, maxIntensity, duration * RiseShare, SetIntensity).WithEase(Ease.OutQuad))
            .Append(Tween.Value(maxIntensity, originalIntensity, duration * (1f - RiseShare), SetIntensity).WithEase(easeType));
    }

    protected override void OnStart()
    {
        postProcessVolume ??= World.Current.Find<Vignette>()?.Object;
        vignette = postProcessVolume?.Get<Vignette>();
        originalIntensity = vignette?.Intensity ?? 0f;
        if (vignette is null)
        {
            Log.Error("Không tìm thấy Vignette trong Volume Profile!");
        }
    }

    protected override void OnDestroy() => StopPulse();

    private void StopPulse()
    {
        currentTween?.Kill();
        SetIntensity(originalIntensity);
    }

    private void SetIntensity(float intensity) => vignette?.Intensity = intensity;
}
