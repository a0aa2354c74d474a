namespace Featherbrain.Engine.BehaviourTrees;

/// <summary>Does a chore when its branch is entered, and again at intervals while the branch keeps running.</summary>
public abstract class ServiceNode : TreeNode
{
    private float dueAt;

    public TreeNode? Child { get; init; }
    public float Interval { get; init; } = 1f;

    public sealed override NodeResult Execute()
    {
        if (Time.Now >= dueAt)
        {
            dueAt = Time.Now + Interval;
            Serve();
        }

        var result = Child?.Execute() ?? NodeResult.Success;
        if (result != NodeResult.Running)
        {
            dueAt = 0f;
        }

        return result;
    }

    protected abstract void Serve();
}
