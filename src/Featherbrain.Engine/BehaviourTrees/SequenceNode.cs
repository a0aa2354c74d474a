namespace Featherbrain.Engine.BehaviourTrees;

/// <summary>Runs its children in turn until one fails, and comes back to one that is still running.</summary>
public sealed class SequenceNode(params TreeNode[] children) : TreeNode
{
    private int current;

    public override NodeResult Execute()
    {
        var result = NodeResult.Success;
        while (current < children.Length && (result = children[current].Execute()) == NodeResult.Success)
        {
            current++;
        }

        if (result != NodeResult.Running)
        {
            current = 0;
        }

        return result;
    }
}
