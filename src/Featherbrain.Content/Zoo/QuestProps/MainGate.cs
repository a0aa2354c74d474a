namespace Featherbrain.Content.Zoo;

/// <summary>
/// The main gate's two leaves, shut by three padlocks where they meet. Each padlock takes only the key of its colour; when the
/// last springs, the gate swings out with a shower of confetti.
/// </summary>
public static class MainGate
{
    public const string LockReport = "GateLock";

    private const string Turning = "Turning";
    private const string Unlocked = "Unlocked";
    private const string Swinging = "Swinging";

    /// <summary>Big enough to be told apart from the plaza.</summary>
    private const float PadlockScale = 1.4f;

    public static void Build(SceneObject props)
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
        keyhole.Add(new PadlockKeyhole { padlock = item, keyTag = GateKeys.KeyTags[index], key = model.Child("Key"), outline = model.Add(new Outline { Enabled = false }) });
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
}
