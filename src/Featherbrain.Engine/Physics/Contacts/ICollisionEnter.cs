namespace Featherbrain.Engine.Physics;

/// <summary>Told when two solid colliders begin to touch, on the objects of both colliders and of their bodies.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}
