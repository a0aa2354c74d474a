/*
 * Lets code call the popup animations on the panel's transform itself. Each method passes straight
 * on to PopupAnimationUtility.
 */
namespace Featherbrain.Game.UI;

/// <summary><see cref="PopupAnimationUtility"/> as methods of the panel.</summary>
public static class PopupAnimationExtensions
{
    public static Tween ShowWithAnim(this Transform popup, PopupAnimationType type, PopupAnimConfig? config = null) =>
        PopupAnimationUtility.Show(popup, type, config);

    public static Tween HideWithAnim(this Transform popup, PopupAnimationType type, PopupAnimConfig? config = null) =>
        PopupAnimationUtility.Hide(popup, type, config);

    /// <summary>
    /// The tweens stop without jumping to their end, so the panel stays as it was at that moment.
    /// </summary>
    public static void KillAnims(this Transform popup) => PopupAnimationUtility.KillPopupAnimations(popup, complete: false);
}
