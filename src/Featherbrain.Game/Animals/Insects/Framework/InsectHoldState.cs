namespace Featherbrain.Game.Animals;

/// <summary>Carried: the hands move the insect, and it does nothing of its own.</summary>
public abstract class InsectHoldState : Component, INPCState
{
    public void OnEnter()
    {
    }

    void INPCState.OnUpdate()
    {
    }

    public void OnExit()
    {
    }
}
