/*
 * Strings four deeds under three guides. The tag on the key step makes QuestBuilder add
 * FilterWithTag, which narrows the key guide, and the locker guide stays up through the three
 * hits.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Clear the way with the launcher, and finish the disguise.</summary>
public static class HeavyArtillery
{
    public static readonly QuestSO Quest = new QuestBuilder(15, "Heavy Artillery")
        .Guide(ItemID.Key)
        .Step("key", Custom, ItemID.Key, tags: [Tags.KEY_UNLOCK_PLOVANE])
        .Guide("LauncherLocker")
        .Step("locker", Custom, "LauncherLocker")
        .Step("fire", Custom, "HitVisitor", times: 3)
        .Guide(ItemID.HorseMask)
        .Step("bring", BringToElephant, ItemID.HorseMask)
        .Reward("grenade", Weapons.Grenade, ThrowingModels.Grenade);
}
