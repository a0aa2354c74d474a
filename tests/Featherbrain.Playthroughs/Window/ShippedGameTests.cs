using System.Diagnostics;
using Featherbrain.Desktop.Hosting;
using Featherbrain.Game.Core;

namespace Featherbrain.Playthroughs.Window;

/// <summary>The game as a player gets it: the self-contained build where there is one, as in CI, and else the one beside the tests.</summary>
public sealed class ShippedGameTests : IDisposable
{
    private static readonly string Executable =
        Environment.GetEnvironmentVariable("FEATHERBRAIN_BUILD") ?? Path.Combine(AppContext.BaseDirectory, "Featherbrain.Desktop");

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
            for (var round = 0; round < 100 && !Holds("preferences*.json", LocalConsent.AdditionalConsentKey); round++)
            {
                display.Xdotool("mousemove", "--window", window, "812", "495", "click", "1", "sleep", "0.3");
            }

            Assert.True(Holds("preferences*.json", LocalConsent.AgreedString), "The click on \"Sure\" did not agree.");

            // The zoo opens with its welcome poster, which the player closes.
            for (var round = 0; round < 100 && !Holds(AnalyticsFile.FileName, "app_open"); round++)
            {
                Thread.Sleep(300);
            }

            display.Xdotool("sleep", "0.5", "mousemove", "--window", window, "929", "80", "click", "1", "sleep", "0.5");
            display.Xdotool("mousemove", "--window", window, "640", "360");
            Assert.Equal(0, QuestsStarted());

            // Walking teaches nothing before looking, and looking alone does not end the tutorial.
            display.Xdotool("keydown", "w", "sleep", "0.6", "keyup", "w", "sleep", "0.5");
            for (var round = 0; round < 3; round++)
            {
                display.Xdotool("mousemove_relative", "60", "0", "sleep", "0.2", "mousemove_relative", "60", "0", "sleep", "0.2");
            }

            Assert.False(IsTutorialSaved(), "The tutorial ended before the bird walked.");
            // Counted in seconds rather than presses: on a busy machine the game draws few frames, and each press walks less.
            // It looks about too, as a player still told to look would: there the hint can come up after the first glances.
            var walking = Stopwatch.StartNew();
            while (walking.Elapsed < TimeSpan.FromMinutes(2) && !IsTutorialSaved())
            {
                display.Xdotool("mousemove_relative", "60", "0", "sleep", "0.2");
                display.Xdotool("keydown", "w", "sleep", "0.6", "keyup", "w", "sleep", "0.2");
            }

            display.CloseWindow(window);
            AssertEndsCleanly(game);
            Assert.True(IsTutorialSaved(), "The tutorial was never finished.");
            Assert.Empty(folder.GetFiles("*.damaged-*"));
            Assert.True(Holds(AnalyticsFile.FileName, "\"event\":\"ad_impression\",\"parameters\":{\"ad_source\":\"admob\",\"ad_format\":\"app_open\""));
            Assert.Equal(1, QuestsStarted());
        }

        // Untouched, the second time, and in German: the first quest starts only once the tutorial is over or skipped.
        using (var display = new VirtualDisplay())
        {
            using var game = new ChildProcess(display.Name, "env", "LC_ALL=de_DE.UTF-8", Executable, "--data", folder.FullName);
            display.FindWindow();
            // The zoo loads first, which a busy machine can stretch to many seconds.
            var loading = Stopwatch.StartNew();
            while (loading.Elapsed < TimeSpan.FromMinutes(1) && QuestsStarted() < 2)
            {
                Thread.Sleep(TimeSpan.FromSeconds(0.1));
            }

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
        var (exitCode, _, errors) = game.Finish();
        Assert.DoesNotContain("Exception", errors);
        Assert.Equal(0, exitCode);
    }

    private int QuestsStarted()
    {
        var log = new FileInfo(Path.Combine(folder.FullName, AnalyticsFile.FileName));
        return log.Exists ? File.ReadLines(log.FullName).Count(line => line.Contains("START_QUEST")) : 0;
    }

    private bool IsTutorialSaved() => Holds("save*.json", $"\"{DataManager.IsShownFirstTut}\": true");

    private bool Holds(string files, string text) => folder.GetFiles(files).Any(file => File.ReadAllText(file.FullName).Contains(text));
}
