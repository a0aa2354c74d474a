namespace Featherbrain.Game.UI;

/// <summary>The area that turns the camera: it reports how far the finger moved in each frame.</summary>
public sealed class LookPad : Component, IPressable, IDraggable
{
    public float sensitivity = 0.125f;

    private Vector2 previousPosition;
    private Vector2 currentDelta;

    /// <summary>Raised on every touch-down.</summary>
    public event Action? OnClick;

    public Vector2 LookInput { get; private set; }

    /// <summary>True from a touch-down to the end of a drag.</summary>
    public bool IsPressed { get; private set; }

    public void OnPress(PointerEvent eventData)
    {
        IsPressed = true;
        previousPosition = eventData.Position;
        currentDelta = Vector2.Zero;
        OnClick?.Invoke();
    }

    public void OnDrag(PointerEvent eventData)
    {
        currentDelta = eventData.Position - previousPosition;
        previousPosition = eventData.Position;
    }

    public void OnDragEnd(PointerEvent eventData)
    {
        IsPressed = false;
        LookInput = Vector2.Zero;
        currentDelta = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        if (Time.Delta != 0)
        {
            LookInput = currentDelta * sensitivity;
            currentDelta = Vector2.Zero;
        }
    }
}
