namespace Featherbrain.Engine.UI;

/// <summary>One character of a rich text with its style, and the place that layout gave it.</summary>
internal record struct Letter(char Character, Color? Color, float Scale, bool IsItalic, bool IsBold)
{
    public Glyph Glyph { get; } = Typeface.Bold[Character == '\n' ? ' ' : Character];

    public int Line { get; set; }

    /// <summary>Where the pen stands before it, in ems from the start of its line.</summary>
    public float X { get; set; }

    public readonly float End => X + (Glyph.Advance * Scale);
}
