namespace Featherbrain.Game.Animals;

/// <summary>Pip lands: he stands up straight on the perch's surface, then settles just above its point.</summary>
public sealed class LittleMonkeyPerchState : LittleMonkeyBaseState
{
    public required LittleMonkeyController controller;
    public required LittleMonkeyBaseState lookAroundState;
    public required Body rb;
    public float rotateDuration = 0.3f;
    public float moveToPerchPointDuration = 0.5f;

    /// <summary>How far above the point, along its up, he ends up.</summary>
    public float perchOffset;

    private bool isEntered;
    private Vector3 platformPerchNormal = Vec.Up;
    private Vector3 perchPoint;

    public bool IsEntered => isEntered;

    /// <summary>Ignored while he is landing: the perch in progress keeps its target.</summary>
    public void TrySetPerchPoint(Vector3 point)
    {
        if (!isEntered)
        {
            perchPoint = point;
        }
    }

    /// <inheritdoc cref="TrySetPerchPoint"/>
    public void TrySetPlatformPerchNormal(Vector3 normal)
    {
        if (!isEntered)
        {
            platformPerchNormal = normal;
        }
    }

    public override void OnEnter()
    {
        isEntered = true;
        rb.Velocity = Vector3.Zero;
        rb.Locks = AxisLocks.Position;
        rb.UseGravity = false;
        controller.PlayAnimation(LittleMonkeyController.AnimHash.Landing);
        Land(BeginVisit()).Forget();
    }

    public override void OnExit()
    {
        EndVisit();
        isEntered = false;
    }

    private async FrameTask Land(CancellationToken token)
    {
        var body = controller.Transform;
        var fromUp = body.Up;
        var toUp = platformPerchNormal;
        await new Tween(rotateDuration, t => SetUp(body, Vec.Slerp(fromUp, toUp, t))).WithEase(Ease.Linear).BoundTo(this).AsTask(token);
        await Tween.Motion(body.Position, perchPoint + (platformPerchNormal * perchOffset), moveToPerchPointDuration, position => body.Position = position)
            .BoundTo(this)
            .AsTask(token);
        controller.ChangeState(lookAroundState);
    }

    /// <summary>Turns by the least that brings his up onto this, so that he keeps his heading.</summary>
    private static void SetUp(Transform body, Vector3 up)
    {
        if (up != Vector3.Zero)
        {
            body.Rotation = Quat.FromTo(body.Up, up) * body.Rotation;
        }
    }
}
