/*
 * Replays the zoo in separate workbench processes and compares all that they print, so anything
 * that varies from one process to the next shows up as a difference. Succeed also demands a clean
 * exit.
 */
namespace Featherbrain.Playthroughs.Window;

public sealed class RepeatabilityTests
{
    [Fact]
    public void TheZooEndsTheSameInTwoProcesses() => Assert.Equal(Replay("--seed", "5"), Replay("--seed", "5"));

    /// <summary>
    /// Turkish has its own upper and lower case for the letter i, and German writes a decimal
    /// comma, so text handled by the system's culture would come out differently.
    /// </summary>
    [Fact]
    public void TheZooEndsTheSameUnderATurkishAndAGermanSystemLocale()
    {
        var usual = Replay("--seed", "5");

        Assert.Equal(usual, ReplayIn("tr_TR.UTF-8", "--seed", "5"));
        Assert.Equal(usual, ReplayIn("de_DE.UTF-8", "--seed", "5"));
    }

    [Fact]
    public void TumblingPropsEndTheSameInTwoProcessesButNotUnderAnotherSeed()
    {
        var first = Replay("--yard", "--seed", "5");

        Assert.Equal(first, Replay("--yard", "--seed", "5"));
        // Only the text from "poses" on is compared; if that word were missing, the slice would
        // throw.
        Assert.NotEqual(Poses(first), Poses(Replay("--yard", "--seed", "6")));
    }

    // What is left of the luck differs under another seed anyway; where things end up must differ too.
    private static string Poses(string replay) => replay[replay.IndexOf("poses", StringComparison.Ordinal)..];

    private static string Replay(params string[] options)
    {
        using var run = ChildProcess.Workbench(null, ["replay", .. options]);
        return run.Succeed();
    }

    /// <summary>
    /// The locale has to be in the environment before the runtime starts, so the program is
    /// launched through env. LC_ALL outranks LANG.
    /// </summary>
    private static string ReplayIn(string locale, params string[] options)
    {
        string[] command = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Featherbrain.Workbench.dll"), "replay", .. options];
        using var run = new ChildProcess(null, "env", [$"LANG={locale}", $"LC_ALL={locale}", .. command]);
        return run.Succeed();
    }
}
