namespace Featherbrain.Game.Items;

/// <summary>A weapon with a single way of being held.</summary>
public abstract class GrippedItem : ItemBase
{
    /// <summary>A marker whose local pose is the weapon's pose in the hand.</summary>
    public Transform? grip;

    protected virtual bool Scales => false;

    public override void OnPickup(Transform? hand, bool config)
    {
        AttachTo(hand);
        Highlight(false, false);
        TweenIntoGrip(config ? grip : null, Scales);
    }
}
