namespace Featherbrain.Game.Services;

/// <summary>
/// Owns every ad the game shows: the mediation formats (interstitial, rewarded, banner), the second network's app-open ad,
/// banner and medium rectangle, and the two native full-screen bridges. One lives from the loading scene to the end.
/// </summary>
public sealed partial class ManagerAds : Component
{
    private const string EndFirstTutorialKey = "EndFirstTutorial";

    private static ManagerAds? instance;

    public string SDK_KEY = "house-sdk-key";
    public string bannerAdUnitId = "house-banner";
    public string interstitialAdUnitId = "house-interstitial";
    public string rewardedAdsAdUnitId = "house-rewarded";
    public Color colorBanner = new(1, 1, 1, 1);
    public NativeInterstitial? nativeInterIngame1;
    public NativeInterstitial? nativeInterIngame2;
    public SceneObject? canvasChe;

    public int timeShowAds = 30;
    public bool activeNative;
    public int indexShowNative = 3;
    public int indexTypeShow;
    public bool v1;
    public bool v2;
    public bool v3;
    public string? ctaPos;
    public string? setCloseButtonSize;

    public Action? OnInterstitialClosed;
    public Action<bool>? OnCompleteRewardMethod;
    public bool receivedRewardComplete;
    public bool IsAdsShowing;
    public int retryAttemptInterstitialAd;
    public int retryAttemptRewardedAds;
    public bool IsInterReady;

    /// <summary>The mediation's flag for personalised ads; null until the consent flow has set it.</summary>
    public bool? hasUserConsent;

    /// <summary>The one that lives; null before the loading scene has made it.</summary>
    public static ManagerAds ins => instance.Exists() && instance.Object.World == World.Current ? instance : null!;

    public static bool HasInstance => instance.Exists() && instance.Object.World == World.Current;

    // The ad services write these at error level so that they stand out in a phone's log; they are not faults.
    private static readonly string[] Notices =
        ["SHOW BANNER", "Hide BANNER", "SHowMrecads", "CMPString: ", "CMP: START", "App open ad is not ready yet.", "Open Banner Mrec Full Size"];

    private static IAdSource Source => Device.Current.Ads;

    private bool IsTheOne => instance == this;

    /// <summary>Whether an error-level line is one of the ad services' notices.</summary>
    public static bool IsNotice(string message) => Array.Exists(Notices, notice => message.StartsWith(notice, StringComparison.Ordinal));

    public void SetControlParram()
    {
        nativeInterIngame1?.SetControlParram(v1, v2, v3, ctaPos, setCloseButtonSize);
        nativeInterIngame2?.SetControlParram(v1, v2, v3, ctaPos, setCloseButtonSize);
    }

    protected override void OnWake()
    {
        if (HasInstance)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.SurvivesSceneLoad = true;
    }

    protected override void OnEnable()
    {
        if (IsTheOne)
        {
            InitAnalytics();
        }
    }

    protected override void OnStart()
    {
        if (IsTheOne)
        {
            StartConsent();
        }
    }

    protected override void OnBackgroundChanged(bool isInBackground) =>
        OnAppStateChanged(isInBackground ? AppState.Background : AppState.Foreground);

    /// <summary>The analytics stand-in has no dependencies to check, so collection is simply on.</summary>
    private static void InitAnalytics() => Log.Info("Analytics collection enabled.");
}
