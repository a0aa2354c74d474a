/*
 * Carries a climb from the wall hit stored in the spider's WallNormal and WallHitPoint to the
 * change to SpiderClimbDownState. OnEnter takes hold of the wall and starts ClimbOn, whose turns
 * and slide run while canClimb is false. After them OnUpdate checks time, obstacles and wall, in
 * that order, before it moves the body. OnExit ends the sequence, whose token the awaiting methods
 * test before they go on, and kills the tweens.
 */
namespace Featherbrain.Game.Animals;

/// <summary>On the wall: faces it, snaps on, turns head-up and climbs until time is up, something blocks the way or the wall ends.</summary>
public sealed class SpiderClimbUpState : Component, INPCState
{
    /// <summary>
    /// Compared with the dot of forward and the wall's normal: 0.05 is about 87 degrees between
    /// them, so anything nearer to parallel with the wall skips the turn to face it.
    /// </summary>
    private const float AlongTheWall = 0.05f;

    // Straight ahead, then turned to either side about the spider's up.
    private static readonly float[] ObstacleTurns = [0, 30, -30];

    public required Spider spider;
    public Animator? animator;
    public string animationName = "";
    /// <summary>
    /// Seconds of climbing, without the time spent snapping on; at zero or less it turns back on
    /// the first climbing frame.
    /// </summary>
    public float maxOnWallDuration;
    public float snappingDuration;

    /// <summary>Kept from the wall when snapping on, and added to the height of the hit under the body each frame of the climb.</summary>
    public float offsetFromWallSurface;
    public float rotateUpDuration;
    public float faceWallDuration;
    public float moveSpeed;
    public float wallAheadDetectionOffsetZ;
    public float wallAheadDetectionOffsetY;
    public float wallDetectDistance;
    public LayerMask wallLayer;
    public float wallDetectionOffset;
    public float obstacleDetectionDistance;
    public LayerMask obstacleLayer;
    public float obstacleDetectionOffsetY;

    /// <summary>Degrees about the spider's right; below zero tilts the rays away from the wall.</summary>
    public float obstacleDetectionOffsetAngle;
    public float rotateToNormalDuration;
    public bool canClimb;
    public float climbedTime;
    public Tween? snappingHandle;
    public Tween? faceWallHandle;
    public Tween? rotateForwardHandle;
    public Tween? rotateToNormalHandle;

    private readonly StateSequence sequence = new();

    public void OnEnter()
    {
        // The field keeps its value after a climb, and without the reset the next one could end on
        // its first frame.
        climbedTime = 0;
        spider.HoldOnWall(true);
        animator?.Play(animationName);
        ClimbOn(sequence.Begin(DestroyToken)).Forget();
    }

    void INPCState.OnUpdate()
    {
        if (!canClimb)
        {
            return;
        }

        spider.Rigidbody.Halt();
        climbedTime += Time.Delta;
        // Time is tested first, so the obstacle rays are not cast on the frame that ends the climb
        // by time.
        if (climbedTime >= maxOnWallDuration || IsBlocked())
        {
            spider.ChangeState<SpiderClimbDownState>();
            return;
        }

        var body = spider.Transform;
        var aheadOrigin = body.Position + (body.Up * wallAheadDetectionOffsetY) + (body.Forward * wallAheadDetectionOffsetZ);
        // Cast from ahead of the body back into the wall: a miss means the wall's edge is near,
        // and the spider turns around before it walks past it.
        var wallAhead = PhysicsQuery.Raycast(aheadOrigin, -body.Up, out _, wallDetectDistance, wallLayer, triggers: false);

        // The hit under the body is taken for granted while the wall goes on ahead; without it there is nothing to hold on to.
        if (!wallAhead || !WallRays.Under(body, wallDetectionOffset, wallDetectDistance, wallLayer, out var under))
        {
            canClimb = false;
            spider.ChangeState<SpiderClimbDownState>();
            return;
        }

        // Set before forward is read, so that the step uses the direction along the wall just
        // found.
        body.Rotation = WallRays.Along(body.Forward, under.Normal);
        var forward = body.Forward;
        var step = moveSpeed * Time.Delta;
        var position = body.Position;
        body.Position = new Vector3(position.X + (step * forward.X), under.Point.Y + offsetFromWallSurface, position.Z + (step * forward.Z));
    }

