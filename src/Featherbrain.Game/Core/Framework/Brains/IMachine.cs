/*
 * Lets callers register states under a class and switch between them by that class, given either
 * as a type argument or as a runtime Type.
 */
namespace Featherbrain.Game.Core;

/// <summary>A state machine whose states are registered by class.</summary>
public interface IMachine
{
    IState? CurrentState { get; }

    bool IsInitialized { get; }

    void Initialize();

    void Add<TState>(TState state)
        where TState : IState;

    void Remove<TState>()
        where TState : IState;

    void ChangeState<TState>()
        where TState : IState;

    void ChangeState(Type stateType);

    TState GetState<TState>()
        where TState : IState;
}
