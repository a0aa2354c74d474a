namespace Featherbrain.Engine.Devices;

/// <summary>
/// Attributes everything to this machine: the session and each revenue record go to the analytics file, and
/// the callbacks hear of a local session. Nothing is sent.
/// </summary>
public sealed class LocalAttribution : IAttribution
{
    private const string AdidKey = "attribution_adid";

    public AttributionConfig? Config { get; private set; }

    public void Start(AttributionConfig config)
    {
        Config = config;
        var now = World.Current.Calendar.GetUtcNow().ToString("O");
        Device.Current.Analytics.LogEvent("attribution_session", ("app_token", config.AppToken), ("environment", config.Environment.ToString()));
        config.SessionSucceeded?.Invoke(new AttributionSessionReport("Session recorded on this machine.", now, Adid));
        config.AttributionChanged?.Invoke(new AttributionInfo(TrackerName: "Organic", Network: "Organic"));
    }

    public void TrackAdRevenue(AdRevenue revenue) => Device.Current.Analytics.LogEvent(
        "attribution_ad_revenue",
        ("source", revenue.Source),
        ("revenue", revenue.Revenue),
        ("currency", revenue.Currency),
        ("network", revenue.AdRevenueNetwork),
        ("unit", revenue.AdRevenueUnit),
        ("placement", revenue.AdRevenuePlacement));

    public void GetAdid(Action<string> answer) => answer(Adid);

    /// <summary>Made once per data folder; it says nothing about the player.</summary>
    private static string Adid
    {
        get
        {
            var preferences = UserData.Preferences;
            if (!preferences.Has(AdidKey))
            {
                preferences.Set(AdidKey, Guid.NewGuid().ToString());
            }

            return preferences.Get(AdidKey, "");
        }
    }
}
