namespace Featherbrain.Game.Tests.Law;

public sealed class SwatTests : LawTest
{
    [Fact]
    public void FellingThePoliceBringsTheSwatOfficerWhoShootsCannotBeFelledAndLeavesOnceTheBirdIsDown()
    {
        var (starts, finishes) = (Record<OnSwatStartedCombat>(), Record<OnSwatFinishedCombat>());
        PutAt(ZooMap.Plaza.ObservationPoints[0]);
        Police.OnHit();
        var swat = Manager.Swat!;
        Assert.False(Manager.TrySpawnSWAT());
        RunUntilIn<SWATCombatState>(swat, 15f);

        for (var blow = 0; blow < 5; blow++)
        {
            Assert.True(swat.CanBeHit());
            swat.OnHit();
            RunFor(0.2f);
        }

        Assert.True(swat.IsInCombat() && !swat.ragdoll.IsDead);
        RunUntil(() => Knockouts == 1, 30f);
        Assert.Contains(Logged, entry => entry.Message == "SWAT fired projectile!");
        Assert.IsType<SWATReturnState>(swat.GetCurrentState());
        Assert.IsType<PolicePatrolState>(Police.GetCurrentState());

        RunUntil(() => Manager.Swat is null, 60f);
        Assert.False(swat.Object.IsActive);
        Assert.Equal(starts.Count, finishes.Count);
    }
}
