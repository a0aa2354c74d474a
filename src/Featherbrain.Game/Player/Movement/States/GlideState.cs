/*
 * Eases the planar motion toward the bird's heading while a pull set by the camera's pitch acts on
 * the vertical part. Each velocity step shapes the planar part first, then adds the pull, then
 * checks for ground. Stable ground ends the glide in idle; a wall met beak first hands over to
 * StickOnWall.
 */
namespace Featherbrain.Game.Player;

/// <summary>Sailing forward on spread wings, sinking faster the further the camera looks down.</summary>
public sealed class GlideState(QelCharacterController context) : AirborneState(context)
{
    private const float MIN_ANGLE = 10f;
    private const float MAX_ANGLE = 90f;

    private float currentGravityScale;

    public override void SetInputs(ref PlayerCharacterInputs inputs) => context.ReadLookDirection(inputs);

    public override void UpdateRotation(ref Quaternion rotation, float deltaTime)
    {
        base.UpdateRotation(ref rotation, deltaTime);
        context.BlendUpright(ref rotation, Vec.Up, deltaTime);
    }

    public override void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        HandleVelocity(ref velocity, deltaTime);
        CalculateGravity();
        velocity.Y += currentGravityScale * deltaTime;
        LandIfGrounded();
    }

    public override void OnMovementHit(Collider collider, Vector3 normal, Vector3 point, Footing stabilityReport)
    {
        if (context.MeetsWall(collider, normal, context.stickOnWallLayers))
        {
            context.StickOnWall(normal);
            PublishHit(collider);
        }
    }

    public void HandleVelocity(ref Vector3 velocity, float deltaTime)
    {
        var planar = Vec.ProjectOnPlane(velocity, Motor.Up);
        // A faster entry keeps its forward speed; a slower one is brought up toward
        // glideForwardSpeed.
        var speed = MathF.Max(Vector3.Dot(planar, Motor.Forward), context.glideForwardSpeed);
        planar = Vector3.Lerp(planar, Motor.Forward * speed, Scalar.Clamp01(context.OrientationSharpness * deltaTime));
        velocity = planar + Motor.Up * Vector3.Dot(velocity, Motor.Up);
    }

    public void CalculateGravity()
    {
        var pitch = CalculateAngle();
        // A pitch of 50 gives (50 - 10) / 80 = 0.5, which with the default addedGravityScale makes
        // 1.25 times the base gravity; a level or upward look leaves just the base.
        var dive = pitch is > MIN_ANGLE and < MAX_ANGLE ? (pitch - MIN_ANGLE) / (MAX_ANGLE - MIN_ANGLE) : 0f;
        currentGravityScale = (1f + dive * context.addedGravityScale) * context.glideBaseGravity;
    }

    /// <summary>The camera's pitch in degrees, positive when it looks down.</summary>
    public float CalculateAngle()
    {
        var pitch = context.cameraTransform.Rotation.ToEuler().X;
        // Angles from 180 up wrap below zero, so 350 becomes -10.
        return pitch >= 180f ? pitch - 360f : pitch;
    }
}
