using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Pelt the visitors, from the ground and from the air.</summary>
public static class AirMail
{
    public static readonly QuestSO Quest = new QuestBuilder(4, "Air Mail")
        .Guide(ItemID.Poop)
        .Step("throw", ThrowHitSomeone, "PoopVisitor")
        .Step("bomb", WhilePlayerFlying, "PoopVisitor", times: 2)
        .Reward("pigeon", Weapons.Pigeon, PoultryModels.Pigeon, asksForAd: true);
}
