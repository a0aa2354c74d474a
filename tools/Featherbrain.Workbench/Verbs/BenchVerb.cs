/*
 * Plays the busy scene headless, and before that in a window when asked, then prints the timings
 * as one JSON line and turns them into an exit code. The simulation's figures come from the
 * headless run and the drawing's from the window, while readiness and peak memory are the window's
 * when there is one. Create reads the options, and Run does the timing, the judging and the
 * printing. The exit code is 0 only when each mark that applies is met, no error was counted and
 * no first use was a hitch.
 */
using System.CommandLine;
using System.Text.Json;
using Featherbrain.Workbench.Bench;

namespace Featherbrain.Workbench.Verbs;

/// <summary>Times the busiest scene of the game against the marks it has to reach.</summary>
internal static class BenchVerb
{
    /// <summary>
    /// The marks are inclusive, so a figure equal to its mark still passes.
    /// </summary>
    private const double SimMsMedian = 2;
    private const double SimMsP99 = 6;
    private const double BytesPerFrame = 2048;
    private const double LoadingSeconds = 1;
    private const double ReadySeconds = 4;
    private const double PeakMiB = 400;
    /// <summary>
    /// This mark and those below it are judged only when a window was drawn, except that IsHitch
    /// also uses the frame's 99th percentile.
    /// </summary>
    private const double FrameMsMedian = 33;
    private const double FrameMsP99 = 50;
    private const int Triangles = 150_000;
    private const int DrawCalls = 400;

    // A first use is a hitch when its worst frame is this many times that of the same use done again, and over the 99th percentile's mark.
    private const double HitchRatio = 2;

