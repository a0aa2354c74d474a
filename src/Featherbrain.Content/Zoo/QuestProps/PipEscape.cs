using Featherbrain.Content.Quests;

namespace Featherbrain.Content.Zoo;

/// <summary>
/// The padlock on Pip's door and his life once it is open. The padlock only answers the bird while it holds the small key,
/// and a game that starts past the quest that opens it plays the padlock again, so that Pip flies out of a cage that a
/// replayed quest would otherwise need shut.
/// </summary>
public static class PipEscape
{
    /// <summary>The padlock has sprung open: the door swings and Pip leaves.</summary>
    public const string Opened = "PipCageOpened";
    public const string Sprung = "PipPadlockSprung";
    public const string PadlockTag = "PipPadlock";
    public const string Unlocked = "SmallCage";

    /// <summary>Swung out to lie along the cage's side.</summary>
    private const float DoorOpenYaw = -115;

    /// <summary>Just above the cage's top, which he clears through the doorway.</summary>
    private const float CruisingHeight = 1.4f;

    internal static void Build(SceneObject props, Cage cage)
    {
        var monkey = cage.Monkey;
        var pip = monkey.Object;
        var body = pip.Add(new Body { IsKinematic = true, UseGravity = false, Mass = 2 });
        monkey.cols = OwnReach(pip, monkey);
        monkey.outCageTriggerCollider = LeavingTrigger(pip);
        var states = States(props, cage, body);
        monkey.littleMonkeyPerchState = states.Perch;

        var padlock = Padlock(cage.Door, cage.Root, out var keyhole, out var activators);
        var animator = padlock.animator;
        animator.AddBehaviour(PadlockClips.Open, new StateMachineBehaviourEventRaiser { eventName = Sprung });
        animator.AddBehaviour(PadlockClips.Opened, new StateMachineBehaviourEventRaiser { eventName = Opened });
        padlock.Object.Add(new PlaySoundOnAnimationEvent { animator = animator, eventName = Sprung, audioSource = padlock.Object.AddSound(MachineSounds.Unlock) });
        cage.Door.Add(new PlaySoundOnAnimationEvent { animator = animator, eventName = Opened, audioSource = cage.Door.AddSound(MachineSounds.DoorCreak) });

        // Out of the cage for good: he no longer moves with it, and neither the cage nor the padlock take anything from the bird.
        pip.Add(new SetParentOnAnimationEvent { animator = animator, eventName = Opened, parent = props.Transform });
        pip.Add(new SwitchLittleMonkeyStateOnAnimationEvent
        {
            animator = animator,
            eventName = Opened,
            controller = monkey,
            state = states.Opening,
            onRaised = () =>
            {
                cage.Reach.SetActive(false);
                keyhole.SetActive(false);
                Array.ForEach(activators, activator => activator.Enabled = false);
            },
        });
        props.Add(new AutoPlayAnimItemOnQuestCompleted { questSO = Jailbreak.Quest, playAnimItem = padlock });
    }

    private static PlayAnimItem Padlock(SceneObject door, SceneObject cage, out SceneObject keyhole, out Component[] activators)
    {
        var padlock = door.AddChild("Padlock", PipCageModels.Latch);
        padlock.AddChild("Case").AddModel(PipCageModels.PadlockCase);
        padlock.AddChild(PadlockClips.Shackle).AddModel(PipCageModels.PadlockShackle);
        padlock.Layer = GameLayers.Interactable;

        // A body of its own, or the aim would find the cage's body, and the cage, behind its volume.
        padlock.Add(new Body { IsKinematic = true });

        // Once open it is carried like any item, and lands where it is let go; on a layer that the aim looks past, to the keyhole.
        // Hung on the door, it would shove the cage it overlaps, so the two never meet.
        var bounds = padlock.ModelBounds();
        var solid = padlock.AddChild("Solid").Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
        foreach (var part in cage.GetAllInChildren<Collider>(includeInactive: true))
        {
            if (part != solid)
            {
                solid.Ignore(part);
            }
        }
        keyhole = padlock.AddChild("Keyhole");
        keyhole.Layer = GameLayers.Interactable;
        var volume = keyhole.AddPickVolume(padlock.ModelBounds());
        volume.Enabled = false;
        var screen = ReachScreen(keyhole, volume);
        keyhole.SetActive(false);
        padlock.Add<Outline>();
        var item = padlock.AddTagged(
            new PlayAnimItem
            {
                animator = padlock.Add(new Animator { Graph = PadlockClips.Graph }),
                animationName = PadlockClips.Open,
                questIdTrigger = Unlocked,
                offset = Vec.Up * 0.3f,
            },
            [PadlockTag]);

        // Only while its quest runs, and only for a bird with the key in its beak.
        padlock.Add(new EnableColliderOnStartQuest { quests = [Jailbreak.Quest], cols = [volume, screen] });
        activators =
        [
            padlock.Add(new OnPlayerPickUpGameObjectActivator { expectedItemId = ItemID.SmallKey, gos = [keyhole], isActive = true }),
            padlock.Add(new OnPlayerDropGameObjectActivator { expectedItemId = ItemID.SmallKey, gos = [keyhole], isActive = false }),
        ];
        return item;
    }

