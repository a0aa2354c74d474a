namespace Featherbrain.Desktop.Rendering;

/// <summary>Gives each texture its id on the graphics card, and notes which ones the renderer has yet to draw.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly GpuCache<Texture, GpuTexture> stills = new(texture => new GpuTexture(texture));

    public GpuCache<RenderTexture, RenderTarget> LiveTargets { get; } = new(texture => new RenderTarget(texture.Width, texture.Height));

    /// <summary>Live textures and blank model pictures that were asked for since the renderer last dealt with them.</summary>
    public List<Texture> Wanted { get; } = [];

    /// <summary>The id's rows run from the top, except those of a <see cref="RenderTexture"/>.</summary>
    public uint IdOf(Texture texture)
    {
        if (texture is RenderTexture or ModelPicture { IsDrawn: false } && !Wanted.Contains(texture))
        {
            Wanted.Add(texture);
        }

        return texture is RenderTexture live ? LiveTargets[live].TextureId : stills[texture].Refresh();
    }

    public void EndFrame()
    {
        stills.EndFrame();
        LiveTargets.EndFrame();
    }

    public void Dispose()
    {
        stills.Dispose();
        LiveTargets.Dispose();
    }
}
