namespace Featherbrain.Desktop.Rendering;

/// <summary>Softens a square mask by a texel each way, across and then down; the edges are held.</summary>
internal static class MaskBlur
{
    public static void Apply(byte[] pixels, int size)
    {
        var row = new byte[size];
        for (var y = 0; y < size; y++)
        {
            Blur(pixels.AsSpan(y * size, size), row, stride: 1);
        }

        var column = new byte[size];
        for (var x = 0; x < size; x++)
        {
            Blur(pixels.AsSpan(x), column, stride: size);
        }
    }

    /// <summary>One line of the mask, every stride-th byte of the given span, weighted a quarter, a half and a quarter.</summary>
    private static void Blur(Span<byte> line, byte[] copy, int stride)
    {
        var last = copy.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            copy[i] = line[i * stride];
        }

        for (var i = 0; i <= last; i++)
        {
            var sum = copy[Math.Max(i - 1, 0)] + 2 * copy[i] + copy[Math.Min(i + 1, last)];
            line[i * stride] = (byte)((sum + 2) / 4);
        }
    }
}
