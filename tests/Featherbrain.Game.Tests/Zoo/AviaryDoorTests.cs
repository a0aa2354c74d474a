/*
 * Plays the real zoo from the quest about the door and checks that the doorway is blocked until
 * the lock is used and clear afterwards.
 */
using Featherbrain.Content.Quests;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Zoo;

/// <summary>The aviary's yard door, in the real zoo. The keeper's hatch has tests of its own.</summary>
public sealed class AviaryDoorTests : GameTest
{
    private const float BirdRadius = 0.25f;

    [Fact]
    public void TheDoorShutsTheYardUntilItsLockIsTurnedAndThenLetsTheBirdThrough()
    {
        // The quest must be saved before the zoo starts, so that the game resumes on it.
        DataManager.Ins.SaveCurrentQuestIndex(QuestLine.All.ToList().IndexOf(OpenSesame.Quest));
        PlayInZoo(isReturning: true, [.. QuestLine.All]);
        Assert.True(IsDoorwayBlocked());

        World.Find<ItemLockInteract>()!.OnPickup(null, true);
        RunFor(4.5f);

        Assert.False(IsDoorwayBlocked());
        Assert.Equal("quest_2_done", QuestManager.Ins.CurrentQuest!.currentStep.name);
    }

    /// <summary>
    /// Sweeps a sphere of the bird's radius 2 units along the doorway from one side of the door.
    /// Triggers are ignored, so only solid colliders block it.
    /// </summary>
    private static bool IsDoorwayBlocked() =>
        PhysicsQuery.SphereCast(ZooMap.Aviary.SlidingDoor.At(-1, 0.8, 0), BirdRadius, Vec.Right, out _, 2, LayerMask.All, triggers: false);
}
