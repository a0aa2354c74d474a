namespace Featherbrain.Game.Animals;

/// <summary>A state of Pip once he is out of his cage. One component each, so a state keeps its fields from visit to visit.</summary>
public abstract class LittleMonkeyBaseState : Component, INPCState
{
    private readonly VisitCancellation visit = new();

    public abstract void OnEnter();

    void INPCState.OnUpdate() => OnStateUpdate();

    public virtual void OnExit()
    {
    }

    public virtual bool CanTransitionTo(Type stateType) => false;

    protected virtual void OnStateUpdate()
    {
    }

    /// <summary>A token that ends with this visit of the state, or with the component.</summary>
    protected CancellationToken BeginVisit() => visit.Renew(DestroyToken);

    protected void EndVisit() => visit.Cancel();
}
