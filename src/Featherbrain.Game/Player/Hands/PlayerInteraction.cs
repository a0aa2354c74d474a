/*
 * Keeps the one held item in step with the animator, the grab point, the item itself, the HUD and
 * the quest system. PickupItem frees the hand through OnDropButton, takes the new item and
 * announces it; EmptyHand undoes the hand's side of that. An item that withdraws itself comes in
 * through LoseItem, which also ends in EmptyHand. Attacks and quest steps reach their handlers
 * once OnStart has subscribed them.
 */
namespace Featherbrain.Game.Player;

/// <summary>The bird's hands: they hold one item at most, and pick up, drop, throw, give and use it.</summary>
public sealed partial class PlayerInteraction : Component, IOwner
{
    public required GrabPoint grabPoint;
    public required Transform rayOrigin;
    public required QelCharacterAnimation animator;
    public required QelCharacterAudioManager audioManager;
    public float rayDistance = 3f;
    public float throwForce = 10f;
    public LayerMask interactLayer;
    public LayerMask npcLayer;
    public LayerMask throwableLayer;
    public Texture? pickupSprite;
    public Texture? giveSprite;
    public Texture? useSprite;
    public Camera? cam;

    [Inject]
    private ISubscriber subscriber = null!;

    [Inject]
    private IPublisher publisher = null!;

    private readonly HandControls controls = new();
    /// <summary>
    /// Null means an empty hand. While it is set, LoseItem is subscribed to the item's Withdrawn
    /// event, so the two must change together.
    /// </summary>
    private ItemBase? currentItem;

    public string Name => ItemBaseExtension.PlayerName;

    public ItemBase? CurrentItem => currentItem;

    public bool IsHoldingItem => currentItem is not null;

    public void PickupItem(ItemBase? item)
    {
        if (item is null)
        {
            return;
        }

        if (!item.CanPickup())
        {
            // A refused item still hears of the attempt, with a null grab transform, and whatever
            // the hand already holds stays there.
            item.OnPickup(null, true);
            return;
        }

        // Frees the hand first: once currentItem points to the new item, the old one could no
        // longer be reached here.
        OnDropButton();
        currentItem = item;
        item.Withdrawn += LoseItem;
        animator.CharacterGrab(true);
        (item as IScalableItem)?.SetAllowScale(true);
        publisher.Publish(new PlayerPickedUp(item is IAbility, item.Transform));
        ReportHolding(item);
        grabPoint.SetItemBase(item);
        item.SetOwner(this);
        (item as IUseableItem)?.SetAnimation(animator);
        item.OnPickup(grabPoint.Transform, true);
        publisher.Publish(new OnPickedUpItem(item));
        controls.UIUpdatePickup(currentItem);
        PlaySound(SoundIds.PickUp);
        highlightedItem.Forget();
    }

    public void OnPlayerAttackHandler(PlayerAttacked message)
    {
        audioManager.PlayAttackSound();
        animator.CharacterHit();
    }

    /// <summary>A step that asks for the item already in the claw completes at once.</summary>
    public void OnStepChangedHandler(QuestInstance quest)
    {
        if (currentItem is not null && quest.ConditionType.HasFlag(QuestConditionType.Custom))
        {
            ReportHolding(currentItem);
        }
    }

    protected override void OnStart()
    {
        cam ??= Camera.Main;
        controls.Connect(UIManager.Ins.GetUI<UIGamePlay>(), this);
        subscriber.Subscribe<PlayerAttacked>(OnPlayerAttackHandler);
        QuestEvents.OnStepChanged += OnStepChangedHandler;
    }

    private static void ReportHolding(ItemBase item) =>
        QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.Custom, item.ItemID.ToString());

    private static void PlaySound(string id) => AudioManager.Ins.PlaySFX(id);

    /// <summary>The item was switched off, or went back to the pool, while it was held.</summary>
    private void LoseItem(ItemBase item)
    {
        grabPoint.ClearItem();
        // EmptyHand comes last, so the hand still counts as full when OnDroppedItem is published.
        publisher.Publish(new OnDroppedItem(item));
        EmptyHand();
    }

    private void EmptyHand()
    {
        // Unsubscribes before the reference is cleared; left subscribed, a later withdrawal of
        // this item would empty a hand that holds something else.
        currentItem?.Withdrawn -= LoseItem;
        currentItem = null;
        animator.CharacterGrab(false);
        controls.UIUpdatePickup(null);
    }
}
