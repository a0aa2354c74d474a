namespace Featherbrain.Game.Services;

/// <summary>Starts the attribution service with the game's app token, and writes down what it reports.</summary>
public sealed class AttributionManager : Component
{
    public string appToken = "housetoken01";

    protected override void OnStart()
    {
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

    private static void Line(string name, string? value)
    {
        if (value is not null)
        {
            Log.Info(name + value);
        }
    }

    private static void AttributionChangedCallback(AttributionInfo info)
    {
        Log.Info("Attribution changed!");
        Line("Tracker name: ", info.TrackerName);
        Line("Tracker token: ", info.TrackerToken);
        Line("Network: ", info.Network);
        Line("Campaign: ", info.Campaign);
        Line("Adgroup: ", info.Adgroup);
        Line("Creative: ", info.Creative);
        Line("Click label: ", info.ClickLabel);
        Device.Current.Attribution.GetAdid(adid => Log.Info("ADID: " + adid));
    }

    private static void EventSuccessCallback(AttributionEventReport report)
    {
        Log.Info("Event tracked successfully!");
        EventLines(report);
    }

    private static void EventFailureCallback(AttributionEventReport report)
    {
        Log.Info("Event tracking failed!");
        EventLines(report);
        Log.Info("WillRetry: " + report.WillRetry);
    }

    private static void EventLines(AttributionEventReport report)
    {
        Line("Message: ", report.Message);
        Line("Timestamp: ", report.Timestamp);
        Line("Adid: ", report.Adid);
        Line("EventToken: ", report.EventToken);
        Line("CallbackId: ", report.CallbackId);
        Line("JsonResponse: ", report.JsonResponse);
    }

    private static void SessionSuccessCallback(AttributionSessionReport report)
    {
        Log.Info("Session tracked successfully!");
        SessionLines(report);
    }

    private static void SessionFailureCallback(AttributionSessionReport report)
    {
        Log.Info("Session tracking failed!");
        SessionLines(report);
        Log.Info("WillRetry: " + report.WillRetry);
    }

    private static void SessionLines(AttributionSessionReport report)
    {
        Line("Message: ", report.Message);
        Line("Timestamp: ", report.Timestamp);
        Line("Adid: ", report.Adid);
        Line("JsonResponse: ", report.JsonResponse);
    }

    private static void DeferredDeeplinkCallback(string? link)
    {
        Log.Info("Deferred deeplink reported!");
        Log.Info(link is null ? "Deeplink URL is null!" : "Deeplink URL: " + link);
    }
}
