namespace Featherbrain.Content.Zoo;

/// <summary>Shows a locker's keyhole only for its own key: every key has the same id, and a stray one must not open the wrong locker.</summary>
internal sealed class OwnKeyActivator : ItemMessageActivator<OnPickedUpItem>
{
    public required string keyTag;

    protected override ItemBase ItemOf(OnPickedUpItem message) => message.Item;

    protected override bool IsExpected(ItemBase item) => base.IsExpected(item) && item.Tagger?.Has(keyTag) == true;
}
