namespace Featherbrain.Content.Models.Scenery;

/// <summary>
/// The leafy part of a tree, as a cushion in the tree's own space (flatter top and bottom than a ball, as a crown is), that turns
/// see-through while it hides the bird.
/// </summary>
public sealed class SeeThroughCrown : Component
{
    public const float FadedAlpha = 0.3f;

    public required Vector3 centre;
    public required Vector3 radii;

    private MeshRenderer[] merged = [];

    public bool IsFaded { get; private set; }

    public bool Holds(Vector3 world)
    {
        var offset = (Transform.InverseTransformPoint(world) - centre) / radii;
        var across = (offset.X * offset.X) + (offset.Z * offset.Z);
        var up = offset.Y * offset.Y;
        return (across * across) + (up * up) < 1f;
    }

    public void Show(bool faded)
    {
        if (faded == IsFaded)
        {
            return;
        }

        IsFaded = faded;

        // Static scenery is merged into batches by material, so a faded tree is drawn on its own until it is restored.
        if (faded)
        {
            merged = Array.FindAll(Object.GetAllInChildren<MeshRenderer>(), mesh => mesh.IsStatic);
            Array.ForEach(merged, mesh => mesh.IsStatic = false);
            Object.MakeTransparent(FadedAlpha);
        }
        else
        {
            Object.RestoreToNormal();
            Array.ForEach(merged, mesh => mesh.IsStatic = true);
            merged = [];
        }
    }
}
