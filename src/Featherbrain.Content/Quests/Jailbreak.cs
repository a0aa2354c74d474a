/*
 * Moves the guide from the small key to the padlock once the theft is done; tag and deed id come
 * from PipEscape, so both sides share them.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Steal the small key and set Pip free.</summary>
public static class Jailbreak
{
    public static readonly QuestSO Quest = new QuestBuilder(11, "Jailbreak")
        .Guide(ItemID.SmallKey)
        .Step("steal", StealItem, ItemID.SmallKey)
        .Guide(PipEscape.PadlockTag)
        .Step("unlock", Custom, PipEscape.Unlocked)
        .Reward("hook_gun", Weapons.HookGun, GunModels.LoadedHookGun, asksForAd: true);
}
