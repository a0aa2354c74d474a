namespace Featherbrain.Engine.UI;

/// <summary>The point or span of its parent that a rectangle hangs from, in shares of the parent from its bottom left.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor Centre = At(0.5f, 0.5f);
    public static readonly Anchor Top = At(0.5f, 1);
    public static readonly Anchor Bottom = At(0.5f, 0);
    public static readonly Anchor Left = At(0, 0.5f);
    public static readonly Anchor Right = At(1, 0.5f);
    public static readonly Anchor TopLeft = At(0, 1);
    public static readonly Anchor TopRight = At(1, 1);
    public static readonly Anchor BottomLeft = At(0, 0);
    public static readonly Anchor BottomRight = At(1, 0);

    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));

    public static Anchor Span(float left, float bottom, float right, float top) => new(new Vector2(left, bottom), new Vector2(right, top));
}
