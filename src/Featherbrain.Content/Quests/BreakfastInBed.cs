/*
 * Leads the player through two deeds with a guide each; the second guide follows the press, so the
 * outline then moves from the button to the food.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Work the feeder and bring Pip a snack.</summary>
public static class BreakfastInBed
{
    public static readonly QuestSO Quest = new QuestBuilder(1, "Breakfast in Bed")
        .Guide(ItemID.ButtonFood)
        .Step("press", Custom, ItemID.ButtonFood)
        .Guide(ItemID.Food)
        .Step("feed", FeedLittleMonkey, ItemID.Food)
        .Reward("rubber_chicken", Weapons.RubberChicken, PoultryModels.RubberChicken);
}
