/*
 * Runs whole cats through their state machine on a small baked nav mesh. The constructor lays out
 * the floors, link, patrol points and beds; MakeCat then assembles a cat whose idle, patrol and
 * sleep states share one machine, agent and animator. Chances of 0 or 1 and ranges with equal ends
 * take the luck out of the choices and waits. Tests follow a cat by its current state, by the list
 * from Visits, or by the log.
 */
using Featherbrain.Game.Animals;

namespace Featherbrain.Game.Tests.Animals;

/// <summary>Cats on a lawn with three waypoints, and a roof beside it that is reached by one link.</summary>
public sealed class CatTests : GameTest
{
    /// <summary>
    /// Both ends lie 0.4 inside their floors: the lawn ends at x = 10 and the roof starts at x =
    /// 12. The 2 m gap leaves the link as the only way across.
    /// </summary>
    private static readonly Vector3 Foot = new(9.6f, 0, 0);
    private static readonly Vector3 Top = new(12.4f, 1.9f, 0);

    private readonly Waypoint[] patrol;
    private readonly Waypoint[] beds;

    public CatTests()
    {
        NavWorld.Current.Mesh = NavMeshBaker.Bake([new NavFloor(new Rect(-10, -10, 20, 20), 0f), new NavFloor(new Rect(12, -2, 4, 4), 1.9f)], []);
        new SceneObject("Link").Add(new NavLink { StartPoint = Foot, EndPoint = Top });
        patrol = [Spot(new Vector3(-5, 0, -5)), Spot(new Vector3(5, 0, 5)), Spot(new Vector3(-5, 0, 5))];
        beds = [Spot(new Vector3(14.5f, 1.9f, -1)), Spot(new Vector3(14.5f, 1.9f, 1))];
    }

    /// <summary>
    /// A patrol chance of 1 sends each idle on to patrol, and 0 sends it to sleep. An idle chance
    /// of 0 keeps the cat on patrol for good, so exactly one idle is seen; zero in the last column
    /// means that the count is not checked.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, "Idle Patrol", "Patrol", 0)]
    [InlineData(0f, 1f, "Idle GoToSleep Sleep GoOutSleep Patrol", "GoToSleep", 0)]
    [InlineData(1f, 0f, "Idle Patrol", "Patrol", 1)]
    public void TheChancesDecideBetweenIdlingPatrollingAndSleeping(float patrolChance, float idleChance, string seen, string afterIdle, int idles)
    {
        var cat = MakeCat(Vector3.Zero, patrolChance, idleChance);
        var visits = Visits(cat);
        RunFor(90);

        // Distinct keeps the order of first visits, so this compares the route through the states
        // and ignores repeated rounds.
        Assert.Equal(seen, string.Join(' ', visits.Distinct()));
        // Pairing the list with itself shifted by one gives each state with its successor; an idle
        // still running at the end has no pair.
        Assert.All(visits.Zip(visits.Skip(1)).Where(pair => pair.First == "Idle"), pair => Assert.Equal(afterIdle, pair.Second));
        if (idles > 0)
        {
            Assert.Equal(idles, visits.Count(visit => visit == "Idle"));
        }
    }

    [Fact]
    public void ItLeapsUpByTheLinkSleepsOnTheRoofAndComesBackDownTheSameWay()
    {
        var cat = MakeCat(Vector3.Zero, patrolChance: 0, idleChance: 1);
        var sleep = cat.Object.Get<CatSleepState>()!;
        RunUntil(() => cat.stateMachine.CurrentState is CatGoToSleepState && cat.Object.Require<NavAgent>().IsOnLink, timeout: 20);
        // Part of the way through the leap the cat must already be at roof height or above it,
        // within an arc that stays below 3.5.
        RunFor(0.4f);
        Assert.InRange(cat.Transform.Position.Y, 1.9f, 3.5f);

        // Waits for the sleep effect as well as the state, so the cat has settled before its place
        // is compared with the bed.
        RunUntil(() => cat.stateMachine.CurrentState == sleep && sleep.zzzVfx!.IsActive, timeout: 10);
        Assert.Contains(cat.SleepingPoint, beds);
        Assert.True(cat.SleepingPoint!.IsOccupied(cat));
        AssertNear(cat.SleepingPoint.Center, cat.Transform.Position, 0.35f);

        RunUntil(() => cat.stateMachine.CurrentState is CatPatrolState, timeout: 10);
        Assert.False(sleep.zzzVfx!.IsActive);
        // Patrol begins only after the way back over the link, so the cat must stand near the
        // link's foot and not still be on the roof.
        AssertNear(Foot, cat.Transform.Position, 0.4f);
        // The cat still refers to its last bed here, but the bed must be free. Without an argument
        // IsOccupied asks about anyone, with one about that cat.
        Assert.False(cat.SleepingPoint.IsOccupied());
        // A further two seconds show that it stays on the ground and is not pulled back up.
        RunFor(2);
        Assert.Equal(0, cat.Transform.Position.Y, 0.01f);
    }

    /// <summary>
    /// Both cats are bound for sleep but get the same single bed. Whichever sleeps first is the
    /// sleeper, so the test does not depend on who wins the race.
    /// </summary>
    [Fact]
    public void TwoCatsNeverShareASpotAndOneThatFindsNoneFreeGoesOnPatrolling()
    {
        var (first, second) = (MakeCat(new Vector3(2, 0, 0), 0, 1, beds: beds[..1]), MakeCat(new Vector3(-2, 0, 0), 0, 1, beds: beds[..1]));
        RunUntil(() => first.stateMachine.CurrentState is CatSleepState || second.stateMachine.CurrentState is CatSleepState, timeout: 30);
        var (sleeper, waker) = first.stateMachine.CurrentState is CatSleepState ? (first, second) : (second, first);
        RunUntil(() => waker.stateMachine.CurrentState is CatPatrolState, timeout: 10);

        Assert.Same(beds[0], sleeper.SleepingPoint);
        Assert.True(beds[0].IsOccupied(sleeper));
        Assert.False(beds[0].IsOccupied(waker));
        // The sleeper is still asleep, so the other gave up while the bed was taken and not after
        // it had come free.
        Assert.IsType<CatSleepState>(sleeper.stateMachine.CurrentState);
    }

