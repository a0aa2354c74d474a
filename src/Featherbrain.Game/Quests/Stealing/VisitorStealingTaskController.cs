/*
 * Keeps one VisitorStealingTask in step with the current quest step. A step that asks for loot
 * replaces the task with a new one, and any other step drops it. Despawns from the spawner are
 * handed on to the task, which needs them to find a new carrier.
 */
namespace Featherbrain.Game.Quests;

/// <summary>Sends in a visitor with the loot whenever a quest moves on to a theft or a photograph.</summary>
public sealed class VisitorStealingTaskController : Component
{
    public required VisitorSpawner spawner;
    public StealingTaskConfig? config;

    public VisitorStealingTask? currentTask { get; private set; }

    /// <summary>
    /// Either flag is enough, whatever others are set. StolenItemReturner asks this too, so a
    /// change here also alters which thefts it watches.
    /// </summary>
    public static bool IsStealingTask(QuestStepSO step) =>
        (step.conditionType & (QuestConditionType.StealItem | QuestConditionType.TakePicture)) != 0;

    public void HandleStepChanged(QuestInstance quest)
    {
        if (quest.currentStep is { } step && IsStealingTask(step))
        {
            ActivateStealingTask(step);
            return;
        }

        currentTask?.Deactivate();
        currentTask = null;
    }

    public void ActivateStealingTask(QuestStepSO step)
    {
        currentTask?.Deactivate();
        currentTask = new VisitorStealingTask(step, spawner, config);
        currentTask.Activate();
    }

    public void HandleVisitorDespawned(VisitorController visitor) => currentTask?.HandleVisitorDespawned(visitor);

    protected override void OnEnable()
    {
        QuestEvents.OnStepChanged += HandleStepChanged;
        spawner.OnVisitorDespawned += HandleVisitorDespawned;
    }

    protected override void OnDisable()
    {
        QuestEvents.OnStepChanged -= HandleStepChanged;
        spawner.OnVisitorDespawned -= HandleVisitorDespawned;
        // Despawns no longer reach the task from here on, so it is ended as well.
        currentTask?.Deactivate();
    }
}
