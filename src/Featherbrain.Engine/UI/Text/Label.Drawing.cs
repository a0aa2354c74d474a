/*
 * Turns the laid-out letters into textured quads on the interface mesh. Draw lays the text out
 * first, since that sets the fitted size and line widths that DrawLetters reads, then runs up to
 * three passes from back to front: shadow, outline, letters.
 */
namespace Featherbrain.Engine.UI;

public sealed partial class Label
{
    private const float ItalicSlant = 0.2f;
    private const float BoldEms = 0.02f;

    protected internal override void Draw(UiMesh mesh, in Area area)
    {
        var block = LayOut(area.Size);
        // The top edge of the block, with y pointing up: in an area 100 high from 0, a centred
        // block of 40 gives 30 + 40 = 70.
        float top = area.Min.Y + ((area.Size.Y - block.Y) * Alignment.Y) + block.Y;

        // Every outline goes down before any letter, or it would bite into its neighbour.
        if (DropShadow > 0)
        {
            DrawLetters(mesh, area, top - (DropShadow * fittedSize), asOutline: true);
        }

        if (OutlineWidth > 0)
        {
            DrawLetters(mesh, area, top, asOutline: true);
        }

        DrawLetters(mesh, area, top, asOutline: false);
    }

    private void DrawLetters(UiMesh mesh, in Area area, float top, bool asOutline)
    {
        Span<UiVertex> quad = stackalloc UiVertex[4];
        // Centres capitals in the line: a cap height of 0.7 would leave 0.275 em above and below.
        float firstBaseline = (TextLayout.LineHeight + Typeface.Bold.CapHeight) / 2;

        // The outline fades faster than the letters, or it would show through them as mud.
        var outline = OutlineColor with { A = OutlineColor.A * Alpha * Alpha * mesh.GroupAlpha };
        foreach (ref var letter in layout.Letters[..Math.Clamp(VisibleCharacters, 0, CharacterCount)])
        {
            var glyph = letter.Glyph;
            if (glyph.IsBlank)
            {
                continue;
            }

            float left = area.Min.X + ((area.Size.X - (layout.WidthOf(letter.Line) * fittedSize)) * Alignment.X);
            var pen = new Vector2(left, top) + (new Vector2(letter.X, -firstBaseline - (letter.Line * TextLayout.LineHeight)) * fittedSize);
            // The translation is set afterwards, so slant and scale work about the pen on the
            // baseline and never move it.
            var toLabel = Matrix3x2.CreateSkew(letter.IsItalic ? ItalicSlant : 0, 0) * Matrix3x2.CreateScale(fittedSize * letter.Scale);
            UiMesh.Quad(quad, new(glyph.BoxMin.X, -glyph.BoxMax.Y), new(glyph.BoxMax.X, -glyph.BoxMin.Y), Vector2.UnitY, Vector2.UnitX);
            toLabel.Translation = pen;

            var color = asOutline ? outline : (letter.Color ?? Color) with { A = Alpha };
            float boldness = (asOutline ? OutlineWidth : 0) + (letter.IsBold ? BoldEms : 0);
            mesh.Add(new UiPaint(color, Glyph: glyph, Boldness: boldness), quad, toLabel);
        }
    }
}
