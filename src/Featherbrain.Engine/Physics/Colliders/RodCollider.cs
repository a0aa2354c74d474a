namespace Featherbrain.Engine.Physics;

/// <summary>A collider that is round about one of its object's axes.</summary>
public abstract class RodCollider : Collider
{
    private static readonly Quaternion AlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
    private static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From end to end, caps included.</summary>
    public float Height { get; set => Change(ref field, value); } = 2f;

    public Axis Axis { get; set => Change(ref field, value); } = Axis.Y;

    /// <summary>A further turn about its centre, for a limb that hangs askew.</summary>
    public Quaternion Slant { get; set => Change(ref field, value); } = Quaternion.Identity;

    internal sealed override Convex Measure(Vector3 scale)
    {
        var (rotation, along, across) = Axis switch
        {
            Axis.X => (AlongX, scale.X, MathF.Max(scale.Y, scale.Z)),
            Axis.Z => (AlongZ, scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (Quaternion.Identity, scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        return Measure(Slant * rotation, MathF.Max(Smallest, Radius * across), MathF.Max(Smallest, Height * along / 2f));
    }

    private protected abstract Convex Measure(Quaternion rotation, float radius, float halfHeight);
}
