namespace Featherbrain.Engine.Graphics;

/// <summary>Draws a rigid mesh at its object.</summary>
public sealed class MeshRenderer : Renderer
{
    private bool isStatic;

    public required Mesh Mesh { get; set; }

    /// <summary>A promise that it keeps its mesh and place: it is merged with its neighbours and its shadow is drawn once.</summary>
    public bool IsStatic
    {
        get => isStatic;
        set => Refile(() => isStatic = value);
    }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected internal override void OnValidate() => Object.World.Get<RenderScene>().MeshAdded?.Invoke(Mesh);
}
