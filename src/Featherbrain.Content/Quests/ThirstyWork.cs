/*
 * Guides to the empty bottle while both deeds name the full one; the reward has no item prefab, so
 * the parcel stands in as its model.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Fill a bottle for the journey.</summary>
public static class ThirstyWork
{
    public static readonly QuestSO Quest = new QuestBuilder(6, "Thirsty Work")
        .Guide(ItemID.WaterFillableEmpty)
        .Step("fill", GetWater, ItemID.WaterFillableFull)
        .Step("bring", BringToElephant, ItemID.WaterFillableFull)
        .Reward("egg_tray", item: null, Parcel.Model, asksForAd: true);
}
