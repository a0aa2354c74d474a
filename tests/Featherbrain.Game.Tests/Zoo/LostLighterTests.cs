/*
 * Follows the HUD guide line as the bird loses its lighter and gets it back: the line must turn to
 * the lost-lighter text after the throw, then return to what it read before.
 */
using Featherbrain.Content.Quests;
using Featherbrain.Content.Templates;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Zoo;

/// <summary>The thirteenth quest's lighter, let go of before anyone is alight.</summary>
public sealed class LostLighterTests : GameTest
{
    [Fact]
    public void LettingGoOfTheLighterPointsToTheGuardHutUntilTheBirdHoldsOneAgain()
    {
        ReturnToZooAt(QuestLine.All.ToList().IndexOf(LightEntertainment.Quest));
        RunFor(30);
        var hands = World.Find<PlayerInteraction>()!;
        var lighter = Pool.Rent(Gadgets.Lighter, hands.Transform.Position, Quaternion.Identity).Require<ItemBase>();
        hands.PickupItem(lighter);
        // The lighter is rented from the pool instead of being taken from somebody, so the theft
        // is reported by hand to bring the quest to its lighting step.
        QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.StealItem, nameof(ItemID.Zippo));
        RunFor(0.5f);
        Assert.Equal("quest_13_light", QuestManager.Ins.CurrentQuest!.currentStep.name);
        var hud = UIManager.Ins.GetUI<UIGamePlay>();
        var plain = hud.guideText!.Text;

        hands.OnThrowButton(null);
        RunFor(0.5f);
        Assert.Equal(Localizer.Translate(LightEntertainment.LostLighter), hud.guideText.Text);

        hands.PickupItem(lighter);
        RunFrames(2);
        Assert.Equal(plain, hud.guideText.Text);
    }
}