    /// <summary>
    /// Pip's reach fills his cage, padlock and all, and the bird looks for a taker before anything else, so with his hand out
    /// E would give him the key meant for the lock. A screen on the takers' layer, as big as the lock's own volume, stands
    /// in front of his reach: where the crosshair is on the padlock, the padlock is what E works.
    /// </summary>
    private static BoxCollider ReachScreen(SceneObject keyhole, BoxCollider volume)
    {
        var screen = keyhole.AddChild("Reach screen");
        screen.Layer = GameLayers.Npc;
        return screen.Add(new BoxCollider { IsTrigger = true, Center = volume.Center, Size = volume.Size, Enabled = false, ExcludeLayers = LayerMask.All });
    }

    /// <summary>Where the bird gives him things once he is out; the cage's own volume is left behind.</summary>
    private static SceneObject OwnReach(SceneObject pip, LittleMonkeyController monkey)
    {
        var reach = pip.AddChild("Own reach");
        reach.Layer = GameLayers.Npc;
        reach.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 0.3f, 0), Size = new Vector3(0.7f, 0.7f, 0.7f) });
        reach.Add(new LittleMonkeyReceiver { controller = monkey });
        reach.SetActive(false);
        return reach;
    }

    /// <summary>Tells him when he is clear of the cage's volume.</summary>
    private static SceneObject LeavingTrigger(SceneObject pip)
    {
        var leaving = pip.AddChild("Leaving the cage");
        leaving.Layer = GameLayers.Zone;
        leaving.Add(new SphereCollider { IsTrigger = true, Center = new Vector3(0, 0.25f, 0), Radius = 0.12f });
        leaving.SetActive(false);
        return leaving;
    }

    private static FreeStates States(SceneObject props, Cage cage, Body body)
    {
        var (monkey, pip) = (cage.Monkey, cage.Monkey.Object);
        var perches = props.AddChild("Pip's perches");
        var points = Array.ConvertAll(ZooMap.Aviary.Perches, spot => perches.AddAt("Perch", spot).Transform);
        var looking = pip.Add(new LittleMonkeyLookAroundState { controller = monkey, flyToRandomPointsState = null!, rb = body, lookAroundDelay = new Vector2(4, 9) });
        var perching = pip.Add(new LittleMonkeyPerchState
        {
            controller = monkey,
            lookAroundState = looking,
            rb = body,
            rotateDuration = 0.25f,
            moveToPerchPointDuration = 0.35f,
            perchOffset = 0.01f,
        });
        var flying = pip.Add(new LittleMonkeyFlyToRandomPointsState
        {
            controller = monkey,
            audioManager = cage.Voice,
            perchState = perching,
            points = points,
            speed = 3.2f,
            rotateForwardDuration = 0.35f,
        });
        looking.flyToRandomPointsState = flying;

        // Out through the doorway and up: the way out leans forward from the middle of the floor.
        var way = cage.Root.AddChild("Way out", new Vector3(0, 0.1f, 0));
        way.Transform.LocalRotation = Quat.LookAlong(new Vector3(0, 0.75f, 1));
        var flyingOut = pip.Add(new LittleMonkeyFlyOutCageState
        {
            controller = monkey,
            audioManager = cage.Voice,
            lookAtIK = cage.Rig.Look,
            direction = way.Transform,
            rb = body,
            velocity = 1.6f,
            heightChangeState = CruisingHeight,
            flyToRandomPointsState = flying,
        });
        var opening = pip.Add(new LittleMonkeyOpenCageDoorState
        {
            controller = monkey,
            nextState = flyingOut,
            doorTransform = cage.Door.Transform,
            expectedOpenedDoorRotation = new Vector3(0, DoorOpenYaw, 0),
            duration = 0.8f,
        });
        return new FreeStates(opening, perching);
    }

    internal sealed record Cage(SceneObject Root, SceneObject Door, SceneObject Reach, LittleMonkeyController Monkey, PipRig Rig, LittleMonkeyAudioManager Voice);

    private sealed record FreeStates(LittleMonkeyOpenCageDoorState Opening, LittleMonkeyPerchState Perch);
}
