/*
 * Jumps on the first velocity step, then applies gravity until the rise is over and the glide
 * begins.
 */
namespace Featherbrain.Game.Player;

/// <summary>A jump that opens into a glide at its top.</summary>
public abstract class GlideJumpState(QelCharacterController context) : CharacterState(context)
{
    protected bool isJumped;

    public override void Enter() => context.Animation.SetFly(true);

    public override void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        if (!isJumped)
        {
            isJumped = true;
            Jump(ref velocity);
        }

        context.ApplyGravity(ref velocity, deltaTime);
        // A jump speed of 9 against the default gravity of -30 gets here after about 0.3 seconds.
        if (velocity.Y <= 0f)
        {
            context.StartGlide();
        }
    }

    public void JumpUp(ref Vector3 velocity) => context.Hop(ref velocity, context.glideJumpUpSpeed);

    protected abstract void Jump(ref Vector3 velocity);
}
