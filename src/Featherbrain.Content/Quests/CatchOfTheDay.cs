using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Hook a visitor and reel the catch into the aviary.</summary>
public static class CatchOfTheDay
{
    public static readonly QuestSO Quest = new QuestBuilder(12, "Catch of the Day")
        .Guide(ItemID.HookGun)
        .Step("hook", Custom, Hook.CaughtCharacter)
        .Step("cage", Custom, "PullNPCInCage")
        .Reward("axe", Weapons.Axe, ClubModels.Axe);
}
