/*
 * Moves a visitor or the police officer into the yard, puts him in a state that would have him
 * walk off, and waits for the outcome. A visitor must vanish, while the officer must turn up
 * outside and patrol again. Ragdoll and navigation agent are moved separately, so each test does
 * both before changing the state.
 */
namespace Featherbrain.Game.Tests.Law;

/// <summary>No path leads out of Duchess's yard, so whoever tumbles in through its door leaves from where they stand.</summary>
public sealed class KnockedIntoTheYardTests : LawTest
{
    private static readonly Vector3 Yard = ZooMap.Yard.Bath.Position;

    [Theory]
    [InlineData(nameof(VisitorGoToDespawnState))]
    [InlineData(nameof(VisitorPanicRunState))]
    [InlineData(nameof(VisitorOnFireState))]
    public void AVisitorOnHisWayOutLeavesFromTheYard(string leaving)
    {
        var visitor = VisitorSpawner.Ins.SpawnVisitor()!;
        RunFrames(3);
        visitor.ragdoll.Teleport(Yard, Quaternion.Identity);
        // The agent keeps its own position, and without the warp it would still plan from where
        // the visitor stood before.
        visitor.follower!.agent.Warp(Yard);
        visitor.ChangeState(leaving switch
        {
            nameof(VisitorPanicRunState) => new VisitorPanicRunState(visitor),
            nameof(VisitorOnFireState) => new VisitorOnFireState(visitor),
            _ => new VisitorGoToDespawnState(visitor),
        });

        RunUntil(() => !visitor.Object.IsActive, 30f, "gone");
        Assert.DoesNotContain(visitor, World.FindAll<VisitorController>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePoliceOfficerIsRelievedAndPatrolsAgainFromHisPost(bool isOnHisWayToAFight)
    {
        PutAt(ZooMap.Plaza.ObservationPoints[0]);
        // Waits for a settled patrol, so that the move interrupts a known state.
        RunUntilIn<PolicePatrolState>(Police, 1f);
        Police.ragdoll.Teleport(Yard, Quaternion.Identity);
        Police.Agent!.Warp(Yard);
        if (isOnHisWayToAFight)
        {
            Police.TriggerCombat(Police.GetCurrentTarget());
            Assert.IsType<PoliceRunToCombatZoneState>(Police.GetCurrentState());
        }
        else
        {
            Police.ReturnToPatrol();
        }

        // The officer is read from the manager on each check, as there may be none for a moment or
        // another in his place.
        RunUntil(() => Manager.Police is { } police && !ZooMap.Yard.Inside.Contains(police.Transform.Position), 30f, "out of the yard");
        RunUntilIn<PolicePatrolState>(Police, 5f);
        // Long enough to catch him walking back in. The count afterwards shows that nobody was
        // left behind or doubled.
        RunFor(5f);
        Assert.False(ZooMap.Yard.Inside.Contains(Police.Transform.Position), $"Back in at {Police.Transform.Position}.");
        Assert.Single(World.FindAll<PoliceController>());
    }
}
