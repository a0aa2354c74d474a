namespace Featherbrain.Engine.Physics;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Convex Measure(Vector3 scale) =>
        Convex.Box(Vector3.Zero, Vector3.Max(Size * scale / 2f, new Vector3(Smallest)), Quaternion.Identity);
}
