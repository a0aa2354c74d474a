namespace Featherbrain.Game.Core;

/// <summary>A state of an <see cref="IMachine"/>. The machine enters and exits it; the machine's owner drives the rest.</summary>
public interface IState
{
    void Initialize();

    void Enter();

    void Execute();

    void PhysicsExecute();

    void PostExecute();

    void CollisionEnterEvent(Collision collision);

    void Exit();
}
