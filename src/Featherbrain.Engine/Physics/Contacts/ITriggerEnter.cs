namespace Featherbrain.Engine.Physics;

/// <summary>Told when an overlap with a trigger begins, on the objects of both colliders and of their bodies.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
