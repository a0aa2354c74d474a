namespace Featherbrain.Content.Zoo;

/// <summary>Pip in his small cage, where the bird can hand him things through the bars.</summary>
internal static class PipCage
{
    public static void Build(SceneObject props, PlayerInteraction hands)
    {
        var home = props.AddAt("Pip's spot", ZooMap.Aviary.PipCage);
        var cage = props.AddAt("Pip's cage", ZooMap.Aviary.PipCage);
        cage.AddModel(QuestPropModels.Cage);
        var carried = cage.AddLoose(new LittleMonkeyCagePickableItem { controller = null! }, mass: 20, ItemShape.Cylinder);
        var body = cage.Require<Body>();

        // What is handed to Pip is carried in through the bars; a held item is kinematic and would fling the cage out of the aviary.
        var bars = (CylinderCollider)cage.Require<Collider>();
        bars.ExcludeLayers = LayerMask.Of(GameLayers.EquippedItem);
        AddCameraScreen(cage, bars);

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

            // A bump from the bird rocks the cage a little; only a real tumble should set Pip shaking it home.
            fallDownThreshold = 8,
        });
        carried.controller = monkey;
        rig.Look.target = hands.Transform;
        rig.Look.offset = new Vector3(0, 0.3f, 0);
        pip.Add(new LittleMonkeyAudioManager { audioSource = pip.AddSound(clip: null), chirpSound = AnimalSounds.MonkeyChirp });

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
