using Featherbrain.Engine.Scenes;

namespace Featherbrain.Tests;

/// <summary>A test with a world of its own and a manual clock. An exception that was only logged still fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected const float FrameTime = 1f / 60f;

    protected WorldTest() => Listen(new World(seed: 1));

    protected static World World => World.Current;

    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        var exceptions = TakeLogged(LogLevel.Exception);
        Assert.True(exceptions.Count == 0, string.Join('\n', exceptions.Take(3)));
    }

    protected static void RunFrames(int count, float frameTime = FrameTime)
    {
        for (var i = 0; i < count; i++)
        {
            World.Step(frameTime);
        }
    }

    protected static void RunFor(float seconds, float frameTime = FrameTime) => RunFrames((int)MathF.Round(seconds / frameTime), frameTime);

    protected static void RunUntil(
        Func<bool> condition,
        float timeout = 10f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string wanted = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            Assert.True(waited < timeout, $"Still not so after {timeout} s: {wanted}");
            World.Step(FrameTime);
        }
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>Collects the log of a world that the test starts itself.</summary>
    protected void Listen(World world) => world.Logged += Logged.Add;

    /// <summary>Removes and returns the entries of one level, for a test that expects them.</summary>
    protected List<LogEntry> TakeLogged(LogLevel level)
    {
        var taken = Logged.FindAll(entry => entry.Level == level);
        Logged.RemoveAll(entry => entry.Level == level);
        return taken;
    }
}
