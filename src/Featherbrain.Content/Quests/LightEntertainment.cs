using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Make a diversion with a lighter, and fetch Duchess some glasses.</summary>
public static class LightEntertainment
{
    /// <summary>Said on the guide line by a bird that let go of the lighter before anyone burnt.</summary>
    public const string LostLighter = "quest_hint_lighter";

    private const string Light = "light";

    public static readonly QuestSO Quest = new QuestBuilder(13, "Light Entertainment")
        .Guide(ItemID.Zippo)
        .Step("steal", StealItem | FilterItemOnVisitor, ItemID.Zippo)
        .Step(Light, Fire, "Visitor")
        .Guide(ItemID.Glasses)
        .Step("bring", BringToElephant, ItemID.Glasses)
        .Reward("flame_gun", Weapons.FlameGun, GunModels.FlameGun, asksForAd: true);

    /// <summary>The guard hut keeps a lighter of its own, which comes back a while after it is taken.</summary>
    public static LostItemHint Hint(PlayerInteraction hands) =>
        new() { hands = hands, stepName = $"{Quest.questId}_{Light}", item = ItemID.Zippo, term = LostLighter };
}
