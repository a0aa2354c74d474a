using System.Text.Json.Nodes;

namespace Featherbrain.Game.Tests.Core;

public sealed class PersistenceTests : GameTest
{
    private const int Kills = 6;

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
        Assert.Empty(Directory.GetFiles(folder.Path));

        using var writer = SavingProcess.Start(folder.Path, isEndless: false);
        writer.WaitForExit();
        Restart(folder.Path);

        Assert.Equal((false, false, false, 5, "quest_1 quest_2", false, true, true, 1, 2), ReadEverything());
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
    public void KilledWhileSavingTheGameComesBackWithWholeProgress()
    {
        for (var kill = 0; kill < Kills; kill++)
        {
            using var game = SavingProcess.Start(folder.Path, isEndless: true);
            var printed = game.StandardOutput.ReadLine();
            Thread.Sleep(kill);
            game.Kill();
            game.WaitForExit();
            var lastConfirmed = int.Parse($"{printed}\n{game.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);

            Restart(folder.Path);
            var index = DataManager.Ins.LoadCurrentQuestIndex();
            Assert.InRange(index, lastConfirmed, lastConfirmed + 1);
            Assert.Equal(index, DataManager.Ins.LoadClaimedQuests().Count);
        }

        Assert.Empty(TakeLogged(LogLevel.Warning));
    }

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
