using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Get the jet pack out of its locker and onto a visitor.</summary>
public static class LiftOff
{
    public static readonly QuestSO Quest = new QuestBuilder(14, "Lift-Off")
        .Guide(ItemID.Key)
        .Step("key", Custom, ItemID.Key, tags: [Tags.KEY_UNLOCK_JETPACK])
        .Guide("JetpackLocker")
        .Step("locker", Custom, "JetpackLocker")
        .Step("launch", EquipVisitor, LaunchReport.Id)
        .Reward("gun", Weapons.Gun, GunModels.Gun, asksForAd: true);
}
