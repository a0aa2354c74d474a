/*
 * Wraps an NPCStateMachine in a component, passes on its event and current state, and updates it
 * every frame. Updates do nothing until Initialize or another change gives it a state.
 */
namespace Featherbrain.Game.Core;

/// <summary>A state machine that ticks itself, with a fixed list of states that are chosen by class.</summary>
public sealed class ComponentStateMachine : Component
{
    public INPCState? initialState;
    public List<INPCState> states = [];

    private readonly NPCStateMachine machine = new();
    private Dictionary<Type, INPCState>? cachedStates;

    public event Action? OnStateChanged
    {
        add => machine.OnStateChanged += value;
        remove => machine.OnStateChanged -= value;
    }

    public INPCState? CurrentState
    {
        get => machine.CurrentState;
        set => machine.CurrentState = value;
    }

    public void Initialize() => ChangeState(initialState);

    public void ChangeState(INPCState? newState) => machine.ChangeState(newState);

    public void ChangeState<T>()
        where T : INPCState
    {
        ChangeState(TryCachedState()[typeof(T)]);
    }

    protected override void OnUpdate() => machine.Update();

    /// <summary>
    /// Built on the first change by class and then kept, so later edits to the list go unseen. Two
    /// states of one class make ToDictionary throw.
    /// </summary>
    private Dictionary<Type, INPCState> TryCachedState() => cachedStates ??= states.ToDictionary(state => state.GetType());
}
