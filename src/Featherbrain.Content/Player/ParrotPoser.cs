namespace Featherbrain.Content.Player;

/// <summary>Acts out what the controller is doing: picks the pose, turns the model the way it goes, banks it and raises dust.</summary>
internal sealed class ParrotPoser(QelCharacterController controller, ParrotRig rig, PlayerInteraction hands) : Component
{
    private const float TurnSharpness = 16f;
    private const float LeanSharpness = 8f;
    private const float WalkingSpeed = 0.6f;
    private const float BankPerSpeed = 6f;
    private const float MaxBank = 45f;
    private const float PitchPerSpeed = 3.5f;
    private const float DustyLandingSpeed = 3f;
    private static readonly Vector3 Pivot = Vec.Up * 0.28f;

    private ICharacterState? shown;
    private Vector3 lastVelocity;
    private float heading;
    private float pitch;
    private float bank;

    protected override void OnWake() => heading = Transform.Euler.Y;

    protected override void OnUpdate()
    {
        var (state, velocity) = (controller.CurrentState, controller.Motor.Velocity);
        if (state != shown)
        {
            Enter(state);
        }

        if (state is ClimbState)
        {
            controller.Animation.SetMove(Scalar.Clamp01(velocity.Length()));
        }

        Turn(state, velocity);
        Lean(state, velocity);
        var lean = Quat.Euler(pitch, heading - Transform.Euler.Y, bank);
        (rig.Model.LocalRotation, rig.Model.LocalPosition) = (lean, Pivot - lean.Rotate(Pivot));
        lastVelocity = velocity.Y < 0f || state is IdleState ? velocity : lastVelocity;
    }

    private static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.RadToDeg;

    private void Enter(ICharacterState? state)
    {
        rig.SetBool("Fall", state is FallState);
        rig.SetBool("Glide", state is GlideState);
        rig.SetBool("Climb", state is ClimbState);
        rig.SetBool("Cling", state is StickOnWallState);
        var hasLandedHard = state is IdleState && lastVelocity.Y < -DustyLandingSpeed;
        if ((hasLandedHard || shown is IdleState && state is PrepareFlyState) && controller.Motor.Ground.Collider?.Object.Layer != GameLayers.Water)
        {
            CommonEffects.Dust.PlayAt(Transform.Position);
        }
        else if (state is StickOnWallState)
        {
            CommonEffects.Ruffle.PlayAt(Transform.Position + Pivot);
        }

        shown = state;
    }

    /// <summary>The capsule always faces with the camera. The model walks the way it goes, and stays put while it is looked at.</summary>
    private void Turn(ICharacterState? state, Vector3 velocity)
    {
        var isKicking = rig.AttackLeg.LocalScale != Vector3.Zero;
        var isAiming = hands.CurrentItem is IAbility;
        var wanted = state switch
        {
            StickOnWallState cling => YawOf(-cling.WallNormal),
            IdleState when !isKicking && velocity.Flat().Length() > WalkingSpeed => YawOf(velocity),
            IdleState when !isKicking && !isAiming => heading,
            _ => Transform.Euler.Y,
        };
        heading = Scalar.LerpAngle(heading, wanted, Scalar.Damping(isKicking ? TurnSharpness * 3f : TurnSharpness, Time.Delta));
    }

    private void Lean(ICharacterState? state, Vector3 velocity)
    {
        var (wantedPitch, wantedBank) = (0f, 0f);
        if (state is FlyState or GlideState)
        {
            var local = Quat.Euler(0f, -heading, 0f).Rotate(velocity);

            // In a turn the course lags behind the beak; that bank goes the other way from a sidestep's.
            var turn = Scalar.DeltaAngle(heading, controller.cameraTransform.Euler.Y) * Scalar.Clamp01(local.Z / controller.flyForwardSpeed);
            wantedBank = Math.Clamp(-local.X * BankPerSpeed * 0.6f - turn * BankPerSpeed * 0.5f, -MaxBank, MaxBank);
            wantedPitch = (state is FlyState ? local.Z * PitchPerSpeed : 0f) - local.Y * PitchPerSpeed * Scalar.Clamp01(local.Z);
        }

        var blend = Scalar.Damping(state is FlyState or GlideState ? LeanSharpness : LeanSharpness * 2.5f, Time.Delta);
        (pitch, bank) = (Scalar.Lerp(pitch, wantedPitch, blend), Scalar.Lerp(bank, wantedBank, blend));
    }
}
