/*
 * Turns tagged text into a flat list of styled letters. Parse walks the text once, handing each
 * bracketed piece to Apply, which updates the running style or refuses it; Dress stamps that style
 * on each remaining character.
 */
using System.Globalization;

namespace Featherbrain.Engine.UI;

/// <summary>Reads the tags b, i, br, color=#RRGGBB and size=NN% out of a text. Anything else in angle brackets is plain text.</summary>
internal sealed class RichText
{
    private readonly Stack<Color> colors = new();
    private readonly Stack<float> scales = new();
    private bool isItalic;
    private bool isBold;

    public static void Parse(string text, List<Letter> letters)
    {
        var style = new RichText();
        // Composing accents first gives an accented letter one character where Unicode has one,
        // and a break counts as a single letter.
        text = text.Normalize().Replace("<br>", "\n");
        letters.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            // A refused tag costs only its bracket: in "2 < 3 <b>x" the first '<' is kept as text,
            // and the later <b> still works.
            if (text[i] == '<' && text.IndexOf('>', i) is > 0 and int end && style.Apply(text[(i + 1)..end]))
            {
                i = end;
            }
            else
            {
                letters.Add(style.Dress(text[i]));
            }
        }
    }

    /// <summary>
    /// The innermost size replaces outer ones rather than multiplying them; a null colour leaves
    /// the choice to the label.
    /// </summary>
    private Letter Dress(char character) =>
        new(character, colors.TryPeek(out var color) ? color : null, scales.TryPeek(out float scale) ? scale : 1, isItalic, isBold);

    private bool Apply(string tag)
    {
        switch (tag.Split('='))
        {
            case ["b" or "/b"]:
                isBold = tag == "b";
                return true;
            case ["i" or "/i"]:
                isItalic = tag == "i";
                return true;
            case ["color", ['#', .. { Length: 6 } hex]] when uint.TryParse(hex, NumberStyles.HexNumber, null, out uint rgb):
                colors.Push(Color.Hex(rgb));
                return true;
            case ["size", [.. var digits, '%']] when int.TryParse(digits, out int percent):
                scales.Push(percent / 100f);
                return true;
            case ["/color"]:
                // With nothing open this returns false, so a stray closing tag shows as text.
                return colors.TryPop(out _);
            case ["/size"]:
                return scales.TryPop(out _);
            default:
                return false;
        }
    }
}
