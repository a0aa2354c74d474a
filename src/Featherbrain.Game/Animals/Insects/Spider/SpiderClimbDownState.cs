/*
 * Runs the descent as a turn, a walk and a second turn. OnEnter holds the body to the wall and
 * starts TurnBack, which sets canClimb once its turn is over. OnUpdate then steps along the wall
 * until the forward ray meets the ground, and Land turns the body and changes to SpiderStopState;
 * losing the wall goes there directly. Both turns test the sequence's token before they act, and
 * OnExit ends that sequence.
 */
namespace Featherbrain.Game.Animals;

/// <summary>Turns around on the wall and walks down it; at the ground it turns upright with its back to the wall and pauses.</summary>
public sealed class SpiderClimbDownState : Component, INPCState
{
    public required Spider spider;
    public Animator? animator;
    public string animationName = "";

    /// <summary>Seconds to turn around.</summary>
    public float rotateUpDuration;
    public float moveSpeed;
    public float groundDetectionOffsetY;
    public float groundDetectDistance;
    public LayerMask groundLayer;
    public float wallDetectDistance;
    public LayerMask wallLayer;
    public float wallDetectionOffset;

    /// <summary>Seconds to turn upright at the bottom.</summary>
    public float rotateToNormalDuration;
    public bool canClimb;
    public Tween? rotateToNormal;
    public Tween? turnBackHandle;

    private readonly StateSequence sequence = new();

    public void OnEnter()
    {
        spider.HoldOnWall(true);
        animator?.Play(animationName);
        TurnBack(sequence.Begin(DestroyToken)).Forget();
    }

    void INPCState.OnUpdate()
    {
        if (!canClimb)
        {
            return;
        }

        spider.Rigidbody.Halt();
        var body = spider.Transform;
        var groundOrigin = body.Position + (body.Up * groundDetectionOffsetY);
        // Head-down on the wall, forward points at the ground, so this ray measures the way left
        // to walk.
        if (PhysicsQuery.Raycast(groundOrigin, body.Forward, out _, groundDetectDistance, groundLayer, triggers: false))
        {
            // Cleared before Land starts, so the next frames return early and the turn is not
            // begun again.
            canClimb = false;
            Land(sequence.Token).Forget();
            return;
        }

        if (!WallRays.Under(body, wallDetectionOffset, wallDetectDistance, wallLayer, out var under))
        {
            spider.ChangeState<SpiderStopState>();
            return;
        }

        // The rotation comes first, so that the step below follows the wall's plane as just
        // measured.
        body.Rotation = WallRays.Along(body.Forward, under.Normal);
        body.Position += body.Forward * moveSpeed * Time.Delta;
    }

    public void OnExit()
    {
        canClimb = false;
        // Ended before the tweens are killed, so that a turn resuming late finds its token
        // cancelled.
        sequence.End();
        spider.HoldOnWall(false);
        rotateToNormal?.Kill();
        turnBackHandle?.Kill();
    }

    protected override void OnDrawDebug()
    {
        var body = spider.Transform;
        var groundOrigin = body.Position + (body.Up * groundDetectionOffsetY);
        DebugDraw.Line(groundOrigin, groundOrigin + (body.Forward * groundDetectDistance), Color.Green);
        var underOrigin = body.Position + (body.Up * wallDetectionOffset);
        DebugDraw.Line(underOrigin, underOrigin - (body.Up * wallDetectDistance), Color.Cyan);
    }

    private async FrameTask TurnBack(CancellationToken token)
    {
        canClimb = false;
        var body = spider.Transform;
        turnBackHandle?.Kill();
        turnBackHandle = InsectMotions.Turn(spider.Transform, Quat.LookAlong(Quat.AngleAxis(180, body.Up).Rotate(body.Forward), spider.WallNormal), rotateUpDuration, this);
        await turnBackHandle;
        if (!token.IsCancellationRequested)
        {
            canClimb = true;
        }
    }

    private async FrameTask Land(CancellationToken token)
    {
        var body = spider.Transform;
        rotateToNormal?.Kill();
        // With up (0, 0, 1) out of the wall and forward (0, -1, 0), it ends up looking along (0,
        // 0, 1) with (0, 1, 0) as up.
        rotateToNormal = InsectMotions.Turn(spider.Transform, Quat.LookAlong(body.Up, -body.Forward), rotateToNormalDuration, this);
        await rotateToNormal;
        if (!token.IsCancellationRequested)
        {
            spider.ChangeState<SpiderStopState>();
        }
    }

}
