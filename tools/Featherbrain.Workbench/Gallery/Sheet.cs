/*
 * Collects pictures with their captions, then paints them onto one white texture, filling rows
 * from left to right. The first picture sets the cell size for the rest, so at least one must be
 * added before the sheet is made.
 */
namespace Featherbrain.Workbench.Gallery;

/// <summary>Lays captioned pictures of one size out in rows.</summary>
internal sealed class Sheet(int columns)
{
    private const int CaptionHeight = 24;
    private const int Gap = 4;

    private readonly List<(Texture Picture, string Caption)> cells = [];

    public void Add(Texture picture, string caption) => cells.Add((picture, caption));

    public Texture ToTexture()
    {
        var (width, height) = (cells[0].Picture.Width, cells[0].Picture.Height);
        // Rounds up, so a part-filled row still gets its height: 6 cells in 4 columns make (6 + 3)
        // / 4 = 2 rows.
        var rows = (cells.Count + columns - 1) / columns;
        var sheet = new Texture(Math.Min(columns, cells.Count) * (width + Gap) - Gap, rows * (height + CaptionHeight));
        Array.Fill(sheet.Pixels, byte.MaxValue);
        foreach (var (index, (picture, caption)) in cells.Index())
        {
            var (left, top) = (index % columns * (width + Gap), index / columns * (height + CaptionHeight));
            Paste(picture, sheet, left, top);
            Paste(Caption(caption, width), sheet, left, top + height);
        }

        return sheet;
    }

    private static Texture Caption(string text, int width) =>
        new Painter(width, CaptionHeight).Fill(Figure.Text(text, width / 2f, CaptionHeight / 2f, 14), Palette.Ink).ToTexture();

    private static void Paste(Texture picture, Texture sheet, int left, int top)
    {
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                // Blends by the picture's own alpha over white, then makes the pixel opaque, so
                // clear parts come out white.
                sheet[left + x, top + y] = Color.Lerp(Color.White, picture[x, y], picture[x, y].A).WithAlpha(1);
            }
        }
    }
}
