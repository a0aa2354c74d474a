/*
 * Lets a pooled dropping fall on one visitor while the bird is grounded and on another while it
 * flies, then compares the quest reports, since only the second may also count as done in flight.
 */
using Featherbrain.Content.Player;
using Featherbrain.Game.Tests.Player;

namespace Featherbrain.Game.Tests.Crowd;

/// <summary>Droppings on visitors, from the ground and on the wing, as the fourth quest counts them.</summary>
public sealed class AirMailTests : ParrotTest
{
    private const string PoopVisitor = "PoopVisitor";

    [Fact]
    public void ADroppingOnAVisitorMakesItSickAndCountsTwiceWhileTheBirdFlies()
    {
        StartTheGame();
        var (visitor, another) = (VisitorSpawner.Ins.SpawnVisitor()!, VisitorSpawner.Ins.SpawnVisitor()!);
        RunFrames(3);
        Drop(visitor);
        Assert.Contains((QuestConditionType.ThrowHitSomeone, PoopVisitor), Reports);
        Assert.DoesNotContain((QuestConditionType.WhilePlayerFlying, PoopVisitor), Reports);
        Assert.IsType<VisitorPukeState>(visitor.GetCurrentState());

        TakeOff();
        // Cleared after take-off, so what remains comes from the second drop. Distinct below
        // allows the same report to arrive more than once.
        Reports.Clear();
        Drop(another);
        Assert.Equal([(QuestConditionType.ThrowHitSomeone, PoopVisitor), (QuestConditionType.WhilePlayerFlying, PoopVisitor)], Reports.Distinct());
    }

    private static void Drop(VisitorController visitor)
    {
        var head = visitor.ragdoll["Head"].Transform.Position;
        // Starts 0.6 above the head, and the run that follows gives it time to land.
        Pool.Rent(Droppings.Template, head + Vec.Up * 0.6f, Quaternion.Identity);
        RunFor(0.6f);
    }
}
