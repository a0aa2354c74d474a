namespace Featherbrain.Game.UI;

/// <summary>Fades a panel through its canvas group, which it adds when there is none.</summary>
public sealed class FadeAnimator : IPopupAnimator
{
    public Tween Show(Transform popup, PopupAnimConfig config)
    {
        var group = popup.Object.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        return config.Showing(popup, group.FadeTo(1, config.Duration));
    }

    public Tween Hide(Transform popup, PopupAnimConfig config) =>
        config.Hiding(popup, popup.Object.GetOrAdd<CanvasGroup>().FadeTo(0, config.Duration));
}
