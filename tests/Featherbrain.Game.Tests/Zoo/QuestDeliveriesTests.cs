using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Zoo;

/// <summary>The door quest's start brings one crate into the aviary, however often the game is started there.</summary>
public sealed class QuestDeliveriesTests : GameTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void ACrateTurnsUpOnlyWhenTheDoorQuestStarts(int savedIndex, int crates)
    {
        ReturnToZooAt(savedIndex);

        var inAviary = World.FindAll<PickableItem>().Count(item => item.Object.Name == "Crate" && ZooMap.Aviary.Inside.Contains(item.Transform.Position));
        Assert.Equal(crates, inAviary);
    }
}
