/*
 * Keeps one hat guide up through both deeds; the theft joins two condition flags, so it concerns
 * an item on a visitor.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Steal a hat for the disguise.</summary>
public static class HatTrick
{
    public static readonly QuestSO Quest = new QuestBuilder(3, "Hat Trick")
        .Guide(ItemID.Hat)
        .Step("steal", StealItem | FilterItemOnVisitor, ItemID.Hat)
        .Step("bring", BringToElephant, ItemID.Hat)
        .Reward("cream_spray", Weapons.CreamSpray, GunModels.CreamSpray, asksForAd: true);
}
