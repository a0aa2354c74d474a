using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Fly up to the lock and open the door to Duchess's yard.</summary>
public static class OpenSesame
{
    public static readonly QuestSO Quest = new QuestBuilder(2, "Open Sesame")
        .Guide("DoorLock", also: QuestConditionType.RequestTutorialFlyButton)
        .Step("unlock", Custom, DoorController.Opened)
        .Reward("stick", Weapons.Stick, ClubModels.Stick);
}
