namespace Featherbrain.Game.Player;

/// <summary>The velocity steps and the wall test that the movement states share.</summary>
internal static class Propulsion
{
    public const float UngroundSeconds = 0.1f;

    private const float MinWallAngle = 75f;
    private const float MaxWallAngle = 105f;
    private const float MinApproach = 0.3f;

    public static void Hop(this QelCharacterController bird, ref Vector3 velocity, float speed)
    {
        bird.Motor.Unground(UngroundSeconds);
        velocity = Vec.ProjectOnPlane(velocity, bird.Motor.Up) + bird.Motor.Up * speed;
    }

    /// <summary>Adds a push across the up axis, less whatever would run up the slope underfoot.</summary>
    public static void Push(this QelCharacterController bird, ref Vector3 velocity, Vector3 direction, float speed)
    {
        var push = Vec.ProjectOnPlane(direction * speed, bird.Motor.Up);
        velocity += bird.WithoutUphillPart(push, velocity);
    }

    public static Vector3 WithoutUphillPart(this QelCharacterController bird, Vector3 push, Vector3 velocity)
    {
        var motor = bird.Motor;
        if (!motor.Ground.IsFound || Vector3.Dot(velocity + push, push) <= 0f)
        {
            return push;
        }

        var obstruction = Vector3.Cross(Vector3.Cross(motor.Up, motor.Ground.Normal), motor.Up).Normalized();
        return Vec.ProjectOnPlane(push, obstruction);
    }

    /// <summary>Bends the velocity into the plane of the ground, or of the line of sight, and eases it toward the stick.</summary>
    public static void MoveInPlane(this QelCharacterController bird, ref Vector3 velocity, Vector3 normal, float speed, float deltaTime)
    {
        velocity = bird.Motor.TangentTo(velocity, normal) * velocity.Length();
        var target = bird.Motor.TangentTo(bird._moveInputVector, normal) * bird._moveInputVector.Length() * speed;
        velocity = Vector3.Lerp(velocity, target, Scalar.Damping(bird.StableMovementSharpness, deltaTime));
    }

    public static void ApplyGravity(this QelCharacterController bird, ref Vector3 velocity, float deltaTime) =>
        velocity += bird.Gravity * deltaTime;

    public static void ApplyDrag(this QelCharacterController bird, ref Vector3 velocity, float deltaTime) =>
        velocity *= 1f / (1f + bird.Drag * deltaTime);

    public static void ApplyPendingImpulse(this QelCharacterController bird, ref Vector3 velocity)
    {
        velocity += bird._internalVelocityAdd;
        bird._internalVelocityAdd = Vector3.Zero;
    }

    /// <summary>Whether the bird has run, beak first, into an upright wall on one of these layers.</summary>
    public static bool MeetsWall(this QelCharacterController bird, Collider collider, Vector3 normal, LayerMask layers) =>
        layers.Contains(collider.Object.Layer)
        && Vec.Angle(normal, -bird.Gravity.Normalized()) is > MinWallAngle and < MaxWallAngle
        && Vector3.Dot(-normal, bird.Motor.Velocity.Normalized()) > MinApproach
        && Vector3.Dot(-normal, bird.Motor.Forward) > bird.FacingWallThreshold;
}
