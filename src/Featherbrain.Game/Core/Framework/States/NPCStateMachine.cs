namespace Featherbrain.Game.Core;

/// <summary>Holds a character's current state. Its owner ticks it.</summary>
public sealed class NPCStateMachine
{
    public event Action? OnStateChanged;

    /// <summary>Writing it swaps the state silently: no exit, entry or event.</summary>
    public INPCState? CurrentState { get; set; }

    /// <summary>A state of the same class as the current one is ignored, even when it is another object.</summary>
    public void ChangeState(INPCState? newState)
    {
        if (CurrentState?.GetType() == newState?.GetType())
        {
            return;
        }

        CurrentState?.OnExit();
        CurrentState = newState;
        newState?.OnEnter();
        OnStateChanged?.Invoke();
    }

    public void Update() => CurrentState?.OnUpdate();
}
