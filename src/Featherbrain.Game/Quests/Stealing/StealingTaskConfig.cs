namespace Featherbrain.Game.Quests;

/// <summary>What visitors bring for the steps that ask for a theft or a photograph.</summary>
public sealed class StealingTaskConfig
{
    public TaskItemMapping[] taskMappings = [];

    public TaskItemMapping? GetMapping(string targetId) => Array.Find(taskMappings, mapping => mapping.targetId == targetId);
}
