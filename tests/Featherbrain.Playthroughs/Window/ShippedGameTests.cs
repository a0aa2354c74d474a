using System.Diagnostics;
using Featherbrain.Desktop.Hosting;
using Featherbrain.Game.Core;

namespace Featherbrain.Playthroughs.Window;

/// <summary>The game as a player gets it: the self-contained build where there is one, as in CI, and else the one beside the tests.</summary>
public sealed class ShippedGameTests : IDisposable
{
    private static readonly string Executable =
        Environment.GetEnvironmentVariable("FEATHERBRAIN_BUILD") ?? Path.Combine(AppContext.BaseDirectory, "Featherbrain.Desktop");

    /// <summary>
    /// How long a step may take to show. Alone the whole test takes some 20 s; with the machine's every core busy, loading the
    /// zoo alone can take a minute, and each frame a second.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    // What the game prints as its welcome poster comes up and goes.
    private const string PosterOpened = "App open ad full screen content opened.";
    private const string PosterClosed = "App open ad full screen content closed.";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("featherbrain");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ANewPlayerGetsThroughTheTutorialWithRealKeysAndMouseInATurkishLocaleAndIsNotShownItAgainInAGermanOne()
    {
        using (var display = new VirtualDisplay())
        {
            using var game = new ChildProcess(display.Name, "env", "LC_ALL=tr_TR.UTF-8", Executable, "--data", folder.FullName);
            var window = display.FindWindow();

            // Where the buttons are drawn in the window's usual 1280x720: the consent's "Sure" and the poster's cross.
            var isAnswered = Eventually(
                () => Holds("preferences*.json", LocalConsent.AdditionalConsentKey),
                () => display.Xdotool("mousemove", "--window", window, "812", "495", "click", "1", "sleep", "0.3"));
            Assert.True(isAnswered, "The consent was never answered.");
            Assert.True(Holds("preferences*.json", LocalConsent.AgreedString), "The click on \"Sure\" did not agree.");

            // The zoo opens with its welcome poster, which the player closes. Each click is given time to be taken, however slow
            // the frames, so that no second one lands on the zoo behind and counts as a look about.
            Assert.True(Eventually(() => game.HasPrinted(PosterOpened)), "The welcome poster never came up.");
            var isClosed = Eventually(() => game.HasPrinted(PosterClosed), () =>
            {
                display.Xdotool("sleep", "0.5", "mousemove", "--window", window, "929", "80", "click", "1");
                Eventually(() => game.HasPrinted(PosterClosed), patience: TimeSpan.FromSeconds(30));
            });
            Assert.True(isClosed, "The click on the poster's cross did not close it.");
            display.Xdotool("mousemove", "--window", window, "640", "360");
            Assert.Equal(0, QuestsStarted());

            // Walking teaches nothing before looking, and looking alone does not end the tutorial.
            display.Xdotool("keydown", "w", "sleep", "0.6", "keyup", "w", "sleep", "0.5");
            for (var round = 0; round < 3; round++)
            {
                display.Xdotool("mousemove_relative", "60", "0", "sleep", "0.2", "mousemove_relative", "60", "0", "sleep", "0.2");
            }

            Assert.False(IsTutorialSaved(), "The tutorial ended before the bird walked.");
            // On a busy machine the game draws few frames, and each press walks less. It looks about too, as a player still
            // told to look would: there the hint can come up after the first glances.
            var isFinished = Eventually(IsTutorialSaved, () =>
            {
                display.Xdotool("mousemove_relative", "60", "0", "sleep", "0.2");
                display.Xdotool("keydown", "w", "sleep", "0.6", "keyup", "w", "sleep", "0.2");
            });

            display.CloseWindow(window);
            AssertEndsCleanly(game);
            Assert.True(isFinished, "The tutorial was never finished.");
            Assert.Empty(folder.GetFiles("*.damaged-*"));
            Assert.True(Holds(AnalyticsFile.FileName, "\"event\":\"ad_impression\",\"parameters\":{\"ad_source\":\"admob\",\"ad_format\":\"app_open\""));
            Assert.Equal(1, QuestsStarted());
        }

        // Untouched, the second time, and in German: the first quest starts only once the tutorial is over or skipped.
        using (var display = new VirtualDisplay())
        {
            using var game = new ChildProcess(display.Name, "env", "LC_ALL=de_DE.UTF-8", Executable, "--data", folder.FullName);
            display.FindWindow();
            Eventually(() => QuestsStarted() >= 2);

            AssertQuitsCleanly(game);
            Assert.Equal(2, QuestsStarted());
        }
    }

