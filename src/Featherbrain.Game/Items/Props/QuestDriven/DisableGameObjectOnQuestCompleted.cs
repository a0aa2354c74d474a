namespace Featherbrain.Game.Items;

/// <summary>Hides objects when one of its quests is completed.</summary>
public sealed class DisableGameObjectOnQuestCompleted : QuestActiveSetter
{
    protected override ref Action<QuestInstance>? Moment => ref QuestEvents.OnQuestCompleted;

    protected override bool SwitchesOn => false;
}
