/*
 * Puts the cat into the stage with its patrol points, its beds, the leap between ground and roof,
 * and the state machine that drives it. The five states share one machine and one animator, and
 * all but the sleeping state share the agent too. Idling is the initial state; patrolling, going
 * to sleep, sleeping and coming out again are the others.
 */
namespace Featherbrain.Content.Zoo;

/// <summary>The keeper's cat, which patrols the shed's yard and the promenade and sleeps on the wood store's roof.</summary>
public static class ZooCat
{
    /// <summary>High enough above the straight way to clear the roof's edge.</summary>
    private const float LeapHeight = 1.1f;

    private static readonly Spot[] Beds = [ZooMap.Shed.CatRoof.At(-0.35, 0, -0.35, 40), ZooMap.Shed.CatRoof.At(0.3, 0, 0.45, 200)];

    /// <summary>On the roof, just in from its front edge.</summary>
    private static readonly Vector3 RoofEdge = ZooMap.Shed.CatRoof.At(0, 0, 0.95).Position;

    /// <summary>After the navigation mesh, which the cat and its link stand on.</summary>
    public static void Build(SceneObject stage)
    {
        var yard = stage.AddChild("Cat's rounds");
        var patrol = Array.ConvertAll(ZooMap.Shed.CatPatrol, spot => yard.AddAt("Patrol point", spot).Add(new Waypoint { radius = 0.5f }));
        var beds = Array.ConvertAll(Beds, spot => yard.AddAt("Sleeping spot", spot).Add(new Waypoint { radius = 0.3f }));
        // The ground and the roof are baked as separate floors, so this link is what joins them
        // for the agent.
        yard.AddChild("Leap to the roof").Add(new NavLink { StartPoint = ZooMap.Shed.CatJump.Position, EndPoint = RoofEdge });

        var root = stage.AddAt("Cat", ZooMap.Shed.CatPatrol[0]);
        var rig = root.AddCat();
        var animator = rig.Animator;
        // The agent leaves the link to others: the states for going to sleep and coming out carry
        // the leap's height and duration.
        var agent = root.Add(new NavAgent { Speed = CatClips.WalkSpeed, Radius = 0.15f, CrossesLinksItself = false, TurnSpeed = 240 });
        var machine = root.Add(new ComponentStateMachine());
        // Plays whenever its object is switched on, so it is kept off here and handed to the
        // sleeping state.
        var snore = CommonEffects.Snore.AddTo(root.AddChild("Snores", new Vector3(0, 0.45f, 0.1f)), playsOnEnable: true).Object;
        snore.SetActive(false);
        // Made before the states, since three of them hold it, but added to the object only after
        // the machine has its states and its initial one.
        var cat = new Cat { stateMachine = machine };
        // Rests are given as a range of 3 to 7; the chances of patrolling and of going to sleep,
        // 0.65 and 0.35, add up to 1.
        var idle = root.Add(new CatIdleState
        {
            stateMachine = machine,
            agent = agent,
            animator = animator,
            animationNames = [.. CatClips.IdleStates],
            duration = new Vector2(3, 7),
            audioName = SoundTable.Purr,
            patrolChance = 0.65f,
            goToSleepChance = 0.35f,
        });
        machine.states =
        [
            idle,
            root.Add(new CatPatrolState
            {
                stateMachine = machine, animator = animator, agent = agent, waypoints = patrol, idleChance = 0.35f, audioName = SoundTable.Meow,
                audioInterval = new Vector2(7, 15),
            }),
            root.Add(new CatGoToSleepState
            {
                cat = cat, stateMachine = machine, animator = animator, agent = agent, sleepPoints = beds, jumpForce = LeapHeight,
                jumpDuration = CatClips.JumpSeconds, rotationDuration = 0.25f,
            }),
            root.Add(new CatSleepState { cat = cat, stateMachine = machine, animator = animator, zzzVfx = snore, duration = new Vector2(15, 25), rotateDuration = 0.6f }),
            root.Add(new CatGoOutSleepState
            {
                cat = cat, stateMachine = machine, animator = animator, agent = agent, animationName = "Jump", jumpForce = LeapHeight,
                jumpDuration = CatClips.JumpSeconds, rotationDuration = 0.25f,
            }),
        ];
        machine.initialState = idle;
        root.Add(cat);
    }
}
