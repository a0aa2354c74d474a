namespace Featherbrain.Game.Animals;

/// <summary>Pip turns to another perch and flies to it in a straight line, at an even speed.</summary>
public sealed class LittleMonkeyFlyToRandomPointsState : LittleMonkeyBaseState
{
    /// <summary>Two at least, or he has nowhere else to go.</summary>
    public Transform[] points = [];
    public required LittleMonkeyController controller;
    public LittleMonkeyAudioManager? audioManager;
    public required LittleMonkeyPerchState perchState;
    public float speed = 4;
    public float rotateForwardDuration = 0.4f;

    private Transform? currentPoint;
    private Tween? flyMotionHandle;
    private Tween? rotateMotionHandle;

    public Transform? CurrentPoint => currentPoint;

    public override void OnEnter()
    {
        audioManager?.PlayFlySound();
        controller.PlayAnimation(LittleMonkeyController.AnimHash.Fly);
        currentPoint = ChoosePoint() ?? currentPoint;
        if (currentPoint is null)
        {
            return;
        }

        var token = BeginVisit();
        TurnToPoint(currentPoint);
        FlyToPoint(currentPoint, token).Forget();
    }

    public override void OnExit()
    {
        EndVisit();
        rotateMotionHandle?.Kill();
        flyMotionHandle?.Kill();
        audioManager?.StopFlySound();
    }

    /// <summary>
    /// Any point but the one he is at, drawn from all but the last slot of the array: on the first flight there is no current point,
    /// so the last point is never the first one chosen. None when there is no other point.
    /// </summary>
    public Transform? ChoosePoint()
    {
        var candidates = currentPoint is not null && Array.IndexOf(points, currentPoint) >= 0 ? points.Length - 1 : points.Length;
        if (candidates <= 0)
        {
            return null;
        }

        var index = Rng.Range(0, points.Length - 1);
        foreach (var point in points)
        {
            if (point == currentPoint)
            {
                continue;
            }

            if (index == 0)
            {
                return point;
            }

            index--;
        }

        return null;
    }

    private void TurnToPoint(Transform point)
    {
        var body = controller.Transform;
        var from = body.Forward;
        var to = (point.Position - body.Position).Normalized();
        rotateMotionHandle?.Kill();
        rotateMotionHandle = to == Vector3.Zero
            ? null
            : new Tween(rotateForwardDuration, t => body.Forward = Vec.Slerp(from, to, t)).WithEase(Ease.Linear).BoundTo(body);
    }

    private async FrameTask FlyToPoint(Transform point, CancellationToken token)
    {
        var body = controller.Transform;
        var duration = Vector3.Distance(body.Position, point.Position) / speed;
        flyMotionHandle?.Kill();
        flyMotionHandle = Tween.Motion(body.Position, point.Position, duration, position => body.Position = position).BoundTo(body);
        await flyMotionHandle.AsTask(token);
        perchState.TrySetPerchPoint(point.Position);
        perchState.TrySetPlatformPerchNormal(point.Up);
        controller.ChangeState(perchState);
    }
}
