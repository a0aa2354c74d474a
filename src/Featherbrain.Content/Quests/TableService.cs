/*
 * Guides to the food, then to the cream. The serving step joins the giving and feeding flags with
 * RequiredAll, so one deed must meet both.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Serve a visitor a meal, with cream to follow.</summary>
public static class TableService
{
    public static readonly QuestSO Quest = new QuestBuilder(7, "Table Service")
        .Guide(ItemID.Food)
        .Step("serve", RequiredAll | GiveVisitor | FeedVisitor, ItemID.Food)
        .Guide(ItemID.Cream)
        .Step("spray", SprayCreams, ItemID.Cream)
        .Reward("dart", Weapons.Dart, ThrowingModels.Dart);
}
