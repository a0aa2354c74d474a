/*
 * Shows where the player stands in the quest sequence by reading QuestManager afresh, on opening
 * and on each quest event. Open builds the cells the first time only, then starts RefreshUI, which
 * also runs when a quest starts, changes step or completes. Progress and cooldown ticks come more
 * cheaply: they update just the current quest's cell. A claimed reward hands over to
 * TransitionToNextQuest instead. Buttons are wired once in OnWake, but quest events are heard only
 * between OnEnable and OnDisable.
 */
namespace Featherbrain.Game.UI;

/// <summary>The quest panel: the whole sequence as a strip of cells, and the buttons that claim a finished quest's reward.</summary>
public sealed partial class UIQuest : UICanvas
{
    private const string FirstQuestId = "quest_1";
    private const string SecondQuestId = "quest_2";

    public required Button closeBtn;
    public required SceneObject questInfoPanel;
    public Label? questDescription;
    public required Button startQuestBtn;
    public required Button resumeQuestBtn;
    public required Button skipTimeBtn;
    public required SceneObject freeClaimHandGuide;
    public SceneObject? startQuestHandGuide;
    public float delayOpenReward;
    public required Confetti openRewardParticle;

    /// <summary>
    /// Quests whose completion has already been cheered. It lives as long as this panel object, so
    /// closing and reopening the panel doesn't repeat the cheer.
    /// </summary>
    private readonly HashSet<QuestSO> shownRewardQuests = [];
    private bool isInitialized;

    private static QuestManager Quests => QuestManager.Ins;

    private static string? CurrentQuestId => Quests.CurrentQuest?.questData.questId;

    public override void Open()
    {
        base.Open();
        MoveToLastSibling();
        if (!isInitialized)
        {
            InitializeQuestList();
            isInitialized = true;
        }

        RefreshUI().Forget();
    }

    public override void CloseDirectly()
    {
        base.CloseDirectly();
        // The flag is cleared below on every close, so one setting of it opens the rating panel at
        // most once.
        if (allowShowRate)
        {
            UIManager.Ins.OpenUI<UIRate>();
        }

        allowShowRate = false;
    }

    protected override void OnWake()
    {
        closeBtn.Clicked += CloseDirectly;
        startQuestBtn.Clicked += OnStartQuestClicked;
        resumeQuestBtn.Clicked += OnResumeQuestClicked;
        skipTimeBtn.Clicked += OnSkipTimeClicked;
        adsClaimBtn.Clicked += OnAdsClaimClicked;
        freeClaimBtn.Clicked += OnFreeClaimClicked;
        skipClaimBtn.Clicked += OnSkipClaimClicked;
    }

    protected override void OnEnable()
    {
        QuestEvents.OnQuestStarted += HandleQuestStarted;
        QuestEvents.OnQuestCompleted += HandleQuestCompleted;
        QuestEvents.OnProgressChanged += HandleProgressChanged;
        QuestEvents.OnStepChanged += HandleStepChanged;
        QuestEvents.OnCooldownTick += HandleCooldownTick;
        QuestEvents.OnRewardClaimed += HandleRewardClaimed;
    }

    /// <summary>
    /// Must mirror OnEnable line for line: a handler left attached would go on running for a
    /// disabled panel, and would run twice after the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        QuestEvents.OnQuestStarted -= HandleQuestStarted;
        QuestEvents.OnQuestCompleted -= HandleQuestCompleted;
        QuestEvents.OnProgressChanged -= HandleProgressChanged;
        QuestEvents.OnStepChanged -= HandleStepChanged;
        QuestEvents.OnCooldownTick -= HandleCooldownTick;
        QuestEvents.OnRewardClaimed -= HandleRewardClaimed;
    }

    private void OnStartQuestClicked() => CloseDirectly();

    private void OnResumeQuestClicked() => CloseDirectly();

    // A cooldown is always sat out.
    private void OnSkipTimeClicked()
    {
    }

    private void HandleQuestStarted(QuestInstance quest) => RefreshUI().Forget();

    private void HandleStepChanged(QuestInstance quest) => RefreshUI().Forget();

    private void HandleQuestCompleted(QuestInstance quest)
    {
        // The cell is found from the quest in the event, not from currentQuestIndex. The fill
        // animation isn't awaited, so it plays while the refresh runs.
        CellAt(Quests.IndexOf(quest.questData))?.AnimateFillComplete().Forget();
        RefreshUI().Forget();
    }

    private void HandleProgressChanged(QuestInstance quest, int progress) => CellAt(Quests.currentQuestIndex)?.UpdateVisuals();

    private void HandleCooldownTick(float progress) => CellAt(Quests.currentQuestIndex)?.UpdateCooldownProgress(progress);

    private void HandleRewardClaimed(QuestInstance quest, QuestRewardSO reward) => TransitionToNextQuest().Forget();

    private async FrameTask RefreshUI()
    {
        ShowClaimButtons(null);
        if (Quests.CurrentQuest is not { } quest)
        {
            return;
        }

        // Both are read before the pause below, so the choice of what to offer rests on the state
        // at the start of this refresh.
        var (isCompleted, isInCooldown) = (quest.IsCompleted, Quests.IsInCooldown);
        questInfoPanel.SetActive(!isCompleted);
        questDescription?.Text = Localizer.Translate(quest.questData.questName);

        // Before the cheer's pause, so that the resume button left from the step can't take the Enter meant for the claim.
        resumeQuestBtn.Object.SetActive(!isCompleted);
        // Add comes second so that an unfinished quest isn't marked as cheered. It returns false
        // for a quest already in the set, and later refreshes then go straight to the buttons
        // without the pause.
        if (isCompleted && shownRewardQuests.Add(quest.questData))
        {
            await Wait.Seconds(delayOpenReward, DestroyToken);
            openRewardParticle.Play();
            AudioManager.Ins.Play(SoundIds.OpenReward);
        }

        // A finished quest in cooldown offers nothing, and null keeps the claim buttons away.
        var onOffer = isCompleted && !isInCooldown ? quest.questData.reward : null;
        ShowClaimButtons(onOffer);
        if (onOffer is not null)
        {
            // The very first reward can't be walked away from.
            bool isFirst = CurrentQuestId == FirstQuestId;
            freeClaimHandGuide.SetActive(isFirst);
            // The &= can only take the close button away. For quest_1 it gives false; for a later
            // quest it leaves the button as it was, even if that was off.
            closeBtn.Interactable &= !isFirst;
        }

        questItems.ForEach(cell => cell.UpdateVisuals());
        await ScrollToCurrentQuest();
    }
}
