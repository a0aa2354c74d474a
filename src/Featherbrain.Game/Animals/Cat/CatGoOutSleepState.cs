namespace Featherbrain.Game.Animals;

/// <summary>The cat leaps back down across the link it came up by, and lets go of its sleeping spot once it lands.</summary>
public sealed class CatGoOutSleepState : CatState
{
    public required Cat cat;
    public required ComponentStateMachine stateMachine;
    public required Animator animator;
    public string animationName = "Jump";
    public required NavAgent agent;
    public float jumpForce = 1;
    public float jumpDuration = 0.8f;
    public float rotationDuration = 0.2f;

    private Tween? jumpTween;
    private Tween? rotateTween;

    public override void OnEnter()
    {
        animator.CrossFade(animationName, Fade);
        JumpBack().Forget();
    }

    public override void OnExit()
    {
        agent.IsStopped = true;
        jumpTween?.Kill();
        rotateTween?.Kill();
    }

    /// <summary>Without a link, as when it never had to leap on the way up, it simply walks off.</summary>
    private async FrameTask JumpBack()
    {
        var spot = cat.SleepingPoint;
        if (cat.SleepingLink is { } link)
        {
            var here = agent.Transform.Position;
            var target = FartherEnd(link.WorldStart, link.WorldEnd, here);
            (jumpTween, rotateTween) = Leap(cat.Transform, here, target, jumpForce, jumpDuration, rotationDuration);
            await jumpTween;
            agent.Warp(target);
        }

        stateMachine.ChangeState<CatPatrolState>();
        spot?.Release(cat);
    }
}
