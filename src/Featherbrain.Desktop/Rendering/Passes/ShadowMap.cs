namespace Featherbrain.Desktop.Rendering;

/// <summary>How near to the sun things come, over one box of sun space; and a mask of where it reaches the floor.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const float TexelsOfLift = 1.2f;
    private const float SlopeBias = 2f;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint depths;
    private readonly uint mask;
    private readonly uint softMask = Gl.NewTexture();
    private readonly int firstSlot;
    private readonly (string Map, string Scale, string Offset, string Texel, string Lift) uniforms;
    private bool isSoft;

    public ShadowMap(string name, int size, int firstSlot)
    {
        Size = size;
        this.firstSlot = firstSlot;
        uniforms = ($"{name}Shadows", $"{name}Fit.scale", $"{name}Fit.offset", $"{name}Fit.texel", $"{name}Fit.lift");
        mask = Gl.NewTexture();
        SetMask(size, null);
        depths = Gl.NewTexture();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, size, size, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        Rlgl.DisableTexture();
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.AttachTexture(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depths, 0);
        Gl.AttachTexture(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, mask, 0);
        Rlgl.DisableFramebuffer();
    }

    public int Size { get; }
    public Bounds Box { get; set; }

    /// <summary>In metres.</summary>
    public float TexelSize => MathF.Max(Box.Size.X, Box.Size.Y) / Size;

    public void Fill(View view, DrawList casters, PlainShader shader)
    {
        if (isSoft)
        {
            isSoft = false;
            Rlgl.EnableTexture(mask);
            SetMask(Size, null);
        }

        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        DrawState.Solid();
        Rlgl.ClearColor(255, 255, 255, 255);
        Gl.Clear(Gl.DepthBit | Gl.ColorBit);
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, 2);
        foreach (ref readonly var draw in casters.Opaque)
        {
            DrawState.Cull(!draw.Material.IsDoubleSided);
            var program = shader.Use(draw, view);
            program.Set("floorDepth", (-MeshChunk.FloorHeight - Box.Min.Z) / Box.Size.Z);
            casters.Submit(draw, program);
        }

        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
    }

    /// <summary>
    /// Reads the mask at half size from now on, blurred once more, which takes the steps out of the shadows of thin bars
    /// and lets the floor look it up with a single tap. Each half-size pixel is the average of four, filtered straight
    /// into a texture of its own; the full-size mask gives up its memory until the next fill.
    /// </summary>
    public void Soften()
    {
        var half = Size / 2;
        Rlgl.EnableTexture(softMask);
        SetMask(half, null);
        var halved = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(halved);
        Gl.AttachTexture(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, softMask, 0);
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.Blit(0, 0, Size, Size, 0, 0, half, half, Gl.ColorBit, Gl.Linear);
        Rlgl.DisableFramebuffer();
        Gl.DeleteFramebuffers(1, &halved);
        var pixels = new byte[half * half];
        fixed (byte* softened = pixels)
        {
            Gl.GetTexImage(Gl.Texture2D, 0, Gl.Red, Gl.UnsignedByte, softened);
            MaskBlur.Apply(pixels, half);
            SetMask(half, softened);
        }

        Rlgl.EnableTexture(mask);
        SetMask(1, null);
        Rlgl.DisableTexture();
        isSoft = true;
    }

    public void Apply(ShaderProgram program, bool forFloor)
    {
        var slot = forFloor ? firstSlot + 1 : firstSlot;
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(!forFloor ? depths : isSoft ? softMask : mask);
        Rlgl.ActiveTextureSlot(0);
        program.Set(uniforms.Map, slot);
        program.Set(uniforms.Scale, Vector3.One / Box.Size);
        program.Set(uniforms.Offset, -Box.Min / Box.Size);
        program.Set(uniforms.Texel, 1f / Size);
        program.Set(uniforms.Lift, TexelSize * TexelsOfLift);
    }

    public void Dispose()
    {
        var id = framebuffer;
        Gl.DeleteFramebuffers(1, &id);
        Rlgl.UnloadTexture(depths);
        Rlgl.UnloadTexture(mask);
        Rlgl.UnloadTexture(softMask);
    }

    /// <summary>Gives the bound mask one level of this size.</summary>
    private static void SetMask(int size, byte* pixels)
    {
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Red8, size, size, 0, Gl.Red, Gl.UnsignedByte, pixels);
        Gl.TexParameter(Gl.Texture2D, Gl.MaxLevel, 0);
    }
}
