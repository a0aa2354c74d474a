/*
 * Follows the police officer through patrol, alert, fight, knockout and return in the whole zoo.
 * Alerts come from knockouts or directly from the manager, and the tests then wait for a state or
 * let a set time pass. Patrolling reserves an observation point, so several tests count the
 * occupied points to see that an interrupted patrol gives its point back. The officer is read
 * through the manager, since he can be replaced while a test runs.
 */
namespace Featherbrain.Game.Tests.Law;

public sealed class PoliceTests : LawTest
{
    [Fact]
    public void TwoKnockoutsBringHimRunningAndFourBlowsSendTheStillBirdHomeWhileHePatrols()
    {
        var starts = Record<OnPoliceStartedCombat>();
        PutAt(ZooMap.Plaza.ObservationPoints[0]);
        RunUntilIn<PolicePatrolState>(Police, 1f);

        var visitor = VisitorSpawner.Ins.SpawnVisitor()!;
        visitor.OnHit();
        RunFor(1f);
        // A single knockout leaves him on patrol.
        Assert.IsType<PolicePatrolState>(Police.GetCurrentState());

        KnockOutTwoVisitors();
        // He goes through the stand-up state before he runs, so this is the first sign of the
        // alert.
        Assert.IsType<LawEnforcementStandupState>(Police.GetCurrentState());
        RunUntilIn<PoliceCombatState>(Police, 15f);
        Assert.Single(starts);

        // The bird stands still beside him from now on.
        var fightStarted = Time.Now;
        RunUntil(() => Knockouts == 1, 30f);
        Log.Info($"Knocked out after {Time.Now - fightStarted:F1} s of boxing");
        Assert.True(UIManager.Ins.IsOpened<UIFadeScreen>());
        // His fight ends with the knockout itself, while the screen is still fading, and not once
        // the bird is home.
        Assert.IsType<PolicePatrolState>(Police.GetCurrentState());
        Assert.False(Police.IsInCombat());

        // Gives the fade time to finish and the bird time to be put back at its start.
        RunFor(3.5f);
        AssertNear(ZooMap.Aviary.Start.Position, Feet, 0.1f);
        Assert.IsType<PolicePatrolState>(Police.GetCurrentState());
    }

    [Fact]
    public void CheckedShortOfHisPointOnPatrolHeTakesItAsReachedAndWalksOn()
    {
        PutAt(ZooMap.Plaza.ObservationPoints[0]);
        RunUntilIn<PolicePatrolState>(Police, 1f);
        // With more than 3 m to go, he cannot be taken for having arrived when he is stopped.
        RunUntil(() => Police.Agent!.RemainingDistance > 3f, 10f);

        // Held where he is, as by someone in his way, until he stands still and the agent is put away.
        Police.Agent!.IsStopped = true;
        RunUntil(() => Police.follower!.obstacle.Enabled, 5f);
        var checkedAt = Police.Transform.Position;

        // More than a metre from where he stood means a new walk and not a shuffle on the spot.
        RunUntil(() => Vector3.Distance(checkedAt, Police.Transform.Position) > 1f, 30f, "on his way again");
        Assert.IsType<PolicePatrolState>(Police.GetCurrentState());
    }

    [Fact]
    public void KnockedOutHeLiesLimpWhileHeldAndThenFightsOnWhileTheSwatOfficerComes()
    {
        PutAt(ZooMap.Plaza.ObservationPoints[0]);
        Police.OnHit();
        Assert.Equal((QuestConditionType.HitSomeone, "Security"), Reports[^1]);
        // His fall calls the SWAT officer at once, before any frame has run.
        Assert.NotNull(Manager.Swat);
        Assert.False(Police.CanBeHit());
        Assert.True(Police.CanInteractByPlayer());
        Assert.Equal(
            [(ItemID.PoliceStick, "Police"), (ItemID.Handcuffs, "Police")],
            new[] { EquipmentSlotType.LeftHook, EquipmentSlotType.RightHook }.Select(slot => Police.GetEquippedItem(slot)!).Select(item => (item.ItemID, item.Owner?.Name)));

        // Neither a brawl nor a second blow gets him up: the blow only warns that the SWAT officer is already on his way.
        Manager.SetPoliceCombatState();
        Assert.IsType<PoliceKnockoutState>(Police.GetCurrentState());
        Police.OnHit();
        Assert.Contains(TakeLogged(LogLevel.Warning), entry => entry.Message == "SWAT already spawned!");

        // Takes the SWAT officer away, so that the rest shows the police officer's recovery alone.
        Manager.DespawnSWAT();
        RunFor(1.2f);
        Assert.True(Police.ragdoll.IsDead);
        Police.OnPlayerInteractionStart();
        // Being held keeps him down: six seconds pass without his rising, though 5.2 are enough
        // once he is let go.
        RunFor(6f);
        Assert.IsType<PoliceKnockoutState>(Police.GetCurrentState());
        Police.OnPlayerInteractionEnd();
        RunFor(5.2f);
        Assert.IsType<LawEnforcementStandupState>(Police.GetCurrentState());
        // Standing up takes about two seconds, and he goes from there back into the fight, not on
        // patrol.
        RunFor(2.1f);
        Assert.True(Police.IsInCombat());
    }

