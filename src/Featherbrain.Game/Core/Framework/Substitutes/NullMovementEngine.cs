namespace Featherbrain.Game.Core;

/// <summary>Stands in for an actor's missing movement engine: it arrives at once. All its users share one list of handlers.</summary>
public sealed class NullMovementEngine : IMovementEngine
{
    private static NullMovementEngine? instance;

    public event Action? OnReachedDestination;

    public static NullMovementEngine Instance => instance ??= new();

    public void MoveTo(Vector3 destination) => OnReachedDestination?.Invoke();

    public void StopMoving()
    {
    }

    internal static void Reset() => instance = null;
}
