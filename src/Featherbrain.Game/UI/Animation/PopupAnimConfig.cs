/*
 * Holds the timing, easing and callbacks of one popup animation and puts them on a tween. An
 * animator builds its tween and passes it through Showing or Hiding, which deal with the panel's
 * active state and then call Applied.
 */
namespace Featherbrain.Game.UI;

/// <summary>How a popup's entrance or exit is played.</summary>
public sealed class PopupAnimConfig(float duration = PopupAnimationUtility.DEFAULT_DURATION, Ease ease = Ease.OutBack)
{
    /// <summary>
    /// Each read makes a new object. That matters because PopupAnimationUtility changes flags on
    /// the configs it is given.
    /// </summary>
    public static PopupAnimConfig Default => new();
    public static PopupAnimConfig Quick => new(0.2f, Ease.OutQuad);
    public static PopupAnimConfig Slow => new(0.5f, Ease.OutBack);
    public static PopupAnimConfig Bounce => new(0.4f, Ease.OutElastic);

    public float Duration { get; set; } = duration;
    public Ease EaseType { get; set; } = ease;
    public float Delay { get; set; }
    public Action? OnStart { get; set; }
    public Action? OnComplete { get; set; }

    /// <summary>Runs when the tween is done away with, which a completed one also is.</summary>
    public Action? OnKill { get; set; }

    public bool SetActiveOnStart { get; set; } = true;
    public bool SetInactiveOnComplete { get; set; }

    internal Tween Showing(Transform popup, Tween tween)
    {
        if (SetActiveOnStart)
        {
            // Happens as soon as the tween is built, so the panel is already active during Delay.
            popup.Object.SetActive(true);
        }

        return Applied(tween);
    }

    internal Tween Hiding(Transform popup, Tween tween) =>
        Applied(SetInactiveOnComplete ? tween.OnComplete(() => popup.Object.SetActive(false)) : tween);

    /// <summary>
    /// Ease and delay are read now, but the callbacks only when they fire, so a handler set after
    /// this call still runs.
    /// </summary>
    private Tween Applied(Tween tween) => tween
        .WithEase(EaseType)
        .WithDelay(Delay)
        .OnStart(() => OnStart?.Invoke())
        .OnComplete(() => OnComplete?.Invoke())
        .OnEnd(() => OnKill?.Invoke());
}
