/*
 * Follows the bubble over Duchess from typing a step's lines to opening the quest panel. The
 * quests begin with a Custom step, so that a report starts the step under test once the scene is
 * running. Most tests then wait until the lines are done and look at the bubble through
 * LookAtBubble, while one clicks it on the screen instead. Success shows as a TalkToNPC report and
 * an open UIQuest.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Quests;

/// <summary>Duchess's bubble in the real scene: it types a step's lines and takes a long look as a word with her.</summary>
public sealed class QuestBubbleTests : GameTest
{
    private static QuestBubbleInteract Bubble => World.Find<QuestBubbleInteract>()!;

    [Fact]
    public void TheBubbleTypesTheLinesThenALongLookOnATalkStepReportsItAndOpensThePanel()
    {
        var talk = Step(TalkToNPC, "Duchess");
        talk.bubbleTexts = ["quest_1_done_1", "quest_1_done_2"];
        PlayInZoo(isReturning: true, Quest("a", Step(Custom), talk));

        Report(Custom);
        RunFrames(2);
        Assert.True(Bubble.IsDisplayingTexts);
        // A look while the lines are still being typed doesn't report the talk.
        LookAtBubble(seconds: 1);
        Assert.DoesNotContain((TalkToNPC, "Duchess"), Reports);

        // Recording starts before the wait, because the event is sent while the last line
        // finishes.
        var claimShown = Record<OnBubbleQuestShownClaimButton>();
        RunUntil(() => !Bubble.IsDisplayingTexts);
        Assert.True(Bubble.taskBtnTransform.IsActive);
        Assert.Single(claimShown);
        // The two looks follow each other without a frame between them, so they count as one: 2.5
        // seconds is too short, 3.5 is enough.
        LookAtBubble(seconds: 2.5f);
        Assert.False(UIManager.Ins.IsOpened<UIQuest>());
        LookAtBubble(seconds: 1);

        Assert.Contains((TalkToNPC, "Duchess"), Reports);
        Assert.True(UIManager.Ins.IsOpened<UIQuest>());
        Assert.True(QuestManager.Ins.CurrentQuest!.IsCompleted);
    }

    [Fact]
    public void ALookDoesNothingOnAStepThatWaitsForMoreThanTalk()
    {
        // The step also awaits Custom, so a look may not stand in for it, even one of 4 seconds,
        // which is longer than the talk step needs.
        PlayInZoo(isReturning: true, Quest("a", Step(Custom), Step(TalkToNPC | Custom, "Duchess")));
        Report(Custom);
        RunUntil(() => !Bubble.IsDisplayingTexts);

        LookAtBubble(seconds: 4);
        Assert.DoesNotContain(Reports, report => report.Type == TalkToNPC);
        Assert.False(UIManager.Ins.IsOpened<UIQuest>());
    }

    /// <summary>
    /// By the timing given below, 0.2 seconds falls within the first line and 1.45 just before the
    /// pause ends at about 1.5. Other texts or another typing speed would move both cases.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(1.45f, true)]
    public void ANewStepStopsTheLinesAndOnlyAStopInThePauseBetweenThemIsLogged(float after, bool isInPause)
    {
        // "quest_1_done_1" is typed in about a second, then the bubble pauses for half a second.
        var talk = Step(TalkToNPC, "Duchess");
        talk.bubbleTexts = ["quest_1_done_1", "quest_1_done_2"];
        PlayInZoo(isReturning: true, Quest("a", Step(Custom), talk, Step(Custom)));
        Report(Custom);
        RunFor(after);
        var shown = Bubble.questText!.VisibleCharacters;
        // Takes away the warnings so far, so that the check below sees just those that the new
        // step causes.
        TakeLogged(LogLevel.Warning);

        QuestEvents.OnStepComplete?.Invoke();
        RunFrames(3);

        Assert.Equal(isInPause, TakeLogged(LogLevel.Warning).Exists(entry => entry.Message == "[Bubble Quest] Cancel show text"));
        // One more character is allowed, as it may appear before the stop takes hold.
        Assert.True(isInPause || Bubble.questText.VisibleCharacters <= shown + 1, "A line stopped while typed stays as far as it got.");
    }

    [Fact]
    public void ClickedWhereItIsShownWhileSlidDownIntoViewTheBubbleIsAWordWithDuchess()
    {
        var talk = Step(TalkToNPC, "Duchess");
        talk.bubbleTexts = ["quest_1_done_1"];
        PlayInZoo(isReturning: true, Quest("a", Step(Custom), talk));
        Report(Custom);
        RunUntil(() => !Bubble.IsDisplayingTexts);

        // By her, under the bars where the bubble hangs, looking a little up: the camera is so close below that it slides down.
        var home = Bubble.Transform.Position;
        var input = World.Get<InputFeed>();
        var eye = Camera.Main!.Transform;
        World.Find<QelCharacterController>()!.Motor.Teleport(new Vector3(6.4f, 0.02f, 20.6f), Quat.Euler(0, Spot.East, 0));
        // The mouse is moved by the angle still to turn, times 8. The pitch is subtracted the
        // other way round because looking up lowers it: from 10 down to -10 gives 20, or 160 of
        // upward travel.
        input.MoveMouse(new Vector2(Scalar.DeltaAngle(eye.Euler.Y, Spot.East), Scalar.DeltaAngle(-10, eye.Euler.X)) * 8);
        input.Press(Key.W);
        RunFor(0.6f);
        input.ReleaseAll();
        RunFor(0.3f);
        // Without this check the click could pass on a bubble that never moved, and the test would
        // prove nothing.
        Assert.True(Vector3.Distance(Bubble.Transform.Position, home) > 0.3f, "The bubble is not slid.");

        input.Press(Key.Control);
        // The point is worked out from the bubble's place after the slide, so the click lands
        // where it is drawn.
        input.ClickAt(Camera.Main.WorldToScreenPoint(Bubble.Transform.Position).AsVector2());
        RunFrames(3);
        Assert.Contains((TalkToNPC, "Duchess"), Reports);
        Assert.True(UIManager.Ins.IsOpened<UIQuest>());
    }

    private static void LookAtBubble(float seconds)
    {
        // The look is renewed before each frame, as a real one would be. Zero seconds runs no
        // frame.
        for (var left = seconds; left > 0; left -= FrameTime)
        {
            Bubble.Highlight(true, true);
            RunFrames(1);
        }
    }
}
