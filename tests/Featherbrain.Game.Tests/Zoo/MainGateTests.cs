/*
 * Plays the end of the quest line at the main gate: three padlocks opened in turn, and Duchess's
 * walk out once the quest is completed. PlayAtQuest starts the zoo at a chosen quest, and
 * LyingKeys finds the gate keys in the world. The padlock test pairs keyholes with keys by index,
 * so the order of both arrays carries its meaning.
 */
using Featherbrain.Content.Clips;
using Featherbrain.Content.Quests;
using Featherbrain.Game.Animals;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Zoo;

/// <summary>The main gate of the last quest, in the real zoo: its padlocks, their keys and Duchess's send-off.</summary>
public sealed class MainGateTests : GameTest
{
    [Fact]
    public void EachPadlockTakesOnlyItsOwnKeyAndTheGateSwingsOutAfterTheThird()
    {
        PlayAtQuest(TheGreatEscape.Quest);
        // Sorting by object name lines keyhole 0 up with the first tag in KeyTags, and so on; in
        // any other order the right keys would be refused.
        var keyholes = World.FindAll<PadlockKeyhole>().OrderBy(hole => hole.Object.Name).ToArray();
        var keys = GateKeys.KeyTags.Select(tag => Assert.Single(LyingKeys(), key => key.Tagger!.Has(tag))).ToArray();
        var leaf = World.Find<TogglePlayAnimItem>()!.Object.Child(GateClips.LeftLeaf).Transform;
        Assert.Contains(keys, key => key.isGuiding);

        Assert.False(keyholes[0].WantsItem(keys[1]));
        // The key is pushed in even though the keyhole has just said it doesn't want it, so the
        // refusal must hold in ReceiveItem too.
        keyholes[0].ReceiveItem(keys[1]);
        Assert.False(keyholes[0].IsUnlocked);
        for (var index = 0; index < keyholes.Length; index++)
        {
            // Tested before each key goes in, so the leaf must still be shut with 0, 1 and 2
            // padlocks open. DeltaAngle takes the short way round: 358 degrees reads as -2 and
            // passes.
            Assert.InRange(Scalar.DeltaAngle(0, leaf.LocalEuler.Y), -5, 5);
            keyholes[index].ReceiveItem(keys[index]);
            RunFor(1.5f);
            Assert.False(keys[index].Object.IsActive);
            Assert.False(keyholes[index].CanReceiveItem());
        }

        RunFor(3);
        Assert.InRange(Scalar.DeltaAngle(0, leaf.LocalEuler.Y), 80, 110);
        // An exact count also shows that the wrong key tried at the start sent no report of its
        // own.
        Assert.Equal(3, Reports.Count(report => report == (QuestConditionType.Custom, MainGate.LockReport)));
        Assert.Equal("quest_16_done", QuestManager.Ins.CurrentQuest!.currentStep.name);
    }

    [Fact]
    public void OnceToldDuchessLeavesHerYardAndBubbleToWaitAtTheGateAndWalksOutAsTheBirdComes()
    {
        PlayAtQuest(TheGreatEscape.Quest);
        var duchess = World.Find<ElephantController>()!;
        var yard = duchess.Transform.Parent!.Object;
        var leaving = World.FindAll<MoveObjectOnAnimationEvent>(includeInactive: true).Single(walk => walk.movableObject.Object.Name == "Duchess leaving");
        var walker = leaving.movableObject;
        var waitsAt = walker.Position;

        Assert.True(duchess.questBubbleInteract!.Object.IsActive);

        QuestManager.Ins.CompleteQuest();
        RunFor(1);
        Assert.False(yard.IsActive || duchess.questBubbleInteract.Object.IsActive);
        Assert.True(walker.Object.IsActive);
        // A second after the quest is completed she is out but hasn't moved, so the walk must be
        // waiting for the bird, which is brought near next.
        Assert.Equal(waitsAt, walker.Position);

        World.Find<QelCharacterController>()!.Motor.Teleport(waitsAt + (Vec.Forward * 4), Quaternion.Identity);
        RunFor(25);
        Assert.True(Vector3.Distance(walker.Position, leaving.target.Position) < 0.1f);
    }

    [Fact]
    public void NoGateKeyIsOutBeforeTheLastQuest()
    {
        PlayAtQuest(HeavyArtillery.Quest);
        Assert.Empty(LyingKeys());
    }

    private static void PlayAtQuest(QuestSO quest)
    {
        // The index is counted in the same full list that is played below; a shorter sequence
        // would make it point to another quest.
        DataManager.Ins.SaveCurrentQuestIndex(QuestLine.All.ToList().IndexOf(quest));
        PlayInZoo(isReturning: true, [.. QuestLine.All]);
        RunFor(0.5f);
    }

    /// <summary>
    /// Comparing with true turns the null of an item without a tagger into false, so such items are
    /// left out.
    /// </summary>
    private static IEnumerable<ItemBase> LyingKeys() => World.FindAll<ItemBase>().Where(item => item.Tagger?.Has(GateKeys.KeyTag) == true);
}
