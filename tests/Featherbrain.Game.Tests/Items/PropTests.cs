/*
 * Places props in a scene, then plays animator states, publishes events, reports quest conditions
 * or runs frames, and checks which props acted. An animation-driven prop is tied to an animator by
 * an event name: a raiser sitting on one of the animator's states raises it, and the props
 * listening for that name answer. Padlock therefore attaches the raiser before a caller places its
 * props, since a prop placed on an animator without the event only warns. Other tests drive props
 * from a save key, from the saved quest index or from a running quest, and these are prepared
 * before the frames or the Play call that should wake them.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;
using static Featherbrain.Game.Items.StateMachineBehaviourEventRaiser;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Items;

public sealed class PropTests : GameTest
{
    /// <summary>
    /// Names are matched by case: "Opened" with a capital is not found on an animator that raises
    /// this one.
    /// </summary>
    private const string Opened = "opened";

    [Fact]
    public void TheGateOpensWhenTheLastPadlockDoesAndIsOpenAfterARestart()
    {
        // Both restarts use this one folder, so what the first session saves is there for the
        // second.
        using var folder = new ScratchFolder();
        Restart(folder.Path);
        var gate = AddGate();
        Animator[] padlocks = [Padlock(), Padlock()];
        IRef<ITagger>[] taggers = [Place(new Tagger()), Place(new Tagger())];
        foreach (var (padlock, tagger) in padlocks.Zip(taggers))
        {
            // Tag and check hang on the same event, so the tag has to be on its tagger when the
            // check below looks at both. On the second padlock the check would otherwise see one
            // tag of two and leave the gate shut.
            Place(new AddTagOnAnimationEvent { animator = padlock, eventName = Opened, taggerRef = tagger, taggerTag = Tags.UNLOCKED });
            Place(new ToggleItemWhenAllTaggersHasTagOnAnimationEvent
            {
                animator = padlock,
                eventName = Opened,
                taggers = taggers,
                expectedTag = Tags.UNLOCKED,
                togglePlayAnimItem = gate,
            });
        }

        foreach (var padlock in padlocks)
        {
            // Checked before each padlock opens, so the second pass proves that one open padlock
            // of two is not enough.
            Assert.Equal("Shut", gate.animator.GetState(0).Name);
            padlock.Play("Open");
            RunFrames(3);
        }

        Assert.Equal("Open", gate.animator.GetState(0).Name);

        Restart(folder.Path);
        // No padlocks are placed this time: only the key saved when the gate reached its open
        // state can open it again.
        gate = AddGate();
        RunFrames(2);
        Assert.Equal("Open", gate.animator.GetState(0).Name);
    }

    [Fact]
    public void APropAnswersItsPhaseOnlyAndWarnsOfAnUnknownEvent()
    {
        // With the Exit phase the event comes when the animator leaves "Open", not when it enters.
        var animator = Padlock(StatePhase.Exit);
        var crate = new SceneObject("Crate").Transform;
        var target = new SceneObject("Target") { Transform = { Position = new(4, 0, 0) } }.Transform;
        var arrivals = 0;
        var mover = Place(
            new MoveObjectOnAnimationEvent { animator = animator, eventName = Opened, movableObject = crate, target = target });
        mover.duration = 1;
        mover.onCompleted = () => arrivals++;
        // The lookup happens on placing, so the warning is already logged at the next line.
        Place(new SetParentOnAnimationEvent { animator = animator, eventName = "Opened" });
        Assert.Equal("Can not find event \"Opened\"", Assert.Single(TakeLogged(LogLevel.Warning)).Message);

        animator.Play("Open");
        RunFor(0.5f);
        AssertNear(Vector3.Zero, crate.Position);
        animator.Play("Shut");
        // Leaving "Open" starts the one-second move, so after half a second the crate is halfway
        // to x = 4, at about 2.
        RunFor(0.5f);
        AssertNear(new(2, 0, 0), crate.Position, 0.2f);
        // A second and a half in all is past the duration, and the callback must still have come
        // only once.
        RunFor(1);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void PropsOfOneNameAnswerTheFirstRaiserOnlyAndOnceAfterBeingSwitchedOffAndOn()
    {
        var animator = Place(SampleItems.Animator("Shut", "Open", "Ajar"));
        animator.AddBehaviour("Open", new StateMachineBehaviourEventRaiser { eventName = Opened, log = true });
        // A second raiser of the same name, on another state. Only the first one logs.
        animator.AddBehaviour("Ajar", new StateMachineBehaviourEventRaiser { eventName = Opened });
        int[] answers = [0, 0];
        var props = answers.Select((_, i) => Place(new SetParentOnAnimationEvent { animator = animator, eventName = Opened })).ToArray();
        props[0].onRaised = () => answers[0]++;
        props[1].onRaised = () => answers[1]++;

        // Switching off and on must leave one subscription: a lost one would give 0 answers, a
        // doubled one 4.
        props[0].Enabled = false;
        props[0].Enabled = true;
        // "Open" is entered twice and "Ajar" once, so answering the first raiser alone gives 2,
        // and answering both would give 3.
        foreach (var state in new[] { "Open", "Ajar", "Shut", "Open" })
        {
            animator.Play(state);
            RunFrames(2);
        }

        Assert.Equal([2, 2], answers);
        Assert.Contains("[EventRaiser] Animator: raise event 'opened' at Enter", TakeLogged(LogLevel.Info).Select(entry => entry.Message));
    }

    [Fact]
    public void ASavedKeyReplaysItsItemWithItsReportAndUnconditionalPropsAlwaysAct()
    {
        UserData.Saves.Set("CAGE", string.Empty);
        var item = SampleItems.Loose(new PlayAnimItem { animator = Padlock(), animationName = "Open", questIdTrigger = "SmallCage" });
        Place(new AutoPlayAnimItemIfHasSave { saveKey = "CAGE", playAnimItem = item });
        var handle = Place(new BoxCollider { Enabled = false });
        // This quest is never handed to a quest manager, yet the collider is expected to be
        // enabled.
        Place(new EnableColliderIfReachedQuest { quest = Quest("elsewhere", Step(Fire)), cols = [handle] });
        var lever = Padlock();
        var sign = new SceneObject("Sign");
        // No taggers are given, and the layer is expected to change all the same once the event
        // comes.
        Place(new SetLayerIfAllTaggersHasTagOnAnimationEvent { animator = lever, eventName = Opened, expectedTag = Tags.UNLOCKED, go = sign, layerName = "Ragdoll" });

        RunFrames(2);
        lever.Play("Open");
        RunFrames(2);

        // The replayed item sends its report as if it had been played by hand.
        Assert.Equal([(Custom, "SmallCage")], Reports);
        Assert.True(handle.Enabled);
        Assert.Equal(GameLayers.Ragdoll, sign.Layer);
    }

    [Fact]
    public void APressToPlayItemReportsOnceAndCanBeTakenWhenItsClipEnds()
    {
        var item = SampleItems.Loose(new PlayAnimItem { animator = Padlock(), animationName = "Open", questIdTrigger = "SmallCage" });

        item.OnPickup(null, true);
        // The second pickup comes while the clip is still running and must not add a second
        // report.
        item.OnPickup(null, true);
        // The clip lasts one second: at 0.9 s the item is still locked with its collider off, at
        // 1.1 s it is free again.
        RunFor(0.9f);
        Assert.False(item.CanPickup() || item.cols[0].Enabled);
        RunFor(0.2f);

        Assert.True(item.CanPickup() && item.cols[0].Enabled);
        Assert.Equal([(Custom, "SmallCage")], Reports);
    }

    /// <summary>
    /// Quest "b" is the one the props watch. With index 0 it lies ahead, with 1 it is current and
    /// so reached but not completed, with 2 it is completed.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    public void PropsAreRestoredByTheSavedQuest(int savedIndex, bool isReached, bool isPlayed)
    {
        QuestSO[] quests = [Quest("a", Step(Fire)), Quest("b", Step(Fire)), Quest("c", Step(Fire))];
        // The index has to be saved before Play, which resumes from it.
        DataManager.Ins.SaveCurrentQuestIndex(savedIndex);
        var handle = Place(new BoxCollider { Enabled = false });
        var item = SampleItems.Loose(new PlayAnimItem { animator = Padlock(), animationName = "Open" });
        Place(new EnableColliderIfReachedQuest { quest = quests[1], cols = [handle] });
        Place(new AutoPlayAnimItemOnQuestCompleted { questSO = quests[1], playAnimItem = item });

        Play(quests);

        // The item's play shows as a single report, so the count tells whether it was played.
        Assert.Equal((isReached, isPlayed), (handle.Enabled, Reports.Count == 1));
    }

    [Fact]
    public void PropsFollowOnlyTheirOwnQuestAndItem()
    {
        QuestSO other = Quest("other", Step(Fire)), own = Quest("own", Step(Fire));
        // Starts hidden, so that the first activation can be seen.
        var sign = new SceneObject("Sign", active: false);
        Place(new EnableGameObjectOnStartQuest { triggeredQuests = [own], gos = [sign] });
        Place(new DisableGameObjectOnQuestCompleted { triggeredQuests = [own], gos = [sign] });
        Place(new OnPlayerPickUpGameObjectActivator { expectedItemId = ItemID.Key, gos = [sign], isActive = true });

        // The other quest runs first, and neither its start nor the hat may show the sign.
        var manager = Play(other, own);
        Publisher.Publish(new OnPickedUpItem(new ItemBase { ItemID = ItemID.Hat }));
        Assert.False(sign.IsActive);
        manager.PrepareNextQuest();
        Assert.True(sign.IsActive);
        // The quest's only step waits for this condition, so one report completes it and hides the
        // sign.
        Report(Fire);
        Assert.False(sign.IsActive);
        Publisher.Publish(new OnPickedUpItem(new ItemBase { ItemID = ItemID.Key }));
        Assert.True(sign.IsActive);
    }

    /// <summary>
    /// Gives an animator that starts in "Shut" and raises the event from its "Open" state in the
    /// given phase.
    /// </summary>
    private static Animator Padlock(StatePhase phase = StatePhase.Enter)
    {
        var animator = Place(SampleItems.Animator("Shut", "Open"));
        animator.AddBehaviour("Open", new StateMachineBehaviourEventRaiser { eventName = Opened, statePhase = phase });
        return animator;
    }

    /// <summary>
    /// Builds a gate that remembers itself: its own "Open" state raises the event that saves the
    /// key, and the last prop toggles the gate when that key is found. Calling it again after a
    /// restart is what restores the gate.
    /// </summary>
    private static TogglePlayAnimItem AddGate()
    {
        var gate = Place(new TogglePlayAnimItem { animator = Padlock(), onAnimationName = "Open", offAnimationName = "Shut" });
        Place(new SetSaveKeyOnAnimationEvent { animator = gate.animator, eventName = Opened, saveKey = "GATE" });
        Place(new ToggleItemIfHasSave { saveKey = "GATE", togglePlayAnimItem = gate });
        return gate;
    }
}
