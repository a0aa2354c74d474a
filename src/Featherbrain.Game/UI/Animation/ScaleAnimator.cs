/*
 * Animates a panel's scale between two sizes, by default from zero to full size.
 */
namespace Featherbrain.Game.UI;

/// <summary>Grows a panel in and shrinks it away.</summary>
public sealed class ScaleAnimator(Vector3? startScale = null, Vector3? endScale = null) : IPopupAnimator
{
    private readonly Vector3 _startScale = startScale ?? Vector3.Zero;
    private readonly Vector3 _endScale = endScale ?? Vector3.One;

    public Tween Show(Transform popup, PopupAnimConfig config)
    {
        // Show always begins at the start scale, whereas Hide sets nothing beforehand and shrinks
        // from the panel's present size.
        popup.LocalScale = _startScale;
        return config.Showing(popup, popup.ScaleTo(_endScale, config.Duration));
    }

    public Tween Hide(Transform popup, PopupAnimConfig config) => config.Hiding(popup, popup.ScaleTo(_startScale, config.Duration));
}
