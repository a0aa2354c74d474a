namespace Featherbrain.Engine.Graphics;

/// <summary>A corner of a triangle, laid out as the graphics card reads it.</summary>
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>A byte a channel, red lowest.</summary>
    public uint Color;

    public static uint Pack(Color color)
    {
        var bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public static Vertex Of(Mesh mesh, int index) => new()
    {
        Position = mesh.Positions[index],
        Normal = mesh.Normals[index],
        Uv = mesh.Uvs?[index] ?? default,
        Color = Pack(mesh.Colors[index]),
    };

    public static Vertex[] ArrayOf(Mesh mesh) => [.. Enumerable.Range(0, mesh.Positions.Length).Select(index => Of(mesh, index))];
}
