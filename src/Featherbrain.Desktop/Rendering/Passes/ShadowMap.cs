namespace Featherbrain.Desktop.Rendering;

/// <summary>How near to the sun things come, over one box of sun space.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const float TexelsOfLift = 1.2f;
    private const float SlopeBias = 2f;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint texture = Gl.NewTexture();
    private readonly int slot;
    private readonly (string Map, string Scale, string Offset, string Texel, string Lift) uniforms;

    public ShadowMap(string name, int size, int slot)
    {
        Size = size;
        this.slot = slot;
        uniforms = ($"{name}Shadows", $"{name}Fit.scale", $"{name}Fit.offset", $"{name}Fit.texel", $"{name}Fit.lift");
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, size, size, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        Rlgl.DisableTexture();
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.AttachTexture(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        Gl.DrawBuffer(Gl.Zero);
        Gl.ReadBuffer(Gl.Zero);
        Rlgl.DisableFramebuffer();
    }

    public int Size { get; }
    public Bounds Box { get; set; }

    /// <summary>In metres.</summary>
    public float TexelSize => MathF.Max(Box.Size.X, Box.Size.Y) / Size;

    public void Fill(View view, DrawList casters, PlainShader shader)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        DrawState.Solid();
        Gl.Clear(Gl.DepthBit);
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, 2);
        foreach (ref readonly var draw in casters.Opaque)
        {
            DrawState.Cull(!draw.Material.IsDoubleSided);
            casters.Submit(draw, shader.Use(draw, view));
        }

        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
    }

    public void Apply(ShaderProgram program)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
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
        Rlgl.UnloadTexture(texture);
    }
}
