/*
 * Keeps states in a lookup keyed by class and switches between them on request. Initialize runs
 * once: it fills the lookup from the assigned references, initializes each state and sets the
 * first one. ChangeState then exits the old state and enters the new one.
 */
namespace Featherbrain.Game.Core;

/// <summary>An <see cref="IMachine"/> as a component. Unlike the NPC machines it re-enters a state that is asked for again.</summary>
public class MachineBehaviour : Component, IMachine
{
    public IRef<IState> initialState = new();
    public IRef<IState>[] states = [];

    private readonly OrderedDictionary<Type, IState> stateLookup = [];

    public IState? CurrentState { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Makes the initial state current without entering it.</summary>
    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        foreach (var reference in states)
        {
            if (reference.Value is { } state)
            {
                // The first state of a class wins, and so does one put in by Add before this ran.
                stateLookup.TryAdd(state.GetType(), state);
            }
        }

        // The copy lets a state's Initialize add or remove states without breaking the loop; a
        // state added that way is not initialized here.
        foreach (var state in stateLookup.Values.ToArray())
        {
            state.Initialize();
        }

        CurrentState = initialState.Value;
    }

    public void Add<TState>(TState state)
        where TState : IState
    {
        // The key is the type argument, not the object's own class, and a key already taken keeps
        // its old state.
        stateLookup.TryAdd(typeof(TState), state);
    }

    public void Remove<TState>()
        where TState : IState
    {
        stateLookup.Remove(typeof(TState));
    }

    public TState GetState<TState>()
        where TState : IState
    {
        return (TState)Lookup(typeof(TState));
    }

    public void ChangeState<TState>()
        where TState : IState
    {
        ChangeState(typeof(TState));
    }

    public void ChangeState(Type stateType)
    {
        var previous = CurrentState;
        // An unknown class throws here, before the current state is replaced or exited. During
        // Exit, CurrentState is already the new state.
        CurrentState = Lookup(stateType);
        previous?.Exit();
        CurrentState.Enter();
    }

    private IState Lookup(Type stateType)
    {
        return stateLookup.TryGetValue(stateType, out var state)
            ? state
            : throw new KeyNotFoundException($"State {stateType.Name} not found");
    }
}
