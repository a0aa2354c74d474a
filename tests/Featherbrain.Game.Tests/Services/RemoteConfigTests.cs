/*
 * Checks how fetched configuration reaches the ad manager and what is logged on the way. The
 * source has to be in place before StartAds, and the 2.1 seconds that follow give the fetch time
 * to finish.
 */
namespace Featherbrain.Game.Tests.Services;

public sealed class RemoteConfigTests : AdTest
{
    [Theory]
    [InlineData("""{ "Time_Show_Ads": 45, "activeNative": true, "indexTypeShow": 1 }""", 45)]
    [InlineData("""{ "Time_Show_Ads": 0 }""", 30)]
    [InlineData("""{ "Time_Show_Ads": -5 }""", 30)]
    [InlineData("{}", 30)]
    public void TheIntervalComesFromTheConfigurationAndIsNeverZeroOrLess(string json, int seconds)
    {
        Device.Current.RemoteConfig = new RemoteConfigFile(json);
        StartAds();
        // A value that no case expects, so a result of 30 shows that the fallback was written and
        // not merely left standing.
        Ads.timeShowAds = 99;

        RunFor(2.1f);

        Assert.Equal(seconds, Ads.timeShowAds);
        Assert.Equal(json.Contains("activeNative"), Ads.activeNative);
        Assert.Contains(Logged, entry => entry.Message == "Fetch completed successfully!");
    }

    /// <summary>
    /// Broken JSON and JSON that is no object end alike. A throttled fetch gives its own reason but
    /// still reports completion.
    /// </summary>
    [Theory]
    [InlineData("""{ "Time_Show_Ads": 45""", "Fetch failed for unknown reason", "Fetch encountered an error.")]
    [InlineData("[45]", "Fetch failed for unknown reason", "Fetch encountered an error.")]
    [InlineData(null, "Fetch throttled until", "Fetch completed successfully!")]
    public void AFailedFetchIsReportedAndChangesNothing(string? json, string why, string outcome)
    {
        // Null stands for the throttled case: the configuration is then valid, so the 45 in it
        // would show if it were applied.
        Device.Current.RemoteConfig = new RemoteConfigFile(json ?? """{ "Time_Show_Ads": 45 }""")
        {
            ThrottledUntil = json is null ? DateTimeOffset.MaxValue : DateTimeOffset.MinValue,
        };
        StartAds();

        RunFor(2.1f);

        Assert.Equal(30, Ads.timeShowAds);
        // Skipping to the start of the fetch leaves the reason at index 1 and the outcome at index
        // 2.
        var lines = Logged.Select(entry => entry.Message).SkipWhile(line => line != "Fetching data...").ToList();
        Assert.StartsWith(why, lines[1]);
        Assert.Equal(outcome, lines[2]);
    }

    [Fact]
    public void AFileInTheDataFolderStandsInForTheShippedConfiguration()
    {
        using var folder = new ScratchFolder();
        // Comes before the file and StartAds, so that the services start on this folder.
        Restart(folder.Path);
        File.WriteAllText(Path.Combine(folder.Path, RemoteConfigFile.FileName), """{ "Time_Show_Ads": 12 }""");
        StartAds();

        RunFor(2.1f);

        Assert.Equal(12, Ads.timeShowAds);
    }
}
