/*
 * Mirrors a texture's pixels on the graphics card and uploads them again only when the texture's
 * version differs from the one last sent. Refresh binds the texture, sends the full picture, then
 * has UploadSmallerLevels send the rest of the chain. Those later calls act on the bound texture,
 * so nothing in between may bind another.
 */
using System.Runtime.InteropServices;

namespace Featherbrain.Desktop.Rendering;

/// <summary>A texture's copy on the graphics card, with mipmaps.</summary>
internal sealed unsafe class GpuTexture(Texture texture) : IDisposable
{
    private readonly uint id = Gl.NewTexture();
    /// <summary>
    /// Unlike any version from zero up, so that the first Refresh uploads.
    /// </summary>
    private int version = -1;

    /// <summary>Uploads the pixels if they have changed.</summary>
    public uint Refresh()
    {
        if (version == texture.Version)
        {
            return id;
        }

        version = texture.Version;
        Rlgl.EnableTexture(id);
        fixed (byte* pixels = texture.Pixels)
        {
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        UploadSmallerLevels();
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapLinear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        return id;
    }

    public void Dispose() => Rlgl.UnloadTexture(id);

    /// <summary>Through one buffer off the managed heap, a quarter of the picture's size, which each level halves in place.</summary>
    private void UploadSmallerLevels()
    {
        var (width, height) = (texture.Width, texture.Height);
        var levels = MipLevels.Count(width, height);
        if (levels == 1)
        {
            return;
        }

        // The first smaller level is the largest that the buffer must hold. An 8 by 4 picture has
        // four levels: the buffer takes 4 * 2 * 4 = 32 bytes, and the loop sends 4 by 2, 2 by 1
        // and 1 by 1.
        var (firstWidth, firstHeight) = MipLevels.Below(width, height);
        var bytes = firstWidth * firstHeight * 4;
        var buffer = (byte*)NativeMemory.Alloc((nuint)bytes);
        try
        {
            var below = new Span<byte>(buffer, bytes);
            MipLevels.Halve(texture.Pixels, width, height, below);
            for (var level = 1; level < levels; level++)
            {
                (width, height) = MipLevels.Below(width, height);
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, buffer);
                // The last level has nothing below it to work out.
                if (level + 1 < levels)
                {
                    MipLevels.Halve(below, width, height, below);
                }
            }
        }
        finally
        {
            NativeMemory.Free(buffer);
        }
    }
}
