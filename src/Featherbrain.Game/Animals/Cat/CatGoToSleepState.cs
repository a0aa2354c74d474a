namespace Featherbrain.Game.Animals;

/// <summary>The cat heads for a free sleeping spot, leaping across the link on the way.</summary>
public sealed class CatGoToSleepState : CatState
{
    private const float ArrivalSquared = 0.1f;

    public required Cat cat;
    public required ComponentStateMachine stateMachine;
    public required Animator animator;
    public string animationName = "Walk";
    public string onNavmeshLinkAnimationName = "Jump";
    public required NavAgent agent;

    /// <summary>How high the leap rises above the straight way.</summary>
    public float jumpForce = 1;
    public float jumpDuration = 0.8f;
    public float rotationDuration = 0.2f;
    public Waypoint[] sleepPoints = [];

    private bool isMoving;
    private bool isOnNavmeshLink;
    private Tween? jumpTween;
    private Tween? rotateTween;

    public bool IsMoving => isMoving;

    /// <summary>With every spot taken it goes on patrolling.</summary>
    public override void OnEnter()
    {
        animator.CrossFade(animationName, Fade);

        // Only a link crossed on this trip is the way back down.
        cat.SleepingLink = null;
        sleepPoints.Shuffle();
        var spot = Array.Find(sleepPoints, point => !point.IsOccupied());
        if (spot is null)
        {
            stateMachine.ChangeState<CatPatrolState>();
            return;
        }

        cat.SleepingPoint = spot;
        spot.Occupy(cat);
        agent.SetDestination(spot.Center);
        isMoving = true;
        agent.IsStopped = false;
    }

    public override void OnExit()
    {
        Stop();

        // A killed leap still lands: the agent is put at the far end before the next state begins.
        jumpTween?.Kill();
        rotateTween?.Kill();
        isOnNavmeshLink = false;
    }

    /// <summary>Starts the leap across the link that the agent stands at.</summary>
    public void OnEnterNavMeshLink() => JumpAcross().Forget();

    protected override void OnStateUpdate()
    {
        if (!isMoving)
        {
            return;
        }

        if (agent.IsOnLink != isOnNavmeshLink)
        {
            isOnNavmeshLink = agent.IsOnLink;
            if (agent.CurrentLink is { } crossing)
            {
                cat.SleepingLink = crossing.Link;
                OnEnterNavMeshLink();
            }
        }

        if (Vector3.DistanceSquared(agent.Transform.Position, agent.Destination) < ArrivalSquared)
        {
            Stop();
            stateMachine.ChangeState<CatSleepState>();
        }
    }

    private async FrameTask JumpAcross()
    {
        if (agent.CurrentLink is not { } crossing)
        {
            return;
        }

        animator.CrossFade(onNavmeshLinkAnimationName, Fade);
        var here = agent.Transform.Position;
        var target = FartherEnd(crossing.Start, crossing.End, here);
        (jumpTween, rotateTween) = Leap(cat.Transform, here, target, jumpForce, jumpDuration, rotationDuration);
        await jumpTween;
        agent.Warp(target);
        animator.CrossFade(animationName, Fade);
    }

    private void Stop()
    {
        isMoving = false;
        agent.IsStopped = true;
    }
}
