/*
 * Fells the police officer to bring in the SWAT officer, then follows him through his fight until
 * he has left and the manager holds none. He is kept in a local variable, because the manager's
 * reference becomes null once he is gone.
 */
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
        // There is one SWAT officer at a time, so a second spawn is refused.
        Assert.False(Manager.TrySpawnSWAT());
        RunUntilIn<SWATCombatState>(swat, 15f);

        StrikeWhenClose(swat);
        Assert.True(AudioManager.Ins.IsSFXPlaying(SoundIds.SwatThreat));
        // The blow landed and was reported, yet he is still fighting and not limp.
        Assert.True(swat.IsInCombat() && swat.CanBeHit() && !swat.ragdoll.IsDead);
        RunUntil(() => Knockouts == 1, 30f);
        Assert.Contains(Logged, entry => entry.Message == "SWAT fired projectile!");
        Assert.IsType<SWATReturnState>(swat.GetCurrentState());
        Assert.IsType<PolicePatrolState>(Police.GetCurrentState());

        RunUntil(() => Manager.Swat is null, 60f);
        Assert.False(swat.Object.IsActive);
        // Each start of a fight needs its finish, or a listener such as a counter would run on.
        Assert.Equal(starts.Count, finishes.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KnockedIntoTheYardWhereNoPathLeadsOutHeStillLeaves(bool isOnHisWayToTheFight)
    {
        PutAt(ZooMap.Plaza.ObservationPoints[0]);
        Police.OnHit();
        var swat = Manager.Swat!;
        // Half a second leaves him still running to the fight, as the first case requires.
        RunFor(0.5f);
        swat.ragdoll.Teleport(ZooMap.Yard.Bath.Position, Quaternion.Identity);
        swat.Agent!.Warp(ZooMap.Yard.Bath.Position);
        if (isOnHisWayToTheFight)
        {
            Assert.IsType<SWATRunToCombatZoneState>(swat.GetCurrentState());
        }
        else
        {
            swat.ReturnToPatrol();
        }

        // Before the police officer, back on his feet, has ended the fight.
        RunUntil(() => Manager.Swat is null, 30f);
        // He left without having beaten the bird, so a won fight was not what sent him home.
        Assert.Equal(0, Knockouts);
    }
}
