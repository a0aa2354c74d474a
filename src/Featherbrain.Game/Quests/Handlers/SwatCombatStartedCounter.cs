/*
 * Starts a countdown when SWAT combat begins and reports success if it runs out before the combat
 * ends. The two combat handlers work through cts: the finish handler cancels it, which makes the
 * wait in Countdown throw and so skips the report.
 */
namespace Featherbrain.Game.Quests;

/// <summary>Reports a SWAT fight that has gone on for <see cref="duration"/> seconds, during its quests: the bird has lasted that long.</summary>
public sealed class SwatCombatStartedCounter : QuestHandler
{
    public const string CompleteHideSwat = "CompleteHideSwat";

    public float duration = 15f;
    public QuestSO[] triggerQuests = [];

    private CancellationTokenSource? cts;

    protected override Action<QuestInstance> WhenQuestStarts => TrySubscribeEvents;

    protected override Action<QuestInstance> WhenQuestCompletes => TryUnsubscribeEvents;

    public void TrySubscribeEvents(QuestInstance instance)
    {
        if (triggerQuests.Contains(instance.questData))
        {
            Listen<OnSwatStartedCombat>(OnSwatStartedCombatHandler);
            Listen<OnSwatFinishedCombat>(OnSwatFinishedCombatHandler);
        }
    }

    public void TryUnsubscribeEvents(QuestInstance instance) => StopListening();

    public void OnSwatStartedCombatHandler(OnSwatStartedCombat message) => Countdown().Forget();

    public void OnSwatFinishedCombatHandler(OnSwatFinishedCombat message) => cts?.Cancel();

    public async FrameTask Countdown()
    {
        // A cancelled source can't be used again, so the next fight needs a fresh one. Linking it
        // to DestroyToken also ends the wait when the component is destroyed.
        if (cts is null || cts.IsCancellationRequested)
        {
            cts?.Dispose();
            cts = CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
        }

        try
        {
            // With 15 seconds, a fight that ends after 10 reports nothing, and the next one waits
            // the full 15 again.
            await Wait.Seconds(duration, cts.Token);
            Report(QuestConditionType.Custom, CompleteHideSwat);
        }
        catch (OperationCanceledException)
        {
            Log.Warning("Cancel SWAT Combat counter!");
        }
    }
}
