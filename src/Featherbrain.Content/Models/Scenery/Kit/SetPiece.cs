namespace Featherbrain.Content.Models.Scenery;

/// <summary>A model of scenery together with what makes it solid.</summary>
public sealed class SetPiece(string name, Action<ModelBuilder> recipe, params Solid[] solids)
{
    public Model Model { get; } = new(name, recipe);

    public Material? Material { get; init; }

    public bool CastsShadow { get; init; } = true;

    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Leaves that the camera may find itself in or behind, as a ball: centre and radii in the model's space.</summary>
    public (Vector3 Centre, Vector3 Radii)? Crown { get; init; }

    /// <summary>Adds the model and its colliders as a child that is free to move: a door, a flap, a shelf.</summary>
    public SceneObject AddTo(SceneObject parent, Xyz at = default, Xyz turn = default)
    {
        var piece = parent.AddModel(Model, at, turn, Material);
        foreach (var renderer in piece.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.CastsShadow = CastsShadow;
            renderer.DrawDistance = DrawDistance;
        }

        foreach (var solid in solids)
        {
            solid.AddTo(piece);
        }

        if (Crown is var (centre, radii))
        {
            piece.Add(new SeeThroughCrown { centre = centre, radii = radii });
        }

        return piece;
    }
}
