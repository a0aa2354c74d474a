namespace Featherbrain.Desktop.Rendering;

/// <summary>A picture that can be drawn into, with depth and stencil, and then used as a texture.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint framebuffer;
    private readonly uint resolvedFramebuffer;
    private readonly uint depth;
    private readonly uint sampledColor;

    /// <param name="samples">0 for a plain picture, else the samples in a pixel.</param>
    public RenderTarget(int width, int height, int samples = 0)
    {
        (Width, Height, Samples) = (width, height, samples);
        TextureId = Gl.NewTexture();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        framebuffer = resolvedFramebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.AttachTexture(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, TextureId, 0);
        if (samples > 0)
        {
            framebuffer = Rlgl.LoadFramebuffer();
            Rlgl.EnableFramebuffer(framebuffer);
            sampledColor = AttachStorage(Gl.ColorAttachment, Gl.Rgba8);
        }

        depth = AttachStorage(Gl.DepthStencilAttachment, Gl.Depth24Stencil8);
        Rlgl.DisableFramebuffer();
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    /// <summary>Its rows run from the bottom.</summary>
    public uint TextureId { get; }

    public RenderTexture2D AsRaylibTarget => new() { Id = framebuffer, Texture = new() { Id = TextureId, Width = Width, Height = Height } };

    /// <summary>Keeps the target if it is of this kind, and otherwise replaces it.</summary>
    public static RenderTarget Ensure(ref RenderTarget? target, int width, int height, int samples = 0)
    {
        if (target is null || (target.Width, target.Height, target.Samples) != (width, height, samples))
        {
            target?.Dispose();
            target = new RenderTarget(width, height, samples);
        }

        return target;
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Averages the samples into the texture.</summary>
    public void Resolve()
    {
        if (Samples > 0)
        {
            Rlgl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
            Rlgl.BindFramebuffer(Gl.DrawFramebuffer, resolvedFramebuffer);
            Gl.Blit(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Linear);
        }
    }

    public Texture Read(bool isOpaque) => Readback.Of(resolvedFramebuffer, Width, Height, isOpaque);

    /// <summary>Four bytes a pixel, as many whole rows as fit, from the given one up.</summary>
    public void ReadRows(int first, Span<byte> into) => Readback.Rows(resolvedFramebuffer, first, Width, into.Length / (Width * 4), into);

    public void Dispose()
    {
        var framebuffers = stackalloc[] { framebuffer, resolvedFramebuffer };
        var renderbuffers = stackalloc[] { depth, sampledColor };
        Gl.DeleteFramebuffers(2, framebuffers);
        Gl.DeleteRenderbuffers(2, renderbuffers);
        Rlgl.UnloadTexture(TextureId);
    }

    private uint AttachStorage(uint attachment, uint format)
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        Gl.RenderbufferStorage(Gl.Renderbuffer, Samples, format, Width, Height);
        Gl.AttachRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, id);
        return id;
    }
}
