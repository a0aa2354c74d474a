namespace Featherbrain.Content.Player;

/// <summary>Acts out what the controller is doing: picks the pose, turns the model the way it goes, banks it and raises dust.</summary>
internal sealed class ParrotPoser(QelCharacterController controller, ParrotRig rig) : Component
{
    /// <summary>It starts turned to the camera, so that the first thing a player sees is its face.</summary>
    private const float GreetingTurn = 155f;

    private const float StrollingTurnSharpness = 16f;
    private const float SnapTurnSharpness = 35f;
    private const float LeanSharpness = 8f;
    private const float UprightSharpness = 20f;
    private const float WalkingSpeed = 0.6f;
    private const float LeanPerSpeed = 3.5f;
    private const float BankPerDegreeOfTurn = 4f;
    private const float MaxBank = 42f;
    private const float DustyLandingSpeed = 3f;

    private static readonly Vector3 Pivot = Vec.Up * 0.28f;

    private PlayerInteraction hands = null!;
    private ArmAimController arm = null!;
    private SoundSource glide = null!;
    private bool wasThrowing;
    private ICharacterState? shown;
    private float dropSpeed;
    private float heading;
    private float pitch;
    private float bank;

    protected override void OnWake()
    {
        hands = Object.Require<PlayerInteraction>();
        arm = Object.Require<ArmAimController>();
        heading = Transform.Euler.Y + GreetingTurn;
        glide = Object.AddSound(ParrotSounds.Glide, volume: 0.45f);
        rig.LegAnimator.On("Footstep", Scuff);
        rig.WingAnimator.On(nameof(AnimationAudioPlayerAdapter.PlayFlySound), Beat);
    }

    // By the step, since a slow frame can hold the whole end of a fall. The step that meets the ground has already stopped
    // the fall before the bird is counted as landed, so only a speed still going down is kept.
    protected override void OnFixedUpdate()
    {
        var falling = -controller.Motor.Velocity.Y;
        if (!controller.Motor.Ground.IsStable && falling > 0)
        {
            dropSpeed = falling;
        }
    }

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

        // The claw lets go of the grip for the short wind-up of a throw, before the item flies.
        var isThrowing = hands.IsHoldingItem && hands.grabPoint.ItemTransform is null;
        if (isThrowing && !wasThrowing)
        {
            ParrotEffects.Swish.PlayAt(hands.grabPoint.Transform.Position, Transform.Rotation);
            rig.WingAnimator.SetTrigger("Flare");
        }

        wasThrowing = isThrowing;
        var isAiming = hands.CurrentItem is IAbility;
        arm.SetHoldingItem(isAiming);
        Turn(state, velocity, isAiming, isThrowing);
        Lean(state, velocity);
        var lean = Quat.Euler(pitch, heading - Transform.Euler.Y, bank);
        (rig.Model.LocalRotation, rig.Model.LocalPosition) = (lean, Pivot - lean.Rotate(Pivot));
    }

    private static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.RadToDeg;

    private bool IsOnDryLand() =>
        PhysicsQuery.Raycast(Transform.Position + Pivot, Vec.Down, out var ground, 1f, LayerRules.Scenery, triggers: false)
        && ground.Object.Layer != GameLayers.Water;

    private void Enter(ICharacterState? state)
    {
        rig.SetBool("Fall", state is FallState);
        rig.SetBool("Glide", state is GlideState);
        rig.SetBool("Climb", state is ClimbState);
        rig.SetBool("Cling", state is StickOnWallState);

        var hasLandedHard = state is IdleState && dropSpeed > DustyLandingSpeed;
        var hasJumped = shown is IdleState && state is (PrepareFlyState or GlideJumpState);
        var hasLanded = state is IdleState && shown is FallState or FlyState or GlideState;
        if ((hasLandedHard || hasJumped) && IsOnDryLand())
        {
            CommonEffects.Dust.PlayAt(Transform.Position);
        }
        else if (hasLanded && IsOnDryLand())
        {
            // A gentle landing is heard, so it is seen too, if only as a scuff.
            ParrotEffects.Step.PlayAt(Transform.Position);
        }
        else if (state is StickOnWallState)
        {
            CommonEffects.Ruffle.PlayAt(Transform.Position + Pivot);
        }
        else if (state is GlideState)
        {
            CommonEffects.Ruffle.PlayAt(Transform.Position + Pivot);
            glide.Play();
        }

        (shown, dropSpeed) = (state, 0f);
    }

    private void Beat()
    {
        if (controller.IsFlying())
        {
            ParrotEffects.Downwash.PlayAt(Transform.Position + Pivot, Transform.Rotation);
        }
    }

    private void Scuff()
    {
        if (controller.Motor.Ground.IsStable && IsOnDryLand())
        {
            ParrotEffects.Step.PlayAt(Transform.Position);
        }
    }

    /// <summary>The capsule always faces with the camera. The model walks the way it goes, and stays put while it is looked at.</summary>
    private void Turn(ICharacterState? state, Vector3 velocity, bool isAiming, bool isThrowing)
    {
        var isKicking = rig.AttackLeg.LocalScale != Vector3.Zero;
        var isStrolling = state is (IdleState or NullState) && !isThrowing && !isKicking;
        var wanted = state switch
        {
            StickOnWallState cling => YawOf(-cling.WallNormal),
            _ when isStrolling && velocity.Flat().Length() > WalkingSpeed => YawOf(velocity),
            _ when isStrolling && !isAiming => heading,
            _ => Transform.Euler.Y,
        };
        heading = Scalar.LerpAngle(heading, wanted, Scalar.Damping(isStrolling ? StrollingTurnSharpness : SnapTurnSharpness, Time.Delta));
    }

    private void Lean(ICharacterState? state, Vector3 velocity)
    {
        var (wantedPitch, wantedBank, sharpness) = (0f, 0f, UprightSharpness);
        if (state is FlyState or GlideState)
        {
            var local = Transform.InverseTransformDirection(velocity);
            var headway = Scalar.Clamp01(local.Z / controller.flyForwardSpeed);

            // The capsule trails the camera by an angle that grows with the rate of the turn.
            var turn = Scalar.DeltaAngle(Transform.Euler.Y, controller.cameraTransform.Euler.Y);
            wantedBank = -Math.Clamp(local.X * LeanPerSpeed + turn * headway * BankPerDegreeOfTurn, -MaxBank, MaxBank);
            wantedPitch = ((state is FlyState ? local.Z : 0f) - local.Y * headway) * LeanPerSpeed;
            sharpness = LeanSharpness;
        }

        var blend = Scalar.Damping(sharpness, Time.Delta);
        (pitch, bank) = (Scalar.Lerp(pitch, wantedPitch, blend), Scalar.Lerp(bank, wantedBank, blend));
    }
}
