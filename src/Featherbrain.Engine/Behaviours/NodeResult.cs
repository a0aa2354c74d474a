namespace Featherbrain.Engine.Behaviours;

/// <summary>How a node of a behaviour tree ended its turn.</summary>
public enum NodeResult
{
    Success,
    Failure,
    Running,
}
