namespace Featherbrain.Content.Screens;

/// <summary>The one style of all icons: bright flat parts, each with a line of ink around it, on a sheet of 100 by 100.</summary>
public static class Sticker
{
    private const float PixelsPerUnit = 2;
    private const float InkWidth = 3.5f;

    public static Painter Sheet => new(100, 100, PixelsPerUnit);

    /// <summary>Adds a part with its outline, a little lighter at the top.</summary>
    public static Painter Part(this Painter sheet, Figure figure, Color color) =>
        sheet.Fill(figure.Grow(InkWidth), Palette.Ink).Fill(figure, color.Lighter(0.18f), color);

    public static Painter InkLine(this Painter sheet, string path, float width = InkWidth) =>
        sheet.Fill(Figure.Stroke(path, width), Palette.Ink);

    public static Painter Shine(this Painter sheet, string path) => sheet.Fill(Figure.Stroke(path, 4), Color.White.WithAlpha(0.7f));

    /// <summary>A googly eye whose pupil is pushed this far off centre.</summary>
    public static Painter Eye(this Painter sheet, float x, float y, float radius, float lookX = 0, float lookY = 0) => sheet
        .Outlined(Figure.Circle(x, y, radius), Color.White, Palette.Ink, 1.8f)
        .Fill(Figure.Circle(x + lookX, y + lookY, radius * 0.55f), Palette.Ink)
        .Fill(Figure.Circle(x + lookX - (radius * 0.2f), y + lookY - (radius * 0.2f), radius * 0.18f), Color.White);

    /// <summary>A figure together with its mirror image across the middle of the sheet.</summary>
    public static Figure Pair(this Figure half) => half + half.Mirror(50);
}
