/*
 * Checks what the HUD shows and publishes: the first tutorial, button cooldowns, hint hands, the
 * fly icon and the quest's guide line. Messages are recorded before Start wherever its own
 * announcements matter. After that, keys, published messages and quest events drive the HUD, and
 * the tests read its public parts.
 */
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.UI;

public sealed class HudTests : ScreenTest
{
    [Fact]
    public void TheTutorialTeachesLookingThenMovingAndOnlyThenGivesTheButtons()
    {
        var (endings, attacks) = (Record<EndFirstTutorial>(), Record<PlayerAttacked>());
        Start(pastTutorial: false);
        // Moving and attacking come too early here and must count for nothing. A look of 5 pixels
        // is too small to end the first stage, and 80 more end it.
        Tap(Key.W);
        Tap(Key.MouseLeft);
        Feed.MoveMouse(new Vector2(5, 0));
        RunFrames(1);
        Assert.True(GameHud.lookPadTutText.IsActive && !GameHud.moveTut.IsActive);

        Feed.MoveMouse(new Vector2(80, 0));
        RunFrames(1);
        Assert.True(GameHud.moveTutText.IsActive && !GameHud.lookPadTut.IsActive);
        Assert.Equal((0, 0, false), (endings.Count, attacks.Count, DataManager.Ins.IsShownFirstTutorial()));

        Tap(Key.W);
        Tap(Key.S);
        Tap(Key.MouseLeft);
        // The wait lets the buttons reach full opacity. The one attack counted is the last click,
        // since the click before the looking stage was ignored.
        RunFor(1);
        Assert.Equal((1, 1, true, 1f), (endings.Count, attacks.Count, DataManager.Ins.IsShownFirstTutorial(), GameHud.buttonGroup.Alpha));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AReturningPlayerSkipsTheTutorial(bool wasShown, int questIndex)
    {
        var endings = Record<EndFirstTutorial>();
        // Either sign of an earlier game is enough to skip: the saved flag, or a quest index past
        // 0. In the second case the flag stays unset, as skipping doesn't write it.
        DataManager.Ins.SaveCurrentQuestIndex(questIndex);
        Start(wasShown, Quest("a", Step(QuestConditionType.Custom)), Quest("b", Step(QuestConditionType.Custom)));
        Assert.Single(endings);
        Assert.True(GameHud.buttonGroup.Object.IsActive && !GameHud.lookPadTut.IsActive && !GameHud.moveTutText.IsActive);
        Assert.Equal(wasShown, DataManager.Ins.IsShownFirstTutorial());
    }

    [Fact]
    public void CooldownsIgnorePressesAndTheAttackHintGoesForGood()
    {
        var (attacks, poops) = (Record<PlayerAttacked>(), Record<PlayerPooped>());
        Start();
        Tap(Key.MouseLeft);
        Tap(Key.C);
        Publisher.Publish(new RequestTutorialAttackButton(true));
        Assert.True(GameHud.attackHandTutorial.IsActive);
        // Both presses fall within the cooldown, so neither publishes again. The hint is gone all
        // the same, and a second request doesn't bring it back.
        Tap(Key.MouseLeft);
        Tap(Key.C);
        Publisher.Publish(new RequestTutorialAttackButton(true));
        Assert.Equal((1, 1, false), (attacks.Count, poops.Count, GameHud.attackHandTutorial.IsActive));

        RunFor(GameHud.poopButton.delayTimeInSeconds);
        Tap(Key.MouseLeft);
        Tap(Key.C);
        Assert.Equal((2, 2), (attacks.Count, poops.Count));

        // The presses above started a new cooldown, so the HUD is destroyed in the middle of one
        // and must cancel it, which the log line shows.
        GameHud.Object.Destroy();
        RunFrames(2);
        Assert.Contains(Logged, entry => entry.Message == "[PoopButton] Canceled cooldown!");
    }

    [Fact]
    public void HintsAndTheFlyPictureFollowTheBus()
    {
        Start();
        Publisher.Publish(new RequestTutorialFlyButton());
        Publisher.Publish(new RequestTutorialPickUpButton(true));
        Publisher.Publish(new SwitchFlyState(true));
        Assert.True(GameHud.flyButtonTutorialHand.IsActive && GameHud.pickUpButtonTutorialHand.IsActive);
        Assert.Same(HudIcons.Land, GameHud.jumpButtonSpriteSwitcher.image.Texture);

        // Each press puts away the hint of its own button, while the picture changes with the fly
        // state message.
        Tap(Key.Space);
        Tap(Key.E);
        Publisher.Publish(new SwitchFlyState(false));
        Assert.False(GameHud.flyButtonTutorialHand.IsActive || GameHud.pickUpButtonTutorialHand.IsActive);
        Assert.Same(HudIcons.Fly, GameHud.jumpButtonSpriteSwitcher.image.Texture);
    }

    [Fact]
    public void TheGuideLineFollowsTheStepAndTheLanguage()
    {
        Start(true, Quest("a", new QuestStepSO { description = "hud_fly" }, new QuestStepSO { description = "hud_glide" }));
        Assert.Equal("Fly", GameHud.guideText!.Text);
        // Raising the event directly moves the quest to its second step without having to meet a
        // condition.
        QuestEvents.OnStepComplete!();
        Assert.Equal("Glide", GameHud.guideText.Text);
        // The description is a text key, so the line already showing is translated again when the
        // language changes, with no new step.
        Localizer.CurrentLanguage = "Tiếng Việt";
        Assert.Equal("Lượn", GameHud.guideText.Text);
    }
}
