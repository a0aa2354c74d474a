namespace Featherbrain.Game.Services;

/// <summary>Reports each billboard ad in the zoo as revenue when it is ready to be seen.</summary>
public sealed class InGameAdAnalyticsBridge : Component
{
    public static void HandleAdReady(double price, int width, int height)
    {
        string unit = $"adverty_{width}x{height}";
        var record = new AdRevenue("adverty") { AdRevenueUnit = unit };
        record.SetRevenue(price, "USD");
        Device.Current.Attribution.TrackAdRevenue(record);
        Device.Current.Analytics.LogEvent(
            "ad_impression",
            ("ad_source", "Adverty"),
            ("ad_platform", "Adverty"),
            ("ad_format", "InPlay"),
            ("currency", "USD"),
            ("value", price),
            ("ad_unit_name", unit));
    }

    protected override void OnEnable() => Device.Current.Ads.BillboardAdReady += HandleAdReady;

    // Without this, each enable would add a subscription and each ad would be reported once more.
    protected override void OnDisable() => Device.Current.Ads.BillboardAdReady -= HandleAdReady;
}
