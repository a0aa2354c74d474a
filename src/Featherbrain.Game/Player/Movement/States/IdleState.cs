/*
 * Moves the bird on foot: along the ground's plane while the footing is stable, and by limited air
 * control, gravity and drag while it isn't. SetInputs leaves the move and look vectors on the
 * context, and the rotation and velocity steps then read them and rewrite the value passed by ref.
 * After each update a lost footing hands over to falling. A wall hit may start a climb instead,
 * and the fly button a take-off.
 */
namespace Featherbrain.Game.Player;

/// <summary>Standing and walking, and the moment in the air after walking off an edge.</summary>
public sealed class IdleState(QelCharacterController context) : CharacterState(context)
{
    /// <summary>
    /// Clears the walk speed that UpdateVelocity last set, so that it isn't carried into the next
    /// state.
    /// </summary>
    public override void Exit() => context.Animation.SetMove(0f);

    public override void SetInputs(ref PlayerCharacterInputs inputs) => context.ReadPlanarInput(inputs);

    public override void UpdateRotation(ref Quaternion rotation, float deltaTime)
    {
        context.TurnToLook(ref rotation, deltaTime);
        switch (context.BonusOrientationMethod)
        {
            // On unstable footing the guard fails and this method falls to the default case, which
            // rights the bird against gravity, as there is no slope to lean with.
            case BonusOrientationMethod.TowardsGroundSlopeAndGravity when Motor.Ground.IsStable:
                LeanWithSlope(ref rotation, deltaTime);
                break;
            case BonusOrientationMethod.None:
                context.BlendUpright(ref rotation, Vec.Up, deltaTime);
                break;
            default:
                context.BlendUpright(ref rotation, -context.Gravity.Normalized(), deltaTime);
                break;
        }
    }

    public override void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        if (Motor.Ground.IsStable)
        {
            context.MoveInPlane(ref velocity, Motor.Ground.Normal, context.MaxStableMoveSpeed, deltaTime);
        }
        else
        {
            velocity += AirControl(velocity, deltaTime);
            context.ApplyGravity(ref velocity, deltaTime);
            context.ApplyDrag(ref velocity, deltaTime);
        }

        // Comes after steering and drag, so that this step's drag doesn't wear the impulse down.
        context.ApplyPendingImpulse(ref velocity);
        // Walk speed is capped at 1 for the animator: a velocity of length 0.4 gives 0.4, one of
        // length 6 gives 1.
        context.Animation.SetMove(MathF.Min(velocity.Length(), 1f));
    }

    public override void AfterCharacterUpdate(float deltaTime)
    {
        if (!Motor.Ground.IsStable)
        {
            context.Fall();
        }
    }

    public override void OnGroundHit(Collider collider, Vector3 normal, Vector3 point, Footing stabilityReport) =>
        TrySendHitEvent(collider);

    public override void OnMovementHit(Collider collider, Vector3 normal, Vector3 point, Footing stabilityReport) =>
        DetectClimb(collider, normal, point, stabilityReport);

    public override void OnPressedFly() => context.PrepareFly();

    public void TrySendHitEvent(Collider collider) => PublishHit(collider);

    public void DetectClimb(Collider collider, Vector3 normal, Vector3 point, Footing report)
    {
        if (!context.AllowClimbing || report.IsStable || !context.MeetsWall(collider, normal, context.ClimbableLayers))
        {
            return;
        }

        context.StartClimbing(normal, point);
        if (collider.Object.Tag == Tags.TREE)
        {
            context.isTree = true;
        }
    }

    /// <summary>Tilts about the centre of the capsule's lower end, so that the tilt doesn't dig it into the slope.</summary>
    private void LeanWithSlope(ref Quaternion rotation, float deltaTime)
    {
        var up = rotation.Rotate(Vec.Up);
        // The pivot lies one radius above the foot along the old up, and the foot is put back one
        // radius below it along the new up. With a radius of 0.5 and a tilt of 30 degrees, the
        // foot shifts 0.25 sideways and rises about 0.07.
        var pivot = Motor.Position + up * Motor.Radius;
        var leaned = Vec.Slerp(Motor.Up, Motor.Ground.Normal, Scalar.Damping(context.BonusOrientationSharpness, deltaTime));
        rotation = Quat.FromTo(up, leaned) * rotation;
        Motor.Position = pivot - rotation.Rotate(Vec.Up) * Motor.Radius;
    }

    private Vector3 AirControl(Vector3 velocity, float deltaTime)
    {
        if (context._moveInputVector == Vector3.Zero)
        {
            return Vector3.Zero;
        }

        var added = context._moveInputVector * context.AirAccelerationSpeed * deltaTime;
        var planar = Vec.ProjectOnPlane(velocity, Motor.Up);
        if (planar.Length() < context.MaxAirMoveSpeed)
        {
            // Returns only the change that keeps the sum within the limit: with a limit of 5, a
            // speed of 4 and 2 added the same way, the sum of 6 is cut to 5 and 1 is left to add.
            added = (planar + added).ClampLength(context.MaxAirMoveSpeed) - planar;
        }
        else if (Vector3.Dot(planar, added) > 0f)
        {
            // At the limit or over it, the part along the motion is removed, with planar as the
            // plane's normal, and only the sideways part stays. Input against the motion skips
            // this branch and brakes in full.
            added = Vec.ProjectOnPlane(added, planar);
        }

        return context.WithoutUphillPart(added, velocity);
    }
}
