namespace Featherbrain.Engine.UI;

/// <summary>Where a pointer is and how far it has just moved, in screen pixels from the bottom left.</summary>
public sealed record PointerEvent
{
    public Vector2 Position { get; set; }

    public Vector2 Delta { get; set; }
}
