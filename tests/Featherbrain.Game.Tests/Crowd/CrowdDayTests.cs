/*
 * Simulates ten minutes of the full zoo and gathers everything that looks wrong with its crowd.
 * After each step Watch examines every active visitor, and about once a simulated second
 * LookForCrowding compares them in pairs. Both add to the faults list without failing, so the
 * whole run finishes first and the final message can show up to eight different faults. The test
 * also demands enough departures and that each wanted state was seen at least once.
 */
namespace Featherbrain.Game.Tests.Crowd;

/// <summary>The real crowd in the real zoo, left to itself for ten minutes while the bird holds a toy at the bars.</summary>
public sealed class CrowdDayTests : GameTest
{
    /// <summary>
    /// Thirty steps to the simulated second, which makes about 18,000 for the whole run.
    /// </summary>
    private const float Frame = 1f / 30f;
    private const float Minutes = 10f;

    /// <summary>Anyone on an errand who gets no further than this in this long is stuck.</summary>
    private const float Progress = 0.5f;
    private const float Patience = 30f;

    /// <summary>The floor that can be walked stops this far from every wall, tree trunk and flower bed.</summary>
    private const float OffTheFloor = 0.3f;

    /// <summary>
    /// Moving faster than 0.5 m/s without one of these clips playing counts as sliding.
    /// </summary>
    private static readonly string[] Gaits = ["Locomotion", "Walk", "Run"];

    private readonly Dictionary<string, int> visited = [];
    private readonly List<string> faults = [];
    /// <summary>
    /// Where and when each visitor last made headway, and in which state.
    /// </summary>
    private readonly Dictionary<VisitorController, (Vector3 At, float Since, string State)> progress = [];
    /// <summary>
    /// Pairs found too close at the latest crowding check, kept so that the next one can tell who
    /// is still there.
    /// </summary>
    private readonly HashSet<(VisitorController, VisitorController)> touching = [];

    [Fact]
    public void TheCrowdArrivesGoesRoundAndLeavesWithNobodyStuckSlidingOrWhereTheyCannotBe()
    {
        DataManager.Ins.SetShownFirstTutorial(true);
        SceneLoader.Register(GameScene.Create());
        SceneLoader.LoadNow(GameScene.Name);
        var hands = World.Find<PlayerInteraction>()!;
        // The stick stays in the bird's hands for the whole run, for visitors to react to.
        hands.PickupItem(Pool.Rent(Weapons.Stick, hands.Transform.Position, Quaternion.Identity).Require<ItemBase>());
        var departures = 0;
        VisitorSpawner.Ins.OnVisitorDespawned += _ => departures++;

        for (var time = 0f; time < Minutes * 60; time += Frame)
        {
            World.Step(Frame);
            var crowd = VisitorSpawner.Ins.GetActiveVisitors();
            crowd.ForEach(visitor => Watch(visitor, time));
            if ((int)(time / Frame) % 30 == 0)
            {
                LookForCrowding(crowd, time);
            }
        }

        Assert.True(departures >= 10, $"Only {departures} left.");
        string[] wanted =
        [
            "VisitorIdleState", "VisitorGoToObserveState", "VisitorObserveActionState", "photo", "VisitorGoToInteractState",
            "VisitorCageInteractState", "VisitorAnnoyState", "VisitorPlayerGiveState", "VisitorGoToPoopState", "VisitorPoopState",
            "VisitorGoToDespawnState",
        ];
        // Checks names as strings, so renaming a state class means changing this list too.
        var missed = wanted.Where(state => !visited.ContainsKey(state)).ToList();
        Assert.True(missed.Count == 0, $"Never seen: {string.Join(", ", missed)}.");
        Assert.True(faults.Count == 0, $"{faults.Count} faults, such as:\n{string.Join("\n", faults.Distinct().Take(8))}");
    }

    private void Watch(VisitorController visitor, float time)
    {
        var state = visitor.CurrentStateName ?? "none";
        // Counts steps spent in a state, though later only the presence of the key matters.
        // "photo" is added as if it were a state, because it is told by its animation.
        visited[state] = visited.GetValueOrDefault(state) + 1;
        var animation = visitor.GetAnimatorController()!;
        if (animation.IsPlaying(VisitorAnimHash.PhotoIdle))
        {
            visited["photo"] = 1;
        }

        var at = visitor.Transform.Position;
        var name = $"{visitor.Transform.Parent!.Name} in {state}";
        // The mark moves only on a new state or more than 0.5 m from the old mark. Slow walking
        // therefore still counts: steps of 0.1 m leave the mark alone until they add up to more
        // than 0.5 m.
        if (!progress.TryGetValue(visitor, out var last) || last.State != state || Vector3.Distance(last.At, at) > Progress)
        {
            progress[visitor] = (at, time, state);
        }
        else if (state.StartsWith("VisitorGoTo", StringComparison.Ordinal) && time - last.Since > Patience)
        {
            faults.Add($"{name} is stuck at {at}");
        }

        // A visitor knocked over may lie or slide anywhere, so the floor and gait checks apply
        // only to one on its feet. Being in a cage is a fault either way.
        var isStanding = visitor.ragdoll.State == RagdollState.Pinned;
        if (ZooMap.Aviary.Inside.Contains(at) || ZooMap.Yard.Inside.Contains(at))
        {
            faults.Add($"{name} got into a cage at {at}");
        }
        else if (isStanding && !NavWorld.TrySample(at, OffTheFloor, out _))
        {
            faults.Add($"{name} is off the walkable floor, in a wall or a bed, at {at}");
        }

        // A disabled agent is not steering, so its speed counts as zero.
        var speed = visitor.follower!.agent.Enabled ? visitor.follower.agent.Velocity.Length() : 0f;
        if (isStanding && speed > 0.5f && !Gaits.Any(gait => animation.IsPlaying(Animator.Hash(gait))))
        {
            faults.Add($"{name} slides along at {speed:0.0} m/s");
        }
    }

    /// <summary>Two who stand in each other for a second, not one who has just been let in where another waits.</summary>
    private void LookForCrowding(List<VisitorController> crowd, float time)
    {
        // Copied before the set is emptied, or there would be no earlier check to compare with.
        var wasTouching = new HashSet<(VisitorController, VisitorController)>(touching);
        touching.Clear();
        for (var i = 0; i < crowd.Count; i++)
        {
            // Starting past i compares each pair once and nobody with themselves.
            for (var j = i + 1; j < crowd.Count; j++)
            {
                var (a, b) = (crowd[i], crowd[j]);
                var gap = Vector3.Distance(a.Transform.Position.Flat(), b.Transform.Position.Flat());
                // Add comes after the distance and ragdoll tests, so only pairs that pass them are
                // remembered. A pair first close at 12 s is merely noted; if it is still close at
                // 13 s, that is a fault.
                if (gap < 0.4f && a.ragdoll.State == RagdollState.Pinned && b.ragdoll.State == RagdollState.Pinned && touching.Add((a, b))
                    && wasTouching.Contains((a, b)))
                {
                    faults.Add($"{a.Transform.Parent!.Name} ({a.CurrentStateName}) and {b.Transform.Parent!.Name} ({b.CurrentStateName}) overlap at {time:0}s");
                }
            }
        }
    }
}
