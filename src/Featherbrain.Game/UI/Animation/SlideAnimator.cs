/*
 * Moves a popup by one fixed offset, a unit direction times a distance: Show puts it out by that
 * offset and tweens it back to where it stood, while Hide tweens it out from wherever it stands.
 */
namespace Featherbrain.Game.UI;

/// <summary>Slides a panel in from one side and out to the same.</summary>
public sealed class SlideAnimator(Vector3 direction, float distance) : IPopupAnimator
{
    private readonly Vector3 _direction = direction.Normalized();
    private readonly float _distance = distance;
    private Vector3 _originalPosition;

    public Tween Show(Transform popup, PopupAnimConfig config)
    {
        // Read before the shift below, since the tween must end here.
        _originalPosition = popup.LocalPosition;
        popup.LocalPosition += _direction * _distance;
        return config.Showing(popup, popup.MoveLocalTo(_originalPosition, config.Duration));
    }

    public Tween Hide(Transform popup, PopupAnimConfig config) =>
        config.Hiding(popup, popup.MoveLocalTo(popup.LocalPosition + (_direction * _distance), config.Duration));
}
