namespace Featherbrain.Game.Animals;

/// <summary>An insect that lives only once the spawner has put it out.</summary>
public interface IStateMachineStartable
{
    void StartStateMachine();
}
