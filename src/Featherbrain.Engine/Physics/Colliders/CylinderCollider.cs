/*
 * Gives RodCollider a core of radius and half height without skin, which keeps the ends flat.
 */
namespace Featherbrain.Engine.Physics;

/// <summary>A rod with flat ends.</summary>
public sealed class CylinderCollider : RodCollider
{
    private protected override Convex Measure(Quaternion rotation, float radius, float halfHeight) =>
        new(Vector3.Zero, rotation, new Vector3(radius, halfHeight, radius), 0f, IsCylinder: true);
}
