using Featherbrain.Content.Quests;
using static Featherbrain.Tests.SampleQuests;

namespace Featherbrain.Game.Tests.Zoo;

/// <summary>The aviary's yard door and keeper's hatch, in the real zoo.</summary>
public sealed class AviaryDoorTests : GameTest
{
    private const float BirdRadius = 0.25f;

    [Fact]
    public void TheDoorShutsTheYardUntilItsLockIsTurnedAndThenLetsTheBirdThrough()
    {
        DataManager.Ins.SaveCurrentQuestIndex(QuestLine.All.ToList().IndexOf(OpenSesame.Quest));
        PlayInZoo(isReturning: true, [.. QuestLine.All]);
        Assert.True(IsDoorwayBlocked());

        World.Find<ItemLockInteract>()!.OnPickup(null, true);
        RunFor(4.5f);

        Assert.False(IsDoorwayBlocked());
        Assert.Equal("quest_2_done", QuestManager.Ins.CurrentQuest!.currentStep.name);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheKeepersHatchStaysShutUntilTheDoorQuestIsDone(int savedIndex, bool isShut)
    {
        DataManager.Ins.SaveCurrentQuestIndex(savedIndex);
        PlayInZoo(isReturning: true, [.. QuestLine.All]);
        Assert.Equal(isShut, IsHatchBlocked());

        QuestManager.Ins.CompleteQuest();
        RunFrames(1);
        Assert.False(IsHatchBlocked());
    }

    private static bool IsHatchBlocked() =>
        PhysicsQuery.SphereCast(ZooMap.Aviary.Hatch.At(0, 0.7, 1), BirdRadius, Vec.Back, out _, 2, LayerMask.All, triggers: false);

    private static bool IsDoorwayBlocked() =>
        PhysicsQuery.SphereCast(ZooMap.Aviary.SlidingDoor.At(-1, 0.8, 0), BirdRadius, Vec.Right, out _, 2, LayerMask.All, triggers: false);
}
