using Featherbrain.Content.Quests;

namespace Featherbrain.Content.Zoo;

/// <summary>
/// The main gate's two leaves, shut by three padlocks where they meet, and the keys to them on roofs about the zoo. Each padlock
/// takes only the key of its colour; when the last springs, the gate swings out with a shower of confetti, and once Duchess has
/// heard of it she is waiting inside it in full disguise, and strolls out as the bird comes by.
/// </summary>
public static class MainGate
{
    /// <summary>What the quest guides to: any of the three keys.</summary>
    public const string KeyTag = "GateKey";

    public const string LockReport = "GateLock";

    private const string Turning = "Turning";
    private const string Unlocked = "Unlocked";
    private const string Swinging = "Swinging";
    private const string Leaving = "Leaving";
    private const string Waiting = "Waiting";

    // The guide line once the story is over, when no step is left to show it.
    private const string WaitingLine = "quest_16_waiting";
    private const string FreeLine = "quest_16_free";

    /// <summary>Big enough to be told apart from the plaza.</summary>
    private const float PadlockScale = 1.4f;

    // Duchess's own states.
    private const string Walk = "Walk";
    private const string Idle = "Idle";
    private const string Talk = "Talk";

    /// <summary>A key that went astray is back on its roof by then; long enough that the roof does not look like a dispenser.</summary>
    private const float KeyRestock = 20;

    /// <summary>How near the bird comes before Duchess sets off, so that it sees her go.</summary>
    private const float SeeingOff = 12;

    private static readonly Spot Farewell = ZooMap.Gate.Centre.At(0, 0, 3.5, 180);
    private static readonly Spot Beyond = ZooMap.Gate.Road.At(0, 0, 6);

    /// <summary>The tag of each padlock's own key, from the bottom one up.</summary>
    public static readonly string[] KeyTags = [Tags.KEY_UNLOCK_DOOR_OUT_SIDE1, Tags.KEY_UNLOCK_DOOR_OUT_SIDE2, Tags.KEY_UNLOCK_DOOR_OUT_SIDE3];

    public static readonly Template[] Keys = [.. PadlockModels.Keys.Select((model, index) => new Template(model.Name, root =>
    {
        root.AddModel(model);
        root.AddLoose(new PickableItem { ItemID = ItemID.Key }, mass: 0.3f, tags: [KeyTag, KeyTags[index]]);
    }))];

    public static void Build(SceneObject props, ElephantController duchess)
    {
        var gate = props.AddAt("Main gate leaves", ZooMap.Gate.Centre);
        var left = Leaf(gate.AddChild(GateClips.LeftLeaf, gate.Transform.InverseTransformPoint(ZooMap.Gate.Hinges[0].Position)));
        var rightHinge = gate.AddChild("Right hinge", gate.Transform.InverseTransformPoint(ZooMap.Gate.Hinges[1].Position), new Vector3(0, 180, 0));
        Leaf(rightHinge.AddChild(GateClips.RightLeaf));

        var animator = gate.Add(new Animator { Graph = GateClips.Gate });
        animator.AddBehaviour(GateClips.Swing, new StateMachineBehaviourEventRaiser { eventName = Swinging });
        gate.Add(new PlaySoundOnAnimationEvent { animator = animator, eventName = Swinging, audioSource = gate.AddSound(MachineSounds.DoorCreak) });
        var swing = gate.Add(new TogglePlayAnimItem { animator = animator, onAnimationName = GateClips.Swing, offAnimationName = GateClips.Shut });

        var padlocks = Enumerable.Range(0, ZooMap.Gate.Padlocks.Length).Select(index => Padlock(left, index)).ToArray();
        var taggers = padlocks.Select(padlock => padlock.taggerRef).ToArray();
        var popper = gate.AddSound(MachineSounds.PartyPopper);
        foreach (var padlock in padlocks)
        {
            padlock.Object.Add(new ToggleItemWhenAllTaggersHasTagOnAnimationEvent
            {
                animator = padlock.animator,
                eventName = Unlocked,
                taggers = taggers,
                expectedTag = Tags.UNLOCKED,
                togglePlayAnimItem = swing,
                onMetRequired = () => Celebrate(popper),
            });
        }

        AddKeys(props);
        AddFarewell(props, duchess);
    }

    // The animator swings the leaf; the body under it carries its bars along.
    private static SceneObject Leaf(SceneObject leaf)
    {
        GateModels.GateLeaf.AddTo(leaf).Add(new Body { IsKinematic = true });
        return leaf;
    }

