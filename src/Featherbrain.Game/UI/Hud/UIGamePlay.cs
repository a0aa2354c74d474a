/*
 * Ties the HUD's controls to the rest of the game by messages: presses go out as PlayerAttacked or
 * PlayerPooped, and incoming messages switch the hint hands, the jump button's picture and the
 * attack button. OnWake does the wiring, in the order of subscriptions, starting state, button
 * actions and tutorial. The attack cooldown is run here, whereas PoopButton keeps its own.
 */
namespace Featherbrain.Game.UI;

/// <summary>The HUD: stick, look pad, action buttons, the guide line, hint hands and the first-run tutorial.</summary>
public sealed partial class UIGamePlay : UICanvas
{
    public required FloatingOnScreenStick joystick;
    public required LookPad lookPad;
    public required Confetti questCompletedParticle;
    public required ButtonHandler attackBtn;
    public required ButtonHandler jumpBtn;
    public required ButtonHandler glideBtn;
    public required ButtonHandler throwBtn;
    public required ButtonHandler pickupBtn;
    public required ButtonHandler giveBtn;
    public required ButtonHandler useBtn;
    public Label? guideText;
    public required UITapInteract uiTapInteract;
    public required Button settingBtn;
    public required Button questBtn;
    public required PoopButton poopButton;
    public required FloatVariable attackCooldownDuration;
    public required Picture fillAttackImage;
    public required SceneObject attackHandTutorial;
    public required SceneObject flyButtonTutorialHand;
    public required SceneObject pickUpButtonTutorialHand;
    public required SpriteSwitcher jumpButtonSpriteSwitcher;

    /// <summary>
    /// Both injected fields must be filled before OnWake, which subscribes through one and may
    /// publish through the other.
    /// </summary>
    [Inject]
    private ISubscriber subscriber = null!;

    [Inject]
    private IPublisher publisher = null!;

    /// <summary>
    /// Kept so that a new cooldown can stop the old tween before another works on the same picture.
    /// </summary>
    private Tween? cooldownAttackTween;
    private bool isAttackCoolingDown;

    public FloatingOnScreenStick Joystick => joystick;
    public LookPad LookPad => lookPad;
    public ButtonHandler JumpBtn => jumpBtn;
    public ButtonHandler GlideBtn => glideBtn;
    public ButtonHandler ThrowBtn => throwBtn;
    public ButtonHandler PickupBtn => pickupBtn;
    public ButtonHandler GiveBtn => giveBtn;
    public ButtonHandler UseBtn => useBtn;
    public UITapInteract UITapInteract => uiTapInteract;

    public void OpenQuest()
    {
        // IsOpened asks for an active screen, so an ad screen that is loaded but hidden does not
        // hold the quests back.
        if (!UIManager.Ins.IsOpened<UIShowAds>())
        {
            UIManager.Ins.OpenUI<UIQuest>();
        }
    }

    /// <summary>
    /// UIManager wakes a new screen before it calls Open, so all this is in place by the first
    /// opening, and the messages also reach the HUD while it is hidden.
    /// </summary>
    protected override void OnWake()
    {
        subscriber.Subscribe<SwitchFlyState>(OnSwitchedFlyStateHandler);
        subscriber.Subscribe<OnDroppedItem>(OnDroppedItemHandler);
        subscriber.Subscribe<RequestTutorialFlyButton>(OnRequestedTutorialFlyButtonHandler);
        subscriber.Subscribe<RequestTutorialPickUpButton>(OnRequestedTutorialPickUpButtonHandler);
        subscriber.Subscribe<RequestTutorialAttackButton>(OnRequestedTutorialAttackButtonHandler);
        subscriber.Subscribe<OnBubbleQuestShownClaimButton>(OnBubbleQuestShownClaimButtonHandler);
        Localizer.Changed += OnLocalizeEventHandler;
        Initialize();
        RegisterButtonEvents();
        // Comes last because it may publish EndFirstTutorial on the spot, when the HUD's own
        // wiring should be complete.
        TryShowTut();
    }

    private void Initialize()
    {
        fillAttackImage.Object.SetActive(false);
        poopButton.Initialize();
    }

    private void RegisterButtonEvents()
    {
        settingBtn.Clicked += () => UIManager.Ins.OpenUI<UISetting>();
        questBtn.Clicked += OpenQuest;
        pickupBtn.AddPointerDownAction(() => pickUpButtonTutorialHand.SetActive(false));
        attackBtn.AddPointerDownAction(OnClickedAttackHandler);
        poopButton.OnButtonClicked += () => publisher.Publish(new PlayerPooped());
        jumpBtn.AddPointerDownAction(() => flyButtonTutorialHand.SetActive(false));
    }

    private void OnClickedAttackHandler()
    {
        // The first press while the hand shows ends this hint for good: with the subscription
        // gone, later requests cannot bring the hand back. The same press still goes on to attack.
        if (attackHandTutorial.IsActiveSelf)
        {
            subscriber.Unsubscribe<RequestTutorialAttackButton>(OnRequestedTutorialAttackButtonHandler);
            attackHandTutorial.SetActive(false);
        }

        if (!isAttackCoolingDown)
        {
            publisher.Publish(new PlayerAttacked());
            // Not awaited, yet the flag is set before this call returns, since an async method
            // runs straight through to its first wait. A second press in the same frame is
            // therefore already ignored.
            CoolDownAttack().Forget();
        }
    }

    private async FrameTask CoolDownAttack()
    {
        isAttackCoolingDown = true;
        // Filled before the tween is made, as the tween runs down from the present value. With a
        // duration of 2 seconds, the linear ease leaves it at 0.5 after one.
        fillAttackImage.Fill = 1;
        fillAttackImage.Object.SetActive(true);
        cooldownAttackTween?.Kill();
        cooldownAttackTween = fillAttackImage.FillTo(0, attackCooldownDuration.Value).WithEase(Ease.Linear);
        await cooldownAttackTween;
        fillAttackImage.Object.SetActive(false);
        isAttackCoolingDown = false;
    }

    /// <summary>
    /// Flips the picture without reading the message, so it stays in step only if one message comes
    /// for each change of state.
    /// </summary>
    private void OnSwitchedFlyStateHandler(SwitchFlyState message) => jumpButtonSpriteSwitcher.Switch();

    /// <summary>
    /// Lifts an earlier SetInteractable(false); if the last state was already true, nothing
    /// happens.
    /// </summary>
    private void OnDroppedItemHandler(OnDroppedItem message) => attackBtn.SetInteractable(true);

    /// <summary>
    /// The message only shows this hand; a press of the jump button hides it. The pick-up and
    /// attack requests carry IsActive and can do both.
    /// </summary>
    private void OnRequestedTutorialFlyButtonHandler(RequestTutorialFlyButton message) => flyButtonTutorialHand.SetActive(true);

    private void OnRequestedTutorialPickUpButtonHandler(RequestTutorialPickUpButton message) =>
        pickUpButtonTutorialHand.SetActive(message.IsActive);

    private void OnRequestedTutorialAttackButtonHandler(RequestTutorialAttackButton message) =>
        attackHandTutorial.SetActive(message.IsActive);

    private void OnBubbleQuestShownClaimButtonHandler(OnBubbleQuestShownClaimButton message)
    {
        questCompletedParticle.Play();
        AudioManager.Ins.Play(SoundIds.QuestCompleted);
    }
}
