namespace Featherbrain.Game.Core;

/// <summary>Takes an actor to a point.</summary>
public interface IMovementEngine
{
    event Action? OnReachedDestination;

    void MoveTo(Vector3 destination);

    void StopMoving();
}
