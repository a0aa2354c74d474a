namespace Featherbrain.Engine.Graphics.Painting;

/// <summary>Paints anti-aliased figures, one over another, onto a clear sheet and hands the result out as a texture.</summary>
public sealed class Painter
{
    private readonly int columns;
    private readonly int rows;
    private readonly float pixelsPerUnit;
    private readonly Vector4[] premultiplied;
    private Color? lowestColor;

    /// <summary>A sheet so many units wide and high, with its origin at the top left.</summary>
    public Painter(float width, float height, float pixelsPerUnit = 1)
    {
        this.pixelsPerUnit = pixelsPerUnit;
        columns = (int)MathF.Ceiling(width * pixelsPerUnit);
        rows = (int)MathF.Ceiling(height * pixelsPerUnit);
        premultiplied = new Vector4[columns * rows];
    }

    public Painter Fill(Figure figure, Color color) => Paint(figure, color, color, softness: 0);

    /// <summary>Fills with a gradient from the figure's top to its bottom.</summary>
    public Painter Fill(Figure figure, Color top, Color bottom) => Paint(figure, top, bottom, softness: 0);

    /// <summary>Fills a figure and draws a line around the outside of it.</summary>
    public Painter Outlined(Figure figure, Color fill, Color line, float lineWidth) =>
        Fill(figure.Grow(lineWidth), line).Fill(figure, fill);

    /// <summary>Fills with an edge that fades over so many units, for shadows and glows.</summary>
    public Painter Blur(Figure figure, Color color, float softness) => Paint(figure, color, color, softness);

    public Texture ToTexture()
    {
        var texture = new Texture(columns, rows);
        for (int i = 0; i < premultiplied.Length; i++)
        {
            // Clear pixels take the lowest layer's colour, or filtering would draw a dark fringe around it.
            texture[i % columns, i / columns] = premultiplied[i] is { W: > 0 } pixel
                ? new Color(pixel.X / pixel.W, pixel.Y / pixel.W, pixel.Z / pixel.W, pixel.W)
                : lowestColor.GetValueOrDefault().WithAlpha(0);
        }

        return texture;
    }

    private Painter Paint(Figure figure, Color top, Color bottom, float softness)
    {
        lowestColor ??= top;
        float fade = MathF.Max(softness * pixelsPerUnit, 1);
        var from = Vector2.Max((figure.Min * pixelsPerUnit) - new Vector2(fade), Vector2.Zero);
        var to = Vector2.Min((figure.Max * pixelsPerUnit) + new Vector2(fade), new Vector2(columns, rows));

        // Rows touch only their own pixels, and a large sheet would keep the frame that first shows it waiting on one core.
        Parallel.For((int)from.Y, (int)MathF.Ceiling(to.Y), y =>
        {
            float down = (((y + 0.5f) / pixelsPerUnit) - figure.Min.Y) / MathF.Max(figure.Max.Y - figure.Min.Y, float.Epsilon);
            var paint = Vector4.Lerp(Premultiply(top), Premultiply(bottom), Math.Clamp(down, 0, 1));
            for (int x = (int)from.X; x < to.X;)
            {
                float distance = figure.DistanceTo(new Vector2(x + 0.5f, y + 0.5f) / pixelsPerUnit) * pixelsPerUnit;
                float cover = Math.Clamp(0.5f - (distance / fade), 0, 1);
                var layer = paint * (softness > 0 ? cover * cover * (3 - (2 * cover)) : cover);

                // Nothing changes before the nearest edge is reached, so the pixels up to there need no measuring.
                int end = (int)MathF.Min(x + MathF.Max(MathF.Abs(distance) - fade, 1), MathF.Ceiling(to.X));
                for (; x < end; x++)
                {
                    ref var pixel = ref premultiplied[(y * columns) + x];
                    pixel = layer + (pixel * (1 - layer.W));
                }
            }
        });

        return this;
    }

    private static Vector4 Premultiply(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;
}
