namespace Featherbrain.Playthroughs.Window;

public sealed class RepeatabilityTests
{
    [Fact]
    public void TheZooEndsTheSameInTwoProcesses() => Assert.Equal(Replay("--seed", "5"), Replay("--seed", "5"));

    [Fact]
    public void TumblingPropsEndTheSameInTwoProcessesButNotUnderAnotherSeed()
    {
        var first = Replay("--yard", "--seed", "5");

        Assert.Equal(first, Replay("--yard", "--seed", "5"));
        Assert.NotEqual(Poses(first), Poses(Replay("--yard", "--seed", "6")));
    }

    // What is left of the luck differs under another seed anyway; where things end up must differ too.
    private static string Poses(string replay) => replay[replay.IndexOf("poses", StringComparison.Ordinal)..];

    private static string Replay(params string[] options)
    {
        using var run = ChildProcess.Workbench(null, ["replay", .. options]);
        return run.Succeed();
    }
}
