namespace Featherbrain.Engine.UI;

/// <summary>Slides a wide content sideways behind a viewport. The content hangs from the viewport's left edge by its own.</summary>
public sealed class ScrollView : Component, IDraggable
{
    public event Action? Dragged;

    public event Action? DragEnded;

    public required UiRect Viewport { get; init; }

    public required UiRect Content { get; init; }

    /// <summary>0 shows the content's left end and 1 its right end. A content that fits stays at 0.</summary>
    public float Position
    {
        get => Slack > 0 ? -Content.AnchoredPosition.X / Slack : 0;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { X = -Math.Clamp(value, 0, 1) * Slack };
    }

    private float Slack => MathF.Max(Content.Size.X - Viewport.Size.X, 0);

    public void OnDrag(PointerEvent eventData)
    {
        if (Slack > 0)
        {
            var moved = Viewport.ScreenToLocal(eventData.Position) - Viewport.ScreenToLocal(eventData.Position - eventData.Delta);
            Position -= moved.X / Slack;
        }

        Dragged?.Invoke();
    }

    public void OnDragEnd(PointerEvent eventData) => DragEnded?.Invoke();
}
