namespace Featherbrain.Game.Items;

/// <summary>Enables colliders at start when the player has got as far as a quest.</summary>
public sealed class EnableColliderIfReachedQuest : Component
{
    public required QuestSO quest;
    public Collider[] cols = [];

    protected override void OnStart()
    {
        if (QuestManager.Ins.currentQuestIndex >= QuestManager.Ins.IndexOf(quest))
        {
            cols.SetEnabled(true);
        }
    }
}
