namespace Featherbrain.Engine.Graphics;

/// <summary>Triangles that never change once made. Seen from outside they wind clockwise: (b - a) × (c - a) points out.</summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public string Name { get; init; } = "";
    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required Color[] Colors { get; init; }
    public required int[] Indices { get; init; }
    public Vector2[]? Uvs { get; init; }

    /// <summary>For a skinned mesh, the bones that move each vertex.</summary>
    public SkinWeight[]? Skin { get; init; }

    /// <summary>For each bone, the matrix from the mesh's space into the bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public IReadOnlyList<BlendShape> BlendShapes { get; init; } = [];

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => bounds ??= Bounds.Of(Positions);
}
