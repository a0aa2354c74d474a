namespace Featherbrain.Engine.UI;

/// <summary>One press on the interface, from down to up. The mouse has one, and so has every key that works a control.</summary>
public sealed class Finger
{
    private readonly PointerEvent current = new();
    private SceneObject? pressed;
    private SceneObject? dragged;
    private Vector2 downPosition;
    private bool isDragging;

    /// <summary>How many pixels it must travel before a press becomes a drag.</summary>
    public float DragThreshold { get; init; }

    public bool IsDown { get; private set; }

    public Vector2 Position => current.Position;

    /// <summary>Whether a pointer could land on the object: it is showing and no group lets the pointer through it.</summary>
    public static bool CanReach(SceneObject target) =>
        target.Exists() && target.IsActive && CanvasGroup.Over(target.Transform).BlocksPointer;

    /// <summary>Goes down on an object, or on nothing. The nearest object at or above it that listens gets the press.</summary>
    public void Press(SceneObject? target, Vector2 position)
    {
        Release(over: null);
        IsDown = true;
        current.Position = downPosition = position;
        current.Delta = Vector2.Zero;
        pressed = Listener<IPressable>(target);
        dragged = Listener<IDraggable>(target);
        Send<IPressable>(pressed, static (listener, pointer) => listener.OnPress(pointer));
    }

    public void MoveTo(Vector2 position)
    {
        if (!IsDown || position == current.Position)
        {
            return;
        }

        current.Delta = position - current.Position;
        current.Position = position;
        if (!isDragging && dragged is not null && Vector2.Distance(position, downPosition) >= DragThreshold)
        {
            isDragging = true;

            // Scrolling a list must not click the button it was grabbed by.
            if (pressed != dragged)
            {
                LetGoOfPressed(over: null);
            }
        }

        if (isDragging)
        {
            Send<IDraggable>(dragged, static (listener, pointer) => listener.OnDrag(pointer));
        }
    }

    /// <summary>Comes up over an object, which makes a tap if that is what was pressed.</summary>
    public void Release(SceneObject? over)
    {
        LetGoOfPressed(over);
        if (isDragging)
        {
            Send<IDraggable>(dragged, static (listener, pointer) => listener.OnDragEnd(pointer));
        }

        IsDown = isDragging = false;
        dragged = null;
    }

    private void LetGoOfPressed(SceneObject? over)
    {
        var released = pressed;
        pressed = null;
        Send<IPressable>(released, static (listener, pointer) => listener.OnRelease(pointer));
        if (Listener<IPressable>(over) == released)
        {
            Send<IPressable>(released, static (listener, pointer) => listener.OnTap(pointer));
        }
    }

    private static SceneObject? Listener<T>(SceneObject? target)
        where T : class
    {
        for (var node = target?.Transform; node is not null; node = node.Parent)
        {
            if (node.Object.Get<T>() is Component { Enabled: true })
            {
                return node.Object;
            }
        }

        return null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> message)
    {
        if (!target.Exists() || !target.IsActive)
        {
            return;
        }

        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true } and T listener)
            {
                Log.Guard((message, listener, current), static call => call.message(call.listener, call.current));
            }
        }
    }
}
