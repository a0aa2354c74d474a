/*
 * Runs the test program a second time as a child process that writes save data through the real
 * game services. Start hands over the save folder and the mode in environment variables, and
 * RunIfAsked reads them back in the child as the assembly loads. An endless child reports its
 * progress on redirected output; the other kind saves one fixed set of values and exits.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Featherbrain.Game.Tests.Core;

/// <summary>This test program run a second time, as a copy of the game that only saves.</summary>
internal static class SavingProcess
{
    private const string FolderVariable = "FEATHERBRAIN_TEST_SAVE_FOLDER";
    private const string EndlessVariable = "FEATHERBRAIN_TEST_SAVE_ENDLESSLY";

    /// <summary>An endless one moves on a quest at a time, and prints each index once that is saved.</summary>
    public static Process Start(string folder, bool isEndless)
    {
        // The path has no extension, so the program must lie beside the test assembly and bear its
        // exact name.
        var program = Path.Combine(AppContext.BaseDirectory, typeof(SavingProcess).Assembly.GetName().Name!);
        return Process.Start(new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            Environment = { [FolderVariable] = folder, [EndlessVariable] = isEndless.ToString() },
        })!;
    }

    /// <summary>
    /// A module initializer also runs in the ordinary test process, which lacks the folder variable
    /// and so returns at once. In the child, Exit ends the process before it goes on as a test run.
    /// </summary>
    [ModuleInitializer]
    internal static void RunIfAsked()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } folder)
        {
            return;
        }

        GameApp.StartServices(new AppOptions { DataFolder = folder });
        if (bool.Parse(Environment.GetEnvironmentVariable(EndlessVariable)!))
        {
            AdvanceForEver();
        }

        SaveOneOfEverything();
        Environment.Exit(0);
    }

    private static void AdvanceForEver()
    {
        var quests = Enumerable.Range(0, 10_000)
            .Select(i => SampleQuests.Quest($"quest_{i}", SampleQuests.Step(QuestConditionType.Custom)));
        var manager = SampleQuests.Play([.. quests]);
        // Stops once the index reaches the 10,000 quests made above; RunIfAsked then goes on to
        // SaveOneOfEverything.
        while (manager.currentQuestIndex < manager.QuestSequence.Count)
        {
            manager.CompleteQuest();
            manager.AutoClaimReward();
            manager.PrepareNextQuest();
            Console.WriteLine(manager.currentQuestIndex);
        }
    }

    private static void SaveOneOfEverything()
    {
        var data = DataManager.Ins;
        data.SetSoundState(false);
        data.SetMusicState(false);
        data.SetVibrateState(false);
        data.SaveCurrentQuestIndex(5);
        data.SaveClaimedQuests(["quest_1", "quest_2"]);
        data.SetQuestReward(new QuestRewardSO { rewardId = "spray" });
        data.SetShownFirstTutorial(true);
        data.SaveRate();
        data.SetCurrentFreePee(1);
        data.SetCurrentFreePoop(2);
    }
}
