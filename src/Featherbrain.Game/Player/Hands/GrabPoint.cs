namespace Featherbrain.Game.Player;

/// <summary>The place on the bird that carries items.</summary>
public sealed class GrabPoint : Component
{
    private ItemBase? itemBase;

    public Transform? ItemTransform => itemBase.Exists() ? itemBase.Transform : null;

    public void SetItemBase(ItemBase item) => itemBase = item;

    public void ClearItem() => itemBase = null;
}
