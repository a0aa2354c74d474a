namespace Featherbrain.Engine.BehaviourTrees;

/// <summary>One decision or deed in a behaviour tree.</summary>
public abstract class TreeNode
{
    public abstract NodeResult Execute();
}
