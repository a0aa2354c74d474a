namespace Featherbrain.Game.UI;

/// <summary>Plays a panel's entrance and exit.</summary>
public interface IPopupAnimator
{
    Tween Show(Transform popup, PopupAnimConfig config);

    Tween Hide(Transform popup, PopupAnimConfig config);
}
