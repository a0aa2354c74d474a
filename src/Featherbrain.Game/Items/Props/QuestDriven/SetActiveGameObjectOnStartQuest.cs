namespace Featherbrain.Game.Items;

/// <summary>Shows or hides objects when one of its quests starts.</summary>
public sealed class SetActiveGameObjectOnStartQuest : QuestActiveSetter
{
    public bool isActive;

    protected override ref Action<QuestInstance>? Moment => ref QuestEvents.OnQuestStarted;

    protected override bool SwitchesOn => isActive;
}
