/*
 * Leads the player through questSequence and keeps the place in it. OnWake loads the saved index
 * and claims, and OnStart starts the quest found there, unless the first tutorial is still to
 * come; then its end message does so. Reports arrive through QuestEvents, are matched by condition
 * and id, counted, and passed to CompleteStep, which changes the step or completes the quest. A
 * completed quest with a cooldown is followed by the next when that runs out; otherwise
 * PrepareNextQuest has to be called.
 */
namespace Featherbrain.Game.Quests;

/// <summary>Runs the fixed sequence of quests, one at a time, by matching reports against the current step.</summary>
public sealed partial class QuestManager : Singleton<QuestManager>
{
    public List<QuestSO> questSequence = [];

    /// <summary>Equals the count once the last quest has been passed.</summary>
    public int currentQuestIndex;
    public PlayerInteraction? playerInteraction;

    /// <summary>Null until the first quest starts. A completed quest stays current until the next one does.</summary>
    public QuestInstance? currentQuest;

    [Inject]
    private ITracker tracker = null!;

    [Inject]
    private ISubscriber subscriber = null!;

    /// <summary>
    /// Set when the start is left to the end of the first tutorial, which makes OnStart hold back.
    /// </summary>
    private bool isStarted;

    // Late, so that everything which follows quests is listening before the first one starts.
    public override int ExecutionOrder => 41000;

    public QuestInstance? CurrentQuest => currentQuest;

    public List<QuestSO> QuestSequence => questSequence;

    public List<QuestSO> GetAllQuests() => questSequence;

    public int GetCurrentQuestIndex() => currentQuestIndex;

    public int IndexOf(QuestSO questSo) => questSequence.IndexOf(questSo);

    public bool IsQuestComplete(QuestSO? questSO)
    {
        if (questSO is null || currentQuest is null)
        {
            return false;
        }

        var index = IndexOf(questSO);
        // Earlier quests are judged by position alone: at index 3, quests 0 to 2 count as complete
        // even if they were jumped over, while quest 3 counts only once its instance is completed.
        return index < currentQuestIndex || (index == currentQuestIndex && currentQuest.isCompleted);
    }

    public void StartQuest(QuestSO quest)
    {
        currentQuest = new QuestInstance(quest);
        currentQuestIndex = IndexOf(quest);
        // Raised after both fields are set, so a listener that asks the manager already sees the
        // new quest and its index.
        QuestEvents.OnQuestStarted?.Invoke(currentQuest);
        tracker.LogQuestStart(quest);
    }

    public void CompleteStep()
    {
        if (currentQuest is not { currentStep: var step })
        {
            return;
        }

        Log.Info($"Step Completed: {step.name}");
        if (step.IsFinalStep)
        {
            CompleteQuest();
        }
        else
        {
            currentQuest.ChangeStep(step.nextStep, addToHistory: true);
        }
    }

    public void CompleteQuest()
    {
        if (currentQuest is not { questData: var quest })
        {
            return;
        }

        currentQuest.MarkCompleted();
        QuestEvents.OnQuestCompleted?.Invoke(currentQuest);
        Log.Info($"Quest Completed: {quest.questName}");
        if (quest.cooldownTime > 0)
        {
            StartCooldown(quest.cooldownTime);
        }

        tracker.LogQuestComplete(quest);
    }

    protected override void OnWake()
    {
        LoadQuestProgress();
        if (!DataManager.Ins.IsShownFirstTutorial())
        {
            isStarted = true;
            subscriber.Subscribe<EndFirstTutorial>(EndFirstTutorialHandler);
        }
    }

    protected override void OnEnable()
    {
        QuestEvents.OnStepComplete += HandleStepComplete;
        QuestEvents.OnStepByTypeCompleted += HandleCompleteByType;
    }

    protected override void OnStart()
    {
        if (!isStarted)
        {
            StartSavedQuest();
        }
    }

    protected override void OnDisable()
    {
        QuestEvents.OnStepComplete -= HandleStepComplete;
        QuestEvents.OnStepByTypeCompleted -= HandleCompleteByType;
        // Keeps the place and the claims when the scene goes away, since StartQuest itself does
        // not save.
        SaveQuestProgress();
    }

    protected override void OnDestroy() => subscriber.Unsubscribe<EndFirstTutorial>(EndFirstTutorialHandler);

    private static bool IsValidConditionType(QuestInstance quest, QuestConditionType type)
    {
        // Without RequiredAll, one matching report is enough. With it, each report strikes its
        // flag off the instance until RequiredAll stands alone: for RequiredAll with StealItem and
        // TakePicture, a theft leaves TakePicture and gives false, then a photograph gives true.
        if (!quest.ConditionType.HasFlag(QuestConditionType.RequiredAll))
        {
            return quest.ConditionType.HasFlag(type);
        }

        // The flags are used up even when the report then turns out to have another id.
        quest.RemoveConditionType(type);
        return quest.ConditionType == QuestConditionType.RequiredAll;
    }

    private static bool IsValidId(QuestStepSO step, string id) => string.IsNullOrEmpty(step.GetTargetId()) || step.GetTargetId() == id;

    private void EndFirstTutorialHandler(EndFirstTutorial message)
    {
        // Dropped at once, so a second message cannot start the quest over again.
        subscriber.Unsubscribe<EndFirstTutorial>(EndFirstTutorialHandler);
        StartSavedQuest();
    }

    private void StartSavedQuest()
    {
        // Loading keeps the index at 0 or above, so an empty sequence fails this test and starts
        // nothing.
        if (currentQuestIndex < questSequence.Count)
        {
            StartQuest(questSequence[currentQuestIndex]);
        }
    }

    private void HandleStepComplete() => CompleteStep();

    private void HandleCompleteByType(QuestConditionType questConditionType, string targetId)
    {
        // The order matters, because IsValidConditionType changes the instance and so must not run
        // without a current quest.
        if (currentQuest is not { } quest || !IsValidConditionType(quest, questConditionType) || !IsValidId(quest.currentStep, targetId))
        {
            return;
        }

        // With an amount of 3, the first two reports only raise the progress and the third
        // completes the step. An amount of 0 or less completes it on the first report, with no
        // progress event.
        if (quest.currentStep.requiredAmount > 0)
        {
            quest.currentProgress++;
            QuestEvents.OnProgressChanged?.Invoke(quest, quest.currentProgress);
            if (quest.currentProgress < quest.currentStep.requiredAmount)
            {
                return;
            }
        }

        CompleteStep();
    }
}
