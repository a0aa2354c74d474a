/*
 * A press or click leads to HandOutReward, directly or through a rewarded ad as AsksForAd decides;
 * looking at the socket long enough opens an ad as well. Handing out hides the preview, disables
 * the collider and starts a cooldown, whose tween ends in Reopen. While cooldownEnd is set, no
 * second reward is given, and OnEnable uses it to resume the cooldown.
 */
namespace Featherbrain.Game.Items;

/// <summary>Shows a quest's reward and hands out a copy once in a while, behind a rewarded ad as long as the reward asks for one.</summary>
public sealed class SocketItemInteract : ItemBase, IClickable
{
    private const float WidgetDistance = 50;

    /// <summary>The model on show; its outline is the socket's.</summary>
    public required SceneObject itemSocketPreview;
    public required Collider collider;
    public required Picture fillCoolDown;
    public required SceneObject canvasCoolDown;

    /// <summary>The widget that fills while the bird keeps looking, until the ad opens by itself.</summary>
    public required Transform interactableTf;
    public required Picture interactableImage;
    public float loadingDuration = 3;
    public required QuestRewardSO questReward;
    public float cooldownDuration = 60;
    public PlayerInteraction? playerInteraction;

    private Tween? _loadingTween;
    private Tween? _cooldownTween;
    private WorldCameraFollowManager? cameraFollow;
    /// <summary>
    /// Null while no cooldown runs. It holds a point in time rather than a remainder, so time spent
    /// disabled counts too.
    /// </summary>
    private float? cooldownEnd;

    private bool AsksForAd => DataManager.Ins.GetQuestReward(questReward);

    public override bool CanPickup() => false;

    public void OnClicked() => OnPickup(null, true);

    public override void OnPickup(Transform? hand, bool config)
    {
        if (!AsksForAd)
        {
            HandOutReward();
            return;
        }

        CustomManagerAds.Ins.OpenReward(() =>
        {
            DataManager.Ins.SetQuestReward(questReward);
            HandOutReward();
        });
    }

    public override void Highlight(bool state, bool isInteracting)
    {
        // Unlike the base, this ignores isGuiding, so the outline goes off with the state even
        // while the guidance points here.
        outline?.Enabled = state;
        if (!state)
        {
            CancelLingering();
        }
        else if (_loadingTween is null && AsksForAd && !PlayerInteraction.IsPopupOpen())
        {
            StartLingering();
        }
    }

    protected override void OnWake()
    {
        // The base's wake is not called: the outline comes from the preview instead of this
        // object, and originalColor stays unset because this Highlight never recolours.
        playerInteraction ??= World.Current.Find<PlayerInteraction>();
        outline = itemSocketPreview.GetInChildren<Outline>();
        outline?.Enabled = false;
        canvasCoolDown.SetActive(false);
        interactableTf.Object.SetActive(false);
    }

    // Sockets come and go with their shelf, so the widget and a running cooldown are taken up again.
    protected override void OnEnable()
    {
        base.OnEnable();
        cameraFollow = WorldCameraFollowManager.Ins;
        cameraFollow.Register(interactableTf, true, WidgetDistance);
        if (cooldownEnd is { } end)
        {
            // With 45 of 60 seconds gone, 15 remain and the picture resumes at 15 / 60 = 0.25. An
            // end already past counts as 0 seconds left.
            RunCooldown(MathF.Max(0, end - Time.Now));
        }
    }

    protected override void OnDisable()
    {
        // The base calls Highlight(false, false), which also cancels a running fill.
        base.OnDisable();
        cameraFollow?.Unregister(interactableTf);
        // Only the tween dies here; cooldownEnd stays set for the next OnEnable.
        _cooldownTween?.Kill();
    }

    private void StartLingering()
    {
        interactableTf.Object.SetActive(true);
        interactableImage.Fill = 0;
        _loadingTween = interactableImage.FillTo(1, loadingDuration).WithEase(Ease.Linear).OnComplete(() =>
        {
            // Clears the tween field even when no ad follows, so that a later highlight can start
            // a new fill.
            CancelLingering();

            // A popup that came up meanwhile hides the socket: nobody asked for this ad any more.
            if (!PlayerInteraction.IsPopupOpen())
            {
                CustomManagerAds.Ins.OpenReward(HandOutReward);
            }
        });
    }

    private void CancelLingering()
    {
        if (_loadingTween is not null)
        {
            _loadingTween.Kill();
            _loadingTween = null;
            interactableImage.Fill = 0;
            interactableTf.Object.SetActive(false);
        }
    }

    private void HandOutReward()
    {
        // Checked here because an ad's callback may arrive after another path has already started
        // the cooldown.
        if (cooldownEnd is not null)
        {
            return;
        }

        CancelLingering();
        itemSocketPreview.SetActive(false);
        if (questReward.itemPrefab is { } prefab)
        {
            var copy = Pool.Rent(prefab, itemSocketPreview.Transform.Position, itemSocketPreview.Transform.Rotation);
            // Without a playerInteraction the copy stays at the preview's pose.
            playerInteraction?.PickupItem(copy.Get<ItemBase>());
        }

        collider.Enabled = false;
        canvasCoolDown.SetActive(true);
        outline?.Enabled = false;
        cooldownEnd = Time.Now + cooldownDuration;
        RunCooldown(cooldownDuration);
    }

    private void RunCooldown(float secondsLeft)
    {
        _cooldownTween?.Kill();
        // The check also avoids 0 / 0 when cooldownDuration is 0.
        fillCoolDown.Fill = secondsLeft > 0 ? secondsLeft / cooldownDuration : 0;
        _cooldownTween = fillCoolDown.FillTo(0, secondsLeft).WithEase(Ease.Linear).OnComplete(Reopen);
    }

    private void Reopen()
    {
        cooldownEnd = null;
        itemSocketPreview.SetActive(true);
        canvasCoolDown.SetActive(false);
        collider.Enabled = true;
    }
}
