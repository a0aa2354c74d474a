namespace Featherbrain.Engine.Graphics;

/// <summary>Flat meshes for showing a texture: posters, photographs, little screens.</summary>
public static class Quad
{
    /// <summary>Centred on the origin, with the picture the right way round when seen from +Z.</summary>
    public static Mesh Upright(float width, float height)
    {
        Vector2[] uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        return new Mesh
        {
            Name = "Quad",
            Positions = [.. uvs.Select(uv => new Vector3((0.5f - uv.X) * width, (0.5f - uv.Y) * height, 0))],
            Normals = [.. uvs.Select(_ => Vec.Forward)],
            Colors = [.. uvs.Select(_ => Color.White)],
            Uvs = uvs,
            Indices = [0, 1, 2, 0, 2, 3],
        };
    }
}
