/*
 * When a quest listed in questSos starts, the detector is armed and its set of owners emptied.
 * Particle contacts then look up an IOwnable on the struck object and report when its owner is new
 * to the set. A completed quest disarms it.
 */
namespace Featherbrain.Game.Items;

/// <summary>During its quests, reports everybody whom its jet touches, once each.</summary>
public sealed class OwnerDetectorOnParticleCollision : QuestHandler, IParticleContact
{
    private static readonly FoundOn<SceneObject, IOwnable> Ownables = new(static struck => struck.Get<IOwnable>());

    public required string questTriggerMessage;
    public List<QuestSO> questSos = [];

    // Things that belong to nobody count as one more owner.
    private readonly HashSet<IOwner?> detectedOwner = new(4);
    private bool isEnabled;

    protected override Action<QuestInstance> WhenQuestStarts => TryEnable;

    protected override Action<QuestInstance> WhenQuestCompletes => TryDisable;

    public void TryEnable(QuestInstance quest)
    {
        if (questSos.Contains(quest.questData))
        {
            detectedOwner.Clear();
            isEnabled = true;
        }
    }

    public void TryDisable(QuestInstance quest) => isEnabled = false;

    public void OnParticleContact(SceneObject struck)
    {
        if (!isEnabled)
        {
            return;
        }

        // Add returns false for an owner already in the set, so hitting three items of one owner
        // sends one report.
        if (Ownables[struck] is { } ownable && detectedOwner.Add(ownable.Owner))
        {
            Report(QuestConditionType.Custom, questTriggerMessage);
        }
    }

    internal static void Reset() => Ownables.Clear();

    protected override void OnDestroy() => Reset();
}
