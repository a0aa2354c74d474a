/*
 * Fetches remote settings shortly after start and copies them into ManagerAds. OnStart delays
 * DelayGetData, which starts FetchDataAsync; that waits for the fetch and passes the task to
 * FetchComplete. There the config's own fetch status, not the task, decides whether Apply runs.
 * The static getters read whatever values the config holds at the time of the call.
 */
namespace Featherbrain.Game.Services;

/// <summary>Fetches the remote configuration two seconds after it starts, and hands the ad timings to the ad manager.</summary>
public sealed class RemoteConfigManager : Component
{
    private const float FetchDelay = 2;
    private const int UsualTimeShowAds = 30;

    private static IRemoteConfig Config => Device.Current.RemoteConfig;

    public void DelayGetData() => FetchDataAsync().Forget();

    public async FrameTask FetchDataAsync()
    {
        Log.Info("Fetching data...");
        var fetch = Config.Fetch(TimeSpan.Zero);
        await Wait.For(fetch, DestroyToken);
        FetchComplete(fetch);
    }

    public void FetchComplete(Task fetchTask)
    {
        var info = Config.Info;
        switch (info.LastFetchStatus)
        {
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            // This case must stand before the plain Failure case, because the first match wins and
            // the throttle end time would otherwise not be logged.
            case FetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Throttled:
                Log.Info("Fetch throttled until " + info.ThrottledEndTime);
                break;
            case FetchStatus.Failure:
                Log.Info("Fetch failed for unknown reason");
                break;
            // Only this status touches the ad manager; after the others it keeps the settings it
            // already had.
            case FetchStatus.Success:
                Config.Activate();
                Apply(info);
                break;
        }

        // Canceled and faulted tasks also report IsCompleted, so those two are tested first. This
        // chain only logs.
        if (fetchTask.IsCanceled)
        {
            Log.Info("Fetch canceled.");
        }
        else if (fetchTask.IsFaulted)
        {
            Log.Info("Fetch encountered an error.");
        }
        else if (fetchTask.IsCompleted)
        {
            Log.Info("Fetch completed successfully!");
        }
    }

    /// <summary>Seconds between ad popups. Zero or less would bring the popup back at once, again and again.</summary>
    public static int GetTimeShowAds()
    {
        int seconds = (int)Config.GetValue("Time_Show_Ads").LongValue;
        // A remote 45 gives 45, while 0 or -5 gives 30.
        return seconds <= 0 ? UsualTimeShowAds : seconds;
    }

    public static bool GetActiveNative()
    {
        bool active = Config.GetValue("activeNative").BooleanValue;
        Log.Info("activeNative --------------------" + active);
        return active;
    }

    public static int GetIndexShowNative() => (int)Config.GetValue("indexShowNative").LongValue;

    public static int GetIndexTypeNative() => (int)Config.GetValue("indexTypeShow").LongValue;

    public static void GetRemoteValue(ManagerAds ads)
    {
        ads.v1 = Config.GetValue("v1").BooleanValue;
        ads.v2 = Config.GetValue("v2").BooleanValue;
        ads.v3 = Config.GetValue("v3").BooleanValue;
        ads.ctaPos = Config.GetValue("ctaPos").StringValue;
        ads.setCloseButtonSize = Config.GetValue("setCloseButtonSize").StringValue;
        // Called last, once the five fields above hold their new values.
        ads.SetControlParram();
    }

    protected override void OnStart() => Invoke(DelayGetData, FetchDelay);

    private static void Apply(RemoteConfigInfo info)
    {
        // Without an ad manager in the game there is nothing to fill, so the fetched values are
        // left in the config.
        if (!ManagerAds.HasInstance)
        {
            return;
        }

        var ads = ManagerAds.ins;
        ads.timeShowAds = GetTimeShowAds();
        ads.activeNative = GetActiveNative();
        ads.indexShowNative = GetIndexShowNative();
        ads.indexTypeShow = GetIndexTypeNative();
        GetRemoteValue(ads);
        Log.Info($"Remote data loaded and ready (last fetch time {info.FetchTime}).");
    }
}
