/*
 * Puts one visitor inside the aviary of the full game scene, makes it panic, and follows it
 * through the hatch until it has left the zoo.
 */
namespace Featherbrain.Game.Tests.Crowd;

/// <summary>Whoever ends up in the aviary leaves it by the keeper's hatch.</summary>
public sealed class CageEscapeTests : GameTest
{
    [Fact]
    public void APanickingVisitorInTheAviaryClimbsOutThroughTheHatch()
    {
        // Set before the scene loads, so the scene starts with the tutorial already marked as
        // seen.
        DataManager.Ins.SetShownFirstTutorial(true);
        SceneLoader.Register(GameScene.Create());
        SceneLoader.LoadNow(GameScene.Name);
        var visitor = VisitorSpawner.Ins.SpawnVisitor()!;
        var escapes = 0;
        visitor.agentLinkMover!.OnLinkEnd += _ => escapes++;
        // Body and navigation agent are moved together, or they would disagree about where the
        // visitor is.
        visitor.ragdoll.Teleport(ZooMap.Aviary.Floor[0].Position, Quaternion.Identity);
        visitor.follower!.agent.Warp(ZooMap.Aviary.Floor[0].Position);
        RunFrames(3);

        visitor.TriggerPanic();
        // One finished link is the climb through the hatch.
        RunUntil(() => escapes == 1, timeout: 20f);

        Assert.False(ZooMap.Aviary.Inside.Contains(visitor.Transform.Position), $"Still in at {visitor.Transform.Position}.");
        RunUntil(() => !visitor.Object.IsActive, timeout: 30f);
    }
}
