/*
 * Puts visitors through interrupted knock-outs, reuse after a despawn, and a spawner or exit list
 * that has run dry. A single template means that a visitor who has left comes back as the same
 * object, which the reuse checks depend on.
 */
namespace Featherbrain.Game.Tests.Crowd;

/// <summary>Ways a visitor used to end up limp for good, haunted by its last life, or brought the game down.</summary>
public sealed class VisitorFaultTests() : CrowdTest(templates: 1)
{
    [Theory]
    [InlineData("fire")]
    [InlineData("food")]
    [InlineData("errand")]
    public void AKnockOutCutShortStillGetsTheBodyUp(string cause)
    {
        var visitor = Spawn();
        visitor.OnHit();
        RunFor(1.5f);
        // The body must be limp before the cause strikes; otherwise the test would pass without
        // any recovery.
        Assert.True(visitor.ragdoll.IsDead);

        switch (cause)
        {
            case "fire":
                visitor.Fire();
                break;
            case "food":
                Assert.True(visitor.MouthSlot!.TryEquip(SampleItems.Loose(new PickableItem { ItemID = ItemID.Food, InteractionType = NPCInteractionType.Food, IsGoodFood = true })));
                // The meal takes over from the knock-out only after a moment in the mouth.
                RunFor(0.5f);
                break;
            default:
                visitor.ChangeState(new VisitorGoToInteractState(visitor));
                break;
        }

        Assert.IsNotType<VisitorKnockoutState>(visitor.GetCurrentState());
        RunUntilUp(visitor);
    }

    [Fact]
    public void ADespawnedVisitorsReservationsDoNotFollowItIntoItsNextLife()
    {
        var visitor = Spawn();
        visitor.ChangeState(new VisitorGoToPoopState(visitor));
        // Changing state does not free the toilet, so the visitor now holds two reservations, and
        // the despawn must release both.
        visitor.ChangeState(new VisitorGoToObserveState(visitor));
        Assert.True(Points.IsPointOccupied(visitor.toiletPoint) && Points.IsPointOccupied(Spawner.observePoints[0]));

        visitor.RequestDespawn();
        Assert.Same(visitor, Spawn());

        Assert.False(Points.IsPointOccupied(visitor.toiletPoint) || Points.IsPointOccupied(Spawner.observePoints[0]));
        // Reaching the toilet state again shows that the place can really be taken, not just that
        // it reads as free.
        visitor.ChangeState(new VisitorGoToPoopState(visitor));
        Assert.IsType<VisitorGoToPoopState>(visitor.GetCurrentState());
    }

    [Fact]
    public void ASpawnWithNoTemplateLeftAndAPanicWithNoExitWarnAndCarryOn()
    {
        var visitor = Spawn();
        // The only template is already out, so there is nothing to spawn.
        Assert.Null(Spawner.SpawnVisitor());

        visitor.despawnPoints.Clear();
        visitor.TriggerPanic();
        RunFrames(2);

        // With no exit to run to, the panicking visitor is taken out of the crowd instead of
        // staying in it.
        Assert.Empty(Spawner.GetActiveVisitors());
        Assert.Equal(
            ["VisitorSpawner: No visitor prefab left to spawn!", "VisitorPanicRunState: No despawn points available!"],
            TakeLogged(LogLevel.Warning).Select(entry => entry.Message));
        Assert.Same(visitor, Spawn());
    }
}
