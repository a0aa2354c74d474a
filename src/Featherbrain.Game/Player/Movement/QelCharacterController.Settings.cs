/*
 * Gathers the references and tuning values that the controller and its movement states read
 * through the context at the moment of use, so a changed value counts from the next read.
 */
namespace Qel;

public sealed partial class QelCharacterController
{
    public required CharacterMotor Motor;
    public required QelCharacterAnimation Animation;
    public required Transform CameraFollowPoint;
    public required Transform cameraTransform;
    public List<Collider> IgnoredColliders = [];

    // Walking
    public float MaxStableMoveSpeed = 10f;
    /// <summary>
    /// Flight eases at this rate too, because FlyState moves through MoveInPlane.
    /// </summary>
    public float StableMovementSharpness = 15f;
    public float OrientationSharpness = 10f;
    public OrientationMethod OrientationMethod = OrientationMethod.TowardsCamera;
    public BonusOrientationMethod BonusOrientationMethod = BonusOrientationMethod.None;
    public float BonusOrientationSharpness = 10f;

    // In the air
    public Vector3 Gravity = new(0f, -30f, 0f);
    public float MaxAirMoveSpeed = 15f;
    public float AirAccelerationSpeed = 15f;
    public float Drag = 0.1f;
    public float flyJumpUpSpeed;
    public float flyForwardSpeed;

    // Climbing
    public bool AllowClimbing = true;
    public LayerMask ClimbableLayers;
    public float ClimbingSpeed = 3f;
    public float ClimbingOffsetFromWall = 0.3f;
    /// <summary>
    /// A gap of this size or more ends the climb in HoldOn; a smaller one is closed at up to
    /// MaxCorrectionSpeed.
    /// </summary>
    public float MaxCorrectionDistance = 0.5f;
    public float MaxCorrectionSpeed = 5f;
    public float ClimbingStickiness = 10f;
    public float ClimbingDeadZone = 0.05f;
    /// <summary>
    /// Compared with a dot product of directions, so 0.5 asks the bird to face within 60 degrees of
    /// straight at the wall.
    /// </summary>
    public float FacingWallThreshold = 0.5f;
    public float MaxCameraOppositeAngle = 120f;

    // Gliding
    public LayerMask stickOnWallLayers;
    public float glideForwardSpeed;
    /// <summary>
    /// Added to the vertical velocity with its sign, so it has to be negative for the bird to sink.
    /// </summary>
    public float glideBaseGravity;
    public float glideJumpUpSpeed;
    public float glideJumpForwardSpeed;
    public float addedGravityScale = 0.5f;
}
