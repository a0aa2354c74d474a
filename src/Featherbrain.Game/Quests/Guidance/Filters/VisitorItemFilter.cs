namespace Featherbrain.Game.Quests;

/// <summary>Accepts items that a visitor has.</summary>
public sealed class VisitorItemFilter : BaseItemFilter
{
    public const string NPCOwnerName = "Visitor";

    public override bool IsValidItem(ItemBase itemBase) => itemBase.Owner?.Name == NPCOwnerName;
}
