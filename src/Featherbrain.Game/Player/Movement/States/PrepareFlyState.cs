/*
 * Leads into flight according to the state the bird came from. A fall is stopped dead and becomes
 * flight on the first velocity update, while a bird from idle hops once and flies when gravity has
 * used up the rise.
 */
namespace Featherbrain.Game.Player;

/// <summary>The take-off: a hop from the ground, or a dead stop out of a fall.</summary>
public sealed class PrepareFlyState(QelCharacterController context) : AirborneState(context)
{
    private bool isJumped;
    private bool isLastStateIdle;
    private bool isLastStateFall;

    public override void Enter()
    {
        isLastStateIdle = context.LastState is IdleState;
        isLastStateFall = context.LastState is FallState;
        base.Enter();
        ServiceLocator.Get<IPublisher>().Publish(new SwitchFlyState(true));
    }

    public override void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        if (isLastStateFall)
        {
            velocity = Vector3.Zero;
            context.Fly();
            return;
        }

        if (isLastStateIdle && !isJumped)
        {
            // Set before the hop so that later updates don't hop again.
            isJumped = true;
            JumpUp(ref velocity);
        }

        context.ApplyGravity(ref velocity, deltaTime);
        if (velocity.Y <= 0f)
        {
            context.Fly();
        }
    }

    public void JumpUp(ref Vector3 velocity) => context.Hop(ref velocity, context.flyJumpUpSpeed);
}
