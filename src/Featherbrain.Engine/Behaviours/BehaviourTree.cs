namespace Featherbrain.Engine.Behaviours;

/// <summary>Executes its root every frame until that succeeds or fails.</summary>
public sealed class BehaviourTree : Component
{
    public required BehaviourNode Root { get; init; }

    public NodeResult Result { get; private set; } = NodeResult.Running;

    protected internal override void OnUpdate()
    {
        if (Result == NodeResult.Running)
        {
            Result = Root.Execute();
        }
    }
}