    // Fewer would make the 99th percentile one frame's luck.
    private const int MinimumFrames = 100;

    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = $"Also draws it in a {BenchRun.Width}x{BenchRun.Height} window, from the loading screen on." };
        var frames = new Option<int>("--frames") { Description = "Frames timed.", DefaultValueFactory = _ => 600 };
        var seed = new Option<int>("--seed") { Description = "The world's seed.", DefaultValueFactory = _ => 1 };
        var shot = new Option<string>("--shot") { Description = "Saves the window's last frame as this PNG.", HelpName = "png" };
        var firstUse = new Option<bool>("--first-use") { Description = "In the window, then takes up and uses every weapon and gadget and opens every screen, each for the first time and then once more." };
        var passes = new Option<bool>("--passes") { Description = "In the window, times each pass of the frame too: slower, for finding where the time goes." };
        var phases = new Option<bool>("--phases") { Description = "In the window, also gives the seconds since launch at which each stage of the start, and each step of the zoo's build, was done." };
        var command = new Command("bench", "Times the busy plaza: 8 visitors, both officers, fire and 3 people down; one JSON line.") { window, frames, seed, shot, firstUse, passes, phases };
        // First uses, passes and phases are taken from the window's run, so asking for any of them
        // opens the window too. A count of frames below the minimum is raised without a word: 20
        // becomes 100.
        command.SetAction(given => Run(
            given.GetValue(window) || given.GetValue(firstUse) || given.GetValue(passes) || given.GetValue(phases),
            Math.Max(given.GetValue(frames), MinimumFrames),
            given.GetValue(seed),
            given.GetValue(shot),
            given.GetValue(firstUse),
            given.GetValue(passes),
            given.GetValue(phases)));
        return command;
    }

    private static int Run(bool inWindow, int frames, int seed, string? shot, bool triesFirstUses, bool timesPasses, bool givesPhases)
    {
        // Made even when no window is wanted. It then never runs, yet its errors, passes and first
        // uses are still read below.
        var drawn = new BenchRun(seed, frames);
        if (inWindow || shot is not null)
        {
            // A picture needs a window as well. The flag has to change here, because the choice of
            // run, the verdict and the JSON keys below all go by it.
            inWindow = true;
            drawn.RunInWindow(shot, triesFirstUses, timesPasses);
        }

        // The window's own frames step by its clock, so the simulation is timed again headless, at an even 60 a second.
        var headless = new BenchRun(seed, frames);
        headless.RunHeadless();
        var timed = inWindow ? drawn : headless;
        var sim = headless.Simulation;
        // The window's figures stand behind the test of inWindow, which keeps Frames from being
        // read when nothing was drawn. Errors of both runs count, so one in either fails the
        // bench.
        var isWithin = sim.Median <= SimMsMedian && sim.P99 <= SimMsP99 && sim.BytesPerFrame <= BytesPerFrame
            && timed.ReadySeconds <= ReadySeconds && timed.PeakMiB <= PeakMiB && drawn.Errors + headless.Errors == 0
            && (!inWindow || (drawn.LoadingSeconds <= LoadingSeconds && drawn.Frames!.Median <= FrameMsMedian && drawn.Frames.P99 <= FrameMsP99
                && drawn.Triangles <= Triangles && drawn.DrawCalls <= DrawCalls));
        // The verdict was reached on unrounded figures, so a median of 2.0004 ms is printed as 2
        // and still fails.
        var line = new Dictionary<string, object>
        {
            ["visitors"] = headless.Visitors,
            ["simMsMedian"] = Math.Round(sim.Median, 3),
            ["simMsP99"] = Math.Round(sim.P99, 3),
            ["simMsWorst"] = Math.Round(sim.Worst, 3),
            ["bytesPerFrame"] = Math.Round(sim.BytesPerFrame),
            ["readySeconds"] = Math.Round(timed.ReadySeconds, 2),
            ["peakMiB"] = Math.Round(timed.PeakMiB),
        };
        // Without a window these keys are left out rather than written as zero, so a reader of the
        // line must allow for their absence.
        if (inWindow)
        {
            line["loadingSeconds"] = Math.Round(drawn.LoadingSeconds, 2);
            line["frameMsMedian"] = Math.Round(drawn.Frames!.Median, 2);
            line["frameMsP99"] = Math.Round(drawn.Frames.P99, 2);
            line["frameMsWorst"] = Math.Round(drawn.Frames.Worst, 2);
            line["triangles"] = drawn.Triangles;
            line["drawCalls"] = drawn.DrawCalls;
        }

        if (drawn.PassMs is { } passMs)
        {
            line["passMs"] = passMs;
        }

        if (givesPhases)
        {
            line["phases"] = drawn.Phases.Select(phase => new object[] { phase.Name, Math.Round(phase.Seconds, 3) }).ToArray();
        }

        if (drawn.FirstUses is { } firstUses)
        {
            // A first use of 60 ms against a second of 25 is a hitch, being over 50 on both
            // counts. Against a second of 35 it is not, since 60 is below 70: that use is slow
            // each time. Nor is 45 against 10, which stays under the mark.
            var hitches = firstUses.WorstMs.Where(use => IsHitch(use.Value.First, use.Value.Second)).Select(use => use.Key).ToList();
            line["firstUseWorstMs"] = firstUses.WorstMs.ToDictionary(use => use.Key, use => Math.Round(use.Value.First, 1));
            line["secondUseWorstMs"] = firstUses.WorstMs.ToDictionary(use => use.Key, use => Math.Round(use.Value.Second, 1));
            line["hitches"] = hitches;
            // This can only turn a pass into a failure, so it has to come before the verdict is
            // written to the line.
            isWithin &= hitches.Count == 0;
        }

        line["errors"] = drawn.Errors + headless.Errors;
        line["withinMarks"] = isWithin;
        Console.WriteLine(JsonSerializer.Serialize(line));
        return isWithin ? 0 : 1;
    }

    /// <summary>Whether the first time costs what the second does not: something built or compiled on first use.</summary>
    private static bool IsHitch(double firstMs, double secondMs) => firstMs > FrameMsP99 && firstMs > secondMs * HitchRatio;
}
