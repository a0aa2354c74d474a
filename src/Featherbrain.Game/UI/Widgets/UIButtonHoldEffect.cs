/*
 * OnWake records the resting scale and colours, and everything later is measured against them.
 * OnPress and OnRelease both go through Animate, which tweens towards the pressed look or back to
 * rest. OnEnable snaps straight to rest, so a button disabled while held doesn't come back small
 * or dark.
 */
namespace Featherbrain.Game.UI;

/// <summary>Shrinks and tints a button while it is held, and springs it back.</summary>
public sealed class UIButtonHoldEffect : Component, IPressable
{
    public float pressedScale = 0.8f;
    public float tweenDuration = 0.15f;
    public List<Picture> innerImages = [];
    public Color pressedColor = new(0.5f, 0.5f, 0.5f);
    public bool changeInnerColor;

    private Vector3 defaultScale;
    /// <summary>
    /// Matched to innerImages by index, so that list must not grow or be reordered after OnWake.
    /// </summary>
    private List<Color> defaultColors = [];
    private Picture? selfImage;
    private Color defaultSelfColor;

    public void OnPress(PointerEvent eventData) => Animate(defaultScale * pressedScale, Ease.OutQuad, pressedColor);

    public void OnRelease(PointerEvent eventData) => Animate(defaultScale, Ease.OutBack, tint: null);

    protected override void OnWake()
    {
        defaultScale = Transform.LocalScale;
        defaultColors = innerImages.ConvertAll(image => image.Color);
        selfImage = Object.Get<Picture>();
        defaultSelfColor = selfImage?.Color ?? default;
    }

    protected override void OnEnable()
    {
        // Completing a tween jumps to its end, which may be the pressed scale, so the resting
        // scale has to be set afterwards.
        Tween.KillAll(Transform, complete: true);
        Transform.LocalScale = defaultScale;
        if (selfImage is not null)
        {
            Restore(selfImage, defaultSelfColor);
        }

        for (int i = 0; i < innerImages.Count; i++)
        {
            Restore(innerImages[i], defaultColors[i]);
        }
    }

    protected override void OnDestroy()
    {
        Tween.KillAll(Transform);
        innerImages.ForEach(image => Tween.KillAll(image));
    }

    private static void Restore(Picture image, Color color)
    {
        Tween.KillAll(image, complete: true);
        image.Color = color;
    }

    private void Animate(Vector3 scale, Ease ease, Color? tint)
    {
        // A running tween is finished first, so two never pull at the same scale. The target is
        // absolute: a resting scale of 1 gives 0.8 however often it is pressed.
        Tween.KillAll(Transform, complete: true);
        Transform.ScaleTo(scale, tweenDuration).WithEase(ease);
        for (int i = 0; changeInnerColor && i < innerImages.Count; i++)
        {
            Tween.KillAll(innerImages[i], complete: true);
            innerImages[i].TintTo(tint ?? defaultColors[i], tweenDuration);
        }
    }
}
