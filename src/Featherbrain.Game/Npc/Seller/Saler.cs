/*
 * Initialises its state machine on waking and does nothing else itself.
 */
namespace Featherbrain.Game.Npc;

/// <summary>The souvenir seller.</summary>
public sealed class Saler : Component
{
    public required ComponentStateMachine stateMachine;

    protected override void OnWake() => stateMachine.Initialize();
}
