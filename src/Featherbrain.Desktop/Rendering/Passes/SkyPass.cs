/*
 * Covers the screen with one triangle and gives the sky shader what it needs to turn a screen
 * position into a direction in the world.
 */
namespace Featherbrain.Desktop.Rendering;

/// <summary>Paints the sky wherever nothing opaque was drawn.</summary>
internal sealed class SkyPass : IDisposable
{
    private readonly ShaderProgram program = new("sky");
    private readonly ScreenTriangle triangle = new();

    public void Draw(Sky sky, Vector3 toSun, View view)
    {
        // Undoes the projection's scales: with M11 = 2, the screen's edge lies 0.5 sideways for
        // each unit ahead. The transposed view rotation, being its inverse, then turns that into
        // world space.
        var spread = Matrix4x4.CreateScale(1 / view.Projection.M11, 1 / view.Projection.M22, 1);
        program.Use();
        program.Set("screenToSight", spread * Matrix4x4.Transpose(view.WorldToView));
        program.Set("horizon", sky.Horizon);
        program.Set("zenith", sky.Zenith);
        program.Set("toSun", toSun);
        triangle.Draw();
    }

    public void Dispose()
    {
        program.Dispose();
        triangle.Dispose();
    }
}
