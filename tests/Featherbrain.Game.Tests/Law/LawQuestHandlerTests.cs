/*
 * Raises quest and combat events by hand, without a quest manager, and reads what the handlers
 * report. Each handler listens only while one of its trigger quests is running, so the quest's
 * start has to be raised before the combat events.
 */
using Featherbrain.Content.Quests;

namespace Featherbrain.Game.Tests.Law;

public sealed class LawQuestHandlerTests : GameTest
{
    [Fact]
    public void APoliceFightCountsAsAChaseOnlyDuringItsQuest()
    {
        Place(new PoliceCombatStartedEventHandler { triggerQuests = [DisturbingThePeace.Quest] });
        QuestEvents.OnQuestStarted?.Invoke(new QuestInstance(DisturbingThePeace.Quest));
        Publisher.Publish(new OnPoliceStartedCombat());
        // Every fight during the quest counts, so two give two reports, while the one after the
        // next quest has started adds none.
        Publisher.Publish(new OnPoliceStartedCombat());
        QuestEvents.OnQuestStarted?.Invoke(new QuestInstance(LieLow.Quest));
        Publisher.Publish(new OnPoliceStartedCombat());

        Assert.Equal([(QuestConditionType.Custom, "PoliceChase"), (QuestConditionType.Custom, "PoliceChase")], Reports);
    }

    [Fact]
    public void OnlyASwatFightThatLastsItsTimeIsReported()
    {
        Place(new SwatCombatStartedCounter { triggerQuests = [LieLow.Quest], duration = 15f });
        QuestEvents.OnQuestStarted?.Invoke(new QuestInstance(LieLow.Quest));
        Publisher.Publish(new OnSwatStartedCombat());
        RunFor(10f);
        Publisher.Publish(new OnSwatFinishedCombat());
        // Stopped at 10 s of 15. Ten more would take a counter left running to 20 s, past its
        // time, so the empty reports prove the cancelling.
        RunFor(10f);
        Assert.Empty(Reports);
        Assert.Single(TakeLogged(LogLevel.Warning), entry => entry.Message == "Cancel SWAT Combat counter!");

        Publisher.Publish(new OnSwatStartedCombat());
        RunFor(15.1f);
        Assert.Equal((QuestConditionType.Custom, "CompleteHideSwat"), Assert.Single(Reports));

        QuestEvents.OnQuestCompleted?.Invoke(new QuestInstance(LieLow.Quest));
        Publisher.Publish(new OnSwatStartedCombat());
        // Completing the quest silences the counter, so a full-length fight adds nothing to the
        // one report.
        RunFor(15.1f);
        Assert.Single(Reports);
    }
}
