namespace Featherbrain.Desktop.Rendering;

/// <summary>One call to the graphics card: some runs of a mesh's indices, with one material.</summary>
internal readonly record struct Draw(GpuMesh Mesh, Renderer Renderer, Bounds Bounds, float Range)
{
    public Material Material { get; init; } = Renderer.Material;
    public Matrix4x4 Model { get; init; } = Matrix4x4.Identity;

    public bool IsFloor { get; init; }

    /// <summary>0 when it is not instanced.</summary>
    public int Instances { get; init; }

    /// <summary>Where its runs are in the <see cref="DrawList"/>.</summary>
    public (int First, int Count) Runs { get; init; }

    public bool IsOpaque => Material.Shading != Shading.Occluded && Material.Blend == Blend.Opaque;

    /// <summary>A shader value: the renderer's own if it has one, else the material's.</summary>
    public bool TryGet(string name, out Vector4 value) =>
        (Renderer.HasProperties && Renderer.Properties.TryGet(name, out value)) || Material.TryGet(name, out value);

    public Vector4 Get(string name) => TryGet(name, out var value) ? value : default;
}
