namespace Featherbrain.Game.Animals;

/// <summary>
/// A pickable insect with a state machine of its own, whose states are components on it, found by their class. Carried, it holds
/// still; let go, it starts its life over.
/// </summary>
public abstract class Insect : PickableItem, IStateMachineStartable
{
    public IRef<INPCState>[] states = [];
    public NPCStateMachine? stateMachine;

    protected Dictionary<Type, INPCState>? cachedStates;

    private readonly TagRegistration tags = new();

    public void StartStateMachine()
    {
        stateMachine = new NPCStateMachine();
        EnterFirstState();
    }

    /// <summary>Fails for a class that is not among <see cref="states"/>, leaving the state as it was.</summary>
    public void ChangeState<T>()
        where T : INPCState
    {
        TryCacheState();
        stateMachine?.ChangeState(cachedStates![typeof(T)]);
    }

    public void TryCacheState()
    {
        if (cachedStates is not null)
        {
            return;
        }

        cachedStates = new Dictionary<Type, INPCState>(8);
        foreach (var state in states)
        {
            var value = state.Value ?? throw new InvalidOperationException($"{Object.Name} has an empty state.");
            cachedStates.Add(value.GetType(), value);
        }
    }

    public override void OnPickup(Transform? hand, GripType gripType, bool useConfig)
    {
        base.OnPickup(hand, gripType, useConfig);
        EnterHoldState();
        isPickingUp = MarksPickingUp;
    }

    public override void OnDrop()
    {
        base.OnDrop();
        EnterFirstState();
        isPickingUp = false;
    }

    /// <summary>Whether it keeps <see cref="ItemBase.isPickingUp"/> up to date while carried.</summary>
    protected virtual bool MarksPickingUp => false;

    protected abstract void EnterFirstState();

    protected abstract void EnterHoldState();

    /// <summary>After the state's step, every frame.</summary>
    protected virtual void AfterStep()
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        tags.Register(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        tags.Unregister(this);
    }

    protected override void OnUpdate()
    {
        stateMachine?.Update();
        AfterStep();
    }
}
