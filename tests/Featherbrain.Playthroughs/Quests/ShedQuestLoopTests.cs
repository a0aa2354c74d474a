using Featherbrain.Playthroughs.Window;

namespace Featherbrain.Playthroughs.Quests;

/// <summary>The two quests of the keeper's lockers, played by the autopilot from a save, quitting and coming back at every step.</summary>
public sealed class ShedQuestLoopTests
{
    [Fact]
    public void TheJetPackAndTheLauncherQuestsCanBePlayedFromASaveWhateverStepTheGameIsQuitAt()
    {
        using var play = ChildProcess.Workbench(null, "play", "--quests", "14-15", "--restarts", "--seed", "2");
        var lines = play.Succeed().Trim().Split('\n');

        Assert.StartsWith("quest 14 Lift-Off: passed", lines[^3]);
        Assert.StartsWith("quest 15 Heavy Artillery: passed", lines[^2]);
        Assert.Matches(@"^Passed: quests 14-15, seed 2, [1-9]\d* restarts, 0 errors", lines[^1]);
    }
}
