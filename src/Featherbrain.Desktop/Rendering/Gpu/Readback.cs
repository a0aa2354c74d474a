namespace Featherbrain.Desktop.Rendering;

/// <summary>Copies what was drawn into a texture.</summary>
internal static unsafe class Readback
{
    /// <param name="framebuffer">0 for the window.</param>
    /// <param name="isOpaque">Fills the holes that blending leaves in the alpha, which a window would not show either.</param>
    public static Texture Of(uint framebuffer, int width, int height, bool isOpaque)
    {
        var picture = new Texture(width, height);
        var pixels = picture.Pixels;
        Rows(framebuffer, first: 0, width, height, pixels);

        // Turned over in place: a second picture-sized array would only be garbage on the large object heap.
        var rowBytes = width * 4;
        var spare = new byte[rowBytes];
        for (var row = 0; row < height / 2; row++)
        {
            var top = pixels.AsSpan(row * rowBytes, rowBytes);
            var bottom = pixels.AsSpan((height - 1 - row) * rowBytes, rowBytes);
            top.CopyTo(spare);
            bottom.CopyTo(top);
            spare.CopyTo(bottom);
        }

        for (var alpha = 3; isOpaque && alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        return picture;
    }

    /// <summary>Four bytes a pixel, rows from the bottom as the card keeps them, starting at row <paramref name="first"/>.</summary>
    public static void Rows(uint framebuffer, int first, int width, int height, Span<byte> into)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(into.Length, width * height * 4);
        Rlgl.EnableFramebuffer(framebuffer);
        fixed (byte* pixels = into)
        {
            Gl.ReadPixels(0, first, width, height, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        Rlgl.DisableFramebuffer();
    }
}
