/*
 * Assembles the player's bird, its orbiting camera and the spawner that serves the splash effect.
 * Add makes the bird switched off, then hands the same camera, rig and controller from one helper
 * to the next, so the order follows what each needs: camera and rig before movement, movement
 * before actions and looks. The camera hangs on the stage beside the bird, not beneath it. Build
 * is the same path with the aviary's start as the spot.
 */
namespace Featherbrain.Content.Player;

/// <summary>Puts the parrot into a scene, with the camera that follows it.</summary>
public static class PlayerSetup
{
    public static void Build(SceneObject stage) => Add(stage, ZooMap.Aviary.Start);

    public static SceneObject Add(SceneObject stage, Spot start)
    {
        // Stays inactive until all parts are on: ParrotPoser, for one, requires PlayerInteraction
        // and ArmAimController on this object when it wakes.
        var bird = stage.AddChild("Player", start.Position + Vec.Up * 0.02f, start.Euler, active: false);
        (bird.Tag, bird.Layer) = (Tags.PLAYER, GameLayers.Player);
        bird.Add(new Actor { tagger = bird.Add(new Tagger { initialTags = [Tags.PLAYER] }) });

        var camera = AddCamera(stage, start);
        var rig = bird.AddParrot();
        var controller = ParrotMovement.Add(bird, rig, camera);
        ParrotActions.Add(controller, rig, camera);
        AddLooks(controller, rig, camera);
        bird.Add(new QelPlayer { Character = controller, CharacterCamera = camera });
        bird.Add(new SlenderScenery(camera));
        bird.Add(new FoliageFader(camera));
        bird.Add(new FootLookLimit(camera, controller.Motor));
        stage.AddChild("Spawner")
            .Add(new GameObjectSpawner { prefabs = { [QelCharacterController.SplashTemplate] = CommonEffects.Splash.Template } });
        bird.SetActive(true);
        return bird;
    }

    private static QelCharacterCamera AddCamera(SceneObject stage, Spot start)
    {
        // Starts 2.4 behind the spot, the same as DefaultDistance below, so the orbit begins at
        // its resting distance.
        var eye = stage.AddAt("Main Camera", start.At(0, ParrotMovement.CameraHeight, -2.4));
        eye.Add(new Vignette());
        return eye.Add(new QelCharacterCamera
        {
            Camera = eye.Add(new Camera { FieldOfView = 60f, NearClip = 0.06f }),
            DefaultDistance = 2.4f,
            MinDistance = 1.5f,
            MaxDistance = 3.2f,
            DistanceMovementSpeed = 3f,
            DistanceMovementSharpness = 6f,
            MinVerticalAngle = -65f,
            MaxVerticalAngle = 82f,
            ObstructionCheckRadius = 0.14f,

            // Bars can be seen through, but the camera must stay on the bird's side of them.
            ObstructionLayers = LayerRules.Scenery | LayerMask.Of(GameLayers.Bars),
        });
    }

    private static void AddLooks(QelCharacterController controller, ParrotRig rig, QelCharacterCamera camera)
    {
        var bird = controller.Object;
        bird.Add(new ParrotPoser(controller, rig));
        rig.Renderer.Object.Add(new OcclusionHighlight
        {
            normalMaterial = rig.Renderer.Material,
            occludedMaterial = new Material { Shading = Shading.Occluded },
            highlightColor = Palette.Cream,
        });
        bird.AddChild("Landing Disc").Add(new LandingDisc(bird.Transform));
        // Hung 0.32 above the bird's origin, so closeness to the camera is judged from about the
        // body, not the feet.
        bird.AddChild("Middle", Vec.Up * 0.32f).Add(new CloseUpHider { cameraTransform = camera.Transform, renderers = [rig.Renderer] });
    }
}