    public void OnExit()
    {
        canClimb = false;
        sequence.End();
        // Lets go even on the way to SpiderClimbDownState, whose OnEnter takes hold again; this
        // relies on the exit running before that enter.
        spider.HoldOnWall(false);
        KillMotions();
    }

    /// <summary>Turns belly-down toward the ground, with its forward as up, and walks on. Nothing calls it.</summary>
    public void RotateToNormalAndSwitchToMoveState() => RotateToNormal(sequence.Token).Forget();

    protected override void OnDrawDebug()
    {
        var body = spider.Transform;
        var aheadOrigin = body.Position + (body.Up * wallAheadDetectionOffsetY) + (body.Forward * wallAheadDetectionOffsetZ);
        DebugDraw.Line(aheadOrigin, aheadOrigin - (body.Up * wallDetectDistance), Color.Cyan);
        var origin = body.Position + (body.Up * obstacleDetectionOffsetY);
        foreach (var turn in ObstacleTurns)
        {
            DebugDraw.Line(origin, origin + (ObstacleRay(body, turn) * obstacleDetectionDistance), Color.Red);
        }
    }

    private async FrameTask ClimbOn(CancellationToken token)
    {
        canClimb = false;
        var body = spider.Transform;
        var normal = spider.WallNormal;
        if (MathF.Abs(Vector3.Dot(body.Forward, normal)) >= AlongTheWall)
        {
            faceWallHandle?.Kill();
            faceWallHandle = InsectMotions.Turn(spider.Transform, Quat.LookAlong(-normal), faceWallDuration, this);
            await faceWallHandle;
            // Leaving during the first turn must stop here, or the slide and second turn would
            // start on a spider already in another state.
            if (token.IsCancellationRequested)
            {
                return;
            }
        }

        snappingHandle?.Kill();
        snappingHandle = InsectMotions.Slide(body, spider.WallHitPoint + (normal * offsetFromWallSurface), snappingDuration, this);
        // Worked out after the facing turn, because it depends on the body's right: right (1, 0,
        // 0) and normal (0, 0, -1) give (0, 1, 0), up the wall.
        var headUp = Vector3.Cross(body.Right, normal);
        // Normalizing a vector of no length would give NaN, so one that is too short becomes zero.
        headUp = headUp.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(headUp);
        rotateForwardHandle = InsectMotions.Turn(spider.Transform, Quat.LookAlong(headUp, normal), rotateUpDuration, this);
        // Both motions are already running, so the two awaits last as long as the longer: 0.2 and
        // 0.5 seconds take about 0.5, not 0.7.
        await snappingHandle;
        await rotateForwardHandle;
        if (!token.IsCancellationRequested)
        {
            canClimb = true;
        }
    }

    private async FrameTask RotateToNormal(CancellationToken token)
    {
        var body = spider.Transform;
        rotateToNormalHandle?.Kill();
        rotateToNormalHandle = InsectMotions.Turn(spider.Transform, Quat.LookAlong(-body.Up, body.Forward), rotateToNormalDuration, this);
        await rotateToNormalHandle;
        if (!token.IsCancellationRequested)
        {
            spider.ChangeState<SpiderMoveState>();
        }
    }


    /// <summary>
    /// One hit among the three rays is enough, and the rest are then not cast.
    /// </summary>
    private bool IsBlocked()
    {
        var body = spider.Transform;
        var origin = body.Position + (body.Up * obstacleDetectionOffsetY);
        foreach (var turn in ObstacleTurns)
        {
            if (PhysicsQuery.Raycast(origin, ObstacleRay(body, turn), out _, obstacleDetectionDistance, obstacleLayer, triggers: false))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Turns about the body's up first, then tilts about the body's right, not the ray's own. The
    /// order matters for the side rays, since the two rotations do not commute.
    /// </summary>
    private Vector3 ObstacleRay(Transform body, float turn)
    {
        var turned = Quat.AngleAxis(turn, body.Up).Rotate(body.Forward);
        return Quat.AngleAxis(obstacleDetectionOffsetAngle, body.Right).Rotate(turned);
    }

    private void KillMotions()
    {
        faceWallHandle?.Kill();
        snappingHandle?.Kill();
        rotateForwardHandle?.Kill();
        rotateToNormalHandle?.Kill();
    }
}
