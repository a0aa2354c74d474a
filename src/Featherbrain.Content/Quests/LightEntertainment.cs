using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Make a diversion with a lighter, and fetch Duchess some glasses.</summary>
public static class LightEntertainment
{
    public static readonly QuestSO Quest = new QuestBuilder(13, "Light Entertainment")
        .Guide(ItemID.Zippo)
        .Step("steal", StealItem | FilterItemOnVisitor, ItemID.Zippo)
        .Step("light", Fire, "Visitor")
        .Guide(ItemID.Glasses)
        .Step("bring", BringToElephant, ItemID.Glasses)
        .Reward("flame_gun", Weapons.FlameGun, GunModels.FlameGun, asksForAd: true);
}