    [Fact]
    public void ABrokenInstallationLeavesAReportAndOneLine()
    {
        using var display = new VirtualDisplay();
        var installation = folder.CreateSubdirectory("game").FullName;
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(Executable)!).Where(file => !file.Contains("raylib.so")))
        {
            File.Copy(file, Path.Combine(installation, Path.GetFileName(file)));
        }

        using var game = new ChildProcess(display.Name, Path.Combine(installation, Path.GetFileName(Executable)), "--data", folder.FullName);
        var (exitCode, output, errors) = game.Finish();

        Assert.Equal(CrashReport.ExitCode, exitCode);
        Assert.Contains(CrashReport.FileName, Assert.Single((output + errors).Trim().Split('\n')));
        Assert.Contains(nameof(DllNotFoundException), File.ReadAllText(Path.Combine(folder.FullName, CrashReport.FileName)));
    }

    [Fact]
    public void LosingTheDisplayMidGameLeavesAReportAndOneLine()
    {
        ChildProcess game;
        using (var display = new VirtualDisplay())
        {
            game = new ChildProcess(display.Name, Executable, "--data", folder.FullName);
            display.FindWindow();
            Thread.Sleep(TimeSpan.FromSeconds(2));
        }

        using (game)
        {
            var (exitCode, output, errors) = game.Finish();

            Assert.Equal(CrashReport.ExitCode, exitCode);
            var lines = (output + errors).Trim().Split('\n');
            Assert.Contains(CrashReport.FileName, lines[^1]);
            Assert.Single(lines, line => line.Contains("had to stop"));
            Assert.Contains("display was lost", File.ReadAllText(Path.Combine(folder.FullName, CrashReport.FileName)));
        }
    }

    private static void AssertQuitsCleanly(ChildProcess game)
    {
        using var request = new ChildProcess(null, "kill", $"{game.Id}");
        AssertEndsCleanly(game);
    }

    private static void AssertEndsCleanly(ChildProcess game)
    {
        var (exitCode, _, errors) = game.Finish(Patience);
        Assert.DoesNotContain("Exception", errors);
        Assert.Equal(0, exitCode);
    }

    /// <summary>Waits until something holds, doing <paramref name="meanwhile"/> between looks; false once the patience runs out.</summary>
    private static bool Eventually(Func<bool> holds, Action? meanwhile = null, TimeSpan? patience = null)
    {
        var waiting = Stopwatch.StartNew();
        while (!holds())
        {
            if (waiting.Elapsed > (patience ?? Patience))
            {
                return false;
            }

            (meanwhile ?? (() => Thread.Sleep(TimeSpan.FromSeconds(0.2))))();
        }

        return true;
    }

    private int QuestsStarted()
    {
        var log = new FileInfo(Path.Combine(folder.FullName, AnalyticsFile.FileName));
        return log.Exists ? File.ReadLines(log.FullName).Count(line => line.Contains("START_QUEST")) : 0;
    }

    private bool IsTutorialSaved() => Holds("save*.json", $"\"{DataManager.IsShownFirstTut}\": true");

    private bool Holds(string files, string text) => folder.GetFiles(files).Any(file => File.ReadAllText(file.FullName).Contains(text));
}
