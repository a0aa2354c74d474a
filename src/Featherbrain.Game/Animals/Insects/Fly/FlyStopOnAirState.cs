/*
 * Pauses the fly in the air for stoppingTime, then returns it to FlyFlyState. A tween started on
 * entry rights the body and is killed on exit, so it cannot go on turning the fly in the next
 * state.
 */
namespace Featherbrain.Game.Animals;

/// <summary>Hovering on the spot while it turns upright; whatever played before goes on playing.</summary>
public sealed class FlyStopOnAirState : InsectPauseState
{
    public required Fly fly;
    public Vector2 stoppingTime;

    /// <summary>Seconds to turn upright.</summary>
    public float rotationDuration;
    public Tween? motionHandle;

    protected override Vector2 Duration => stoppingTime;

    protected override string CancelWarning => "[Fly] cancel think!";

    public override void OnEnter()
    {
        base.OnEnter();
        AdjustRotation();
    }

    public override void OnExit()
    {
        base.OnExit();
        motionHandle?.Kill();
    }

    public void AdjustRotation()
    {
        motionHandle?.Kill();
        var body = fly.Transform;
        // The body's up is read again at each tick, so each one applies just the turn still
        // missing to the tween's current up.
        motionHandle = Tween.Motion(body.Up, Vec.Up, rotationDuration, up => body.Rotation = Quat.FromTo(body.Up, up.Normalized()) * body.Rotation)
            .BoundTo(this);
    }

    protected override void WhenOver() => fly.ChangeState<FlyFlyState>();
}
