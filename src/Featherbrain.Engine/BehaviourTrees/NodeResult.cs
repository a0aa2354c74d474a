namespace Featherbrain.Engine.BehaviourTrees;

/// <summary>How a node's turn ended.</summary>
public enum NodeResult
{
    Success,
    Failure,
    Running,
}
