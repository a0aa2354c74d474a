using Featherbrain.Engine.Behaviours;

namespace Featherbrain.Game.Core;

/// <summary>A behaviour-tree leaf that logs a line and succeeds.</summary>
public sealed class LogNode : BehaviourNode
{
    public string message = "";

    public override NodeResult Execute()
    {
        Log.Info(message);
        return NodeResult.Success;
    }
}
