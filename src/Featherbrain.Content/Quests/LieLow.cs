using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Provoke the special unit, then hide from it.</summary>
public static class LieLow
{
    public static readonly QuestSO Quest = new QuestBuilder(10, "Lie Low")
        .Guide("GuardPost")
        .Step("provoke", HitSomeone, "Security")
        .Step("hide", Custom, "CompleteHideSwat")
        .Cooldown(seconds: 10);
}
