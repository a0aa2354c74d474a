namespace Featherbrain.Engine.Physics;

/// <summary>Told when an overlap with a trigger ends, unless it ends because a collider was switched off.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
