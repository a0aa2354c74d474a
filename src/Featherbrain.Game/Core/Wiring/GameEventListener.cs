namespace Featherbrain.Game.Core;

/// <summary>Runs its callbacks whenever a <see cref="GameEvent"/> is raised while it is enabled.</summary>
public sealed class GameEventListener : Component
{
    public required GameEvent @event;
    public Action? onRaised;

    protected override void OnEnable() => @event.OnRaised += Respond;

    protected override void OnDisable() => @event.OnRaised -= Respond;

    private void Respond() => onRaised?.Invoke();
}
