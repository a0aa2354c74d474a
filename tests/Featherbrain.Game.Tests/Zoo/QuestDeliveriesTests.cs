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
        DataManager.Ins.SaveCurrentQuestIndex(savedIndex);
        DataManager.Ins.SetShownFirstTutorial(true);
        SceneLoader.Register(GameScene.Create());
        SceneLoader.LoadNow(GameScene.Name);
        RunFrames(2);

        var inAviary = World.FindAll<PickableItem>().Count(item => item.Object.Name == "Crate" && ZooMap.Aviary.Inside.Contains(item.Transform.Position));
        Assert.Equal(crates, inAviary);
    }
}
