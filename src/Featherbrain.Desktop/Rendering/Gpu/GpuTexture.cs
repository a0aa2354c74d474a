namespace Featherbrain.Desktop.Rendering;

/// <summary>A texture's copy on the graphics card, with mipmaps.</summary>
internal sealed unsafe class GpuTexture(Texture texture) : IDisposable
{
    private readonly uint id = Gl.NewTexture();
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

        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapLinear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        return id;
    }

    public void Dispose() => Rlgl.UnloadTexture(id);
}
