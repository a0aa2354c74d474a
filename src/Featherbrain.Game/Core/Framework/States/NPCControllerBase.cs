namespace Featherbrain.Game.Core;

/// <summary>The base of characters that run an <see cref="NPCStateMachine"/>. Overrides of its hooks call the base first.</summary>
public abstract class NPCControllerBase : Component, INPCController
{
    protected NPCStateMachine? stateMachine;

    public virtual void ChangeState(INPCState? newState) => stateMachine?.ChangeState(newState);

    public INPCState? GetCurrentState() => stateMachine?.CurrentState;

    public Transform GetTransform() => Transform;

    protected override void OnWake() => stateMachine = new NPCStateMachine();

    protected override void OnStart() => InitializeStateMachine();

    protected override void OnUpdate() => stateMachine?.Update();

    /// <summary>Enters the character's first state.</summary>
    protected abstract void InitializeStateMachine();
}
