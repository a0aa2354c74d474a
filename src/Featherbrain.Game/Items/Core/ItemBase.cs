namespace Featherbrain.Game.Items;

/// <summary>Anything that can be owned, carried, thrown or pressed. Overrides of its callbacks normally call the base.</summary>
public partial class ItemBase : Component, IInteractable, IOwnable, IPoolListener
{
    /// <summary>Missing on fixtures, which are pressed and never carried.</summary>
    public Body rb = null!;
    public Collider[] cols = [];
    public IRef<ITagger> taggerRef = new();
    public float pickupDuration = 0.4f;
    public Ease pickupEase = Ease.OutBack;
    public ItemID ItemID;

    /// <summary>Whether the elephant's guide counts it as something to bring.</summary>
    public bool IsQuestItem;
    public NPCInteractionType InteractionType;
    public bool IsGoodFood;

    /// <summary>From the item to where the guidance arrow hovers.</summary>
    public Vector3 offset;

    /// <summary>Keeps the outline on while the guidance points here.</summary>
    public bool isGuiding;

    /// <summary>Free for subclasses to set while they are carried.</summary>
    public bool isPickingUp;

    protected Outline? outline;
    protected Color originalColor;

    private ProximityGuidanceSystem? guidance;

    public override int ExecutionOrder => 39000;

    public Outline? Outline => outline;

    public Vector3 Position => Transform.Position + offset;

    public ITagger? Tagger => taggerRef.Value;

    /// <summary>Set by the holder, not by the item.</summary>
    public IOwner? Owner { get; private set; }

    public void SetOwner(IOwner? owner) => Owner = owner;

    public bool HasOwner() => Owner is not null;

    public void SetIsGuiding(bool value) => isGuiding = value;

    public virtual void Highlight(bool state, bool isInteracting) => ShowOutline(state, isInteracting);

    public virtual bool CanPickup() => true;

    public virtual bool CanHightlightButton() => true;

    /// <summary>Whether a rollback zone may fetch it back.</summary>
    public virtual bool CanRespawn() => true;

    protected override void OnWake()
    {
        outline = Object.Get<Outline>();
        if (outline is not null)
        {
            outline.Enabled = false;
            originalColor = outline.Color;
        }

        FindBodyAndColliders();
    }

    protected override void OnEnable()
    {
        guidance = ProximityGuidanceSystem.Ins;
        guidance.Register(this);
    }

    protected override void OnDisable()
    {
        guidance?.Unregister(this);
        isGuiding = false;
        Highlight(false, false);
        StopCollisionReset();
        KillPickUpTween(false);

        // An item that merely goes dark together with its holder stays where it is.
        if (!Object.IsActiveSelf)
        {
            LeaveHolder();
        }
    }

    /// <summary>Becomes another kind of item, which the guidance finds under its new id only.</summary>
    protected void ChangeKind(ItemID id)
    {
        var registry = IsRunning ? guidance : null;
        registry?.Unregister(this);
        ItemID = id;
        registry?.Register(this);
    }

    private void ShowOutline(bool state, bool isInteracting)
    {
        if (outline is null)
        {
            return;
        }

        outline.Enabled = state || isGuiding;
        if (!outline.Enabled)
        {
            return;
        }

        var color = isInteracting ? Color.Green : originalColor;
        if (outline.Style == OutlineStyle.Single)
        {
            outline.Color = color;
        }
        else
        {
            outline.FrontColor = color;
            outline.BackColor = color;
        }
    }
}
