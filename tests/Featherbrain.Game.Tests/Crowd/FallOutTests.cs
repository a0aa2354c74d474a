/*
 * Puts a visitor, then an officer, nine metres under the zoo by setting the transform, and expects
 * each to be back above -1 m within three frames. Both tests work on the people of a started game,
 * not on a bare floor.
 */
using Featherbrain.Game.Tests.Player;

namespace Featherbrain.Game.Tests.Crowd;

/// <summary>A person who drops out of the bottom of the zoo is put back into it.</summary>
public sealed class FallOutTests : ParrotTest
{
    [Fact]
    public void AVisitorWhoFallsUnderTheZooComesBackAboveTheirOwnPlace()
    {
        StartTheGame();
        var visitor = VisitorSpawner.Ins.SpawnVisitor()!;
        RunFrames(3);
        var root = visitor.Transform.Parent!;

        visitor.Transform.Position = new Vector3(3f, -9f, -4f);
        RunFrames(3);

        Assert.True(visitor.Transform.Position.Y > -1f, $"Still down at {visitor.Transform.Position}.");
        // Height is set to 1 first, so that only where the visitor stands on the map decides.
        Assert.True(ZooMap.Grounds.Contains(visitor.Transform.Position.WithY(1f)), $"Put back outside the zoo, at {visitor.Transform.Position}.");
        Assert.True(root.Object.IsActive);
    }

    [Fact]
    public void AnOfficerWhoFallsUnderTheZooIsSentInAgain()
    {
        StartTheGame();
        RunFrames(3);
        var law = LawEnforcementManager.Find()!;
        var officer = law.Police!;

        officer.Transform.Position = new Vector3(3f, -9f, -4f);
        RunFrames(3);

        // Police is read afresh, because the officer sent in need not be the object held above.
        Assert.NotNull(law.Police);
        Assert.True(law.Police.Transform.Position.Y > -1f, $"Still down at {law.Police.Transform.Position}.");
    }
}
