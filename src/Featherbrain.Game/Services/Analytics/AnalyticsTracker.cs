/*
 * Builds an event name from a quest's asset name, then sends it to analytics and the log.
 */
namespace Featherbrain.Game.Services;

/// <summary>Turns the start and the end of each quest into analytics events.</summary>
public sealed class AnalyticsTracker : ITracker
{
    public void LogQuestStart(QuestSO quest) => Send("START_QUEST" + GetLogQuestInfo(quest));

    public void LogQuestComplete(QuestSO quest) => Send("COMPLETE_QUEST" + GetLogQuestInfo(quest));

    public static string GetQuestName(QuestSO quest) => Localizer.TranslateTo("en", quest.questName);

    private static string GetLogQuestInfo(QuestSO quest)
    {
        var title = quest.name.Replace("Task_", "", StringComparison.Ordinal);
        // "Task_Feed" gives "START_QUEST_Feed". A title shorter than two characters is left out,
        // so "Task_7" gives plain "START_QUEST".
        return title.Length < 2 ? "" : "_" + title;
    }

    private static void Send(string eventName)
    {
        Device.Current.Analytics.LogEvent(eventName);
        Log.Info(eventName);
    }
}
