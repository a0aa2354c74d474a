namespace Featherbrain.Engine.Graphics;

/// <summary>A mesh's triangles arranged for drawing. Every level uses the mesh's own vertices, so skin and shapes still apply.</summary>
public sealed record MeshLayout(int[] Indices, MeshChunk[] Chunks)
{
    public static MeshLayout Whole(Mesh mesh) => new(mesh.Indices, [new(mesh.Bounds, [new(0, mesh.Indices.Length, 0)])]);

    public static MeshLayout Simplified(Mesh mesh) => Whole(mesh);
}
