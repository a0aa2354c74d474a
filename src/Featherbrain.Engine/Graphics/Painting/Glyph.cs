namespace Featherbrain.Engine.Graphics.Painting;

/// <summary>One letter of a typeface. Its figure is in ems from the pen on the baseline, y down.</summary>
public sealed class Glyph(int index, float advance, Figure figure)
{
    /// <summary>The margin, in ems, that a letter is drawn with; outlines and shadows must fit in it.</summary>
    public const float Margin = 0.25f;

    public int Index { get; } = index;
    public float Advance { get; } = advance;
    public Figure Figure { get; } = figure;
    public bool IsBlank => Figure == Figure.Empty;
    public Vector2 BoxMin => Figure.Min - new Vector2(Margin);
    public Vector2 BoxMax => Figure.Max + new Vector2(Margin);
}
