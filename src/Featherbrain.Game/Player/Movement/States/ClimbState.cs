/*
 * Moves the bird over a climbable surface by turning the stick into motion along the wall and
 * correcting its distance with probes. SetInputs builds the move, UpdateVelocity turns it into
 * speed and pulls toward the wall, and AfterCharacterUpdate checks whether feet and chest still
 * have wall in front of them. StartClimbing must have filled the wall normal and the smoothed
 * values before Enter. Lost grip, a floor below, a camera turned away or a ledge ends the climb
 * through StopClimbing.
 */
namespace Featherbrain.Game.Player;

/// <summary>Scrabbling up a wall or a tree, held at a fixed distance from it.</summary>
public sealed class ClimbState(QelCharacterController context) : CharacterState(context)
{
    private const float InputThreshold = 0.1f;
    private const float MaxFloorAngle = 45f;
    private const float LetGoSpeed = 0.5f;
    private const float TreeProbeRadius = 0.2f;

    // How far past the bird's distance from the wall each probe reaches.
    private const float GripReach = 0.5f;
    private const float FootReach = 0.3f;
    private const float ChestReach = 0.2f;
    private const float LedgeReach = 0.1f;

    // Heights of the chest and ledge probes, from the middle of the capsule.
    private const float ChestDrop = 0.1f;
    private const float LedgeRise = 0.3f;
    private const float LedgeProbeLength = 1f;

    private Vector3 IntoWall => -context._climbingNormal;

    public override void Enter()
    {
        Motor.SolvesCollisions = true;
        Motor.SolvesGround = false;
        Motor.Unground(Propulsion.UngroundSeconds);
    }

    public override void Exit()
    {
        Motor.SolvesCollisions = true;
        Motor.SolvesGround = true;
        // Zeroing the normal makes IntoWall zero as well, so whatever needs either has to read it
        // before StopClimbing.
        context._climbingNormal = Vector3.Zero;
        context.audioManager?.UpdateAudio(Vector3.Zero, isGrounded: false);
    }

    public override void SetInputs(ref PlayerCharacterInputs inputs)
    {
        var up = Motor.Up.Normalized();
        var wallRight = Vector3.Cross(context._climbingNormal, up).Normalized();
        var effort = MathF.Abs(inputs.MoveAxisForward) + MathF.Abs(inputs.MoveAxisRight);
        // The length is the sum of both axes' sizes: 0.5 up and 0.25 sideways give 0.75, or 2.25
        // units a second at the default ClimbingSpeed.
        context._moveInputVector = (up * inputs.MoveAxisForward + wallRight * inputs.MoveAxisRight).Normalized() * effort;
        context._lookInputVector = IntoWall;

        var cameraHeading = Steering.Flatten(inputs.CameraRotation, Vec.Forward, up);
        if (Vec.Angle(cameraHeading, Motor.Forward) > context.MaxCameraOppositeAngle && inputs.MoveAxisForward > InputThreshold)
        {
            context.StopClimbing();
        }
    }

    public override void UpdateRotation(ref Quaternion rotation, float deltaTime)
    {
        if (context._lookInputVector != Vector3.Zero)
        {
            rotation = context.RotationTowardLook(deltaTime);
        }
    }

    public override void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        velocity = context._moveInputVector * context.ClimbingSpeed;
        context.audioManager?.UpdateAudio(velocity, isGrounded: true);
        // HoldOn runs only when FindGrip has found a wall; if either fails, a small push away from
        // the wall replaces the climbing speed.
        if (!FindGrip(out var grip) || !HoldOn(grip, ref velocity, deltaTime))
        {
            velocity = context._climbingNormal * LetGoSpeed;
            context.StopClimbing();
        }

        if (Motor.Ground.IsStable && context._moveInputVector.Y < -InputThreshold)
        {
            context.StopClimbing();
        }

        // Comes last because the velocity is rebuilt from the stick at the top of each call, which
        // would wipe out an impulse added earlier.
        context.ApplyPendingImpulse(ref velocity);
    }

    public override void AfterCharacterUpdate(float deltaTime)
    {
        var middle = Motor.Position + Motor.Up * (Motor.Height * 0.5f);
        // With the default offset, no wall within 0.6 of the feet ends the climb.
        if (!TouchesWall(Motor.Position, FootReach, out _))
        {
            context.StopClimbing();
        }
        else if (!TouchesWall(middle - Motor.Up * ChestDrop, ChestReach, out _) && context._moveInputVector.Y > InputThreshold)
        {
            // Wall at the feet but none at the chest suggests a top edge. By default the ray
            // starts 0.4 toward the wall and 0.3 above the middle, and looks down for ground
            // flatter than 45 degrees.
            var above = middle + IntoWall * (context.ClimbingOffsetFromWall + LedgeReach) + Motor.Up * LedgeRise;
            if (PhysicsQuery.Raycast(above, -Motor.Up, out var ledge, LedgeProbeLength, context.ClimbableLayers) && IsFloor(ledge.Normal))
            {
                context.ClimbOverLedge(ledge);
            }
        }
    }

    public override void OnMovementHit(Collider collider, Vector3 normal, Vector3 point, Footing stabilityReport)
    {
        if (IsFloor(normal) && context._moveInputVector.Y < 0f)
        {
            context.StopClimbing();
        }
    }

    private bool IsFloor(Vector3 normal) => Vec.Angle(normal, Motor.Up) < MaxFloorAngle;

    private bool TouchesWall(Vector3 from, float reach, out Hit hit) =>
        PhysicsQuery.Raycast(from, IntoWall, out hit, context.ClimbingOffsetFromWall + reach, context.ClimbableLayers);

    /// <summary>A trunk curves away from a thin ray, so trees are felt for with a sphere.</summary>
    private bool FindGrip(out Hit grip) => context.isTree
        ? PhysicsQuery.SphereCast(
            Motor.Position, TreeProbeRadius, IntoWall, out grip, context.ClimbingOffsetFromWall + GripReach, context.ClimbableLayers)
        : TouchesWall(Motor.Position, GripReach, out grip);

    /// <summary>Pulls the bird toward its place on the wall; false when that is too far off to hold on.</summary>
    private bool HoldOn(in Hit grip, ref Vector3 velocity, float deltaTime)
    {
        var blend = Scalar.Damping(context.ClimbingStickiness, deltaTime);
        var place = grip.Point + grip.Normal * context.ClimbingOffsetFromWall;
        context._smoothedWallNormal = Vec.Slerp(context._smoothedWallNormal, grip.Normal, blend);
        context._smoothedWallPosition = Vector3.Lerp(context._smoothedWallPosition, place, blend);

        var offset = context._smoothedWallPosition - Motor.Position;
        if (offset.Length() >= context.MaxCorrectionDistance)
        {
            return false;
        }

        if (offset.Length() > context.ClimbingDeadZone)
        {
            // The speed along the normal that closes the blended share of the gap in this step: a
            // gap of 0.2 with a blend of 0.2 over 0.02 seconds gives 2, inside the default limit
            // of 5. Movement along the wall is left to the stick.
            var pull = Vector3.Dot(offset * blend, context._smoothedWallNormal) / deltaTime;
            velocity += context._smoothedWallNormal * Math.Clamp(pull, -context.MaxCorrectionSpeed, context.MaxCorrectionSpeed);
        }

        return true;
    }
}
