namespace Featherbrain.Game.Animals;

/// <summary>The cat turns to face the way its spot does, curls up with its sleep effect showing, and sleeps for a while.</summary>
public sealed class CatSleepState : CatState
{
    public required ComponentStateMachine stateMachine;
    public required Cat cat;
    public required Animator animator;
    public string animationName = "Sleep";
    public SceneObject? zzzVfx;

    /// <summary>The shortest and longest sleep, in seconds.</summary>
    public Vector2 duration = new(12, 20);
    public float rotateDuration = 0.5f;

    private readonly VisitCancellation visit = new();
    private Tween? rotateHandle;

    public override void OnEnter() => SettleDown(visit.Renew(DestroyToken)).Forget();

    public override void OnExit()
    {
        visit.Cancel();
        zzzVfx?.SetActive(false);
        CancelWait();
    }

    private async FrameTask SettleDown(CancellationToken token)
    {
        rotateHandle?.Kill();
        var body = cat.Transform;
        var from = body.Forward;
        var to = cat.SleepingPoint?.Forward ?? from;
        rotateHandle = new Tween(rotateDuration, t => body.Forward = Vec.Slerp(from, to, t)).WithEase(Ease.Linear).BoundTo(body);
        await rotateHandle;
        if (token.IsCancellationRequested)
        {
            return;
        }

        animator.CrossFade(animationName, Fade);
        zzzVfx?.SetActive(true);
        await WaitThen(duration, stateMachine.ChangeState<CatGoOutSleepState>);
    }
}