    /// <summary>
    /// With the two default beds both cats must be asleep at the same moment, although each sleeps
    /// for only 2 s.
    /// </summary>
    [Fact]
    public void TwoCatsWithASpotEachSleepApart()
    {
        var (first, second) = (MakeCat(new Vector3(2, 0, 0), 0, 1), MakeCat(new Vector3(-2, 0, 0), 0, 1));
        RunUntil(() => first.stateMachine.CurrentState is CatSleepState && second.stateMachine.CurrentState is CatSleepState, timeout: 30);
        Assert.NotSame(first.SleepingPoint, second.SleepingPoint);
    }

    /// <summary>
    /// The interval is fixed at 2 s, so sounds fall at about 0, 2 and 4 s; checking at 4.15 s
    /// leaves some slack. An idle chance of 0 keeps the patrol from ending in between.
    /// </summary>
    [Fact]
    public void APatrolSoundsOnItsFirstStepAndThenAfterEachInterval()
    {
        var cat = MakeCat(Vector3.Zero, patrolChance: 1, idleChance: 0, startOnPatrol: true);
        RunFor(0.05f);
        Assert.Single(Meows());
        RunFor(4.1f);
        Assert.Equal(3, Meows().Count);
        Assert.IsType<CatPatrolState>(cat.stateMachine.CurrentState);
    }

    [Fact]
    public void AnIdleLeftEarlyWarnsThatItsWaitWasCancelledAndChangesNothing()
    {
        var cat = MakeCat(Vector3.Zero, patrolChance: 1, idleChance: 1);
        // The idle lasts 1 s, so a change after 0.2 s interrupts its wait.
        RunFor(0.2f);
        cat.stateMachine.ChangeState<CatGoToSleepState>();
        RunFor(0.1f);

        Assert.Contains(TakeLogged(LogLevel.Warning), entry => entry.Message == "[CatIdleState] canceled wait!");
        Assert.IsType<CatGoToSleepState>(cat.stateMachine.CurrentState);
    }

    private static Waypoint Spot(Vector3 position) => new SceneObject("Spot") { Transform = { Position = position } }.Add(new Waypoint());

    /// <summary>
    /// The current state goes in first because the event tells only of later changes. Call this
    /// right after MakeCat, or early visits are missing.
    /// </summary>
    private static List<string> Visits(Cat cat)
    {
        var visits = new List<string> { Short(cat.stateMachine.CurrentState) };
        cat.stateMachine.OnStateChanged += () => visits.Add(Short(cat.stateMachine.CurrentState));
        return visits;
    }

    /// <summary>
    /// Cuts a type name to its middle, so CatGoToSleepState becomes "GoToSleep"; no state gives an
    /// empty text.
    /// </summary>
    private static string Short(INPCState? state) => state?.GetType().Name.Replace("Cat", "", StringComparison.Ordinal).Replace("State", "", StringComparison.Ordinal) ?? "";

    /// <summary>
    /// Sounds are counted by the log entries that quote their name, so this depends on the wording
    /// of those messages.
    /// </summary>
    private List<LogEntry> Meows() => Logged.FindAll(entry => entry.Message.Contains("'meow'", StringComparison.Ordinal));

    /// <summary>
    /// The Cat is created early because the sleep states refer to it, but is added last, when the
    /// machine has its states and its initial state.
    /// </summary>
    private Cat MakeCat(Vector3 position, float patrolChance, float idleChance, bool startOnPatrol = false, Waypoint[]? beds = null)
    {
        var root = new SceneObject("Cat") { Transform = { Position = position } };
        // The agent does not cross links itself, so the leap has to come from the cat's states.
        var agent = root.Add(new NavAgent { Speed = 2, Radius = 0.15f, CrossesLinksItself = false });
        var animator = root.Add(SampleItems.Animator("Sit", "Walk", "Jump", "Sleep"));
        var machine = root.Add(new ComponentStateMachine());
        var zzz = root.AddChild("Zzz");
        // Hidden at first, so that a visible effect proves that the sleep state switched it on.
        zzz.SetActive(false);
        var cat = new Cat { stateMachine = machine };
        var idle = root.Add(new CatIdleState
        {
            stateMachine = machine,
            agent = agent,
            animator = animator,
            animationNames = ["Sit"],
            duration = new Vector2(1, 1),
            audioName = "purr",
            patrolChance = patrolChance,
        });
        var walk = root.Add(new CatPatrolState
        {
            stateMachine = machine,
            agent = agent,
            animator = animator,
            waypoints = patrol,
            idleChance = idleChance,
            audioName = "meow",
            audioInterval = new Vector2(2, 2),
        });
        machine.states =
        [
            idle,
            walk,
            root.Add(new CatGoToSleepState { cat = cat, stateMachine = machine, animator = animator, agent = agent, sleepPoints = beds ?? this.beds }),
            root.Add(new CatSleepState { cat = cat, stateMachine = machine, animator = animator, zzzVfx = zzz, duration = new Vector2(2, 2) }),
            root.Add(new CatGoOutSleepState { cat = cat, stateMachine = machine, animator = animator, agent = agent }),
        ];
        machine.initialState = startOnPatrol ? walk : idle;
        return root.Add(cat);
    }
}
