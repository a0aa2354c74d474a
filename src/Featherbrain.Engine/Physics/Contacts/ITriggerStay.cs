namespace Featherbrain.Engine.Physics;

/// <summary>Told after every physics step in which an overlap with a trigger goes on.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
