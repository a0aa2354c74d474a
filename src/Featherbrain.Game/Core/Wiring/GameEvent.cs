namespace Featherbrain.Game.Core;

/// <summary>An event as an asset, so that raisers and listeners need not know each other.</summary>
public sealed class GameEvent
{
    public event Action? OnRaised;

    public void Raise() => OnRaised?.Invoke();
}
