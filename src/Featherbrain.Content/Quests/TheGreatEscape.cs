using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Open the three padlocks of the main gate.</summary>
public static class TheGreatEscape
{
    public static readonly QuestSO Quest = new QuestBuilder(16, "The Great Escape")
        .Guide("GateKey")
        .Step("unlock", Custom, "GateLock", times: 3)
        .Reward("launcher", Weapons.Launcher, GunModels.Launcher);
}
