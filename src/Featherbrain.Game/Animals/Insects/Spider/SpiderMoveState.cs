namespace Featherbrain.Game.Animals;

/// <summary>Wandering on the ground like the bug, until a wall ahead starts a climb.</summary>
public sealed class SpiderMoveState() : SteeringState(planar: true, speed: 1.5f)
{
    private const float SideRayDegrees = 30;

    public required Spider spider;
    public List<Collider> ignoreColliders = [];
    public float stopChance = 0.3f;
    public float wallDetectionDistance = 0.5f;

    /// <summary>Height of the wall rays' origin along the spider's up.</summary>
    public float wallDetectAheadOffset;

    /// <summary>Empty: it never climbs.</summary>
    public LayerMask wallLayer;

    protected override Insect Insect => spider;

    protected override List<Collider>? Ignored => ignoreColliders;

    /// <summary>Three rays along its own facing, straight and 30 degrees to each side; the first to hit a wall starts the climb.</summary>
    public bool DetectWall()
    {
        if (wallLayer.Bits == 0)
        {
            return false;
        }

        var body = spider.Transform;
        var origin = body.Position + (body.Up * wallDetectAheadOffset);
        var forward = body.Forward;
        return Hits(origin, forward)
            || Hits(origin, Quat.AngleAxis(SideRayDegrees, body.Up).Rotate(forward))
            || Hits(origin, Quat.AngleAxis(-SideRayDegrees, body.Up).Rotate(forward));
    }

    protected override void StartMove()
    {
        destination = spider.GetRandomDestination();
        isMoving = true;
    }

    protected override void OnArrived()
    {
        if (Rng.Value < stopChance)
        {
            spider.ChangeState<SpiderStopState>();
            return;
        }

        StartMove();
    }

    protected override void OnBoxedIn() => spider.ChangeState<SpiderStopState>();

    protected override bool MayMove()
    {
        if (!DetectWall())
        {
            return true;
        }

        spider.ChangeState<SpiderClimbUpState>();
        return false;
    }

    protected override void OnDrawDebug()
    {
        base.OnDrawDebug();
        var body = spider.Transform;
        var origin = body.Position + (body.Up * wallDetectAheadOffset);
        DebugDraw.Line(origin, origin + (body.Forward * wallDetectionDistance), Color.Magenta);
    }

    private bool Hits(Vector3 origin, Vector3 direction)
    {
        if (!PhysicsQuery.Raycast(origin, direction, out var hit, wallDetectionDistance, wallLayer, triggers: false))
        {
            return false;
        }

        spider.WallNormal = hit.Normal;
        spider.WallHitPoint = hit.Point;
        return true;
    }
}
