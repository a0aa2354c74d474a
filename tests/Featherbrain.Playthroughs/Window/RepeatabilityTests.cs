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
        Assert.NotEqual(first, Replay("--yard", "--seed", "6"));
    }

    private static string Replay(params string[] options)
    {
        using var run = ChildProcess.Workbench(null, ["replay", .. options]);
        return run.Succeed();
    }
}
