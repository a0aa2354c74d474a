/*
 * Keeps the bubble's state and ties it to the quest events: every started quest or changed step
 * that has a current step cancels the running lines and starts its own. The bubble begins switched
 * off, and the EndFirstTutorial message switches it on and makes it clickable. OnEnable and
 * OnDisable add and remove the quest and language handlers, so a disabled bubble hears neither.
 */
namespace Featherbrain.Game.Quests;

/// <summary>
/// Duchess's speech bubble: types each step's lines, and on a step that waits only for a word with her, answers a long look or a tap
/// by reporting the talk and opening the quest panel.
/// </summary>
public sealed partial class QuestBubbleInteract : Component, IInteractable, IClickable
{
    private const float FollowDistance = 50;

    public Label? taskBtnText;
    public Label? questText;
    public required SceneObject taskBtnTransform;
    public AutoFitTextBubble? autoFitTextBubble;
    public Picture? hightLight;
    public SceneObject? loadingTf;
    public required SceneObject questTf;
    public Picture? loadingImage;
    public float taskBtnScaleDuration = 2;
    public float taskBtnScaleMin = 0.9f;
    public float textTypeSpeed = 20;
    public float loadingDuration = 3;
    public float highlightFadeDuration = 0.3f;
    public float delayBetweenTexts = 0.5f;
    public Arrow? arrow;

    [Inject]
    private ISubscriber subscriber = null!;

    [Inject]
    private IPublisher publisher = null!;

    private Tween? questTextTween;
    private Tween? loadingTween;
    private Tween? highlightTween;
    private int lastCharCount = -1;
    private Color highlightNormalColor;
    private Color highlightTransparentColor;
    private string[] currentTexts = [];
    private bool isDisplayingTexts;
    private bool isHighlighting;
    /// <summary>
    /// Set anew for each step from the quest's condition type. It holds back the look, but not the
    /// tap, on steps that aren't a talk.
    /// </summary>
    private bool canOpenQuestUI;
    /// <summary>
    /// False until the first tutorial ends, and true from then on.
    /// </summary>
    private bool canClicked;
    /// <summary>
    /// Owned by this component: HandleStepChanged cancels and disposes the old source before making
    /// the next, and OnDestroy does the same for the last.
    /// </summary>
    private CancellationTokenSource? showTextCts;

    public bool IsDisplayingTexts => isDisplayingTexts;

    private static bool IsPanelOpen => UIManager.Ins.IsOpened<UIQuest>();

    private static bool IsAdOpen => UIManager.Ins.IsOpened<UIShowAds>();

    public void OnPickup(Transform? hand, bool config)
    {
        // A pickup counts as a press and nothing is carried, which is why OnDrop and OnThrow have
        // nothing to do.
        if (!IsAdOpen)
        {
            OnClaimButtonClicked();
        }
    }

    public void OnDrop()
    {
    }

    public void OnThrow(Vector3 force)
    {
    }

    public bool CanPickup() => false;

    public bool CanHightlightButton() => canClicked;

    public void OnClicked()
    {
        if (canClicked)
        {
            OnClaimButtonClicked();
        }
    }

    protected override void OnWake()
    {
        CacheHighlightColors();
        taskBtnTransform.SetActive(false);
        canClicked = false;
        Object.SetActive(false);
        // Subscribed here and not in OnEnable, because the bubble has just been switched off and
        // this message is what switches it on again.
        subscriber.Subscribe<EndFirstTutorial>(EndFirstTutHandler);
    }

    protected override void OnEnable()
    {
        WorldCameraFollowManager.Ins.Register(Transform, true, FollowDistance);
        QuestEvents.OnStepChanged += HandleStepChanged;
        QuestEvents.OnQuestStarted += HandleStepChanged;
        Localizer.Changed += OnLocalizeChanged;
    }

    protected override void OnDisable()
    {
        WorldCameraFollowManager.Ins.Unregister(Transform);
        QuestEvents.OnStepChanged -= HandleStepChanged;
        QuestEvents.OnQuestStarted -= HandleStepChanged;
        Localizer.Changed -= OnLocalizeChanged;
        // A ring left filling could still complete and open the panel from a hidden bubble.
        KillAllTweens();
    }

    protected override void OnDestroy()
    {
        // Needed for a bubble destroyed before the tutorial ends; after that, the handler has
        // already unsubscribed itself.
        subscriber.Unsubscribe<EndFirstTutorial>(EndFirstTutHandler);
        showTextCts?.Cancel();
        showTextCts?.Dispose();
    }

    private void EndFirstTutHandler(EndFirstTutorial message)
    {
        subscriber.Unsubscribe<EndFirstTutorial>(EndFirstTutHandler);
        Object.SetActive(true);
        canClicked = true;
    }

    private void HandleStepChanged(QuestInstance quest)
    {
        // A quest without a current step changes nothing, and lines already being typed run on.
        if (quest.currentStep is not { } step)
        {
            return;
        }

        canOpenQuestUI = quest.ConditionType == QuestConditionType.TalkToNPC;
        // The old run must be cancelled before the new one starts, as both write to the same label
        // and fields and would type over each other. The new source is linked to DestroyToken, so
        // destroying the component ends the run as well.
        showTextCts?.Cancel();
        showTextCts?.Dispose();
        showTextCts = CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
        // Not awaited, so the event's other handlers don't wait while the lines are typed over the
        // following frames.
        ShowBubbleTextsAsync(step, showTextCts.Token).Forget();
    }

    private void KillAllTweens()
    {
        questTextTween?.Kill();
        loadingTween?.Kill();
        highlightTween?.Kill();
    }
}
