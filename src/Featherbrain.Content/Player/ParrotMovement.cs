namespace Featherbrain.Content.Player;

/// <summary>The parrot's body: its capsule, how it handles, and the sounds that moving makes.</summary>
internal static class ParrotMovement
{
    /// <summary>High enough that the crosshair is clear of the crest.</summary>
    public const float CameraHeight = 0.85f;

    private static readonly LayerMask Walls = LayerMask.Of(GameLayers.Default);

    public static QelCharacterController Add(SceneObject bird, ParrotRig rig, QelCharacterCamera camera)
    {
        // No slimmer: the sphere that feels for a trunk has to start outside it.
        var motor = bird.Add(new CharacterMotor { Radius = 0.21f, Height = 0.55f, MaxStepHeight = 0.22f });
        var reach = bird.AddChild("Reach", Vec.Up * 0.28f);
        reach.Layer = GameLayers.Player;
        reach.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });

        var followPoint = bird.AddChild("Camera Follow Point", Vec.Up * CameraHeight);
        followPoint.Add(new CameraHeadroom { motor = motor, orbit = camera, height = CameraHeight });
        var controller = bird.Add(new QelCharacterController
        {
            Motor = motor,
            Animation = AddAnimation(bird, rig),
            CameraFollowPoint = followPoint.Transform,
            cameraTransform = camera.Transform,

            MaxStableMoveSpeed = 4f,
            StableMovementSharpness = 10f,
            OrientationSharpness = 14f,

            Gravity = Vec.Down * 18f,
            MaxAirMoveSpeed = 4f,
            flyJumpUpSpeed = 6.5f,
            flyForwardSpeed = 8f,

            ClimbableLayers = Walls,
            ClimbingSpeed = 2.4f,
            ClimbingOffsetFromWall = 0.24f,

            stickOnWallLayers = Walls,
            glideForwardSpeed = 6.5f,
            glideBaseGravity = -1.3f,
            glideJumpUpSpeed = 6f,
            glideJumpForwardSpeed = 4f,
            addedGravityScale = 6f,
        });
        AddSounds(controller, rig);
        return controller;
    }

    private static QelCharacterAnimation AddAnimation(SceneObject bird, ParrotRig rig)
    {
        var animation = bird.Add(new QelCharacterAnimation
        {
            attackLeg = rig.AttackLeg,
            rightLeg = rig.RightLeg,
            wingAnimator = rig.WingAnimator,
            legAnimator = rig.LegAnimator,
            attackAnimator = rig.AttackAnimator,
        });
        rig.AttackAnimator.On(nameof(animation.EnableAttackLeg), animation.EnableAttackLeg);
        rig.AttackAnimator.On(nameof(animation.DisableAttackLeg), animation.DisableAttackLeg);
        rig.AttackAnimator.On(nameof(animation.EnableRightLeg), animation.EnableRightLeg);
        rig.AttackAnimator.On(nameof(animation.DisableRightLeg), animation.DisableRightLeg);
        return animation;
    }

    private static void AddSounds(QelCharacterController controller, ParrotRig rig)
    {
        var bird = controller.Object;
        var sounds = bird.Add(new QelCharacterAudioManager
        {
            characterController = controller,
            audioSource = bird.AddSound(null, volume: 0.55f),
            footstepSource = bird.AddSound(null, volume: 0.35f),
            flySource = bird.AddSound(ParrotSounds.Flap, volume: 0.45f),
            audioClips = new CharacterAudioClips
            {
                footWalkStep = ParrotSounds.WalkStep,
                footRunstep = ParrotSounds.RunStep,
                climbSound = ParrotSounds.Climb,
                landSound = ParrotSounds.Land,
                attackSound = ParrotSounds.Squawk,
            },
        });
        var wings = rig.Model.Object.Add(new AnimationAudioPlayerAdapter { audioManager = sounds, active = true });
        rig.WingAnimator.On(nameof(wings.PlayFlySound), wings.PlayFlySound);
        rig.LegAnimator.On("Footstep", bird.AddSound(ParrotSounds.Step, volume: 0.25f).Play);
    }
}
