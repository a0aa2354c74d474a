/*
 * Starts a glide in one of two ways, settled when the state is built and entered. A bird that had
 * move input along Z and no stable ground goes straight to gliding on the first velocity update.
 * Otherwise the base update runs, and Jump supplies the push: upward only, or up and forward.
 * Meeting a wall on the way makes the bird cling to it.
 */
namespace Featherbrain.Game.Player;

/// <summary>The jump into a glide. A bird that is already moving through the air just spreads its wings.</summary>
public sealed class PrepareGlideStateFromIdle(QelCharacterController context) : GlideJumpState(context)
{
    /// <summary>
    /// Fixed when the state is built, so moving the stick later doesn't change which jump is made.
    /// </summary>
    private readonly bool isMovingAtLastState = !Scalar.Approximately(context._moveInputVector.Z, 0f);
    private bool isOnGround;

    public override void Enter()
    {
        base.Enter();
        isOnGround = Motor.Ground.IsStable;
    }

    /// <summary>
    /// Leaves the move vector as the last state set it, so the stick can't steer during the jump.
    /// </summary>
    public override void SetInputs(ref PlayerCharacterInputs inputs) => context.ReadLookDirection(inputs);

    public override void UpdateRotation(ref Quaternion rotation, float deltaTime) => context.TurnToLook(ref rotation, deltaTime);

    public override void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        if (isMovingAtLastState && !isOnGround)
        {
            context.StartGlide();
            return;
        }

        base.UpdateVelocity(ref velocity, deltaTime);
    }

    public override void OnMovementHit(Collider collider, Vector3 normal, Vector3 point, Footing stabilityReport)
    {
        if (context.MeetsWall(collider, normal, context.stickOnWallLayers))
        {
            context.Animation.SetFly(false);
            context.StickOnWall(normal);
            PublishHit(collider);
        }
    }

    public void JumpForward(ref Vector3 velocity) => context.Push(ref velocity, Motor.Forward, context.glideJumpForwardSpeed);

    protected override void Jump(ref Vector3 velocity)
    {
        if (!isMovingAtLastState)
        {
            JumpUp(ref velocity);
            return;
        }

        // Drops the speed from before, so that the hop and the push start from rest.
        velocity = Vector3.Zero;
        JumpUp(ref velocity);
        JumpForward(ref velocity);
    }
}
