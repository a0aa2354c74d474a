namespace Featherbrain.Desktop.Rendering;

/// <summary>Copies what was drawn into a texture.</summary>
internal static unsafe class Readback
{
    /// <param name="framebuffer">0 for the window.</param>
    /// <param name="isOpaque">Fills the holes that blending leaves in the alpha, which a window would not show either.</param>
    public static Texture Of(uint framebuffer, int width, int height, bool isOpaque)
    {
        var rowsFromBottom = new byte[width * height * 4];
        Rlgl.EnableFramebuffer(framebuffer);
        fixed (byte* pixels = rowsFromBottom)
        {
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        Rlgl.DisableFramebuffer();
        var picture = new Texture(width, height);
        for (var row = 0; row < height; row++)
        {
            Array.Copy(rowsFromBottom, (height - 1 - row) * width * 4, picture.Pixels, row * width * 4, width * 4);
        }

        for (var alpha = 3; isOpaque && alpha < picture.Pixels.Length; alpha += 4)
        {
            picture.Pixels[alpha] = byte.MaxValue;
        }

        return picture;
    }
}
