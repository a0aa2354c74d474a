/*
 * Answers OnQuestStarted while enabled by renting the quest's prefab from the pool and placing it
 * at the entry's spawn point, or at its own place.
 */
namespace Featherbrain.Game.Quests;

/// <summary>Places an object each time its quest starts. Nothing takes the objects back.</summary>
public sealed class QuestObjectSpawner : Component
{
    public Dictionary<QuestSO, SpawnInfo> questSpawns = [];

    protected override void OnEnable() => QuestEvents.OnQuestStarted += OnQuestStarted;

    protected override void OnDisable() => QuestEvents.OnQuestStarted -= OnQuestStarted;

    private void OnQuestStarted(QuestInstance quest)
    {
        // A quest without an entry, or an entry without a prefab, places nothing.
        if (questSpawns.TryGetValue(quest.questData, out var info) && info.prefab is not null)
        {
            var point = info.spawnPoint.OrNull() ?? Transform;
            info.instance = Pool.Rent(info.prefab, point.Position, point.Rotation);
        }
    }
}
