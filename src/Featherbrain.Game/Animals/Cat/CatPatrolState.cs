namespace Featherbrain.Game.Animals;

/// <summary>The cat walks from waypoint to waypoint with a sound now and then, and stops to idle by chance.</summary>
public sealed class CatPatrolState : CatState
{
    private const float SoundInterval = 0.1f;
    private const float ArrivalSquared = 0.1f;

    public required ComponentStateMachine stateMachine;
    public required Animator animator;
    public string animationName = "Walk";
    public string audioName = "";

    /// <summary>The shortest and longest time between sounds, in seconds.</summary>
    public Vector2 audioInterval = new(6, 12);
    public required NavAgent agent;
    public Waypoint[] waypoints = [];
    public float idleChance = 0.4f;

    private bool isMoving;
    private Waypoint? currentTarget;
    private float playSoundIntervalTime;
    private float playSoundElapsedTime;

    public bool IsMoving => isMoving;

    public Waypoint? CurrentTarget => currentTarget;

    public override void OnEnter()
    {
        animator.CrossFade(animationName, Fade);
        StartMoving();
    }

    public override void OnExit()
    {
        currentTarget?.Release(this);
        Stop();
    }

    protected override void OnStateUpdate()
    {
        if (!isMoving)
        {
            return;
        }

        playSoundElapsedTime += Time.Delta;
        if (playSoundElapsedTime >= playSoundIntervalTime)
        {
            playSoundElapsedTime = 0;
            playSoundIntervalTime = Rng.Range(audioInterval.X, audioInterval.Y);
            AudioManager.Ins.PlaySFX(audioName, Transform.Position, SoundInterval);
        }

        if (Vector3.DistanceSquared(agent.Transform.Position, agent.Destination) < ArrivalSquared)
        {
            Stop();
            if (Rng.Value < idleChance)
            {
                stateMachine.ChangeState<CatIdleState>();
            }
            else
            {
                StartMoving();
            }
        }
    }

    /// <summary>Having just let go of its last waypoint, it may well draw that one again. With nowhere to go, it idles.</summary>
    private void StartMoving()
    {
        currentTarget?.Release(this);
        currentTarget = null;
        waypoints.Shuffle();
        currentTarget = Array.Find(waypoints, waypoint => !waypoint.IsOccupied(this));
        if (currentTarget is null)
        {
            stateMachine.ChangeState<CatIdleState>();
            return;
        }

        currentTarget.Occupy(this);
        agent.SetDestination(currentTarget.Center);
        isMoving = true;
        agent.IsStopped = false;
    }

    private void Stop()
    {
        isMoving = false;
        agent.IsStopped = true;
    }
}
