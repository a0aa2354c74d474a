namespace Featherbrain.Engine.Physics;

/// <summary>A touch between two colliders, as one of them felt it.</summary>
/// <param name="OwnCollider">The collider that felt it.</param>
/// <param name="Collider">The other collider.</param>
/// <param name="Body">The other collider's body, if it has one.</param>
/// <param name="Point">Where they met.</param>
/// <param name="Normal">Points out of the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less one's own, just before they met.</param>
/// <param name="Impulse">The push received in that step, in newton seconds.</param>
public readonly record struct Collision(
    Collider OwnCollider, Collider Collider, Body? Body, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, Vector3 Impulse)
{
    /// <summary>The other object: that of the other body when there is one, else the collider's.</summary>
    public SceneObject Object => Body is null ? Collider.Object : Body.Object;

    public Transform Transform => Object.Transform;
}
