/*
 * Checks what is reported when an ad earns money, for the mediation, the second network, native
 * ads and billboards. Each payment goes out twice, as ad_impression and as attribution_ad_revenue,
 * and the two properties pick these out of the recorded events. Most tests call the revenue
 * handlers directly, and the last one goes through a real show into the events file.
 */
using System.Globalization;

namespace Featherbrain.Game.Tests.Services;

public sealed class RevenueTests : AdTest
{
    private List<(string Name, object? Value)[]> Impressions => [.. Analytics.Named("ad_impression").Select(found => found.Parameters)];

    private List<(string Name, object? Value)[]> Attributed => [.. Analytics.Named("attribution_ad_revenue").Select(found => found.Parameters)];

    /// <summary>
    /// Both ends belong to the range: 0 and 1 are reported, while anything just past them goes to
    /// neither report.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(1.0000001, false)]
    [InlineData(-0.1, false)]
    public void MediationRevenueOutsideNothingToADollarIsNotReported(double revenue, bool reported)
    {
        var ads = Place(new ManagerAds());

        ads.OnMediationRevenuePaidEvent("unit", new MediationAdInfo(revenue, "House", "unit", "", "INTER"));

        Assert.Equal(reported ? 1 : 0, Impressions.Count);
        Assert.Equal(reported ? 1 : 0, Attributed.Count);
    }

    [Fact]
    public void TheSecondNetworkReportsSinglePrecisionAppOpenRevenueForEveryFormat()
    {
        ManagerAds.SendNetworkRevenue(new AdValue(1500, "EUR"));

        var impression = Assert.Single(Impressions);
        Assert.Equal(["ad_source", "ad_format", "currency", "value"], impression.Select(parameter => parameter.Name));
        // The millionths are scaled in single precision and then widened, so the value is not
        // exactly the double 0.0015. The EUR that went in comes out as USD.
        Assert.Equal(["admob", "app_open", "USD", (double)(1500f * 0.000001f)], impression.Select(parameter => parameter.Value));
        Assert.Equal("USD", Assert.Single(Attributed).First(parameter => parameter.Name == "currency").Value);
    }

    /// <summary>
    /// The amount is in millionths: 2500 becomes 0.0025. There must be exactly two parts and the
    /// first must be a number.
    /// </summary>
    [Theory]
    [InlineData("2500|EUR", 0.0025, "EUR")]
    [InlineData("1500.5|USD", 0.0015005, "USD")]
    [InlineData("2500", null, null)]
    [InlineData("25|00|EUR", null, null)]
    [InlineData("lots|EUR", null, null)]
    public void NativeRevenueIsReadTheSameInAnyCultureAndNonsenseIsWarnedAbout(string message, double? amount, string? currency)
    {
        var native = Place(new NativeInterstitial());
        var culture = CultureInfo.CurrentCulture;
        // In German the dot groups thousands, so reading 1500.5 by the current culture would give
        // 15005.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            native.OnAdPaidEvent(message);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        var warnings = TakeLogged(LogLevel.Warning).Select(entry => entry.Message);
        if (amount is null)
        {
            Assert.Equal(["OnAdPaidEvent received malformed message: " + message], warnings);
            Assert.Empty(Impressions);
            return;
        }

        Assert.Equal(["nativeAd", currency, amount], Assert.Single(Impressions).Select(parameter => parameter.Value));
        // The impression keeps the currency from the message, but the attribution report says USD
        // even for EUR.
        Assert.Equal((object)"USD", Assert.Single(Attributed).First(parameter => parameter.Name == "currency").Value);
    }

    [Fact]
    public void ABillboardIsReportedOnceHoweverOftenItsBridgeIsSwitchedOnAndOff()
    {
        var bridge = Place(new InGameAdAnalyticsBridge());
        // Placing the bridge has already switched it on. If switching off did not unsubscribe, the
        // second switching on would make each fill count twice.
        bridge.Enabled = false;
        bridge.Enabled = true;

        House.FillBillboard(0.002, 320, 50);

        var impression = Assert.Single(Impressions);
        Assert.Equal((object)"adverty_320x50", impression.First(parameter => parameter.Name == "ad_unit_name").Value);
        Assert.Equal((object)"adverty_320x50", Assert.Single(Attributed).First(parameter => parameter.Name == "unit").Value);

        bridge.Enabled = false;
        House.FillBillboard(0.002, 320, 50);
        // Still the one from before: a bridge that is off reports nothing.
        Assert.Single(Impressions);
    }

    [Fact]
    public void ShownAdsPayThroughBothReportsAndTheEventsFileKeepsTheirLayout()
    {
        using var folder = new ScratchFolder();
        Restart(folder.Path);
        StartAds();

        Ads.ShowInterstitial(null);
        RunFrames(3);

        var lines = File.ReadAllLines(folder.PathOf(AnalyticsFile.FileName));
        // Matched as raw text, so the names, their order and the lack of spaces are all part of
        // the layout being kept.
        Assert.Contains(lines, line => line.Contains("\"event\":\"ad_impression\",\"parameters\":{\"ad_platform\":\"Applovin\",\"ad_source\":\"House\"", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("\"event\":\"SHOW_INTER\"", StringComparison.Ordinal));
    }
}
