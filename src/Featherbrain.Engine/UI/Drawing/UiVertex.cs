namespace Featherbrain.Engine.UI;

/// <summary>A corner on the root canvas, and the point of the picture it shows, from the picture's top left.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);
