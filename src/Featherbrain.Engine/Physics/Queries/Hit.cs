namespace Featherbrain.Engine.Physics;

/// <summary>Where a ray or a swept shape met a collider. The normal points out of the collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;

    /// <summary>The object of the collider's body when it has one, else the collider's own.</summary>
    public SceneObject Object => Body?.Object ?? Collider.Object;

    public Transform Transform => Object.Transform;
}
