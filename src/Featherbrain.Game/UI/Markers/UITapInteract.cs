/*
 * Pins a HUD marker to the screen position of a world target and runs a callback when it is
 * pressed. Setup stores the target and callback, Show activates the object and starts its
 * entrance, and OnUpdate then follows the target for as long as it exists. Measure supplies the
 * screen point and distance scale that the placement and tweens read. A press invokes the callback
 * and then hides the marker; hiding forgets target and callback, so the next showing needs a new
 * Setup.
 */
namespace Featherbrain.Game.UI;

/// <summary>The HUD's marker over whatever the bird can act on. Tapping it does the deed.</summary>
public sealed class UITapInteract : Component, IPressable
{
    public Picture? icon;
    public Vector3 screenOffset = new(0, 100, 0);
    public float moveUpDistance = 30;
    public float scaleMin = 0.5f;
    public float scaleMax = 1.5f;
    public float scaleDistance = 10;
    public float loopScaleMin = 0.8f;
    public float loopScaleMax = 0.9f;
    public float loopDuration = 0.6f;
    public float showDuration = 0.3f;
    public Ease showEase = Ease.OutBack;

    private Camera? mainCamera;
    private Transform? targetTransform;
    private UiRect rectTransform = null!;
    private Action? onTapCallback;
    private Vector3 baseScreenPos;
    private float currentDistanceScale = 1;
    private Tween? loopTweener;

    private Vector2 RestingPlace => (baseScreenPos + screenOffset).AsVector2();

    public bool IsActive() => Object.IsActiveSelf;

    public void Show(Transform? target, Action? onTap)
    {
        Setup(target, onTap);
        Show();
    }

    public void Setup(Transform? target, Action? onTap)
    {
        // A hidden marker is not measured here, because Show does that itself once the object is
        // active.
        targetTransform = target;
        onTapCallback = onTap;
        if (IsActive())
        {
            Measure();
        }
    }

    public void Show()
    {
        if (!targetTransform.Exists())
        {
            Log.Warning("UIHoldingInteract: Target transform is null!");
            return;
        }

        // Has to be read before activation. A marker that is already visible is only retargeted
        // and does not replay its entrance.
        bool wasHidden = !IsActive();
        Object.SetActive(true);
        Measure();
        if (wasHidden)
        {
            PlayShowAnimation();
        }
    }

    public void Hide()
    {
        KillTweens();
        Object.SetActive(false);
        ResetData();
    }

    /// <summary>
    /// A null texture keeps the present one, and without an icon nothing happens.
    /// </summary>
    public void UpdateIcon(Texture? newIcon) => icon?.Texture = newIcon ?? icon.Texture;

    public void OnPress(PointerEvent eventData) => ExecuteTapAction();

    public void ExecuteTapAction()
    {
        // Hiding comes second because it clears the callback. A target set up from inside the
        // callback is cleared along with the old one.
        onTapCallback?.Invoke();
        Hide();
    }

    public void ResetData()
    {
        targetTransform = null;
        onTapCallback = null;
    }

    protected override void OnWake()
    {
        rectTransform = Object.Require<UiRect>();
        mainCamera = Camera.Main;
    }

    // A marker that was hidden before its first frame only starts once it is shown, and must then stay.
    protected override void OnStart() => Object.SetActive(targetTransform is not null);

    protected override void OnUpdate()
    {
        if (targetTransform.Exists())
        {
            Measure();
            rectTransform.ScreenPosition = RestingPlace;
        }
    }

    protected override void OnDestroy() => KillTweens();

    private void Measure()
    {
        // Tries again for a camera that was missing on waking. Without a camera or target, the
        // last measured values stay.
        mainCamera ??= Camera.Main;
        if (targetTransform.Exists() && mainCamera is not null)
        {
            baseScreenPos = mainCamera.WorldToScreenPoint(targetTransform.Position);
            float distance = Vector3.Distance(mainCamera.Transform.Position, targetTransform.Position);
            // Shrinks with distance, within limits. With the defaults, distance 10 gives 1,
            // distance 40 gives 0.25 raised to 0.5, and distance 5 gives 2 cut to 1.5.
            currentDistanceScale = Math.Clamp(scaleDistance / distance, scaleMin, scaleMax);
        }
    }

    private void PlayShowAnimation()
    {
        KillTweens();
        Transform.LocalScale = Vector3.Zero;
        SinkBy(moveUpDistance);
        // Bound to Transform because KillTweens stops tweens by that key.
        Tween.Value(moveUpDistance, 0, showDuration, SinkBy).WithEase(showEase).BoundTo(Transform);
        Transform.ScaleTo(currentDistanceScale, showDuration).WithEase(showEase).OnComplete(StartLoop);
    }

    // Measured from where the target is now: the mouse sweeps the view far in the time the marker takes to rise.
    private void SinkBy(float pixels) => rectTransform.ScreenPosition = RestingPlace - new Vector2(0, pixels);

    private void StartLoop()
    {
        loopTweener?.Kill();
        // With a distance scale of 1 this swings between 1 and 0.9, taking 0.3 seconds each way.
        // The scale is read once, when the loop starts, so later changes of distance do not alter
        // the pulse.
        loopTweener = Transform.ScaleTo(currentDistanceScale * loopScaleMax, loopDuration * 0.5f)
            .WithEase(Ease.InOutSine)
            .WithLoops(Tween.Forever, LoopStyle.Yoyo);
    }

    private void KillTweens() => Tween.KillAll(Transform);
}
