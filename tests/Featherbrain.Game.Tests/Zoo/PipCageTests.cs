/*
 * Tests Pip while he is still caged in the aviary: that his cage keeps its place when food or a
 * fist comes through it, when he begs and is outlined, and when he sits up after being tipped
 * over. The tests play short made-up quests followed by the jailbreak, which keeps him locked in.
 * They then drive the bird's hands, its motor or Pip's states directly and let time run before
 * looking.
 */
using Featherbrain.Content.Quests;
using Featherbrain.Game.Animals;
using static Featherbrain.Game.Contracts.QuestConditionType;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Zoo;

/// <summary>Pip's cage in the real aviary, handed things as the bird's give button does.</summary>
public sealed class PipCageTests : GameTest
{
    [Fact]
    public void WhatIsCarriedInThroughTheBarsLeavesTheCageWhereItStands()
    {
        // With his own quest still to come, Pip is in his cage: a quest left out of the sequence counts as done.
        PlayInZoo(isReturning: true, Quest("a", Step(FeedLittleMonkey, "Food"), Step(TalkToNPC, "Duchess")), Jailbreak.Quest);
        var pip = World.Find<LittleMonkeyController>()!;
        var food = SampleItems.Loose(new ItemBase { ItemID = ItemID.Food });
        var hands = World.Find<PlayerInteraction>()!;
        hands.PickupItem(food);
        // The bird is put close to the cage with the food already in its beak, and given a second
        // there, so the carried item has time to push against the bars if it can.
        World.Find<QelCharacterController>()!.Motor.Teleport(ZooMap.Aviary.PipCage.At(-1.2, 0.1, 0).Position, Quaternion.Identity);
        RunFor(1);

        hands.OnDropButton();
        // The receiver is called directly after the drop, so the feeding doesn't depend on where
        // the food fell.
        World.Find<LittleMonkeyReceiver>()!.ReceiveItem(food);
        RunFor(2);

        Assert.Contains((FeedLittleMonkey, "Food"), Reports);
        Assert.True(Vector3.Distance(ZooMap.Aviary.PipCage.Position, pip.cageTransform.Position) < 0.2f, $"The cage is at {pip.cageTransform.Position}.");
    }

    [Fact]
    public void AnOfficersArmSwungThroughTheCageLeavesItOnItsSpot()
    {
        PlayInZoo(isReturning: true, Quest("a", Step(Custom, "x")), Jailbreak.Quest);
        var cage = World.Find<LittleMonkeyController>()!.cageTransform;
        RunFor(0.5f);
        // Measured after half a second of play, so any settling at the start isn't blamed on the
        // punch.
        var home = cage.Position;

        // A boxing fist is an animated limb: it goes where the clip puts it, at the speed of a punch, whatever is in the way.
        var fist = Place(new BoxCollider { Size = new Vector3(0.12f, 0.12f, 0.3f) }, home + new Vector3(-1, 0.4f, 0));
        fist.Object.Layer = GameLayers.Ragdoll;
        fist.Object.Add(new Body { IsKinematic = true, UseGravity = false });
        for (int frame = 0; frame < 12; frame++)
        {
            // The fist is moved by hand at 12 units a second. At 60 frames a second that is 0.2 a
            // frame and 2.4 over the 12 frames, which takes it from 1 before the cage's centre to
            // 1.4 beyond it.
            fist.Transform.Position += new Vector3(12 * FrameTime, 0, 0);
            RunFrames(1);
        }

        // With the fist gone, the cage has two seconds to come to rest, and the check sees where
        // it ends up and not a passing jolt.
        fist.Object.SetActive(false);
        RunFor(2);
        Assert.True(Vector3.Distance(home, cage.Position) < 0.2f, $"The cage went from {home} to {cage.Position}.");
    }

    [Fact]
    public void OnceAStepWantsHimFedPipBegsFromANearBirdAndIsPointedOutWhileItCarriesFood()
    {
        PlayInZoo(isReturning: true, Quest("a", Step(Custom, "x"), Step(FeedLittleMonkey, "Food")), Jailbreak.Quest);
        var pip = World.Find<LittleMonkeyController>()!;
        var hint = World.Find<LittleMonkeyQuestEvent>()!;
        var hands = World.Find<PlayerInteraction>()!;
        var bird = World.Find<QelCharacterController>()!.Motor;
        // Reads the phase afresh at each call and fails if Pip has left his idle state, where the
        // phase would mean nothing.
        LittleMonkeyIdleState.ActionPhase Phase() => Assert.IsType<LittleMonkeyIdleState>(pip.GetCurrentState()).currentPhase;

        // Near, but out of reach of his hand.
        bird.Teleport(ZooMap.Aviary.PipCage.At(-4, 0.1, 0).Position, Quaternion.Identity);
        RunFor(0.5f);
        // The bird is already near, but the current step is the custom one, so nearness alone must
        // not set him begging.
        Assert.Equal(LittleMonkeyIdleState.ActionPhase.Idle, Phase());

        // Finishes the custom step, which makes the feeding step current while the bird stays
        // where it is.
        QuestEvents.OnStepComplete?.Invoke();
        RunFor(0.2f);
        Assert.Equal(LittleMonkeyIdleState.ActionPhase.Sad, Phase());
        Assert.False(hint.outline.Enabled);
        // A rock comes first to show that a full beak isn't enough for the outline: it has to be
        // food.
        hands.PickupItem(SampleItems.Loose(new ItemBase { ItemID = ItemID.Rock }));
        RunFor(0.2f);
        Assert.False(hint.outline.Enabled);
        hands.OnDropButton();
        hands.PickupItem(SampleItems.Loose(new ItemBase { ItemID = ItemID.Food }));
        RunFor(0.2f);
        Assert.True(hint.outline.Enabled);

        // Twice as far off as before, with the food still held, so distance is the one thing that
        // changed.
        bird.Teleport(ZooMap.Aviary.PipCage.At(-8, 0.1, 0).Position, Quaternion.Identity);
        RunFor(0.5f);
        Assert.Equal(LittleMonkeyIdleState.ActionPhase.Idle, Phase());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PipTippedOverInHisCageSitsUpAgainWhenHeIsNextIdleAndTheBirdHoldsSomething(bool birdHolds)
    {
        PlayInZoo(isReturning: true, Quest("a", Step(Custom, "x")), Jailbreak.Quest);
        var pip = World.Find<LittleMonkeyController>()!;
        if (birdHolds)
        {
            World.Find<PlayerInteraction>()!.PickupItem(SampleItems.Loose(new ItemBase { ItemID = ItemID.Rock }));
        }

        // Tipped by 40 degrees about X with the 90 degree turn kept, so sitting up means losing
        // the tilt and still facing the same way.
        pip.Transform.LocalRotation = Quat.Euler(40, 90, 0);
        // Going through another state first makes the return a fresh entry into idle.
        pip.ChangeState(new LittleMonkeyShakeState(pip));
        pip.ReturnToIdle();
        RunFor(0.6f);

        var upright = Quat.Angle(pip.Transform.LocalRotation, Quat.Euler(0, 90, 0)) < 1;
        // Works both ways: with a full beak he must be within a degree of upright, and with an
        // empty one he must still be tilted.
        Assert.Equal(birdHolds, upright);
    }
}
