namespace Featherbrain.Game.Items;

/// <summary>An item with a pose of its own for each way of being held.</summary>
public class PickableItem : ItemBase, IScalableItem
{
    /// <summary>A marker whose local pose is the item's pose in the hand.</summary>
    public Transform? grip;
    public bool includeScale;
    public List<GripConfiguration> gripConfigurations = [];

    private Vector3 originalScale = Vector3.One;

    public bool AllowScale { get; private set; }

    private bool Scales => includeScale && AllowScale;

    public virtual void SetAllowScale(bool value) => AllowScale = value;

    public override void OnPickup(Transform? hand, bool config) => OnPickup(hand, GripType.None, config);

    public virtual void OnPickup(Transform? hand, GripType gripType, bool useConfig)
    {
        // Taken before attaching: a drop leaves the holder, so it is the size in the world that must come back.
        if (!IsHeld)
        {
            originalScale = Transform.Scale;
        }

        AttachTo(hand);
        var entry = useConfig && gripType != GripType.None ? gripConfigurations.Find(candidate => candidate.gripType == gripType) : null;
        if (entry is { IsValid: true })
        {
            Vector3? scale = Scales ? entry.GetLocalScale() : null;
            TweenIntoPose(entry.GetLocalPosition(), entry.GetLocalRotation(), scale, entry.GetDuration(pickupDuration), entry.customEase);
        }
        else
        {
            TweenIntoGrip(useConfig ? grip : null, Scales);
        }
    }

    public override void OnDrop()
    {
        var restoresScale = Scales && IsHeld;
        AllowScale = false;
        base.OnDrop();
        if (restoresScale)
        {
            Transform.LocalScale = originalScale;
        }
    }
}
