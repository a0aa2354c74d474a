namespace Featherbrain.Desktop.Rendering;

/// <summary>Switches the graphics card between our 3D passes and Raylib's own drawing.</summary>
internal static unsafe class DrawState
{
    /// <summary>Opaque, depth-tested, clockwise faces; when blending is switched on, colours are premultiplied.</summary>
    public static void Solid()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.FrontFace(Gl.Clockwise);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public static void Cull(bool hidesBackFaces) => Switch(Gl.CullFace, hidesBackFaces);

    public static void Mix(bool blends, bool writesDepth)
    {
        Switch(Gl.Blending, blends);
        if (writesDepth)
        {
            Rlgl.EnableDepthMask();
        }
        else
        {
            Rlgl.DisableDepthMask();
        }
    }

    /// <summary>As Raylib sets things up for 2D.</summary>
    public static void Flat()
    {
        Solid();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
    }

    private static void Switch(uint feature, bool on) => (on ? Gl.Enable : Gl.Disable)(feature);
}
