using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Serve a bug to Pip, and another to a visitor.</summary>
public static class BugBuffet
{
    public static readonly QuestSO Quest = new QuestBuilder(5, "Bug Buffet")
        .Guide(ItemID.Bug)
        .Step("pip", FeedLittleMonkey, ItemID.Bug)
        .Step("visitor", FeedVisitor, ItemID.Bug)
        .Reward("boxing_glove", Weapons.BoxingGlove, ClubModels.BoxingGlove);
}
