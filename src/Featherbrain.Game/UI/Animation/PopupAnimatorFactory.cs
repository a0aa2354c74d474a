/*
 * Turns a PopupAnimationType into a new animator. Types without an arm of their own, such as
 * Rotate, Punch or Shake, fall to the last one and scale from zero to full size, so an unknown
 * value doesn't throw.
 */
namespace Featherbrain.Game.UI;

/// <summary>Gives the animator for each type of animation.</summary>
public static class PopupAnimatorFactory
{
    private const float SlideDistance = 1000;

    public static IPopupAnimator Create(PopupAnimationType type, params object[] args) => type switch
    {
        PopupAnimationType.Fade => new FadeAnimator(),
        PopupAnimationType.SlideFromTop => new SlideAnimator(Vector3.UnitY, SlideDistance),
        PopupAnimationType.SlideFromBottom => new SlideAnimator(-Vector3.UnitY, SlideDistance),
        PopupAnimationType.SlideFromLeft => new SlideAnimator(-Vector3.UnitX, SlideDistance),
        PopupAnimationType.SlideFromRight => new SlideAnimator(Vector3.UnitX, SlideDistance),
        PopupAnimationType.ScaleFrom08 => new ScaleAnimator(new Vector3(0.7f), Vector3.One),
        _ => new ScaleAnimator(),
    };
}
