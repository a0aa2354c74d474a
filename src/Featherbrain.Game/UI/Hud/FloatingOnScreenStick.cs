/*
 * Turns a finger's travel into a direction. A press puts the stick and its limit circle under the
 * finger and remembers that point, each drag measures from it to set Input, and a release zeroes
 * Input and hides both. Pointer positions are first converted to the local space of the
 * component's own rectangle.
 */
namespace Featherbrain.Game.UI;

/// <summary>The movement stick. It appears wherever the finger lands in its rectangle.</summary>
public sealed class FloatingOnScreenStick : Component, IPressable, IDraggable
{
    /// <summary>
    /// The furthest the stick moves from the touch-down point. Input is divided by it, so it must
    /// be above zero.
    /// </summary>
    public float movementRange = 120;
    public required UiRect joystickTransform;
    public required UiRect circleLimit;
    public bool hideOnStart = true;

    private Vector2 startPos;
    private Vector2 pointerDownPos;

    /// <summary>Raised on every touch-down.</summary>
    public event Action? OnClick;

    /// <summary>The direction it is pushed in, of length 1 at most.</summary>
    public Vector2 Input { get; private set; }

    private UiRect TouchArea => Object.Require<UiRect>();

    public void OnPress(PointerEvent eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        pointerDownPos = TouchArea.ScreenToLocal(eventData.Position);
        joystickTransform.AnchoredPosition = pointerDownPos;
        circleLimit.AnchoredPosition = pointerDownPos;
        Show(true);
        OnClick?.Invoke();
    }

    public void OnDrag(PointerEvent eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        var offset = TouchArea.ScreenToLocal(eventData.Position) - pointerDownPos;
        // With a range of 120, an offset of (300, 400) is 500 long and is cut to (72, 96), which
        // gives an Input of (0.6, 0.8). One of (60, 0) stays as it is and gives (0.5, 0).
        if (offset.LengthSquared() > movementRange * movementRange)
        {
            offset = Vector2.Normalize(offset) * movementRange;
        }

        joystickTransform.AnchoredPosition = pointerDownPos + offset;
        Input = offset / movementRange;
    }

    public void OnRelease(PointerEvent eventData) => LetGo();

    protected override void OnWake()
    {
        if (hideOnStart)
        {
            Show(false);
        }
    }

    protected override void OnStart() => startPos = TouchArea.AnchoredPosition;

    /// <summary>
    /// Switched off in mid-drag, it would otherwise keep reporting the last Input.
    /// </summary>
    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        joystickTransform.AnchoredPosition = startPos;
        Input = Vector2.Zero;
        Show(false);
    }

    private void Show(bool shown)
    {
        joystickTransform.Object.SetActive(shown);
        circleLimit.Object.SetActive(shown);
    }
}
