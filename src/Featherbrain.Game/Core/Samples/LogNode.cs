using Featherbrain.Engine.BehaviourTrees;

namespace Featherbrain.Game.Core;

/// <summary>A behaviour-tree leaf that logs a line and succeeds.</summary>
public sealed class LogNode : TreeNode
{
    public string message = "";

    public override NodeResult Execute()
    {
        Log.Info(message);
        return NodeResult.Success;
    }
}
