namespace Featherbrain.Game.Tests.Law;

/// <summary>A bird up high or in Duchess's yard, which makes itself a safe room, cannot be had, so the officers go for the little parrot in the aviary instead.</summary>
public sealed class OutOfReachTests : LawTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePoliceClimbIntoTheAviaryForTheLittleParrotGiveUpAndFindTheirWayOut(bool isWithDuchess)
    {
        PutOutOfReach(isWithDuchess);
        Manager.SetPoliceCombatState();
        RunUntil(() => Police.IsInCage, 30f);
        RunUntilIn<PoliceCombatState>(Police, 10f);
        Assert.True(IsInAviary(Police.Transform.Position));

        RunUntilIn<PolicePatrolState>(Police, 65f);
        RunUntil(() => !Police.IsInCage && !IsInAviary(Police.Transform.Position), 30f);
        Assert.Equal(0, Knockouts);

        // Out of the yard and on the ground, the bird can be had again.
        PutAt(ZooMap.Plaza.ObservationPoints[0]);
        RunFor(0.5f);
        Assert.True(Knockout.CanAttack());
    }

    [Fact]
    public void TheSwatOfficerDoesTheSameAndLeaves()
    {
        PutOutOfReach(isWithDuchess: false);
        Police.OnHit();
        var swat = Manager.Swat!;
        RunUntil(() => swat.IsInCage, 30f);
        RunUntilIn<SWATCombatState>(swat, 10f);
        RunUntilIn<SWATReturnState>(swat, 65f);
        RunUntil(() => Manager.Swat is null, 60f);
        Assert.Equal(0, Knockouts);
    }

    private void PutOutOfReach(bool isWithDuchess)
    {
        if (isWithDuchess)
        {
            PutAt(ZooMap.Yard.Pavilion);
        }
        else
        {
            PutAt(ZooMap.Keys.Launcher);
        }

        RunFor(1f);
        Assert.False(Knockout.CanAttack());
    }
}
