namespace Featherbrain.Game.Player;

/// <summary>Lends the grab point to another bone for the length of an animation.</summary>
public sealed class GrabPointParentSetter : Component
{
    public required Transform parent;
    public required GrabPoint grabPoint;
    public required Transform originalTransform;
    public required Transform originalParent;
    public Vector3 positionOffset;
    public float scaleOffset = 1f;

    private Transform? lentItem;
    private Vector3 itemLocalPosition;
    private Quaternion itemLocalRotation = Quaternion.Identity;

    public void SetParent()
    {
        if (HeldItem() is not { } item || item == lentItem)
        {
            return;
        }

        (lentItem, itemLocalPosition, itemLocalRotation) = (item, item.LocalPosition, item.LocalRotation);
        MoveGrabPoint(parent, positionOffset, Quaternion.Identity, new Vector3(scaleOffset));
        item.LocalPosition = Vector3.Zero;
        item.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Takes the grab point back, also when its item has left in the meantime.</summary>
    public void Reverse()
    {
        if (lentItem is null)
        {
            return;
        }

        MoveGrabPoint(originalParent, originalTransform.LocalPosition, originalTransform.LocalRotation, originalTransform.LocalScale);
        if (HeldItem() == lentItem)
        {
            lentItem.LocalPosition = itemLocalPosition;
            lentItem.LocalRotation = itemLocalRotation;
        }

        lentItem = null;
    }

    // The grab point still remembers an item that was given away; that one is no longer ours to move.
    private Transform? HeldItem() => grabPoint.ItemTransform is { } item && item.Parent == grabPoint.Transform ? item : null;

    private void MoveGrabPoint(Transform onto, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var point = grabPoint.Transform;
        point.SetParent(onto);
        point.LocalPosition = position;
        point.LocalRotation = rotation;
        point.LocalScale = scale;
    }
}
