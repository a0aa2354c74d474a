/*
 * Empty overrides skip the base's outline, body and collider lookups, its registration with the
 * guidance and its leaving of the holder, so pressing, dropping or throwing this item changes
 * nothing.
 */
namespace Featherbrain.Game.Items;

/// <summary>An item only for show: never guided to, outlined or taken.</summary>
public class ItemDecorate : ItemBase
{
    public override bool CanPickup() => false;

    public override void Highlight(bool state, bool isInteracting)
    {
    }

    public override void OnPickup(Transform? hand, bool config)
    {
    }

    public override void OnDrop()
    {
    }

    public override void OnThrow(Vector3 force)
    {
    }

    protected override void OnWake()
    {
    }

    protected override void OnEnable()
    {
    }

    protected override void OnDisable()
    {
    }
}
