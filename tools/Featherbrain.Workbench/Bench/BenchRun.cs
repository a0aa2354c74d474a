using System.Diagnostics;
using Featherbrain.Content.Loading;

namespace Featherbrain.Workbench.Bench;

/// <summary>Times the busy plaza: the simulation headless, and with a window the whole frame as well.</summary>
internal sealed class BenchRun(int seed, int frames)
{
    public const int Width = 1280;
    public const int Height = 720;

    private const int TieringFrames = 1200;

    // Drawn frames are slower, so fewer of them do the same: the first hundred and fifty still run a sixth slower than the rest.
    private const int WindowTieringFrames = 300;
    private const float SecondsBetweenKeeps = 0.5f;

    private static readonly DateTime LaunchedAt = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    private ErrorCount? errors;

    public double LoadingSeconds { get; private set; }

    public double ReadySeconds { get; private set; }

    public double PeakMiB { get; private set; }

    /// <summary>The stages of the start in the window, up to the zoo, with the seconds since launch that each was reached.</summary>
    public IReadOnlyList<(string Name, double Seconds)> Phases { get; private set; } = [];

    public int Errors => errors?.Value ?? 0;

    public int Visitors { get; private set; }

    public FrameTimes Simulation { get; } = new(frames);

    public FrameTimes? Frames { get; private set; }

    public int Triangles { get; private set; }

    public int DrawCalls { get; private set; }

    public FirstUses? FirstUses { get; private set; }

    /// <summary>Each pass's median milliseconds, when they were timed.</summary>
    public Dictionary<string, double>? PassMs { get; private set; }

    private static double SinceLaunch => (DateTime.UtcNow - LaunchedAt).TotalSeconds;

    /// <summary>Without a window: the zoo straight away, stepped at 60 frames a second of game time.</summary>
    public void RunHeadless()
    {
        using var world = GameApp.Start(new AppOptions { Seed = seed, Prepare = Watch });
        world.Step(Measure.FrameCost.FrameTime);
        ReadySeconds = SinceLaunch;
        var plaza = Stage(world, () => world.Step(Measure.FrameCost.FrameTime));

        // Long enough for the hot paths to be compiled again, optimised, as they soon are in play.
        for (var i = 0; i < TieringFrames; i++)
        {
            KeepBusy(plaza, i);
            world.Step(Measure.FrameCost.FrameTime);
        }

        for (var i = 0; i < frames; i++)
        {
            KeepBusy(plaza, i);
            // A timestamp rather than a stopwatch, so that the bench's own clock is not counted as the game's garbage.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var started = Stopwatch.GetTimestamp();
            world.Step(Measure.FrameCost.FrameTime);
            Simulation.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        PeakMiB = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
    }

    /// <summary>As the game starts: a window, the loading screen, then the zoo, drawn as fast as it will go.</summary>
    /// <exception cref="NoDisplayException">There is no display.</exception>
    /// <param name="shot">Where to save the last frame, if anywhere.</param>
    /// <param name="triesFirstUses">Then uses every weapon, gadget and screen for the first time.</param>
    /// <param name="timesPasses">Times each pass of the frame, which makes the whole frame slower.</param>
    public void RunInWindow(string? shot, bool triesFirstUses, bool timesPasses)
    {
        using var window = new GameWindow(Width, Height) { LimitsFrameRate = false };
        using var world = GameApp.Start(new AppOptions
        {
            Seed = seed,
            StartsInLoadingScene = true,
            Prepare = given =>
            {
                window.Attach(given);
                Watch(given);
            },
        });
        window.RunFrame(world);
        LoadingSeconds = SinceLaunch;
        StartupTimes.Mark("loading screen");
        while (SceneLoader.ActiveSceneName != GameScene.Name && !window.IsClosing)
        {
            window.RunFrame(world);
        }

        window.RunFrame(world);
        ReadySeconds = SinceLaunch;
        StartupTimes.Mark("ready");
        Phases = StartupTimes.SinceLaunch();
        var plaza = Stage(world, () => window.RunFrame(world));
        for (var i = 0; i < WindowTieringFrames && !window.IsClosing; i++)
        {
            KeepBusy(plaza, i);
            window.RunFrame(world);
        }

        Frames = new FrameTimes(frames);
        window.Passes.IsOn = timesPasses;
        for (var i = 0; i < frames && !window.IsClosing; i++)
        {
            KeepBusy(plaza, i);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var started = Stopwatch.GetTimestamp();
            window.RunFrame(world);
            Frames.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        window.Passes.IsOn = false;
        PassMs = timesPasses ? window.Passes.Medians.ToDictionary(pass => pass.Pass, pass => Math.Round(pass.Ms, 2)) : null;
        (Triangles, DrawCalls) = (window.Count.Triangles, window.Count.DrawCalls);
        if (shot is not null)
        {
            Studio.SavePng(window.Screenshot(world), shot);
        }

        if (triesFirstUses)
        {
            FirstUses = new FirstUses(world, () => window.RunFrame(world));
            FirstUses.Run();
        }

        PeakMiB = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
    }

    private BusyPlaza Stage(World world, Action advance)
    {
        var plaza = new BusyPlaza();
        plaza.Stage(world, advance);
        Visitors = plaza.Visitors;
        return plaza;
    }

    private static void KeepBusy(BusyPlaza plaza, int frame)
    {
        if (frame % (int)(SecondsBetweenKeeps / Measure.FrameCost.FrameTime) == 0)
        {
            plaza.Keep();
        }
    }

    private void Watch(World world) => errors = new ErrorCount(world, prints: true);
}
