/*
 * Runs the blackout as a chain started by Open: the picture fades in, OnFadeInCompleted speeds up
 * time and waits, and CloseDirectly resets time and fades out. Both fades share fadeTween.
 */
namespace Featherbrain.Game.UI;

/// <summary>The blackout of a knocked-out bird: it fades to black, hurries the game along, and fades back.</summary>
public sealed class UIFadeScreen : UICanvas
{
    private const float BlackoutTimeScale = 3;
    private const float BlackoutGameSeconds = 3;

    public required Picture blackImage;
    public float fadeDuration = 0.5f;
    public Ease fadeEase = Ease.Linear;

    private Tween? fadeTween;

    public override void Open()
    {
        base.Open();
        FadeIn(() => OnFadeInCompleted().Forget());
    }

    public override void CloseDirectly()
    {
        Time.Scale = 1;
        // The base close waits for the fade's end, as the canvas has to stay open while the black
        // clears.
        FadeOut(base.CloseDirectly);
    }

    public void FadeIn(Action? onComplete = null)
    {
        SetAlpha(0);
        Fade(1, onComplete);
    }

    public void FadeOut(Action? onComplete = null) => Fade(0, onComplete);

    public void SetAlpha(float alpha) => blackImage.Alpha = alpha;

    protected override void OnDestroy() => fadeTween?.Kill();

    private void Fade(float alpha, Action? onComplete)
    {
        // Stops a fade still under way, so that two never pull the alpha in opposite directions.
        fadeTween?.Kill();
        fadeTween = blackImage.FadeTo(alpha, fadeDuration).WithEase(fadeEase).Unscaled().OnComplete(() => onComplete?.Invoke());
    }

    private async FrameTask OnFadeInCompleted()
    {
        Time.Scale = BlackoutTimeScale;
        await Wait.Seconds(BlackoutGameSeconds, DestroyToken);
        CloseDirectly();
    }
}
