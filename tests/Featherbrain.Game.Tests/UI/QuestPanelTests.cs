/*
 * Drives the quest panel through keys, clicks and drags, and checks how claiming, skipping, ads
 * and cooldowns move the current quest on. OpenOn puts the game on a chosen quest, finished or
 * not, and opens the panel; the tests then act and compare QuestManager's index with what the
 * cells show. Cells are looked up by quest index, so the panel must keep them in quest order.
 */
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.UI;

public sealed class QuestPanelTests : ScreenTest
{
    /// <summary>
    /// Each quest has one step that needs two reports, so a single report fills its bar to 0.5.
    /// xUnit makes a new instance for each test, so a test may alter a quest without touching the
    /// others.
    /// </summary>
    private readonly QuestSO[] quests =
        [.. Enumerable.Range(1, 7).Select(number => Quest($"quest_{number}", Step(QuestConditionType.Custom, amount: 2)))];

    private static UIQuest Panel => Screens.GetUI<UIQuest>();

    private static int Index => QuestManager.Ins.currentQuestIndex;

    private static ItemQuest Cell(int index) => Panel.container.Object.GetAllInChildren<ItemQuest>()[index];

    [Fact]
    public void TheFirstRewardMustBeClaimedAndThePanelIsThenLeftByItsResumeButton()
    {
        OpenOn(0, completed: true);
        // Escape must not leave the panel before the first reward is claimed; it brings up the
        // hand guide instead.
        Tap(Key.Escape);
        Assert.True(Panel.freeClaimHandGuide.IsActive && !Panel.questInfoPanel.IsActive);

        Tap(Key.Enter);
        // The second press comes three frames after the first and must neither claim again nor
        // leave the panel: the index is 1 and the panel is still open.
        Tap(Key.Enter);
        RunFor(2);
        Assert.Equal((1, true, false), (Index, Cell(0).tick.IsActive, Panel.closeBtn.Interactable));
        AssertCentred(1);

        Tap(Key.Enter);
        Assert.False(Screens.IsOpened<UIQuest>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void TheCurrentQuestShowsItsProgressInTheMiddleAndSnapsBackFromADrag(int index)
    {
        OpenOn(index, completed: false);
        Report(QuestConditionType.Custom);
        Assert.Equal(0.5f, Cell(index).fillImage.Fill);
        AssertCentred(index);

        var grip = Cell(index).Object.Require<UiRect>().ScreenCentre;
        float home = Panel.scrollRect.Position;
        Feed.PointAt(grip);
        Feed.Press(Key.MouseLeft);
        // The drag pulls towards the side that has other quests: left from the first cell, right
        // from the last.
        Feed.PointAt(grip + new Vector2(index == 0 ? -200 : 200, 0));
        RunFrames(2);
        // The third argument is a tolerance, so the list has to move by more than 0.05 for the
        // drag to count.
        Assert.NotEqual(home, Panel.scrollRect.Position, 0.05f);
        Feed.Release(Key.MouseLeft);
        RunFor(0.6f);
        AssertCentred(index);
    }

    [Theory]
    [InlineData(5, false, true)]
    [InlineData(5, true, false)]
    [InlineData(3, false, false)]
    public void SkippingTheAdKeepsItOwedAndSometimesAsksForARating(int index, bool hasRated, bool asks)
    {
        quests[index].reward!.requireAds = true;
        if (hasRated)
        {
            DataManager.Ins.SaveRate();
        }

        OpenOn(index, completed: true);
        Click(Panel.skipClaimBtn);
        RunFor(2);
        Tap(Key.Tab);
        // The quest moves on although the ad was skipped, and the true in the middle says its
        // reward is still owed. Only the unrated player at index 5 is asked for a rating.
        Assert.Equal((index + 1, true, asks), (Index, DataManager.Ins.GetQuestReward(quests[index].reward!), Screens.IsOpened<UIRate>()));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void AWatchedAdPaysForTheRewardExceptOnTheFirstQuest(int index, bool stillOwed)
    {
        CustomScriptingDefine.Add(ScriptingDefine.Editor);
        quests[index].reward!.requireAds = true;
        OpenOn(index, completed: true);
        Tap(Key.Enter);
        RunFor(2);
        Assert.Equal((index + 1, stillOwed), (Index, DataManager.Ins.GetQuestReward(quests[index].reward!)));
    }

    [Fact]
    public void EnterAsTheFinishedQuestsPanelOpensWaitsForTheClaimInsteadOfResuming()
    {
        // Seen before during a step, the panel last showed its resume button, which answers to Enter too.
        OpenOn(3, completed: false);
        Tap(Key.Escape);
        QuestManager.Ins.CompleteQuest();
        Tap(Key.Tab);
        // Enter lands three frames after the panel was told to open, too early to claim and with
        // the resume button already gone.
        Tap(Key.Enter);
        Assert.True(Screens.IsOpened<UIQuest>() && !Panel.resumeQuestBtn.Object.IsActive);

        RunFor(1);
        Tap(Key.Enter);
        RunFor(2);
        Assert.Equal(4, Index);
    }

    [Fact]
    public void ClaimingTheLastQuestGoesNoFurther()
    {
        OpenOn(6, completed: true);
        Tap(Key.Enter);
        RunFor(2);
        // Index 6 is the last of seven, so the claim ticks the cell and leaves the index where it
        // is.
        Assert.Equal((6, true), (Index, Cell(6).tick.IsActive));
    }

    [Fact]
    public void ACooldownShowsItsClockAndOffersNoClaim()
    {
        quests[2].cooldownTime = 4;
        OpenOn(2, completed: true);
        Assert.True(Cell(2).clockHolder.IsActive && !Panel.freeClaimBtn.Object.IsActive);
        // The bar drains from half to empty: at a progress of 0.25 it stands at 0.375. The values
        // are compared to two decimals.
        Assert.Equal((1 - QuestManager.Ins.CooldownProgress) / 2, Cell(2).fillImage.Fill, 2);
    }

    [Theory]
    [InlineData(9f)]
    [InlineData(1.3f)]
    public void AClaimDuringACooldownMovesOnExactlyOnce(float cooldown)
    {
        quests[2].cooldownTime = cooldown;
        OpenOn(2, completed: false);
        QuestManager.Ins.CompleteQuest();
        RunFor(0.6f);
        Tap(Key.Enter);
        RunFor(2);
        Assert.Equal((3, true), (Index, Cell(2).tick.IsActive));
        RunFor(10);
        Assert.Equal(3, Index);
    }

    private static void AssertCentred(int index) =>
        Assert.Equal(Screen.Centre.X, Cell(index).Object.Require<UiRect>().ScreenCentre.X, 0.5f);

    /// <summary>
    /// The index is saved before Start because the game takes up its current quest as it wakes. The
    /// quest is completed before Tab, so the panel opens on a finished one.
    /// </summary>
    private void OpenOn(int index, bool completed)
    {
        DataManager.Ins.SaveCurrentQuestIndex(index);
        Start(true, quests);
        if (completed)
        {
            QuestManager.Ins.CompleteQuest();
        }

        Tap(Key.Tab);
        RunFor(1.2f);
    }
}
