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

    [Fact]
    public void TheFirstTwoQuestsCanBePlayedThroughWhateverStepTheGameIsQuitAt()
    {
        using var play = ChildProcess.Workbench(null, "play", "--quests", "1-2", "--restarts", "--seed", "3");
        var lines = play.Succeed().Trim().Split('\n');

        Assert.StartsWith("quest 1 Breakfast in Bed: passed", lines[^3]);
        Assert.StartsWith("quest 2 Open Sesame: passed", lines[^2]);
        Assert.Matches(@"^Passed: quests 1-2, seed 3, [1-9]\d* restarts, 0 errors", lines[^1]);
    }

    [Fact]
    public void TheTwoQuestsAboutTheLawCanBePlayedFromASaveAtTheFirstWhateverStepTheGameIsQuitAt()
    {
        using var play = ChildProcess.Workbench(null, "play", "--quests", "9-10", "--restarts", "--seed", "3");
        var lines = play.Succeed().Trim().Split('\n');

        Assert.StartsWith("quest 9 Disturbing the Peace: passed", lines[^3]);
        Assert.StartsWith("quest 10 Lie Low: passed", lines[^2]);
        Assert.Matches(@"^Passed: quests 9-10, seed 3, [1-9]\d* restarts, 0 errors", lines[^1]);
    }

    [Fact]
    public void TheHatAndTheDroppingsQuestsCanBePlayedFromASave()
    {
        using var play = ChildProcess.Workbench(null, "play", "--quests", "3-4", "--seed", "2");
        var lines = play.Succeed().Trim().Split('\n');

        Assert.StartsWith("quest 3 Hat Trick: passed", lines[^3]);
        Assert.StartsWith("quest 4 Air Mail: passed", lines[^2]);
        Assert.Matches(@"^Passed: quests 3-4, seed 2, 0 restarts, 0 errors", lines[^1]);
    }

    [Fact]
    public void TheBottleTheMealAndThePhotoQuestsCanBePlayedFromASave()
    {
        using var play = ChildProcess.Workbench(null, "play", "--quests", "6-8", "--seed", "4");
        var lines = play.Succeed().Trim().Split('\n');

        Assert.StartsWith("quest 6 Thirsty Work: passed", lines[^4]);
        Assert.StartsWith("quest 7 Table Service: passed", lines[^3]);
        Assert.StartsWith("quest 8 Say Cheese: passed", lines[^2]);
        Assert.Matches(@"^Passed: quests 6-8, seed 4, 0 restarts, 0 errors", lines[^1]);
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

    [Fact]
    public void TheBugBuffetCanBePlayedFromASaveWhateverStepTheGameIsQuitAt()
    {
        using var play = ChildProcess.Workbench(null, "play", "--quests", "5", "--restarts", "--seed", "2");
        var lines = play.Succeed().Trim().Split('\n');

        Assert.StartsWith("quest 5 Bug Buffet: passed", lines[^2]);
        Assert.Matches(@"^Passed: quests 5-5, seed 2, [1-9]\d* restarts, 0 errors", lines[^1]);
    }

    [Fact]
    public void TheHookAndTheLighterQuestsCanBePlayedFromASave()
    {
        using var play = ChildProcess.Workbench(null, "play", "--quests", "12-13", "--seed", "4");
        var lines = play.Succeed().Trim().Split('\n');

        Assert.StartsWith("quest 12 Catch of the Day: passed", lines[^3]);
        Assert.StartsWith("quest 13 Light Entertainment: passed", lines[^2]);
        Assert.Matches(@"^Passed: quests 12-13, seed 4, 0 restarts, 0 errors", lines[^1]);
    }

    [Fact]
    public void TheGateCanBeOpenedAndDuchessSeenOffWhateverStepTheGameIsQuitAt()
    {
        using var play = ChildProcess.Workbench(null, "play", "--quests", "16-16", "--restarts", "--seed", "2");
        var lines = play.Succeed().Trim().Split('\n');

        Assert.StartsWith("quest 16 The Great Escape: passed", lines[^2]);
        Assert.Matches(@"^Passed: quests 16-16, seed 2, [1-9]\d* restarts, 0 errors", lines[^1]);
    }
}
