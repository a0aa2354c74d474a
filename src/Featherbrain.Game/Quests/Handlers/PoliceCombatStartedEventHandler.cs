/*
 * Listens for the start of police combat from the time one of triggerQuests begins, and reports it
 * under a fixed id. No completion handler is supplied, so listening ends when a quest outside the
 * list starts or the component is disabled.
 */
namespace Featherbrain.Game.Quests;

/// <summary>Reports each time the police officer squares up, during its quests.</summary>
public sealed class PoliceCombatStartedEventHandler : QuestHandler
{
    public const string PoliceChase = "PoliceChase";

    public QuestSO[] triggerQuests = [];

    protected override Action<QuestInstance> WhenQuestStarts => TrySubscribeEvents;

    public void TrySubscribeEvents(QuestInstance instance)
    {
        if (triggerQuests.Contains(instance.questData))
        {
            Listen<OnPoliceStartedCombat>(OnPoliceStartedCombatHandler);
        }
        else
        {
            StopListening();
        }
    }

    public void OnPoliceStartedCombatHandler(OnPoliceStartedCombat message) => Report(QuestConditionType.Custom, PoliceChase);
}
