/*
 * Listens for hits from the start of a required quest until one of the required quests completes.
 * Each hit then passes two tests, the owner's name and membership of hitOwners, before it is
 * reported to the quest events.
 */
namespace Featherbrain.Game.Quests;

/// <summary>Reports each different victim of one kind that a watched object hits.</summary>
public sealed class HitOwnerCounter : QuestHandler
{
    public required string expectedOwnerName;
    public List<QuestSO> requiredQuests = [];

    private readonly HashSet<IOwner> hitOwners = new(4);

    protected override Action<QuestInstance> WhenQuestStarts => OnQuestStarted;

    protected override Action<QuestInstance> WhenQuestCompletes => OnQuestCompletedHandler;

    public void OnQuestStarted(QuestInstance questInstance)
    {
        if (requiredQuests.Contains(questInstance.questData))
        {
            Listen<OnHitOwner>(OnHitOwnerHandler);
        }
    }

    public void OnQuestCompletedHandler(QuestInstance instance)
    {
        if (requiredQuests.Contains(instance.questData))
        {
            StopListening();
        }
    }

    public void OnHitOwnerHandler(OnHitOwner message)
    {
        // The name is tested first, so other owners don't enter the set. Add returns false for an
        // owner already there: three hits on two matching owners make two reports.
        if (message.Owner.Name == expectedOwnerName && hitOwners.Add(message.Owner))
        {
            Report(QuestConditionType.Custom, "Hit" + message.Owner.Name);
        }
    }
}