    /// <summary>Hung on the left leaf, where the leaves meet, so that it swings out with it. Its keyhole takes the key of its colour.</summary>
    private static PlayAnimItem Padlock(SceneObject leaf, int index)
    {
        var hanging = leaf.Transform.InverseTransformPoint(ZooMap.Gate.Padlocks[index].Position + (Vec.Up * 0.2f));
        var padlock = leaf.AddChild($"Padlock {index + 1}", hanging);
        padlock.Transform.LocalScale = new Vector3(PadlockScale);
        var model = padlock.AddModel(PadlockModels.Padlocks[index]);
        var animator = model.Add(new Animator { Graph = GateClips.Padlock });
        animator.AddBehaviour(GateClips.Open, new StateMachineBehaviourEventRaiser { eventName = Turning });
        animator.AddBehaviour(GateClips.Open, new StateMachineBehaviourEventRaiser { eventName = Unlocked, statePhase = StateMachineBehaviourEventRaiser.StatePhase.Exit });
        var tagger = padlock.Add(new Tagger());
        var item = padlock.Add(new PlayAnimItem { animator = animator, animationName = GateClips.Open, questIdTrigger = LockReport, taggerRef = tagger });

        // The tag goes on before the gate's test, which reads it on the same event.
        padlock.Add(new AddTagOnAnimationEvent { animator = animator, eventName = Unlocked, taggerRef = tagger, taggerTag = Tags.UNLOCKED });
        padlock.Add(new PlaySoundOnAnimationEvent { animator = animator, eventName = Turning, audioSource = padlock.AddSound(MachineSounds.Unlock) });

        var keyhole = leaf.AddChild($"Keyhole {index + 1}", hanging);
        keyhole.Layer = GameLayers.Npc;
        keyhole.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, -0.35f, 0.12f), Size = new Vector3(0.8f, 0.7f, 0.5f) });
        keyhole.Add(new PadlockKeyhole { padlock = item, keyTag = KeyTags[index], key = model.Child("Key"), outline = model.Add(new Outline { Enabled = false }) });
        return item;
    }

    private static void Celebrate(SoundSource popper)
    {
        popper.Play();
        foreach (var side in new[] { -1.8f, 0, 1.8f })
        {
            CommonEffects.Celebration.PlayAt(ZooMap.Gate.Centre.Position + new Vector3(side, 4.2f, 1.2f));
        }
    }

    private static void ShowGuideLine(string term)
    {
        if (UIManager.Ins.IsOpened<UIGamePlay>())
        {
            UIManager.Ins.GetUI<UIGamePlay>().SetGuideText(term);
        }
    }

    /// <summary>Out on the roofs only while the last quest runs, which a restart begins again, keys and all.</summary>
    private static void AddKeys(SceneObject props)
    {
        var keys = props.AddChild("Gate keys", active: false);
        for (var index = 0; index < Keys.Length; index++)
        {
            keys.AddSource(Keys[index], ZooMap.Keys.MainGate[index], KeyRestock);
        }

        props.Add(new EnableGameObjectOnStartQuest { triggeredQuests = [TheGreatEscape.Quest], gos = [keys] });
    }

    /// <summary>Once she has been told, Duchess leaves her yard and waits inside the open gate, then walks out of the zoo.</summary>
    private static void AddFarewell(SceneObject props, ElephantController duchess)
    {
        var walker = props.AddAt("Duchess leaving", Farewell);
        var rig = walker.AddDuchess();
        foreach (var piece in new[] { rig.Hat, rig.Glasses, rig.WaterBottle, rig.HorseMask, rig.TouristTouches })
        {
            piece.SetActive(true);
        }

        var road = props.AddAt("Duchess's road", Beyond);
        rig.LookAt.target = road.Transform;
        rig.Animator.AddBehaviour(Walk, new StateMachineBehaviourEventRaiser { eventName = Leaving });
        rig.Animator.AddBehaviour(Idle, new StateMachineBehaviourEventRaiser { eventName = Waiting });

        // She trumpets as she turns up at the gate, and the guide line sends the bird to see her off.
        walker.Add(new PlaySoundOnAnimationEvent
        {
            animator = rig.Animator,
            eventName = Waiting,
            audioSource = walker.AddSound(AnimalSounds.ElephantCall),
            onRaised = () => ShowGuideLine(WaitingLine),
        });

        // Fixed at the gate, so that it does not follow her out and set her walking again.
        var notice = props.AddAt("Duchess's send-off", Farewell);
        notice.Layer = GameLayers.Zone;
        notice.Add(new Body { IsKinematic = true });
        notice.Add(new SphereCollider { IsTrigger = true, Radius = SeeingOff });
        notice.Add(new PlayAnimationOnTriggerEnter
        {
            animator = rig.Animator,
            triggerAnimationName = Walk,
            expectedTags = [Tags.PLAYER],
            onTriggerEnter = () => ShowGuideLine(FreeLine),
        });
        walker.Add(new MoveObjectOnAnimationEvent
        {
            animator = rig.Animator,
            eventName = Leaving,
            movableObject = walker.Transform,
            target = road.Transform,
            duration = Vector3.Distance(Farewell.Position, Beyond.Position) / DuchessClips.WalkSpeed,
            ease = Ease.Linear,
            onCompleted = () =>
            {
                notice.SetActive(false);
                // Not idle, which would call the bird back to the gate; a last word over her shoulder.
                rig.Animator.CrossFadeNormalized(Talk, 0.2f);
            },
        });
        walker.SetActive(false);
        notice.SetActive(false);

        var leaving = new List<SceneObject> { walker, notice };
        var yard = duchess.Transform.Parent!.Object;
        props.Add(new SetActiveGameObjectOnQuestCompleted { isActive = true, triggeredQuests = [TheGreatEscape.Quest], gos = leaving });
        props.Add(new SetActiveGameObjectOnQuestCompleted { isActive = false, triggeredQuests = [TheGreatEscape.Quest], gos = [yard] });
    }
}
