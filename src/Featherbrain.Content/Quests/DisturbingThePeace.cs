/*
 * Chains three deeds under one Plaza guide, which stays up until the report to Duchess because no
 * later guide takes its place.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Start a brawl and draw the police into it.</summary>
public static class DisturbingThePeace
{
    public static readonly QuestSO Quest = new QuestBuilder(9, "Disturbing the Peace")
        .Guide("Plaza")
        .Step("kick", HitSomeone, "Visitor")
        .Step("chase", Custom, "PoliceChase")
        .Step("officer", HitSomeone, "Security")
        .Reward("bat", Weapons.Bat, ClubModels.Bat);
}
