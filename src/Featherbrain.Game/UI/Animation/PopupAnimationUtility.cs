/*
 * Plays, combines and stops popup animations. The overloads that take a type get an animator from
 * PopupAnimatorFactory and pass it to the overloads that take an animator, where a missing config
 * becomes the default. The named shortcuts only choose an animator and an easing. Stopping,
 * pausing and resuming go through ForAnimatedParts, which covers both the panel's transform and
 * its canvas group.
 */
namespace Featherbrain.Game.UI;

/// <summary>Entrances and exits of popup panels.</summary>
public static class PopupAnimationUtility
{
    public const float DEFAULT_DURATION = 0.3f;

    public static Tween Show(Transform popup, PopupAnimationType type, PopupAnimConfig? config = null) =>
        Show(popup, PopupAnimatorFactory.Create(type), config);

    public static Tween Hide(Transform popup, PopupAnimationType type, PopupAnimConfig? config = null) =>
        Hide(popup, PopupAnimatorFactory.Create(type), config);

    public static Tween Show(Transform popup, IPopupAnimator customAnimator, PopupAnimConfig? config = null) =>
        customAnimator.Show(popup, config ?? PopupAnimConfig.Default);

    public static Tween Hide(Transform popup, IPopupAnimator customAnimator, PopupAnimConfig? config = null)
    {
        config ??= PopupAnimConfig.Default;
        // Makes the panel inactive once it is hidden. The flag is set on the caller's own config
        // and stays set if that object is used again.
        config.SetInactiveOnComplete = true;
        return customAnimator.Hide(popup, config);
    }

    /// <summary>
    /// OutBack runs slightly past full size and settles back; HidePopupScale uses the mirrored
    /// InBack.
    /// </summary>
    public static Tween ShowPopupScale(Transform popup, float duration = DEFAULT_DURATION, Action? onComplete = null) =>
        Show(popup, PopupAnimationType.Scale, new(duration, Ease.OutBack) { OnComplete = onComplete });

    public static Tween HidePopupScale(Transform popup, float duration = DEFAULT_DURATION, Action? onComplete = null) =>
        Hide(popup, PopupAnimationType.Scale, new(duration, Ease.InBack) { OnComplete = onComplete });

    public static Tween ShowPopupFade(Transform popup, float duration = DEFAULT_DURATION, Action? onComplete = null) =>
        Show(popup, PopupAnimationType.Fade, new(duration, Ease.OutQuad) { OnComplete = onComplete });

    public static Tween HidePopupFade(Transform popup, float duration = DEFAULT_DURATION, Action? onComplete = null) =>
        Hide(popup, PopupAnimationType.Fade, new(duration, Ease.InQuad) { OnComplete = onComplete });

    /// <summary>
    /// Builds the SlideAnimator here and not through the factory, whose slides use a fixed
    /// distance.
    /// </summary>
    public static Tween ShowPopupSlideFromTop(
        Transform popup, float distance, float duration = DEFAULT_DURATION, Action? onComplete = null) =>
        Show(popup, new SlideAnimator(Vector3.UnitY, distance), new(duration, Ease.OutBack) { OnComplete = onComplete });

    public static Tween HidePopupSlideToTop(
        Transform popup, float distance, float duration = DEFAULT_DURATION, Action? onComplete = null) =>
        Hide(popup, new SlideAnimator(Vector3.UnitY, distance), new(duration, Ease.InBack) { OnComplete = onComplete });

    /// <summary>Plays entrances one after another.</summary>
    public static Sequence CreateSequence(Transform popup, params (IPopupAnimator Animator, PopupAnimConfig Config)[] animations)
    {
        var sequence = new Sequence();
        foreach (var (animator, config) in animations)
        {
            // Show runs for each entry while the sequence is being built, so starting poses such
            // as zero opacity are set at once and not when the entry's turn comes.
            sequence.Append(animator.Show(popup, config));
        }

        return sequence;
    }

    /// <summary>Plays entrances all at once.</summary>
    public static Sequence ShowWithMultipleEffects(Transform popup, params (PopupAnimationType Type, PopupAnimConfig Config)[] effects)
    {
        var sequence = new Sequence();
        // The panel is switched on once for the whole group, so each config's own switch is turned
        // off below. That changes the configs passed in.
        popup.Object.SetActive(true);
        foreach (var (type, config) in effects)
        {
            config.SetActiveOnStart = false;
            sequence.Join(Show(popup, type, config));
        }

        return sequence;
    }

    /// <summary>The entrance that the game's popups share: they grow and fade in together.</summary>
    public static Sequence PlayEntrance(UiRect content) => ShowWithMultipleEffects(
        content.Transform,
        (PopupAnimationType.ScaleFrom08, PopupAnimConfig.Default),
        (PopupAnimationType.Fade, PopupAnimConfig.Default));

    public static void KillPopupAnimations(Transform popup, bool complete = false) =>
        ForAnimatedParts(popup, part => Tween.KillAll(part, complete));

    public static void PausePopupAnimations(Transform popup) => ForAnimatedParts(popup, Tween.PauseAll);

    public static void ResumePopupAnimations(Transform popup) => ForAnimatedParts(popup, Tween.ResumeAll);

    public static void ResetPopup(Transform popup)
    {
        // Must come first, since a tween still running would write over the values set below.
        KillPopupAnimations(popup);
        popup.LocalScale = Vector3.One;
        popup.LocalRotation = Quaternion.Identity;
        popup.Object.Get<CanvasGroup>()?.Alpha = 1;
    }

    /// <summary>
    /// Scale tweens are made on the transform and fades on the canvas group, so the action is run
    /// on both. A panel without a group gets only the first call.
    /// </summary>
    private static void ForAnimatedParts(Transform popup, Action<object> action)
    {
        action(popup);
        if (popup.Object.Get<CanvasGroup>() is { } group)
        {
            action(group);
        }
    }
}
