namespace Featherbrain.Game.Core;

/// <summary>An <see cref="IState"/> as a component that does nothing until overridden.</summary>
public class StateBehaviour : Component, IState
{
    public virtual void Initialize()
    {
    }

    public virtual void Enter()
    {
    }

    public virtual void Execute()
    {
    }

    public virtual void PhysicsExecute()
    {
    }

    public virtual void PostExecute()
    {
    }

    public virtual void CollisionEnterEvent(Collision collision)
    {
    }

    public virtual void Exit()
    {
    }
}
