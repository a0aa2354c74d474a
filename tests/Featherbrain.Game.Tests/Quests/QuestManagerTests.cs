/*
 * Covers the rules of QuestManager: which reports complete a step, how steps, cooldowns and quests
 * follow each other, how rewards are claimed, and what is saved and restored. Most tests build
 * quests with SampleQuests, prepare the save if needed and call Play, which marks the tutorial as
 * done and runs the first frame. Those about a new player place the manager and GameEntryPoint
 * themselves and publish EndFirstTutorial to begin. Reports then drive the quest, and results are
 * read from the manager, QuestEvents and DataManager.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Quests;

public sealed class QuestManagerTests : GameTest
{
    /// <summary>
    /// A report may carry no flag that the step doesn't await: Custom with Fire fails a step for
    /// Custom or HitSomeone, although Custom alone is shared. One fitting flag is enough unless
    /// RequiredAll is set, in which case Custom without Fire leaves the step open. Ids are compared
    /// with regard to case, and an empty target takes any id.
    /// </summary>
    [Theory]
    [InlineData(Custom | HitSomeone, "Hat", HitSomeone, "Hat", true)]
    [InlineData(Custom | HitSomeone, "Hat", Custom | Fire, "Hat", false)]
    [InlineData(Custom, "Hat", Custom, "hat", false)]
    [InlineData(Custom, "", Custom, "anything", true)]
    [InlineData(RequiredAll | Custom | Fire, "Hat", Custom, "Hat", false)]
    [InlineData(RequiredAll | Custom | Fire, "Hat", Custom | Fire, "Hat", true)]
    public void AReportCountsWhenItsFlagsAndIdFit(QuestConditionType awaited, string target, QuestConditionType type, string id, bool fits)
    {
        var manager = Play(Quest("a", Step(awaited, target)));
        Report(type, id);
        Assert.Equal(fits, manager.CurrentQuest!.IsCompleted);
    }

    [Fact]
    public void RequiredFlagsAreUsedUpEvenByAReportWithAnotherId()
    {
        var manager = Play(Quest("a", Step(RequiredAll | GiveVisitor | FeedVisitor, "Food")));

        // The id is wrong, so the step stays open, but GiveVisitor is ticked off all the same.
        // That leaves FeedVisitor, which completes the step with the right id.
        Report(GiveVisitor, "Hat");
        Assert.False(manager.CurrentQuest!.IsCompleted);
        Report(FeedVisitor, "Food");
        Assert.True(manager.CurrentQuest.IsCompleted);
    }

    [Fact]
    public void AQuestRunsThroughItsStepsAndItsCooldownIntoTheNext()
    {
        // The second step asks for an amount of 0, yet it waits for its Custom report and then
        // ends without a count of its own.
        var first = Quest("One", Step(Fire, amount: 2), Step(Custom, amount: 0));
        first.cooldownTime = 1;
        var events = new List<string>();
        // The listeners are added before Play, since the first quest starts within it.
        QuestEvents.OnQuestStarted += quest => events.Add("start " + quest.questData.questId);
        QuestEvents.OnProgressChanged += (_, count) => events.Add($"count {count}");
        QuestEvents.OnStepChanged += quest => events.Add($"step {quest.ConditionType} {quest.currentProgress}");
        QuestEvents.OnQuestCompleted += _ => events.Add("complete");
        QuestEvents.OnCooldownStarted += seconds => events.Add($"wait {seconds}");
        var manager = Play(first, Quest("2", Step(Fire)));

        Array.ForEach([Fire, Fire, Custom], type => Report(type));
        RunFor(0.75f);
        // The progress runs down from 1 to 0, so 0.75 of a one-second cooldown leaves 0.25.
        Assert.Equal(0.25f, manager.CooldownProgress, 0.01f);
        RunFor(2);

        // The step event shows 0, so the count of the step before has been cleared by the time it
        // is raised.
        Assert.Equal(["start One", "count 1", "count 2", "step Custom 0", "complete", "wait 1", "start 2"], events);
        Assert.Equal(1, DataManager.Ins.LoadCurrentQuestIndex());
        Assert.Equal(
            ["START_QUEST_One", "COMPLETE_QUEST_One", "START_QUEST"],
            Logged.Select(entry => entry.Message).Where(message => message.Contains("_QUEST")));
    }

    [Fact]
    public void OnlyACompletedQuestCanBeClaimedAndThatShowsItsSocket()
    {
        var quest = Quest("a", Step(Custom));
        var socket = new SceneObject("Socket", active: false);
        Place(new QuestSocketManager { questRewards = { [quest.reward!] = socket } });
        var manager = Play(quest);
        var claims = 0;
        QuestEvents.OnRewardClaimed += (_, _) => claims++;

        // A claim on an unfinished quest changes nothing: the socket stays hidden and the quest
        // unclaimed.
        manager.ClaimReward();
        Assert.False(socket.IsActive || manager.IsQuestClaimed(quest) || manager.IsQuestComplete(quest));

        Report(Custom);
        manager.ClaimReward();
        // The reward is already claimed, so this second way of claiming must not raise the event
        // again.
        manager.AutoClaimReward();
        Assert.True(socket.IsActive && manager.IsQuestComplete(quest));
        Assert.Equal(1, claims);
        Assert.Equal(["a"], DataManager.Ins.LoadClaimedQuests());
    }

    // The last quest never moves the index on, so only its claim keeps its socket after a restart.
    [Theory]
    [InlineData(-4, "", "a", 0)]
    [InlineData(1, "a", "b", 1)]
    [InlineData(3, "", "c", 3)]
    [InlineData(2, "a b c", "c", 3)]
    public void ASavedIndexIsKeptWithinTheSequenceAndShowsTheSocketsBeforeItAndOfWhatWasClaimed(int saved, string claimed, string started, int socketsShown)
    {
        // The index is brought into range for starting: -4 starts the first quest and 3 the last.
        // Sockets before the saved index are shown, so 3 shows all three with no claims, while 2
        // shows two and the claim on "c" adds the third.
        QuestSO[] quests = [Quest("a", Step(Custom)), Quest("b", Step(Custom)), Quest("c", Step(Custom))];
        var sockets = quests.ToDictionary(quest => quest.reward!, _ => new SceneObject("Socket", active: false));
        DataManager.Ins.SaveCurrentQuestIndex(saved);
        // Dropping empty entries turns an empty string into no claims, not into one claim with an
        // empty id.
        DataManager.Ins.SaveClaimedQuests([.. claimed.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        // The sockets are in place before Play, so that they are there when the manager starts.
        Place(new QuestSocketManager { questRewards = sockets });

        Assert.Equal(started, Play(quests).CurrentQuest!.questData.questId);
        Assert.Equal(socketsShown, sockets.Values.Count(socket => socket.IsActive));
    }

    [Fact]
    public void ANewPlayerGetsNoQuestUntilTheTutorialEnds()
    {
        var quest = Quest("a", Step(Custom));
        var spawner = Place(new QuestObjectSpawner { questSpawns = { [quest] = new() { prefab = new("Key", _ => { }) } } }, Vector3.One);
        // The manager is placed by hand because Play would mark the tutorial as done.
        var manager = Place(new QuestManager { questSequence = [quest] });
        Place(new GameEntryPoint());
        RunFrames(2);
        // With no quest running, a report has nothing to count for and must do no harm.
        Report(Custom);
        Assert.Null(manager.CurrentQuest);
        Assert.False(UserData.Preferences.Has("EndFirstTutorial"));

        // The quest starts, the mark is saved and the key is spawned within this call, as no frame
        // is run before the checks.
        Publisher.Publish(new EndFirstTutorial());

        Assert.Same(quest, manager.CurrentQuest!.questData);
        Assert.True(UserData.Preferences.Has("EndFirstTutorial"));
        AssertNear(Vector3.One, spawner.questSpawns[quest].instance!.Transform.Position);
    }

    [Fact]
    public void JumpsStayInsideTheSequenceAndItsEndIsAnnounced()
    {
        var manager = Play(Quest("a", Step(Custom)), Quest("b", Step(Custom)));
        var ends = 0;
        QuestEvents.OnAllQuestsCompleted += () => ends++;

        // Two quests have the indices 0 and 1, so 2 is refused with an error.
        manager.GoToQuestByIndex(2);
        Assert.Equal("Quest index 2 không hợp lệ! (0-1)", Assert.Single(TakeLogged(LogLevel.Error)).Message);
        // The jump has to cancel this cooldown. If it ran out during the half second, it would
        // move on from the last quest and the end would be announced too soon.
        manager.StartCooldown(0.1f);
        manager.GoToQuest(1);
        RunFor(0.5f);
        Assert.Equal((1, 0), (DataManager.Ins.LoadCurrentQuestIndex(), ends));

        manager.EditorNextQuest();
        // Past the end, the saved index equals the number of quests, while the last quest stays
        // the current one.
        Assert.Equal((2, 1, "b"), (DataManager.Ins.LoadCurrentQuestIndex(), ends, manager.CurrentQuest!.questData.questId));
    }

    [Fact]
    public void AManagerWithoutQuestsLeavesTheSaveAlone()
    {
        DataManager.Ins.SaveCurrentQuestIndex(7);
        // Neither starting nor disabling an empty manager may write an index, so the 7 isn't
        // brought into range.
        Play().Enabled = false;
        Assert.Equal(7, DataManager.Ins.LoadCurrentQuestIndex());
    }

    [Fact]
    public void BumpingIntoAnItemIsReportedOnlyWhenTheStepIsAboutIt()
    {
        Place(new GameEntryPoint());
        var hat = SampleItems.Loose(new ItemBase { ItemID = ItemID.Hat });
        var key = SampleItems.Loose(new ItemBase { ItemID = ItemID.Key });
        Place(new QuestManager { questSequence = [Quest("a", Step(StealItem, "Hat"))] });
        // No quest is running yet, so even the right item isn't reported.
        EventBus.Ins.Publish(new HitMessage(hat.cols[0]));
        Publisher.Publish(new EndFirstTutorial());

        EventBus.Ins.Publish(new HitMessage(key.cols[0]));
        EventBus.Ins.Publish(new HitMessage(hat.cols[0]));

        // Of the three bumps, the last alone is reported, as the step's target is the hat. It goes
        // out as Custom, which a step awaiting StealItem doesn't take as the theft itself.
        Assert.Equal([(Custom, "Hat")], Reports);
    }
}
