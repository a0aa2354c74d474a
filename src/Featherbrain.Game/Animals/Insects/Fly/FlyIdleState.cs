/*
 * Rests the fly on CurrentIdleWaypoint, which FlyFlyToIdlePositionState has taken and handed over.
 * Entry aligns the body and starts a slide to the centre; exit frees the spot and stops the slide.
 */
namespace Featherbrain.Game.Animals;

/// <summary>Resting on its spot, turned to the spot's up, until its time is over.</summary>
public sealed class FlyIdleState : InsectPauseState
{
    public required Fly fly;
    public string animationName = "";
    public Vector2 idleTime;

    /// <summary>Seconds that the settling slide onto the spot's centre lasts.</summary>
    public float moveSpeed;
    public Tween? moveToWaypointHandle;

    protected override Vector2 Duration => idleTime;

    protected override string CancelWarning => "[Fly] cancel idle!";

    protected override string Animation => animationName;

    public override void OnEnter()
    {
        if (fly.CurrentIdleWaypoint is { } spot)
        {
            // Turns the body by the rotation between the two up directions, applied on top of its
            // present rotation, so the heading is not reset.
            fly.Transform.Rotation = Quat.FromTo(fly.Transform.Up, spot.Transform.Up) * fly.Transform.Rotation;
        }

        MoveToWaypoint();
        base.OnEnter();
    }

    public override void OnExit()
    {
        // Runs however the state ends, so another insect can take the spot.
        fly.CurrentIdleWaypoint?.Release(fly);
        base.OnExit();
        moveToWaypointHandle?.Kill();
    }

    public void MoveToWaypoint()
    {
        // Ends an earlier slide first, so two never move the body together.
        moveToWaypointHandle?.Kill();
        if (fly.CurrentIdleWaypoint is { } spot)
        {
            moveToWaypointHandle = InsectMotions.Slide(fly.Transform, spot.Center, moveSpeed, this);
        }
    }

    protected override void WhenOver() => fly.ChangeState<FlyFlyState>();
}
