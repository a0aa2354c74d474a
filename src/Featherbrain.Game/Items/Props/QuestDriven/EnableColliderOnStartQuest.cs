/*
 * Listens for quest starts while enabled and turns its colliders on when the started quest is in
 * its list. It never turns them off, and it misses quests that start while it is disabled.
 */
namespace Featherbrain.Game.Items;

/// <summary>Enables colliders when one of its quests starts.</summary>
public sealed class EnableColliderOnStartQuest : Component
{
    public List<QuestSO> quests = [];
    public Collider[] cols = [];

    protected override void OnEnable() => QuestEvents.OnQuestStarted += OnQuestStarted;

    protected override void OnDisable() => QuestEvents.OnQuestStarted -= OnQuestStarted;

    private void OnQuestStarted(QuestInstance quest)
    {
        if (quests.Contains(quest.questData))
        {
            cols.SetEnabled(true);
        }
    }
}
