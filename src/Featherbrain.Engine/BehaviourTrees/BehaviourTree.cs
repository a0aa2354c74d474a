namespace Featherbrain.Engine.BehaviourTrees;

/// <summary>Runs a tree once a frame.</summary>
public sealed class BehaviourTree : Component
{
    public required TreeNode Root { get; init; }

    protected internal override void OnUpdate() => Root.Execute();
}
