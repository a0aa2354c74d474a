namespace Featherbrain.Game.Player;

/// <summary>The backward jump off a wall.</summary>
public sealed class PrepareGlideStateFromStick(QelCharacterController context, Vector3 wallNormal) : GlideJumpState(context)
{
    public Vector3 WallNormal => wallNormal;

    public override void UpdateRotation(ref Quaternion rotation, float deltaTime)
    {
        // The jump goes backward from the way the bird faces, so it mustn't turn before it has jumped.
        if (isJumped)
        {
            context.TurnToLook(ref rotation, deltaTime);
        }
    }

    public void JumpBack(ref Vector3 velocity) => context.Push(ref velocity, -Motor.Forward, context.glideJumpForwardSpeed);

    protected override void Jump(ref Vector3 velocity)
    {
        JumpBack(ref velocity);
        JumpUp(ref velocity);
    }
}
