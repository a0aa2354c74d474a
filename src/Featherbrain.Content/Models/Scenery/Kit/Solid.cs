namespace Featherbrain.Content.Models.Scenery;

/// <summary>One primitive collider of a piece of scenery. Primitives, because small things fall through triangle meshes.</summary>
public sealed record Solid(Vector3 Centre, Func<Collider> MakeCollider)
{
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Surface Surface { get; init; } = Surface.Wall;

    public static Solid Box(Xyz centre, Xyz size) => new(centre, () => new BoxCollider { Size = size });

    /// <summary>A box given by the middle of its foot.</summary>
    public static Solid Block(Xyz foot, Xyz size) => Box(foot.Value + Vec.Up * (size.Value.Y / 2), size);

    /// <summary>An upright cylinder given by its foot.</summary>
    public static Solid Post(Xyz foot, double radius, double height) =>
        new(foot.Value + Vec.Up * (float)(height / 2), () => new CylinderCollider { Radius = (float)radius, Height = (float)height });

    public static Solid Ball(Xyz centre, double radius) => new(centre, () => new SphereCollider { Radius = (float)radius });

    /// <summary>A beam with a flat top, on which the bird can keep its feet.</summary>
    public static Solid Beam(Xyz from, Xyz to, double width, double height)
    {
        var span = to.Value - from.Value;
        return Box(from.Value + span / 2, (width, height, span.Length())) with { Rotation = Quat.LookAlong(span) };
    }

    public Solid Turned(double x, double y, double z) => this with { Rotation = Quat.Euler((float)x, (float)y, (float)z) };

    public Solid As(Surface surface) => this with { Surface = surface };

    /// <summary>This solid and its image on the other side of X.</summary>
    public Solid[] Mirrored() =>
        [this, this with { Centre = Centre with { X = -Centre.X }, Rotation = Rotation with { Y = -Rotation.Y, Z = -Rotation.Z } }];

    public SceneObject AddTo(SceneObject parent)
    {
        var solid = parent.AddChild(parent.Name + " collider", Centre);
        solid.Transform.LocalRotation = Rotation;
        solid.Layer = Surface.Layer;
        solid.Tag = Surface.Tag;
        solid.Add(MakeCollider());
        return solid;
    }
}
