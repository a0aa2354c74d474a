namespace Featherbrain.Game.Quests;

/// <summary>
/// Once the bird has stolen a quest's loot, the steps after the theft still need it, and only the theft hands one out. When it is
/// lost (given to a visitor who went home, eaten, put away), a fresh one is hung on a visitor as the theft did, so the quest can
/// always be finished.
/// </summary>
public sealed class StolenItemReturner : Component
{
    public required VisitorSpawner spawner;
    public StealingTaskConfig? config;

    /// <summary>How long the loot may be missing before another is sent in; items pass through the pool for a moment when swapped.</summary>
    public float graceSeconds = 2;

    private QuestStepSO? theft;
    private VisitorStealingTask? task;
    private float missingSeconds;

    /// <summary>The theft whose loot the current step still needs, if any.</summary>
    public QuestStepSO? Theft => theft;

    public VisitorStealingTask? Task => task;

    protected override void OnEnable()
    {
        QuestEvents.OnQuestStarted += Forget;
        QuestEvents.OnStepChanged += HandleStepChanged;
        QuestEvents.OnQuestCompleted += Forget;
        spawner.OnVisitorDespawned += HandleVisitorDespawned;
    }

    protected override void OnDisable()
    {
        QuestEvents.OnQuestStarted -= Forget;
        QuestEvents.OnStepChanged -= HandleStepChanged;
        QuestEvents.OnQuestCompleted -= Forget;
        spawner.OnVisitorDespawned -= HandleVisitorDespawned;
        Forget(null);
    }

    protected override void OnUpdate()
    {
        if (theft is null)
        {
            return;
        }

        var loot = theft.GetTargetId();

        // Back in the beak: the belt it was sent in on no longer matters.
        if (task is not null && spawner.playerInteraction?.CurrentItem is { } held && held.ItemID.ToStringCached() == loot)
        {
            task.Deactivate();
            task = null;
        }

        if (ProximityGuidanceSystem.Ins.HasAny(loot))
        {
            missingSeconds = 0;
            return;
        }

        missingSeconds += Time.Delta;
        if (missingSeconds >= graceSeconds)
        {
            Log.Info($"[StealingTask] {loot} was lost after the theft; sending in another");
            missingSeconds = 0;
            task?.Deactivate();
            task = new VisitorStealingTask(theft, spawner, config);
            task.Activate();
        }
    }

    private void HandleStepChanged(QuestInstance quest)
    {
        var step = quest.currentStep;
        if (VisitorStealingTaskController.IsStealingTask(step))
        {
            Forget(quest);
            theft = step.IsFinalStep || step.nextStep!.IsFinalStep ? null : step;
            return;
        }

        // The report to Duchess needs nothing more; a fresh theft replaces the one before.
        if (theft is not null && step.IsFinalStep)
        {
            Forget(quest);
        }
    }

    private void HandleVisitorDespawned(VisitorController visitor) => task?.HandleVisitorDespawned(visitor);

    private void Forget(QuestInstance? quest)
    {
        task?.Deactivate();
        (theft, task, missingSeconds) = (null, null, 0);
    }
}
