/*
 * Checks the caged monkey's answers to gifts, to a displaced cage and to an open door, by calling
 * his controller directly and reading the state he is in after a set time. A call to OnItemGiven
 * makes him wait with his hand out, and only then is an item passed through a receiver. The cage
 * and its home are separate objects that start at the same place, so a test can move one away from
 * the other.
 */
using Featherbrain.Game.Animals;

namespace Featherbrain.Game.Tests.Animals;

/// <summary>Pip in his cage, without the bird: a hand held out is what the bird would see.</summary>
public sealed class LittleMonkeyTests : GameTest
{
    private readonly LittleMonkeyController pip;
    private readonly SceneObject home;

    public LittleMonkeyTests()
    {
        home = new SceneObject("Home");
        var cage = new SceneObject("Cage");
        var monkey = cage.AddChild("Pip");
        pip = monkey.Add(new LittleMonkeyController
        {
            animator = monkey.Add(SampleItems.Animator("Idle")),
            resetPosition = home.Transform,
            monkeyHand = monkey.AddChild("Hand").Transform,
            cageTransform = cage.Transform,
        });
        RunFrames(2);
    }

    /// <summary>
    /// A bee is reported by its id and then its tag, but an item whose id and tag are the same word
    /// only once.
    /// </summary>
    [Theory]
    [InlineData(ItemID.Food, "", "Food")]
    [InlineData(ItemID.Bee, Tags.BUG, "Bee Bug")]
    [InlineData(ItemID.Bug, Tags.BUG, "Bug")]
    [InlineData(ItemID.Rock, "", "")]
    public void PipEatsFoodAndBugsAndReportsThemButDropsAnythingElse(ItemID id, string tag, string reported)
    {
        var item = SampleItems.Loose(new ItemBase { ItemID = id }, tags: tag == "" ? [] : [tag]);

        pip.OnItemGiven(null);
        var receiver = pip.Object.Add(new LittleMonkeyReceiver { controller = pip });
        Assert.True(receiver.CanReceiveItem());
        receiver.ReceiveItem(item);
        Assert.True(item.IsHeld);
        RunFor(0.9f);

        Assert.Equal(reported, string.Join(' ', Reports.Where(report => report.Type == QuestConditionType.FeedLittleMonkey).Select(report => report.Id)));
        // What he eats goes back to the pool, while a dropped rock stays rented.
        Assert.Equal(reported != "", !Pool.IsRented(item.Object));
        Assert.False(item.IsHeld);
        // Eating keeps him busy for longer than dropping, so it is given more time before he must
        // be idle.
        RunFor(reported == "" ? 2 : 5);
        Assert.IsType<LittleMonkeyIdleState>(pip.GetCurrentState());
    }

    [Fact]
    public void ACageCarriedOffOrTippedOverIsShakenHomeAndAGiftIsNotTakenMeanwhile()
    {
        pip.cageTransform.Position = new Vector3(6, 0, 0);
        RunFor(0.15f);
        Assert.IsType<LittleMonkeyShakeState>(pip.GetCurrentState());
        pip.OnItemGiven(null);
        Assert.IsType<LittleMonkeyShakeState>(pip.GetCurrentState());

        // At 6 m from home the shaking starts and at 3 m it has ended. The 4 m tried next start
        // none from idle, until a tilt of only 2 degrees does.
        pip.cageTransform.Position = new Vector3(3, 0, 0);
        RunFor(0.15f);
        Assert.IsType<LittleMonkeyIdleState>(pip.GetCurrentState());

        // Within reach of home it is left alone, unless it lies tilted.
        pip.cageTransform.Position = new Vector3(4, 0, 0);
        RunFor(0.15f);
        Assert.IsType<LittleMonkeyIdleState>(pip.GetCurrentState());
        pip.cageTransform.Rotation = Quat.Euler(0, 0, -2);
        RunFor(0.15f);
        Assert.IsType<LittleMonkeyShakeState>(pip.GetCurrentState());
    }

    [Fact]
    public void OnceTheDoorIsOpenNothingSendsPipBackToIdle()
    {
        pip.OnItemGiven(null);
        // Set after the wait has begun, so the flag has to count for a state he is already in.
        pip.IsDoorOpened = true;
        RunFor(6);
        Assert.IsType<LittleMonkeyTakePickupState>(pip.GetCurrentState());
    }
}
