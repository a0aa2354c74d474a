namespace Featherbrain.Game.Items;

/// <summary>Switches objects on or off at a moment of some quests. While it is disabled it misses that moment.</summary>
public abstract class QuestActiveSetter : Component
{
    public List<QuestSO> triggeredQuests = [];
    public List<SceneObject> gos = [];

    /// <summary>The field of <see cref="QuestEvents"/> to follow.</summary>
    protected abstract ref Action<QuestInstance>? Moment { get; }

    protected abstract bool SwitchesOn { get; }

    protected override void OnEnable() => Moment += Apply;

    protected override void OnDisable() => Moment -= Apply;

    private void Apply(QuestInstance quest)
    {
        if (triggeredQuests.Contains(quest.questData))
        {
            gos.SetActive(SwitchesOn);
        }
    }
}
