namespace Featherbrain.Game.Core;

/// <summary>Raises a <see cref="GameEvent"/> for a button or an animation.</summary>
public sealed class GameEventRaiser : Component
{
    public required GameEvent @event;

    public void Raise() => @event.Raise();
}
