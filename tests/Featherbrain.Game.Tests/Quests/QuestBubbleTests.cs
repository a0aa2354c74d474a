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
        LookAtBubble(seconds: 1);
        Assert.DoesNotContain((TalkToNPC, "Duchess"), Reports);

        var claimShown = Record<OnBubbleQuestShownClaimButton>();
        RunUntil(() => !Bubble.IsDisplayingTexts);
        Assert.True(Bubble.taskBtnTransform.IsActive);
        Assert.Single(claimShown);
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
        PlayInZoo(isReturning: true, Quest("a", Step(Custom), Step(TalkToNPC | Custom, "Duchess")));
        Report(Custom);
        RunUntil(() => !Bubble.IsDisplayingTexts);

        LookAtBubble(seconds: 4);
        Assert.DoesNotContain(Reports, report => report.Type == TalkToNPC);
        Assert.False(UIManager.Ins.IsOpened<UIQuest>());
    }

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
        TakeLogged(LogLevel.Warning);

        QuestEvents.OnStepComplete?.Invoke();
        RunFrames(3);

        Assert.Equal(isInPause, TakeLogged(LogLevel.Warning).Exists(entry => entry.Message == "[Bubble Quest] Cancel show text"));
        Assert.True(isInPause || Bubble.questText.VisibleCharacters <= shown + 1, "A line stopped while typed stays as far as it got.");
    }

    private static void LookAtBubble(float seconds)
    {
        for (var left = seconds; left > 0; left -= FrameTime)
        {
            Bubble.Highlight(true, true);
            RunFrames(1);
        }
    }
}
