using System.Numerics;

namespace Featherbrain.Desktop.Rendering;

/// <summary>
/// A texture's smaller copies, each half the one before down to a single texel, worked out here rather than by the card:
/// a software driver compiles code of its own the first time it makes mipmaps, and the loading screen's first frame waited on that.
/// </summary>
internal static class MipLevels
{
    /// <summary>How many levels a picture of this size has, itself included.</summary>
    public static int Count(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    /// <summary>The size of the level below, as the card counts it.</summary>
    public static (int Width, int Height) Below(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>
    /// Averages each square of four RGBA texels into one of the level below. <paramref name="below"/> may start where
    /// <paramref name="pixels"/> does, so that one buffer serves the whole chain: no texel is read after it was written over.
    /// </summary>
    public static void Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> below)
    {
        var (smallWidth, smallHeight) = Below(width, height);
        for (var y = 0; y < smallHeight; y++)
        {
            // An edge of one texel is kept, not halved, as the card does with a level one texel across.
            var (top, bottom) = (Math.Min(2 * y, height - 1), Math.Min((2 * y) + 1, height - 1));
            for (var x = 0; x < smallWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min((2 * x) + 1, width - 1));
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = pixels[(((top * width) + left) * 4) + channel] + pixels[(((top * width) + right) * 4) + channel]
                        + pixels[(((bottom * width) + left) * 4) + channel] + pixels[(((bottom * width) + right) * 4) + channel];
                    below[(((y * smallWidth) + x) * 4) + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
