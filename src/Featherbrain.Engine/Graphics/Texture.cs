namespace Featherbrain.Engine.Graphics;

/// <summary>A picture in memory: rows from the top, four bytes a pixel (sRGB, straight alpha).</summary>
public class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>
    /// Made when first touched, so that a picture only a window draws, such as an icon, a poster or a camera's feed, costs
    /// no memory where nothing draws it, and no frame's worth of allocation when it is first shown there.
    /// </summary>
    public byte[] Pixels => field ?? Interlocked.CompareExchange(ref field, new byte[Width * Height * 4], null) ?? field;

    /// <summary>Whether it tiles beyond its edges, as a scrolling texture must.</summary>
    public bool Repeats { get; set; }

    /// <summary>Counts the changes, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get
        {
            var at = (y * Width + x) * 4;
            return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f);
        }
        set
        {
            var at = (y * Width + x) * 4;
            var channels = value.ToVector();
            for (var i = 0; i < 4; i++)
            {
                Pixels[at + i] = (byte)(Scalar.Clamp01(channels[i]) * 255f + 0.5f);
            }

            MarkChanged();
        }
    }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}
