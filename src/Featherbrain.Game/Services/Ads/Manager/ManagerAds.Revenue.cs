/*
 * Reports the money earned by ad impressions to both the attribution and the analytics service.
 * Mediation ads arrive through OnMediationRevenuePaidEvent with a MediationAdInfo, the second
 * network's ads through SendNetworkRevenue with an AdValue; each entry point calls one sender per
 * service. The senders keep no state and check their own input, so each can also be called alone.
 */
namespace Featherbrain.Game.Services;

public sealed partial class ManagerAds
{
    private const string Dollars = "USD";

    public void OnMediationRevenuePaidEvent(string adUnitId, MediationAdInfo? info)
    {
        SendMediationRevenueToAttribution(adUnitId, info);
        SendMediationRevenueToAnalytics(adUnitId, info);
    }

    public static void SendMediationRevenueToAttribution(string adUnitId, MediationAdInfo? info)
    {
        // The same test guards both mediation senders, so an impression reaches both services or
        // neither.
        if (!IsPlausible(info))
        {
            return;
        }

        var record = new AdRevenue("applovin_max_sdk")
        {
            AdRevenueNetwork = info.NetworkName,
            AdRevenueUnit = info.AdUnitIdentifier,
            AdRevenuePlacement = info.Placement,
        };
        record.SetRevenue(info.Revenue, Dollars);
        Device.Current.Attribution.TrackAdRevenue(record);
        Log.Info(record.ToString());
    }

    public static void SendMediationRevenueToAnalytics(string adUnitId, MediationAdInfo? info)
    {
        if (!IsPlausible(info))
        {
            return;
        }

        Device.Current.Analytics.LogEvent(
            "ad_impression",
            ("ad_platform", "Applovin"),
            ("ad_source", info.NetworkName),
            ("ad_unit_name", info.AdUnitIdentifier),
            ("ad_format", info.AdFormat),
            ("currency", Dollars),
            ("value", info.Revenue));
    }

    public static void SendNetworkRevenue(AdValue? value)
    {
        SendNetworkRevenueToAttribution(value);
        SendNetworkRevenueToAnalytics(value);
    }

    public static void SendNetworkRevenueToAttribution(AdValue? value)
    {
        if (value is null)
        {
            return;
        }

        var record = new AdRevenue("admob_sdk");
        // Micros are millionths of a unit, so 2500 is reported as about 0.0025.
        record.SetRevenue(NetworkAmount(value), Dollars);
        Device.Current.Attribution.TrackAdRevenue(record);
        Log.Info(record.ToString());
    }

    public static void SendNetworkRevenueToAnalytics(AdValue? value)
    {
        if (value is null)
        {
            return;
        }

        Device.Current.Analytics.LogEvent(
            "ad_impression",
            ("ad_source", "admob"),
            ("ad_format", "app_open"),
            ("currency", Dollars),
            ("value", (double)NetworkAmount(value)));
    }

    /// <summary>Millionths to units in single precision, as the dashboards have always received it.</summary>
    private static float NetworkAmount(AdValue value) => (float)value.Micros * 0.000001f;

    /// <summary>
    /// Accepts revenue from 0 to 1 with both ends included, so 0 is still reported, while null,
    /// negative, larger and NaN values are dropped. The attribute lets callers use info without a
    /// null check once this has returned true.
    /// </summary>
    private static bool IsPlausible([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] MediationAdInfo? info) =>
        info is not null && info.Revenue >= 0 && info.Revenue <= 1;
}
