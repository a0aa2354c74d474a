namespace Featherbrain.Engine.Physics;

/// <summary>A ball that grows with the largest axis of its object's scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Convex Measure(Vector3 scale) =>
        Convex.Sphere(Vector3.Zero, MathF.Max(Smallest, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
}
