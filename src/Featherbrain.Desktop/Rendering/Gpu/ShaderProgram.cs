/*
 * Builds a shader program from embedded source and sets its uniforms by name. The constructor
 * joins the common source, the named file and the switches into two stage texts and throws if they
 * do not compile. Call Use before Set, because uniforms go to the program in use; the public Set
 * methods end in Locate, which asks the driver for a name only once.
 */
namespace Featherbrain.Desktop.Rendering;

/// <summary>One of the embedded shader files, compiled with a set of switches. Each file holds both stages.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader;

    public ShaderProgram(string name, params string[] switches)
    {
        var source = Read("common") + Read(name);
        var header = "#version 330\n" + string.Concat(switches.Select(on => $"#define {on}\n"));
        // VERTEX is defined for the vertex stage alone, which is how one file serves both. The
        // version line must stay ahead of the defines and the source, as GLSL requires.
        var vertexStage = $"{header}#define VERTEX\n{source}";
        shader = Raylib.LoadShaderFromMemory(vertexStage, header + source);
        // Raylib hands back its default shader when compiling fails, so an id of zero is not the
        // only sign.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            // Once more, for the compiler's complaints: Raylib prints them among warnings that are otherwise only noise.
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.LoadShaderFromMemory(vertexStage, header + source);
            throw new InvalidOperationException($"The {name} shader does not compile on this graphics driver.");
        }
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    /// <summary>Makes Raylib's own batch draw with this, until <see cref="Raylib.EndShaderMode"/>.</summary>
    public void BeginBatch()
    {
        Raylib.BeginShaderMode(shader);
        // Makes the program current at once, so that Set can follow directly.
        Use();
    }

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>
    /// System.Numerics multiplies row vectors, while Raylib lays its matrices out for column
    /// vectors.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Set(string name, void* value, ShaderUniformDataType type) => Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            // A name the shader lacks is remembered as -1, which OpenGL ignores when it is set.
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        }

        return location;
    }
}