    [Fact]
    public void TwentyAlertsInARowLeaveThePatrolPointsAsHeFoundThem()
    {
        var points = Manager.GetObserverPoints();
        PutAt(ZooMap.Plaza.ObservationPoints[0]);
        for (var alert = 0; alert < 20; alert++)
        {
            // Time to reserve a point and set off, so that each alert interrupts a real patrol.
            RunFor(3f);
            Manager.SetPoliceCombatState();
            RunFor(2.5f);
            Assert.True(Police.IsInCombat());
            Manager.ReturnPatrolLawEnforcement();
        }

        RunFor(1f);
        Assert.IsType<PolicePatrolState>(Police.GetCurrentState());
        // One point for his present patrol. A point kept at each alert would add up over the
        // twenty rounds.
        Assert.Equal(1, points.Count(VisitorPointManager.Ins.IsPointOccupied));
        Assert.DoesNotContain(Logged, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void WithEveryPointTakenHeWaitsAndWalksOnWhenOneIsFree()
    {
        var points = Manager.GetObserverPoints();

        // Not a visitor, who might take it into his head to leave and give every point up.
        var squatter = new Squatter(new SceneObject("Squatter").Transform);
        // The alert makes him give up his own point first; otherwise the squatter could not
        // reserve them all.
        Manager.SetPoliceCombatState();
        points.ForEach(point => Assert.True(VisitorPointManager.Ins.TryReservePoint(point, squatter)));
        Manager.ReturnPatrolLawEnforcement();
        // With nothing to reserve he stays in the patrol state and keeps waiting.
        RunFor(5f);
        Assert.IsType<PolicePatrolState>(Police.GetCurrentState());

        VisitorPointManager.Ins.ReleasePoint(points[2], squatter);
        RunFor(4.5f);
        // The squatter has let go of this point, so its being occupied again means the officer has
        // taken it.
        Assert.True(VisitorPointManager.Ins.IsPointOccupied(points[2]));
        AssertNear(points[2].Position, Police.Agent!.Destination, 0.5f);
    }

    [Fact]
    public void APlaceWithNoWalkableGroundNearIsNotWhereHeHeads()
    {
        var goal = ZooMap.Plaza.ObservationPoints[1].Position;
        Police.SetDestination(goal, 2f);
        RunFor(0.5f);
        // Fifty metres down, nothing walkable lies within the 8 m searched. The call must return
        // false and leave the earlier destination as it was.
        Assert.False(Police.HeadNear(goal + Vec.Down * 50f, 8f));
        RunFor(0.5f);
        AssertNear(goal, Police.Agent!.Destination, 0.5f);
    }

    [Fact]
    public void FallenOutOfTheWorldHeIsSentBackToTheGuardPostAndPatrolsAgain()
    {
        var points = Manager.GetObserverPoints();
        var pit = Block(new Vector3(30f, -20f, 30f), new Vector3(6f, 2f, 6f), GameLayers.Zone);
        // As a trigger, the block lets him fall in and sets off the despawner added below.
        pit.IsTrigger = true;
        pit.Object.Add<OnTriggerNPCDespawner>();
        Manager.SetPoliceCombatState();
        RunFor(3f);

        // Keeps hold of the one who falls, since the property may answer with another officer
        // afterwards.
        var fallen = Police;
        fallen.ragdoll.Teleport(pit.Transform.Position, Quaternion.Identity);
        RunFrames(3);
        Assert.NotNull(Manager.Police);
        AssertNear(ZooMap.Gate.GuardPost.Position, Police.Transform.Position, 0.5f);
        RunUntilIn<PolicePatrolState>(Police, 5f);
        RunFor(1f);
        // The fall must not leave an old reservation behind, nor the line below a second officer.
        Assert.Equal(1, points.Count(VisitorPointManager.Ins.IsPointOccupied));
        Assert.Single(World.FindAll<PoliceController>());
    }

    /// <summary>
    /// A bare holder for reservations, which are made in the name of a controller. It has no state
    /// and ignores changes, so it never gives a point up by itself.
    /// </summary>
    private sealed class Squatter(Transform place) : INPCController
    {
        public void ChangeState(INPCState? newState)
        {
        }

        public INPCState? GetCurrentState() => null;

        public Transform GetTransform() => place;
    }
}
