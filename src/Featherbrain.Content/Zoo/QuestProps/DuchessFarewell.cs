using Featherbrain.Content.Quests;

namespace Featherbrain.Content.Zoo;

/// <summary>
/// The end of the story: told that the gate is open, Duchess leaves her yard, waits inside the gate in full disguise, and
/// strolls out as the bird comes by.
/// </summary>
internal static class DuchessFarewell
{
    private const string Leaving = "Leaving";
    private const string Waiting = "Waiting";

    // The guide line once the story is over, when no step is left to show it.
    private const string WaitingLine = "quest_16_waiting";
    private const string FreeLine = "quest_16_free";

    // Her own states.
    private const string Walk = "Walk";
    private const string Idle = "Idle";
    private const string Talk = "Talk";

    /// <summary>How near the bird comes before she sets off, so that it sees her go.</summary>
    private const float SeeingOff = 12;

    private static readonly Spot Farewell = ZooMap.Gate.Centre.At(0, 0, 3.5, 180);
    private static readonly Spot Beyond = ZooMap.Gate.Road.At(0, 0, 6);

    public static void Build(SceneObject props, ElephantController duchess)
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

        // Packed for the road: the last of her disguise goes on as the last quest begins.
        var packed = duchess.animator.Object.Child("TouristTouches");
        props.Add(new EnableGameObjectOnStartQuest { triggeredQuests = [TheGreatEscape.Quest], gos = [packed] });

        var leaving = new List<SceneObject> { walker, notice };

        // Her bubble goes with her; the quest panel, which the report opens, holds the last claim.
        List<SceneObject> left = [duchess.Transform.Parent!.Object, duchess.questBubbleInteract!.Object];
        props.Add(new SetActiveGameObjectOnQuestCompleted { isActive = true, triggeredQuests = [TheGreatEscape.Quest], gos = leaving });
        props.Add(new SetActiveGameObjectOnQuestCompleted { isActive = false, triggeredQuests = [TheGreatEscape.Quest], gos = left });
    }

    private static void ShowGuideLine(string term)
    {
        if (UIManager.Ins.IsOpened<UIGamePlay>())
        {
            UIManager.Ins.GetUI<UIGamePlay>().SetGuideText(term);
        }
    }
}
