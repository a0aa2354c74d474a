/*
 * Moves the quest sequence to a chosen place on request. JumpTo does the work for the calls that
 * name an index, while EditorNextQuest takes the ordinary way on through PrepareNextQuest. The two
 * calls that test IsPlayingElseWarn only log a warning when the game is not running;
 * GoToQuestByIndex goes without that test and also repeats the progress events for the listeners.
 */
namespace Featherbrain.Game.Quests;

// Short cuts for the developer and marketing panels. Quests that are jumped over are neither completed nor claimed.
public sealed partial class QuestManager
{
    public int targetQuestIndex;

    public void GoToQuest(int index)
    {
        targetQuestIndex = index;
        EditorGoToQuest();
    }

    public void EditorGoToQuest()
    {
        if (IsPlayingElseWarn())
        {
            JumpTo(targetQuestIndex, refreshUI: false);
        }
    }

    public void GoToQuestByIndex(int targetIndex) => JumpTo(targetIndex, refreshUI: true);

    public void EditorNextQuest()
    {
        if (IsPlayingElseWarn())
        {
            PrepareNextQuest();
        }
    }

    /// <summary>Tells the listeners again where the current quest stands.</summary>
    public void ForceRefreshUI()
    {
        if (currentQuest is not { } quest)
        {
            return;
        }

        QuestEvents.OnProgressChanged?.Invoke(quest, quest.currentProgress);
        if (quest.isCompleted)
        {
            QuestEvents.OnQuestCompleted?.Invoke(quest);
        }
    }

    private bool IsPlayingElseWarn()
    {
        if (!IsRunning)
        {
            Log.Warning("Chỉ hoạt động khi đang Play!");
        }

        return IsRunning;
    }

    private void JumpTo(int index, bool refreshUI)
    {
        if (index < 0 || index >= questSequence.Count)
        {
            Log.Error($"Quest index {index} không hợp lệ! (0-{questSequence.Count - 1})");
            return;
        }

        // Must come before the new quest, or the old countdown would run out and move on from the
        // quest just started.
        EndCooldown();
        StartQuest(questSequence[index]);
        // StartQuest has set currentQuestIndex by now, so the save holds the new place.
        SaveQuestProgress();
        if (refreshUI)
        {
            ForceRefreshUI();
        }

        Log.Info($"Chuyển đến Quest {index}: {questSequence[index].questName}");
    }
}
