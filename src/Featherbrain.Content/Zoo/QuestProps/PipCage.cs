namespace Featherbrain.Content.Zoo;

/// <summary>Pip in his small cage, where the bird can hand him things through the bars.</summary>
internal static class PipCage
{
    public static void Build(SceneObject props, PlayerInteraction hands)
    {
        var home = props.AddAt("Pip's spot", ZooMap.Aviary.PipCage);
        var cage = props.AddAt("Pip's cage", ZooMap.Aviary.PipCage);
        cage.AddModel(QuestPropModels.Cage);
        var door = cage.AddChild("Door", PipCageModels.Hinge);
        door.AddModel(PipCageModels.Door);
        var carried = cage.AddLoose(new LittleMonkeyCagePickableItem { controller = null! }, mass: 20, ItemShape.Cylinder);
        var body = cage.Require<Body>();

        // What is handed to Pip is carried in through the bars, and officers may box right beside him. A held item and a
        // person's animated limbs are kinematic, and either would fling the cage out through the aviary's bars, which items pass.
        var volume = (CylinderCollider)cage.Require<Collider>();
        volume.ExcludeLayers = LayerMask.Of(GameLayers.EquippedItem, GameLayers.Ragdoll);
        AddCameraScreen(cage, volume);

        var pip = cage.AddChild("Pip", new Vector3(0, 0.06f, 0));
        var rig = pip.AddPip();
        var monkey = pip.Add(new LittleMonkeyController
        {
            animator = rig.Animator,
            resetPosition = home.Transform,
            cageRigidbody = body,
            playerInteraction = hands,
            player = hands.Transform,
            monkeyHand = rig.Hand,
            cageTransform = cage.Transform,
            cageCollider = volume,

            // A bump from the bird rocks the cage a little; only a real tumble should set Pip shaking it home.
            fallDownThreshold = 8,
        });
        carried.controller = monkey;
        var mouth = rig.Hand.Object.AddChild("Crumbs");
        rig.Animator.On(PipClips.Bite, () => CommonEffects.Munch.PlayAt(mouth.Transform.Position));
        rig.Look.target = hands.Transform;
        rig.Look.offset = new Vector3(0, 0.3f, 0);
        var voice = pip.Add(new LittleMonkeyAudioManager
        {
            audioSource = pip.AddSound(clip: null),
            chirpSound = AnimalSounds.MonkeyChirp,
            flyAudioSource = pip.AddSound(AnimalSounds.MonkeyWings, volume: 0.6f, loop: true, range: 20f),
        });

        // The bird hands things over by aiming at the cage, which the receiver's volume fills.
        var reach = cage.AddChild("Reach");
        reach.Layer = GameLayers.Npc;
        reach.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 0.55f, 0), Size = new Vector3(1, 1.1f, 1) });
        reach.Add(new LittleMonkeyReceiver { controller = monkey });
        monkey.receiverGuide = reach.Add(new NPCReceiverGuide { outline = pip.Add(new Outline { Enabled = false }) });
        pip.Add(new LittleMonkeyQuestEvent
        {
            playerInteraction = hands,
            controller = monkey,
            outline = monkey.receiverGuide.outline!,
            arrow = GuideArrow.Over(cage.Transform, new Vector3(0, 1.5f, 0)),
        });
        PipEscape.Build(props, new PipEscape.Cage(cage, door, reach, monkey, rig, voice));
    }

    /// <summary>
    /// The cage is an item, and items don't stop the camera, which would end up inside with Pip.
    /// So its bars are doubled by a screen that stops the camera and meets nothing else.
    /// </summary>
    private static void AddCameraScreen(SceneObject cage, CylinderCollider bars)
    {
        var screen = cage.AddChild("Camera Screen");
        screen.Layer = GameLayers.Bars;
        screen.Add(new CylinderCollider { Center = bars.Center, Radius = bars.Radius, Height = bars.Height, ExcludeLayers = LayerMask.All });
    }
}
