using Featherbrain.Engine.Graphics.Painting;

namespace Featherbrain.Desktop.Rendering;

/// <summary>The letters used so far, stored as distances from their outlines so that they are crisp at any size.</summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>Room for a thousand letters, several times what all the languages use.</summary>
    private const int Size = 2048;

    private const float PixelsPerEm = 48;
    private const int Border = 1;

    private readonly Dictionary<Glyph, (Vector2 Corner, Vector2 Span)> slots = [];
    private int x;
    private int y;
    private int rowHeight;

    public GlyphAtlas()
    {
        // Left unwritten: a software driver then keeps in memory only the rows that letters have reached.
        Id = Rlgl.LoadTexture(null, Size, Size, PixelFormat.UncompressedGrayscale, 1);

        Raylib.SetTextureFilter(new Texture2D { Id = Id, Mipmaps = 1 }, TextureFilter.Bilinear);
    }

    public uint Id { get; }

    /// <summary>What the atlas holds at a point so many ems outside a letter.</summary>
    public static float LevelAt(float ems) => Math.Clamp(0.5f - (ems / (2 * Glyph.Margin)), 0.001f, 1);

    public (Vector2 Corner, Vector2 Span) SlotOf(Glyph glyph) => slots.TryGetValue(glyph, out var slot) ? slot : slots[glyph] = Add(glyph);

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private (Vector2 Corner, Vector2 Span) Add(Glyph glyph)
    {
        var extent = (glyph.BoxMax - glyph.BoxMin) * PixelsPerEm;

        // Framed in blank lines, so that filtering at a letter's edge never reads what was never written.
        var (width, height) = ((int)extent.X + 1 + 2 * Border, (int)extent.Y + 1 + 2 * Border);
        if (x + width > Size)
        {
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        }

        if (y + height > Size)
        {
            // Only someone typing whole alphabets gets here. The letters still in use come back as they are asked for.
            slots.Clear();
            (x, y, rowHeight) = (0, 0, 0);
        }

        // Each texel measures its distance to every edge of the letter, which would keep the first frame of a screen
        // waiting on one core; the rows are independent, and the figure is pure.
        var levels = new byte[width * height];
        Parallel.For(Border, height - Border, row =>
        {
            for (int column = Border; column < width - Border; column++)
            {
                var point = glyph.BoxMin + (new Vector2(column - Border + 0.5f, row - Border + 0.5f) / PixelsPerEm);
                levels[row * width + column] = (byte)MathF.Round(LevelAt(glyph.Figure.DistanceTo(point)) * byte.MaxValue);
            }
        });

        fixed (byte* pixels = levels)
        {
            Rlgl.UpdateTexture(Id, x, y, width, height, PixelFormat.UncompressedGrayscale, pixels);
        }

        var corner = new Vector2(x + Border, y + Border);
        x += width;
        rowHeight = Math.Max(rowHeight, height);
        return (corner / Size, extent / Size);
    }
}
