namespace Featherbrain.Game.Core;

/// <summary>What an actor sees ahead, and where the way is free. Directions are in world space.</summary>
public interface IVisionSensor : IDisposable
{
    T? Detect<T>(float distance)
        where T : class;

    bool Has(float distance, string objectTag);

    bool HasInDirection(Vector3 direction, float distance, LayerMask layerMask);

    Vector3 GetAvoidanceDirection(Vector3 forward, float distance, LayerMask layerMask);
}
