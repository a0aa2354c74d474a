/*
 * Creates and drives the mediation's interstitial, rewarded and banner slots. InitLoadAds starts
 * the ad source, and InitEvents, its callback, makes the three slots, joins their events and asks
 * for the first loads. After that the events keep the two full-screen formats stocked: a closed ad
 * or a failed show asks for the next one, and a failed load is tried again after a growing wait.
 * Until InitEvents has run the slots are null, so loading them does nothing and the ready checks
 * answer false.
 */
namespace Featherbrain.Game.Services;

public sealed partial class ManagerAds
{
    private const int LongestBackOffPower = 6;

    private AdSlot? interstitial;
    private AdSlot? rewarded;
    private AdSlot? mediationBanner;

    public void InitLoadAds()
    {
        Source.Initialise(OnNetworkInitialised);
        Log.Info("Starting the ad services.");
        InitializeMediation();
    }

    public void LoadAds()
    {
        LoadInterstitial();
        LoadRewardedAd();
    }

    public void LoadInterstitial() => interstitial?.Load();

    public void LoadRewardedAd() => rewarded?.Load();

    public void InitializeInterstitialAds() => LoadInterstitial();

    public void InitializeRewardedAds() => LoadRewardedAd();

    public bool IsRewardedAdReady() => rewarded?.IsReady ?? false;

    public bool IsInterstitialReady() => interstitial?.IsReady ?? false;

    public void InitAds() => Log.Info("The second network raises its events on the main thread.");

    public void CompleteInterstitial() => OnInterstitialClosed?.Invoke();

    public void DestroyBanner() => mediationBanner?.Destroy();

    public void ShowBanner()
    {
        // The second network's banner goes first; the mediation's banner stands in while that one
        // has not loaded or its last load failed.
        if (isNetworkBannerLoaded)
        {
            bannerView?.Show();
        }
        else
        {
            ShowMediationBanner();
        }

        Log.Error("SHOW BANNER");
    }

    public void ShowMediationBanner() => mediationBanner?.Show();

    public void HideBanners()
    {
        mediationBanner?.Hide();
        HideNetworkBanner();
        Log.Error("Hide BANNER");
    }

    public void ShowRewarded(Action<bool> callback)
    {
        if (!IsRewardedAdReady())
        {
            LoadRewardedAd();
            return;
        }

        // The callback must be in place before the ad is shown, because the Rewarded event finds
        // it in this field through CompleteRewardedVideo.
        OnCompleteRewardMethod = callback;
        receivedRewardComplete = false;
        rewarded!.Show();
        Device.Current.Analytics.LogEvent("SHOW_REWARDED");
    }

    public void CompleteRewardedVideo(bool canAction)
    {
        if (OnCompleteRewardMethod is { } pending)
        {
            // Cleared before the call, so one reward is paid out once, and a callback that starts
            // another rewarded ad can store its own without losing it here.
            OnCompleteRewardMethod = null;
            pending(canAction);
        }
    }

    /// <summary>2, 4, 8 ... 64 seconds after the nth failure in a row.</summary>
    public static float BackOffSeconds(int failures) => MathF.Pow(2, Math.Min(LongestBackOffPower, failures));

    private void InitializeMediation()
    {
        Log.Info("Mediation key set: " + SDK_KEY.Length + " characters.");
        Source.Initialise(InitEvents);
    }

    private void InitEvents()
    {
        rewarded = Source.Slot(AdFormat.Rewarded, rewardedAdsAdUnitId);
        LoadRewardedAd();
        rewarded.Loaded += () => retryAttemptRewardedAds = 0;
        rewarded.LoadFailed += _ => BackOff(ref retryAttemptRewardedAds, LoadRewardedAd);
        rewarded.Paid += value => OnMediationRevenuePaidEvent(rewardedAdsAdUnitId, InfoOf(rewarded, value, "REWARDED"));
        rewarded.Closed += LoadRewardedAd;
        rewarded.ShowFailed += _ => LoadRewardedAd();
        rewarded.Rewarded += () =>
        {
            receivedRewardComplete = true;
            CompleteRewardedVideo(true);
            LoadRewardedAd();
        };

        interstitial = Source.Slot(AdFormat.Interstitial, interstitialAdUnitId);
        LoadInterstitial();
        interstitial.Loaded += () =>
        {
            retryAttemptInterstitialAd = 0;
            IsInterReady = true;
        };
        interstitial.LoadFailed += _ => BackOff(ref retryAttemptInterstitialAd, LoadInterstitial);
        // The next ad is requested first, then the handler that ShowMediationInterstitial stored
        // is run, and the banner hidden for the ad comes back last.
        interstitial.Closed += () =>
        {
            LoadInterstitial();
            OnInterstitialClosed?.Invoke();
            ShowBanner();
        };
        interstitial.ShowFailed += _ => LoadInterstitial();
        interstitial.Paid += value => OnMediationRevenuePaidEvent(interstitialAdUnitId, InfoOf(interstitial, value, "INTER"));

        mediationBanner = Source.Slot(AdFormat.Banner, bannerAdUnitId);
        mediationBanner.Background = colorBanner;
        mediationBanner.Paid += value => OnMediationRevenuePaidEvent(bannerAdUnitId, InfoOf(mediationBanner, value, "BANNER"));
        LoadBanner();
        // Needs the slot made above; the banner is kept hidden after its first load request until
        // ShowBanner is called.
        HideBanners();
    }

    private void LoadBanner()
    {
        Log.Info("Load Banner");
        mediationBanner?.Load();
    }

    /// <summary>
    /// The counter is passed by reference so that each format keeps its own run of failures, which
    /// its Loaded event sets back to 0. The first failure makes it 1 and waits 2 seconds, the third
    /// waits 8, and from the sixth on the wait stays at 64.
    /// </summary>
    private void BackOff(ref int failures, Action load)
    {
        failures++;
        Invoke(load, BackOffSeconds(failures));
    }

    private static MediationAdInfo InfoOf(AdSlot slot, AdValue value, string format) =>
        new(value.Amount, "House", slot.UnitId, "", format);
}
