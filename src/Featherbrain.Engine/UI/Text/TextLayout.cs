using System.Runtime.InteropServices;

namespace Featherbrain.Engine.UI;

/// <summary>Breaks a text into lines. All measures are in ems.</summary>
internal sealed class TextLayout
{
    /// <summary>Roomy enough for the stacked accents of Vietnamese.</summary>
    public const float LineHeight = 1.25f;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool HasBrokenWord { get; private set; }

    /// <summary>Extra room after each letter; a space gets three times as much.</summary>
    public float Tracking { get; set; }

    public void SetText(string text) => RichText.Parse(text, letters);

    public float WidthOf(int line) => lineWidths[line];

    public void Wrap(float width)
    {
        var all = Letters;
        HasBrokenWord = false;
        for (int start = 0, line = 0; start < all.Length; line++)
        {
            start += FillLine(all[start..], line, width);
        }
    }

    /// <summary>Measures the lines as far as the first so many letters reach, and returns the size of that block.</summary>
    public Vector2 Measure(int count)
    {
        lineWidths.Clear();
        float widest = 0;
        foreach (ref var letter in Letters[..Math.Clamp(count, 0, letters.Count)])
        {
            if (letter.Line == lineWidths.Count)
            {
                lineWidths.Add(0);
            }

            if (!letter.Glyph.IsBlank)
            {
                lineWidths[^1] = letter.End;
                widest = MathF.Max(widest, letter.End);
            }
        }

        return new Vector2(widest, Math.Max(lineWidths.Count, 1) * LineHeight);
    }

    private float GapBetween(in Letter left, in Letter right) =>
        (left.Glyph.IsBlank ? 3 * Tracking : Tracking) + (Typeface.Bold.Kerning(left.Glyph, right.Glyph) * right.Scale);

    private int FillLine(Span<Letter> rest, int line, float width)
    {
        int afterLastSpace = 0;
        for (int i = 0; i < rest.Length; i++)
        {
            ref var letter = ref rest[i];
            letter.Line = line;
            letter.X = i == 0 ? 0 : rest[i - 1].End + GapBetween(rest[i - 1], letter);
            if (letter.Character == '\n')
            {
                return i + 1;
            }

            if (letter.Character == ' ')
            {
                afterLastSpace = i + 1;
            }
            else if (letter.End > width && i > 0)
            {
                HasBrokenWord |= afterLastSpace == 0;
                return afterLastSpace > 0 ? afterLastSpace : i;
            }
        }

        return rest.Length;
    }
}
