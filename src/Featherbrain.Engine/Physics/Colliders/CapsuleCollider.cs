/*
 * Gives RodCollider a segment thickened by the radius; a height under two radii leaves a sphere.
 */
namespace Featherbrain.Engine.Physics;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : RodCollider
{
    private protected override Convex Measure(Quaternion rotation, float radius, float halfHeight) =>
        new(Vector3.Zero, rotation, new Vector3(0f, MathF.Max(0f, halfHeight - radius), 0f), radius);
}
