/*
 * Holds a camera behind a smoothed follow point and shortens its distance when a sphere sweep
 * finds something in between. Each UpdateWithInput turns the camera first, because both the sweep
 * and the final position run along its new forward axis. TargetDistance is the distance asked for
 * and _currentDistance the one in use, so an obstruction by itself shortens only the latter, and
 * the camera eases back out once the way is clear.
 */
namespace Featherbrain.Game.Player;

/// <summary>Orbits a point on the bird, and pulls in when something comes between them.</summary>
public sealed class QelCharacterCamera : Component
{
    private const int MaxObstructions = 32;

    public required Camera Camera;
    public Vector2 FollowPointFraming;
    public float FollowingSharpness = 10000f;

    public float DefaultDistance = 6f;
    public float MinDistance;
    public float MaxDistance = 10f;
    public float DistanceMovementSpeed = 5f;
    public float DistanceMovementSharpness = 10f;

    public bool InvertX;
    public bool InvertY;
    public float DefaultVerticalAngle = 20f;
    public float MinVerticalAngle = -90f;
    public float MaxVerticalAngle = 90f;
    public float RotationSpeed = 1f;
    public float RotationSharpness = 10000f;
    public bool RotateWithPhysicsMover;

    public float ObstructionCheckRadius = 0.2f;
    public LayerMask ObstructionLayers = LayerMask.All;
    public float ObstructionSharpness = 10000f;
    public List<Collider> IgnoredColliders = [];

    private readonly Hit[] _obstructions = new Hit[MaxObstructions];
    private int _obstructionCount;
    private bool _distanceIsObstructed;
    private float _currentDistance;
    private float _targetVerticalAngle;
    private Vector3 _currentFollowPosition;

    public Transform? FollowTransform { get; set; }

    public Vector3 PlanarDirection { get; set; } = Vec.Forward;

    public float TargetDistance { get; set; }

    public void SetFollowTransform(Transform t)
    {
        FollowTransform = t;
        PlanarDirection = t.Forward;
        // Starts the smoothed point on the target, so the camera doesn't glide over from the old
        // one; setting FollowTransform directly skips this.
        _currentFollowPosition = t.Position;
    }

    /// <summary>One camera step: the input's x turns about the follow point's up axis, its y tilts.</summary>
    public void UpdateWithInput(float deltaTime, float zoomInput, Vector3 rotationInput)
    {
        if (FollowTransform is not { } follow)
        {
            return;
        }

        Turn(follow.Up, InvertX ? -rotationInput.X : rotationInput.X, InvertY ? -rotationInput.Y : rotationInput.Y, deltaTime);
        Zoom(zoomInput);
        _currentFollowPosition = Vector3.Lerp(_currentFollowPosition, follow.Position, Scalar.Damping(FollowingSharpness, deltaTime));
        KeepClear(deltaTime);
        Transform.Position = _currentFollowPosition - Transform.Forward * _currentDistance
            + Transform.Right * FollowPointFraming.X + Transform.Up * FollowPointFraming.Y;
    }

    protected override void OnValidate()
    {
        // Math.Clamp throws when a minimum exceeds its maximum, so both pairs must stay in order.
        DefaultDistance = Math.Clamp(DefaultDistance, MinDistance, MaxDistance);
        DefaultVerticalAngle = Math.Clamp(DefaultVerticalAngle, MinVerticalAngle, MaxVerticalAngle);
    }

    protected override void OnWake() => _currentDistance = TargetDistance = DefaultDistance;

    private void Turn(Vector3 up, float yaw, float tilt, float deltaTime)
    {
        var turned = Quat.AngleAxis(yaw * RotationSpeed, up).Rotate(PlanarDirection);
        // The double cross product drops the part of the direction that lies along up, which keeps
        // the turn level: with up (0, 1, 0), (0, 0.6, 0.8) becomes (0, 0, 0.8).
        PlanarDirection = Vector3.Cross(up, Vector3.Cross(turned, up));
        _targetVerticalAngle = Math.Clamp(_targetVerticalAngle - tilt * RotationSpeed, MinVerticalAngle, MaxVerticalAngle);

        var target = Quat.LookAlong(PlanarDirection, up) * Quat.Euler(_targetVerticalAngle, 0f, 0f);
        Transform.Rotation = Quat.Slerp(Transform.Rotation, target, Scalar.Damping(RotationSharpness, deltaTime));
    }

    private void Zoom(float input)
    {
        // Zooming against an obstruction starts from where the camera really is. With a target of
        // 6, a wall holding it at 2 and an input of 0.2, the target becomes 2 + 0.2 * 5 = 3 rather
        // than 7.
        if (_distanceIsObstructed && input != 0f)
        {
            TargetDistance = _currentDistance;
        }

        TargetDistance = Math.Clamp(TargetDistance + input * DistanceMovementSpeed, MinDistance, MaxDistance);
    }

    private void KeepClear(float deltaTime)
    {
        // While it zooms in the camera is still beyond its target, and that stretch has to be clear too.
        var reach = MathF.Max(TargetDistance, _currentDistance);
        _obstructionCount = PhysicsQuery.SphereCastAll(
            _currentFollowPosition, ObstructionCheckRadius, -Transform.Forward, _obstructions, reach, ObstructionLayers, false);

        var closest = float.PositiveInfinity;
        foreach (var hit in _obstructions.AsSpan(0, _obstructionCount))
        {
            // A hit at distance zero would pull the camera right onto the follow point, so it is
            // passed over.
            if (hit.Distance > 0f && hit.Distance < closest && !IgnoredColliders.Contains(hit.Collider))
            {
                closest = hit.Distance;
            }
        }

        // Something between the target and a camera still zooming in doesn't count as obstructing,
        // but the Min below caps the distance all the same: target 3, current 6 and a hit at 4
        // give at most 4.
        _distanceIsObstructed = closest <= TargetDistance;
        _currentDistance = _distanceIsObstructed
            ? Scalar.Lerp(_currentDistance, closest, Scalar.Damping(ObstructionSharpness, deltaTime))
            : MathF.Min(closest, Scalar.Lerp(_currentDistance, TargetDistance, Scalar.Damping(DistanceMovementSharpness, deltaTime)));
    }
}
