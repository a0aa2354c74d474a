namespace Featherbrain.Desktop.Rendering;

/// <summary>Copies the scene to the bound target, smoothing its edges if it has one sample a pixel, and adds the vignette.</summary>
internal sealed class FinishPass : IDisposable
{
    private readonly ShaderProgram copying = new("finish");
    private readonly ShaderProgram smoothing = new("finish", "SMOOTH_EDGES");
    private readonly ScreenTriangle triangle = new();

    public void Draw(RenderTarget scene, Vignette? vignette)
    {
        var program = scene.Samples > 0 ? copying : smoothing;
        DrawState.Solid();
        Rlgl.DisableDepthTest();
        program.Use();
        program.Set("pixel", Vector2.One / new Vector2(scene.Width, scene.Height));
        program.Set("vignette", vignette?.Color.WithAlpha(vignette.Intensity) ?? Color.Clear);
        Rlgl.EnableTexture(scene.TextureId);
        triangle.Draw();
        Rlgl.DisableTexture();
        DrawState.Flat();
    }

    public void Dispose()
    {
        copying.Dispose();
        smoothing.Dispose();
        triangle.Dispose();
    }
}
