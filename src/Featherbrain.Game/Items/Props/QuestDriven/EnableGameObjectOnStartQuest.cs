namespace Featherbrain.Game.Items;

/// <summary>Shows objects when one of its quests starts.</summary>
public sealed class EnableGameObjectOnStartQuest : QuestActiveSetter
{
    protected override ref Action<QuestInstance>? Moment => ref QuestEvents.OnQuestStarted;

    protected override bool SwitchesOn => true;
}
