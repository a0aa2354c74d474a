namespace Featherbrain.Content.Player;

/// <summary>What the parrot does to the world and has done to it: its hands, its kick, its droppings and its knock-out.</summary>
internal static class ParrotActions
{
    /// <summary>How far past the bird the crosshair lights things up.</summary>
    private const float Reach = 2.5f;

    public static void Add(QelCharacterController controller, ParrotRig rig, QelCharacterCamera camera)
    {
        var bird = controller.Object;
        AddKick(bird, rig, AddHands(controller, rig, camera));
        bird.Add(new ParrotDeeds(rig, AddKnockout(controller, camera)));
        bird.Add(new PlayerToiletController
        {
            poopPrefabs = [Droppings.Template],
            poopAudio = bird.AddSound(ParrotSounds.Poop, volume: 0.7f),
            poopSpawnPoint = bird.AddChild("Vent", Vec.Up * 0.14f).Transform,
        });
    }

    private static PlayerInteraction AddHands(QelCharacterController controller, ParrotRig rig, QelCharacterCamera camera)
    {
        var claw = rig.GrabPoint.Object.AddChild("Grip");
        controller.Object.Add(new ArmAimController { armRoot = claw.Transform, playerCamera = camera.Transform, aimSpeed = 20f });
        var towHook = claw.AddChild("Tow Hook", active: false);
        claw.Add(new HandPlayer { rightHandPhysics = towHook.Add(new GrabJoint()) });
        controller.Object.Add(new ReleaseClearance { motor = controller.Motor });
        return controller.Object.Add(new PlayerInteraction
        {
            grabPoint = claw.Add<GrabPoint>(),
            animator = controller.Animation,
            audioManager = controller.Object.Require<QelCharacterAudioManager>(),
            cam = camera.Camera,

            // From the camera, like a click, so that whatever lights up can be clicked.
            rayOrigin = camera.Transform,
            rayDistance = camera.DefaultDistance + Reach,
            interactLayer = LayerRules.Pickable,
            npcLayer = LayerMask.Of(GameLayers.Npc),
            throwableLayer = LayerRules.Targets,
            throwForce = 7f,
            pickupSprite = HudIcons.PickUp,
            giveSprite = HudIcons.Give,
            useSprite = HudIcons.Use,
        });
    }

    private static void AddKick(SceneObject bird, ParrotRig rig, PlayerInteraction hands)
    {
        var kick = bird.Add(new MeleeAttack
        {
            attackOrigin = bird.AddChild("Kick Origin", Vec.Up * 0.4f).Transform,
            attackRange = 0.9f,
            attackCooldown = Hud.MeleeCooldown,
            hitLayer = LayerMask.Of(GameLayers.Npc, GameLayers.Ragdoll),
            hitEffectPrefab = CommonEffects.Impact.Template,
            playerInteraction = hands,
        });
        rig.AttackAnimator.On(nameof(kick.Activate), kick.Activate);
    }

    private static KnockoutManager AddKnockout(QelCharacterController controller, QelCharacterCamera camera)
    {
        var bird = controller.Object;
        var knockout = bird.Add(new KnockoutManager
        {
            characterController = controller,
            effect = CommonEffects.FeatherBurst.AddTo(bird, Vec.Up * 0.35f),
            hitVignette = bird.Add(new HitVignetteEffect { postProcessVolume = camera.Object, maxIntensity = 0.7f, duration = 0.5f }),

            // The bird starts in the aviary, and only Duchess's yard is safe.
            IsSafeRoom = false,
        });
        // The dizzy tweets outlast the blackout; left to run, they drowned the bird coming to.
        var dazed = bird.AddSound(ParrotSounds.KnockedOut);
        knockout.OnKnockout += dazed.Play;
        knockout.OnWokeUp += dazed.Stop;
        return knockout;
    }
}
