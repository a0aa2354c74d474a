namespace Featherbrain.Engine.Behaviours;

/// <summary>A node of a behaviour tree.</summary>
public abstract class BehaviourNode
{
    public abstract NodeResult Execute();
}
