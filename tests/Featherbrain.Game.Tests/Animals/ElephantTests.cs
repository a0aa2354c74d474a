/*
 * Loads the zoo with a chosen quest or saved index and watches how the elephant answers. The first
 * two tests change the quest step or the bird's place, run a few frames so that she can wake or
 * doze, and then read her state. Items go straight into ReceiveItem, and the outcome shows in the
 * quest reports, the item pool and her next state. The last test only reads which keepsakes are
 * visible after loading.
 */
using Qel;
using Featherbrain.Game.Animals;
using static Featherbrain.Game.Contracts.QuestConditionType;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Animals;

/// <summary>Duchess in the real zoo, handed things directly, as the bird's give button does.</summary>
public sealed class ElephantTests : GameTest
{
    /// <summary>
    /// Looked up anew on each use, so it is valid only once a zoo has been loaded.
    /// </summary>
    private static ElephantController Duchess => World.Find<ElephantController>()!;

    /// <summary>
    /// The hat wakes her in both cases, so the rock too is handed to an elephant that is awake and
    /// taking things.
    /// </summary>
    [Theory]
    [InlineData(ItemID.Hat, true)]
    [InlineData(ItemID.Rock, false)]
    public void SheKeepsAndReportsWhatTheStepAsksForAndDropsAnythingElse(ItemID given, bool isWanted)
    {
        PlayInZoo(isReturning: true, Quest("a", Step(BringToElephant, "Hat"), Step(TalkToNPC, "Duchess")));
        var hat = SampleItems.Loose(new ItemBase { ItemID = ItemID.Hat });
        var item = given == ItemID.Hat ? hat : SampleItems.Loose(new ItemBase { ItemID = given });
        Assert.False(Duchess.CanReceiveItem());

        // Asleep until the bird comes into her yard with what the step asks for.
        World.Find<PlayerInteraction>()!.PickupItem(hat);
        World.Find<QelCharacterController>()!.Motor.Teleport(ZooMap.Yard.Pavilion.Position + Vec.Up, Quaternion.Identity);
        RunFrames(5);
        Assert.True(Duchess.CanReceiveItem());
        // The bird lets go of the hat first, so that it is free to be given directly.
        World.Find<PlayerInteraction>()!.OnDropButton();

        Duchess.ReceiveItem(item);
        Assert.Same(Duchess.trunkTransform, item.Transform.Parent);
        RunFor(1.1f);

        Assert.Equal(isWanted, Reports.Contains((BringToElephant, "Hat")));
        // A wanted item goes back to the pool once she keeps it; an unwanted one stays in the
        // world, no longer held.
        Assert.Equal(isWanted, !Pool.IsRented(item.Object));
        Assert.False(item.IsHeld);
        RunFor(1);
        Assert.IsType<ElephantIdleState>(Duchess.GetCurrentState());
    }

    /// <summary>
    /// Reporting Custom moves the quest to the Fire step, which does not involve her. Reporting
    /// Fire then brings up the talk with her, which must wake her.
    /// </summary>
    [Fact]
    public void SheDozesWhenTheStepIsNotAboutHerAndThenTakesNothing()
    {
        PlayInZoo(isReturning: true, Quest("a", Step(Custom), Step(Fire), Step(TalkToNPC, "Duchess")));
        Report(Custom);
        RunFrames(2);

        Assert.IsType<ElephantSleepState>(Duchess.GetCurrentState());
        Assert.False(Duchess.CanReceiveItem());
        Assert.True(Duchess.sleepVFX!.IsActive);

        Report(Fire);
        RunFrames(2);
        Assert.IsType<ElephantIdleState>(Duchess.GetCurrentState());
        Assert.False(Duchess.sleepVFX.IsActive);
    }

    /// <summary>
    /// Names are sorted ordinally, so "quest_13" comes before "quest_3". At index 12 she does not
    /// wear the keepsake of quest_13 yet.
    /// </summary>
    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(12, new[] { "quest_3", "quest_6" })]
    [InlineData(15, new[] { "quest_13", "quest_15", "quest_3", "quest_6" })]
    public void SheWearsWhatTheBirdBroughtHerInTheQuestsBeforeTheSavedOne(int savedIndex, string[] worn)
    {
        ReturnToZooAt(savedIndex);

        var shown = Duchess.itemObjects.Where(keepsake => keepsake.Value.Object.IsActive).Select(keepsake => keepsake.Key.questId);
        Assert.Equal(worn, shown.Order(StringComparer.Ordinal).ToArray(), StringComparer.Ordinal);
    }
}
