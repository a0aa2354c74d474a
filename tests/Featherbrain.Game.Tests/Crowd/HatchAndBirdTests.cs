/*
 * Walks the player's bird through the aviary hatch with the keys and judges by its feet which side
 * it is on. The quest the game starts at decides whether the hatch is barred.
 */
using Featherbrain.Content.Quests;
using Featherbrain.Game.Tests.Player;

namespace Featherbrain.Game.Tests.Crowd;

/// <summary>The keeper's hatch shuts the bird in until the yard door is open; then its flap only holds back what is pushed.</summary>
public sealed class HatchAndBirdTests : ParrotTest
{
    /// <summary>
    /// Starting at this index leaves the door quest still to do; one more starts the game with it
    /// done.
    /// </summary>
    private static readonly int DoorQuest = QuestLine.All.ToList().IndexOf(OpenSesame.Quest);

    [Fact]
    public void TheBirdWalksOutThroughTheHatchAndBackInOnceTheYardDoorIsOpen()
    {
        StartTheGame(DoorQuest + 1);
        PutAt(ZooMap.Aviary.HatchInside with { Yaw = Spot.South });
        Hold(Key.W, 1.5f);
        Assert.False(ZooMap.Aviary.Inside.Contains(Feet), $"Still in at {Feet}.");

        Look(Spot.North, 0);
        Hold(Key.W, 1.5f);
        Assert.True(ZooMap.Aviary.Inside.Contains(Feet), $"Still out at {Feet}.");
    }

    [Fact]
    public void TheHatchIsBarredUntilTheDoorQuestIsDone()
    {
        StartTheGame(DoorQuest);
        PutAt(ZooMap.Aviary.HatchInside with { Yaw = Spot.South });
        Hold(Key.W, 1.5f);
        Assert.True(ZooMap.Aviary.Inside.Contains(Feet), $"Got out at {Feet}.");

        QuestManager.Ins.CompleteQuest();
        // The bird still faces south, so the same key now carries it out, with no restart in
        // between.
        Hold(Key.W, 1.5f);
        Assert.False(ZooMap.Aviary.Inside.Contains(Feet), $"Still in at {Feet}.");
    }
}
