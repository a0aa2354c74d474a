namespace Featherbrain.Game.Quests;

/// <summary>Accepts items that the bird doesn't have.</summary>
public sealed class ExceptPlayerItemFilter : BaseItemFilter
{
    public const string PlayerOwnerName = ItemBaseExtension.PlayerName;

    public override bool IsValidItem(ItemBase itemBase) => itemBase.Owner?.Name != PlayerOwnerName;
}
