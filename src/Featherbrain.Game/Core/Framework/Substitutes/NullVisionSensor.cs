/*
 * Reports nothing detected and no direction blocked, so MovementEngine keeps its wanted direction.
 */
namespace Featherbrain.Game.Core;

/// <summary>Stands in for an actor's missing vision sensor: it sees nothing.</summary>
public sealed class NullVisionSensor : IVisionSensor
{
    private static NullVisionSensor? instance;

    public static NullVisionSensor Instance => instance ??= new();

    public T? Detect<T>(float distance)
        where T : class
    {
        return null;
    }

    public bool Has(float distance, string objectTag) => false;

    public bool HasInDirection(Vector3 direction, float distance, LayerMask layerMask) => false;

    /// <summary>
    /// MovementEngine asks for this only after HasInDirection returns true, so it never steers by
    /// this zero vector.
    /// </summary>
    public Vector3 GetAvoidanceDirection(Vector3 forward, float distance, LayerMask layerMask) => Vector3.Zero;

    /// <summary>
    /// Leaves the shared instance usable for its other holders.
    /// </summary>
    public void Dispose()
    {
    }
}
