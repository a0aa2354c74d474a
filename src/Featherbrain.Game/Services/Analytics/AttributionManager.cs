/*
 * Starts the attribution service once, in OnStart, and logs everything it reports back. The
 * service calls the private callbacks handed over in the configuration; most of them turn their
 * report into name and value pairs and pass these to Report, which does the writing. No result is
 * stored or acted on, so the log is the only outcome.
 */
namespace Featherbrain.Game.Services;

/// <summary>Starts the attribution service with the game's app token, and writes down what it reports.</summary>
public sealed class AttributionManager : Component
{
    public string appToken = "housetoken01";

    protected override void OnStart()
    {
        // The callbacks are part of the configuration, so they are in place before Start and even
        // the earliest report is logged.
        var config = new AttributionConfig(appToken, AttributionEnvironment.Production)
        {
            LogLevel = AttributionLogLevel.Verbose,
            AttributionChanged = AttributionChangedCallback,
            EventSucceeded = EventSuccessCallback,
            EventFailed = EventFailureCallback,
            SessionSucceeded = SessionSuccessCallback,
            SessionFailed = SessionFailureCallback,
            DeferredDeeplink = DeferredDeeplinkCallback,
        };
        Device.Current.Attribution.Start(config);
    }

    /// <summary>
    /// Writes the heading, then a line for each field that is not null; an empty string still gets
    /// its line. Name and value are joined as they are, so each name must bring its own colon and
    /// space.
    /// </summary>
    private static void Report(string heading, bool? willRetry, params (string Name, string? Value)[] fields)
    {
        Log.Info(heading);
        foreach (var (name, value) in fields)
        {
            if (value is not null)
            {
                Log.Info(name + value);
            }
        }

        // Null means that retrying does not apply and leaves the line out; false is still written.
        // Only the two failure callbacks pass a value.
        if (willRetry is { } retries)
        {
            Log.Info("WillRetry: " + retries);
        }
    }

    private static (string, string?)[] FieldsOf(AttributionEventReport report) =>
    [
        ("Message: ", report.Message),
        ("Timestamp: ", report.Timestamp),
        ("Adid: ", report.Adid),
        ("EventToken: ", report.EventToken),
        ("CallbackId: ", report.CallbackId),
        ("JsonResponse: ", report.JsonResponse),
    ];

    private static (string, string?)[] FieldsOf(AttributionSessionReport report) =>
        [("Message: ", report.Message), ("Timestamp: ", report.Timestamp), ("Adid: ", report.Adid), ("JsonResponse: ", report.JsonResponse)];

    private static void AttributionChangedCallback(AttributionInfo info)
    {
        Report(
            "Attribution changed!",
            null,
            ("Tracker name: ", info.TrackerName),
            ("Tracker token: ", info.TrackerToken),
            ("Network: ", info.Network),
            ("Campaign: ", info.Campaign),
            ("Adgroup: ", info.Adgroup),
            ("Creative: ", info.Creative),
            ("Click label: ", info.ClickLabel));
        // The identifier is delivered through a callback, so its line is logged apart from the
        // report above.
        Device.Current.Attribution.GetAdid(adid => Log.Info("ADID: " + adid));
    }

    private static void EventSuccessCallback(AttributionEventReport report) => Report("Event tracked successfully!", null, FieldsOf(report));

    private static void EventFailureCallback(AttributionEventReport report) => Report("Event tracking failed!", report.WillRetry, FieldsOf(report));

    private static void SessionSuccessCallback(AttributionSessionReport report) => Report("Session tracked successfully!", null, FieldsOf(report));

    private static void SessionFailureCallback(AttributionSessionReport report) => Report("Session tracking failed!", report.WillRetry, FieldsOf(report));

    private static void DeferredDeeplinkCallback(string? link)
    {
        Log.Info("Deferred deeplink reported!");
        // A missing link is logged as such; a link that is present is only written down, not
        // opened.
        Log.Info(link is null ? "Deeplink URL is null!" : "Deeplink URL: " + link);
    }
}
