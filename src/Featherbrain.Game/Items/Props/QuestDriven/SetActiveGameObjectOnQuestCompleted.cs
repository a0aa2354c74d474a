namespace Featherbrain.Game.Items;

/// <summary>Shows or hides objects when one of its quests is completed.</summary>
public sealed class SetActiveGameObjectOnQuestCompleted : QuestActiveSetter
{
    public bool isActive;

    protected override ref Action<QuestInstance>? Moment => ref QuestEvents.OnQuestCompleted;

    protected override bool SwitchesOn => isActive;
}
