namespace Featherbrain.Game.Animals;

/// <summary>A state of the cat: a component listed in its state machine and kept from visit to visit.</summary>
public abstract class CatState : Component, INPCState
{
    /// <summary>Every change of the cat's animation blends over this long.</summary>
    protected const float Fade = 0.2f;

    private readonly VisitCancellation wait = new();

    public abstract void OnEnter();

    void INPCState.OnUpdate() => OnStateUpdate();

    public abstract void OnExit();

    protected virtual void OnStateUpdate()
    {
    }

    /// <summary>Waits a random time within the range, then does the next thing, unless the state was left meanwhile.</summary>
    protected async FrameTask WaitThen(Vector2 range, Action next)
    {
        var token = wait.Renew(DestroyToken);
        try
        {
            await Wait.Seconds(Rng.Range(range.X, range.Y), token);
            next();
        }
        catch (OperationCanceledException)
        {
            Log.Warning($"[{GetType().Name}] canceled wait!");
        }
    }

    protected void CancelWait() => wait.Cancel();

    /// <summary>One leap to a point, turning to face along the way; both tweens are bound to the leaper.</summary>
    protected static (Tween Jump, Tween Rotate) Leap(Transform root, Vector3 from, Vector3 target, float height, float duration, float rotationDuration)
    {
        var jump = root.JumpTo(target, height, duration);
        var heading = (target - from).Flat();
        var rotate = heading == Vector3.Zero ? Tween.Delay(0f, () => { }, unscaled: false) : root.RotateTo(Quat.LookAlong(heading), rotationDuration);
        return (jump, rotate);
    }

    /// <summary>Of a link's two ends, the one farther from a point: the way across, whichever side the cat is on.</summary>
    protected static Vector3 FartherEnd(Vector3 start, Vector3 end, Vector3 from) =>
        Vector3.Distance(from, start) > Vector3.Distance(from, end) ? start : end;
}
