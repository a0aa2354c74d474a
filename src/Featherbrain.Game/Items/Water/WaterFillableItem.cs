/*
 * Fills a bottle with a tween that scales its water up to 1 while its trigger touches water.
 * Activate lowers the bottle; OnTriggerEnter then starts the tween and publishes StartWaterOut, so
 * that a basin sinks meanwhile. The fill ends in BecomeFull, or in CutFillShort when the bottle
 * leaves the water or WaterExhausted arrives, and both raise the bottle. OnRentedAgain puts back
 * the empty state that OnWake stored in whenEmpty.
 */
namespace Featherbrain.Game.Items;

/// <summary>A bottle that is lowered by the use button, and fills while it hangs in water.</summary>
public sealed partial class WaterFillableItem : PickableItem, IAbility, IConditionReceivableItem, ITriggerEnter, ITriggerExit
{
    public LayerMask waterMask;

    /// <summary>On only while the bottle is down. It keeps its layer when the bottle is picked up.</summary>
    public required Collider colliderTrigger;

    /// <summary>Its local height scale is the fill level.</summary>
    public required Transform water;

    /// <summary>Grows to full size when the bottle is full.</summary>
    public required Transform lid;

    /// <summary>Seconds from empty to full.</summary>
    public float duration;
    public Ease ease = Ease.Linear;
    public float closeLidDuration;
    public Ease closeLidEase = Ease.Linear;
    public required SoundSource audioSource;

    private bool isFilled;
    private bool isActivating;
    private bool isFillingWater;
    private Tween? fillWaterMotion;
    private (ItemID Id, float Level, Vector3 LidScale) whenEmpty;

    public float Level
    {
        get => water.LocalScale.Y;
        private set => water.LocalScale = new Vector3(1, value, 1);
    }

    public bool CanActivate() => !isFilled;

    public bool CanReceive() => isFilled;

    public void Activate()
    {
        if (CanActivate() && !isActivating)
        {
            Lower();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!CanTakeWaterFrom(other) || isFillingWater)
        {
            return;
        }

        ServiceLocator.Get<IPublisher>().Publish(new StartWaterOut());
        isFillingWater = true;
        audioSource.Play();
        // The time shrinks with what is left to fill: with a duration of 4, a bottle at level 0.25
        // needs 4 * 0.75 = 3 seconds.
        fillWaterMotion = Tween.Motion(Level, 1, duration * (1 - Level), level => Level = level)
            .WithEase(ease)
            .BoundTo(this)
            .OnComplete(BecomeFull);
    }

    public void OnTriggerExit(Collider other)
    {
        // A bottle that has just become full fails this test, so leaving the water does not cut
        // anything short.
        if (CanTakeWaterFrom(other))
        {
            CutFillShort();
        }
    }

    public override void OnRentedAgain()
    {
        base.OnRentedAgain();
        // A lid still growing from the last fill would otherwise overwrite the scale restored
        // below.
        Tween.KillAll(lid);
        isFilled = false;
        Level = whenEmpty.Level;
        lid.LocalScale = whenEmpty.LidScale;
        ChangeKind(whenEmpty.Id);
        getWaterAnimator.Play(idleAnimationName);
    }

    protected override void OnWake()
    {
        colliderTrigger.Enabled = false;
        base.OnWake();
        LeaveLayerAlone(colliderTrigger);
        // BecomeFull changes the kind, the level and the lid, so the empty values have to be taken
        // here, before any fill.
        whenEmpty = (ItemID, Level, lid.LocalScale);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ServiceLocator.Get<ISubscriber>().Subscribe<WaterExhausted>(OnWaterExhaustedHandler);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ServiceLocator.Get<ISubscriber>().Unsubscribe<WaterExhausted>(OnWaterExhaustedHandler);

        // Or the basin would go on draining into a bottle that is no longer there.
        StopFilling();
        EndDip();
        pendingMove?.Kill();
    }

    private bool CanTakeWaterFrom(Collider other) => isActivating && !isFilled && waterMask.Contains(other.Object.Layer);

    private void OnWaterExhaustedHandler(WaterExhausted message) => CutFillShort();

    private void CutFillShort()
    {
        // WaterExhausted names no bottle, so each subscribed one hears it; this flag lets only a
        // bottle that is filling react.
        if (isFillingWater)
        {
            audioSource.Play();
            StopFilling();
            Raise();
        }
    }

    private void StopFilling()
    {
        isFillingWater = false;
        // Killed without completing, so the level stays where it was and the next dip carries on
        // from there.
        fillWaterMotion?.Kill();
    }

    private void BecomeFull()
    {
        isFillingWater = false;
        isFilled = true;
        ChangeKind(ItemID.WaterFillableFull);
        QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.GetWater, ItemID.ToStringCached());
        lid.ScaleTo(Vector3.One, closeLidDuration).WithEase(closeLidEase);
        Raise();
    }
}
