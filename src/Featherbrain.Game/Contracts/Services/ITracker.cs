namespace Featherbrain.Game.Contracts;

/// <summary>Hears of quests as they start and end. It never fails towards its caller.</summary>
public interface ITracker
{
    void LogQuestStart(QuestSO quest);

    void LogQuestComplete(QuestSO quest);
}
