/*
 * Compiles the plain or the instanced variant of one shader when a draw first needs it, and sets
 * the view's uniforms on each use.
 */
namespace Featherbrain.Desktop.Rendering;

/// <summary>A shader that needs no material, for single and for instanced meshes.</summary>
internal sealed class PlainShader(string name) : IDisposable
{
    private ShaderProgram? single;
    private ShaderProgram? instanced;

    public ShaderProgram Use(in Draw draw, View view)
    {
        // A draw with no instances takes the plain variant.
        var program = draw.Instances > 0 ? instanced ??= new ShaderProgram(name, "INSTANCED") : single ??= new ShaderProgram(name);
        program.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.Eye);
        return program;
    }

    public void Dispose()
    {
        single?.Dispose();
        instanced?.Dispose();
    }
}
