/*
 * Remembers the weapon's scale from before it was held and puts it back on a drop if scaling was
 * allowed. Each drop ends the permission, so SetAllowScale has to be called again for a later
 * hold.
 */
namespace Featherbrain.Game.Items;

/// <summary>A weapon that also takes its grip's size, when the holder allows it.</summary>
public abstract class ScalableGrippedItem : GrippedItem, IScalableItem
{
    private Vector3 originalScale = Vector3.One;

    public bool AllowScale { get; private set; }

    protected override bool Scales => AllowScale;

    public void SetAllowScale(bool value) => AllowScale = value;

    public override void OnPickup(Transform? hand, bool config)
    {
        if (!IsHeld)
        {
            originalScale = Transform.Scale;
        }

        base.OnPickup(hand, config);
    }

    public override void OnDrop()
    {
        // Worked out first, because the next line clears AllowScale and the restore has to come
        // after base.OnDrop.
        var restoresScale = AllowScale && IsHeld;
        AllowScale = false;
        base.OnDrop();
        if (restoresScale)
        {
            Transform.LocalScale = originalScale;
        }
    }
}
