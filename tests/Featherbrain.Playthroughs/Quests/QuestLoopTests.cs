using Featherbrain.Playthroughs.Window;

namespace Featherbrain.Playthroughs.Quests;

/// <summary>The autopilot plays the story with keys and mouse alone, from the start or from a save, quitting and coming back at every step on the way.</summary>
public sealed class QuestLoopTests
{
    /// <summary>The whole story takes over a minute alone, and the other tests run beside it.</summary>
    private static readonly TimeSpan WholeStoryPatience = TimeSpan.FromMinutes(10);

    [Fact]
    public void TheWholeStoryCanBePlayedFromAnEmptyDataFolder()
    {
        using var play = ChildProcess.Workbench(null, "play", "--quests", "1-16", "--seed", "1");
        var lines = play.Succeed(WholeStoryPatience).Trim().Split('\n');

        Assert.StartsWith("quest 1 Breakfast in Bed: passed", lines[^17]);
        Assert.StartsWith("quest 16 The Great Escape: passed", lines[^2]);
        Assert.Matches(@"^Passed: quests 1-16, seed 1, 0 restarts, 0 errors", lines[^1]);
    }

    /// <summary>
    /// From quest 1 the data folder starts empty, from a later one it holds a save at that quest; with restarts the game is
    /// quit and come back to at every step.
    /// </summary>
    [Theory]
    [InlineData(1, true, 3, "Breakfast in Bed", "Open Sesame")]
    [InlineData(3, false, 2, "Hat Trick", "Air Mail")]
    [InlineData(5, true, 2, "Bug Buffet")]
    [InlineData(6, false, 4, "Thirsty Work", "Table Service", "Say Cheese")]
    [InlineData(9, true, 3, "Disturbing the Peace", "Lie Low")]
    [InlineData(12, false, 4, "Catch of the Day", "Light Entertainment")]
    [InlineData(14, true, 2, "Lift-Off", "Heavy Artillery")]
    [InlineData(16, true, 2, "The Great Escape")]
    public void AStretchOfTheStoryCanBePlayedFromItsFirstQuest(int first, bool restarts, int seed, params string[] titles)
    {
        var range = $"{first}-{first + titles.Length - 1}";
        string[] arguments = ["play", "--quests", range, "--seed", $"{seed}", .. restarts ? ["--restarts"] : Array.Empty<string>()];
        using var play = ChildProcess.Workbench(null, arguments);
        var lines = play.Succeed().Trim().Split('\n');

        for (var i = 0; i < titles.Length; i++)
        {
            Assert.StartsWith($"quest {first + i} {titles[i]}: passed", lines[^(titles.Length + 1 - i)]);
        }

        var restartCount = restarts ? @"[1-9]\d*" : "0";
        Assert.Matches($@"^Passed: quests {range}, seed {seed}, {restartCount} restarts, 0 errors", lines[^1]);
    }

    /// <summary>Quitting in the cooldown after the quest with no reward brings that quest back, to be played again.</summary>
    [Fact]
    public void TheQuestAfterACooldownIsReachedWhenTheGameIsQuitDuringIt()
    {
        using var play = ChildProcess.Workbench(null, "play", "--quests", "10-11", "--restarts", "--seed", "1");
        var lines = play.Succeed().Trim().Split('\n');

        Assert.Contains(lines, line => line.StartsWith("quest 11 Jailbreak: the game came back at quest 10", StringComparison.Ordinal));
        Assert.StartsWith("quest 11 Jailbreak: passed", lines[^2]);
        Assert.Matches(@"^Passed: quests 10-11, seed 1, [1-9]\d* restarts, 0 errors", lines[^1]);
    }
}
