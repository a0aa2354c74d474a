/*
 * Checks that progress survives from one process to the next, even when the saving process is
 * killed. SavingProcess starts a copy of the game that saves to a given folder and, when endless,
 * prints each progress number on its output. The tests read those lines, kill the copy, call
 * Restart to load the folder into this process, and compare DataManager's answers with the last
 * number printed. An index that equals the count of claimed quests shows that both come from the
 * same save.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Featherbrain.Game.Tests.Core;

public sealed class PersistenceTests : GameTest
{
    private const int Kills = 200;
    private const int Lanes = 4;

    private readonly ScratchFolder folder = new();

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void WhatOneProcessSavesTheNextReadsUnderTheExactKeys()
    {
        Restart(folder.Path);
        Assert.Equal((true, true, true, 0, "", true, false, false, 3, 3), ReadEverything());
        // Reading the defaults must not write anything.
        Assert.Empty(Directory.GetFiles(folder.Path));

        using var writer = SavingProcess.Start(folder.Path, isEndless: false);
        writer.WaitForExit();
        Restart(folder.Path);

        Assert.Equal((false, false, false, 5, "quest_1 quest_2", false, true, true, 1, 2), ReadEverything());
        // The comparison ignores the order of the keys and white space between them, but not the
        // keys themselves: the space at the end of "CURRENT_VIBRATE " belongs to the name.
        var expected = JsonNode.Parse("""
            {
              "CURRENT_SOUND": false, "CURRENT_MUSIC": false, "CURRENT_VIBRATE ": false, "CURRENT_QUEST_INDEX": 5,
              "CLAIMED_QUESTS": ["quest_1", "quest_2"], "spray": false, "IsShowFirstTut": true, "Rate": "",
              "FREE_PEE_COUNT": 1, "FREE_POOP_COUNT": 2
            }
            """);
        var saved = File.ReadAllText(folder.PathOf("save.json"));
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(saved)), saved);
    }

    [Fact]
    public void KilledAtRandomMomentsWhileSavingTheGameAlwaysComesBackWithTheLastOrThePreviousProgress()
    {
        // Lanes on folders of their own kill at once, so that the kills take seconds rather than minutes.
        var checking = new Lock();
        var folders = Enumerable.Range(0, Lanes).Select(_ => new ScratchFolder()).ToArray();
        try
        {
            Parallel.For(0, Lanes, lane =>
            {
                // Seeded by lane, so the delays drawn are the same in each run; where in a save a
                // kill lands still varies.
                var moments = new Random(lane);
                for (var kill = 0; kill < Kills / Lanes; kill++)
                {
                    var lastConfirmed = SaveUntilKilled(folders[lane].Path, TimeSpan.FromMilliseconds(moments.NextDouble() * 40));
                    // Restart and DataManager.Ins serve the whole process, so one lane at a time
                    // may load and check. The killing itself stays outside the lock and runs in
                    // parallel.
                    lock (checking)
                    {
                        Restart(folders[lane].Path);
                        var index = DataManager.Ins.LoadCurrentQuestIndex();
                        // The copy may die after a save but before printing it: with 7 confirmed,
                        // the file may hold 7 or 8. Less than 7 would be lost progress.
                        Assert.InRange(index, lastConfirmed, lastConfirmed + 1);
                        Assert.Equal(index, DataManager.Ins.LoadClaimedQuests().Count);
                    }
                }
            });
        }
        finally
        {
            Array.ForEach(folders, scratch => scratch.Dispose());
        }

        Assert.Empty(TakeLogged(LogLevel.Warning));
    }

    [Fact]
    public void TwoCopiesSavingOnOneFolderLeaveTheProgressOfOneOfThemWhole()
    {
        using var first = SavingProcess.Start(folder.Path, isEndless: true);
        using var second = SavingProcess.Start(folder.Path, isEndless: true);
        var confirmed = new[] { first, second }.Select(copy => copy.StandardOutput.ReadLine()).ToList();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        first.Kill();
        second.Kill();
        // The list now holds the first line of each copy, then the last line of each, in the same
        // order. The checks below pick them out by position.
        confirmed.AddRange(new[] { first, second }.Select(LastLine));

        Restart(folder.Path);
        var index = DataManager.Ins.LoadCurrentQuestIndex();
        var last = confirmed.Select(line => int.Parse(line!)).ToArray();

        // Both started from the same empty save and raced ahead; whoever saved last holds the file.
        Assert.InRange(index, Math.Min(last[^2], last[^1]), Math.Max(last[^2], last[^1]) + 1);
        Assert.True(last[^2] > last[0] && last[^1] > last[1], "Both copies should have saved all along.");
        Assert.Equal(index, DataManager.Ins.LoadClaimedQuests().Count);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
        Assert.Empty(TakeLogged(LogLevel.Warning));
    }

    /// <summary>Kills a copy of the game that saves, the given time after its first save; returns the last progress it confirmed.</summary>
    private static int SaveUntilKilled(string dataFolder, TimeSpan moment)
    {
        using var game = SavingProcess.Start(dataFolder, isEndless: true);
        // Blocks until the first save is confirmed, so the time a process takes to start does not
        // count towards the moment of the kill.
        var confirmed = game.StandardOutput.ReadLine();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < moment)
        {
            // Spins instead of sleeping, because a sleep is too coarse for moments spread over 40
            // milliseconds.
            Thread.SpinWait(100);
        }

        game.Kill();
        var later = LastLine(game);
        // Nothing more was printed if the kill came before a second save; the first line then
        // stands.
        return int.Parse(later ?? confirmed!);
    }

    private static string? LastLine(Process copy)
    {
        copy.WaitForExit();
        return copy.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
    }

    /// <summary>
    /// Claimed quests are sorted so that their stored order does not matter. The reward asks for
    /// ads, and its answer is true until a false is saved under its id.
    /// </summary>
    private static (bool, bool, bool, int, string, bool, bool, bool, int, int) ReadEverything()
    {
        var data = DataManager.Ins;
        return (
            data.GetSoundState(),
            data.GetMusicState(),
            data.GetVibrateState(),
            data.LoadCurrentQuestIndex(),
            string.Join(' ', data.LoadClaimedQuests().Order()),
            data.GetQuestReward(new QuestRewardSO { rewardId = "spray", requireAds = true }),
            data.IsShownFirstTutorial(),
            data.IsRated(),
            data.GetCurrentFreePee(),
            data.GetCurrentFreePoop());
    }
}
