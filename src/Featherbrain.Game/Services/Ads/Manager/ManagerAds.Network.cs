/*
 * Runs the second network's ads: the app-open ad, the medium rectangle and the bottom banner.
 * OnNetworkInitialised loads all three once the ad source is ready, and the events joined to each
 * slot then log, report revenue and, for the app-open ad, load the next one. OnAppStateChanged
 * shows the app-open ad when the game returns to the foreground. The isNetworkBannerLoaded flag
 * kept here decides which banner ShowBanner picks. Sizes are reckoned in points, where one point
 * is one pixel at 160 dots per inch.
 */
using System.Globalization;

namespace Featherbrain.Game.Services;

public sealed partial class ManagerAds
{
    /// <summary>Points of the network's medium-rectangle size.</summary>
    public static readonly Vector2 MediumRectangleSize = new(300, 250);

    private const int MostOpenAdReloads = 10;
    private const float BaseDpi = 160;
    private const int LeftEdgePixels = 90;

    public string _adUnitId = "house-app-open";
    public AdSlot? appOpenAd;
    public int countLoadOpenAds;
    public string _adMrecUnitId = "house-medium-rectangle";
    /// <summary>
    /// The medium rectangle; the bottom banner is bannerView, without the underscore.
    /// </summary>
    public AdSlot? _bannerView;
    public int xPosition;
    public int yPosition;
    public string _bannerAdUnitId = "house-network-banner";
    public AdSlot? bannerView;
    /// <summary>
    /// Follows the latest load result of the bottom banner, and is read by ShowBanner to choose
    /// between this network and the mediation.
    /// </summary>
    public bool isNetworkBannerLoaded;

    /// <summary>The screen's dots per inch; a desktop counts as the network's base density.</summary>
    public float screenDpi = BaseDpi;

    /// <summary>Extras of the last bottom-banner request.</summary>
    public IReadOnlyDictionary<string, string> bannerRequestExtras = new Dictionary<string, string>();

    /// <summary>The width the screen offers a banner, in points.</summary>
    public float SafeWidthPoints => World.Current.Get<RenderScene>().ScreenSize.X / (screenDpi / BaseDpi);

    public void ShowAppOpenAd()
    {
        if (appOpenAd is { IsReady: true })
        {
            Log.Info("Showing app open ad.");
            appOpenAd.Show();
            // The banners make way for the full-screen ad; the slot's Closed event may bring one
            // back.
            HideBanners();
        }
        else
        {
            Log.Error("App open ad is not ready yet.");
            LoadAppOpenAd();
        }
    }

    public bool IsAdAvailable() => appOpenAd is { IsReady: true };

    public void ReLoadOpenAds()
    {
        // The counter is shared with the ShowFailed handler of the app-open ad, so reloads from
        // either place use up the same allowance.
        if (countLoadOpenAds <= MostOpenAdReloads)
        {
            countLoadOpenAds++;
            LoadAppOpenAd();
        }
    }

    /// <summary>Ninety pixels from the left edge, centred up and down; the position is kept in points.</summary>
    public void SetLeftPosition()
    {
        if (_bannerView is null)
        {
            return;
        }

        // At 320 dots per inch and a screen 1920 pixels high, a point is 2 pixels and the view is
        // 500 pixels high. Its top is then at 960 - 250 = 710 pixels, which gives y = 355 and x =
        // 90 / 2 = 45 points. The casts drop any fraction of a point.
        float pixelsPerPoint = screenDpi / BaseDpi;
        float heightPixels = screenDpi * MediumRectangleSize.Y / BaseDpi;
        float topPixels = ((int)World.Current.Get<RenderScene>().ScreenSize.Y / 2) - (0.5f * heightPixels);
        yPosition = (int)(topPixels / pixelsPerPoint);
        xPosition = (int)(LeftEdgePixels / pixelsPerPoint);
        _bannerView.Position = new Vector2(xPosition, yPosition);
    }

    /// <summary>Before the view exists there is nothing to show.</summary>
    public void ShowMRecAds()
    {
        _bannerView?.Show();
        Log.Error("SHowMrecads");
    }

    /// <summary>Before the view exists there is nothing to hide.</summary>
    public void HideMRecAds() => _bannerView?.Hide();

    public void HideNetworkBanner()
    {
        Log.Info("Hiding the network banner.");
        bannerView?.Hide();
    }

    public void ShowNetworkBanner() => bannerView?.Show();

    /// <summary>
    /// The inverse of ConvertPixelsToDP: at 320 dots per inch 10 points become 20 pixels, and 20
    /// pixels become 10 points again.
    /// </summary>
    public float dpToPx(float dp) => screenDpi * dp / BaseDpi;

    public float ConvertPixelsToDP(float pixels) => pixels / (screenDpi / BaseDpi);

    public void OnAppStateChanged(AppState state)
    {
        Log.Info("App State changed to : " + state);
        // Readiness is tested here as well, so coming back without a loaded ad does not start a
        // load through ShowAppOpenAd.
        if (state == AppState.Foreground && appOpenAd is { IsReady: true } && !CustomManagerAds.IsAdFreeBuild)
        {
            ShowAppOpenAd();
        }
    }

    private void OnNetworkInitialised()
    {
        LoadAppOpenAd();
        LoadAdMrec();
        LoadNetworkBanner();
        // Must follow LoadNetworkBanner, which creates the view; before that the field is null and
        // hiding would do nothing.
        HideNetworkBanner();
    }

    private void LoadAppOpenAd()
    {
        // The old ad is given up before the new one is requested. The field stays null until the
        // load succeeds, so IsAdAvailable answers false in the meantime.
        if (appOpenAd is not null)
        {
            appOpenAd.Destroy();
            appOpenAd = null;
        }

        Log.Info("Loading the app open ad.");
        var slot = Source.Slot(AdFormat.AppOpen, _adUnitId);
        // Declared before they are assigned so that each handler can name both and remove them.
        // Whichever result comes first takes the pair off; otherwise old handlers would pile up on
        // the slot and run again at later loads.
        Action? onLoaded = null;
        Action<string>? onFailed = null;
        onLoaded = () =>
        {
            slot.Loaded -= onLoaded;
            slot.LoadFailed -= onFailed;
            Log.Info("App open ad loaded with response : " + slot.UnitId);
            appOpenAd = slot;
            RegisterAppOpenEvents(slot);
        };
        onFailed = error =>
        {
            slot.Loaded -= onLoaded;
            slot.LoadFailed -= onFailed;
            Log.Error("app open ad failed to load an ad with error : " + error);
        };
        // Joined before Load, so that a result arriving during the call is not missed.
        slot.Loaded += onLoaded;
        slot.LoadFailed += onFailed;
        slot.Load();
    }

    private bool hasAppOpenEvents;

    // The slot is the same object for every load of the unit, so its events are joined once.
    private void RegisterAppOpenEvents(AdSlot slot)
    {
        if (hasAppOpenEvents)
        {
            return;
        }

        hasAppOpenEvents = true;
        slot.Paid += SendNetworkRevenue;
        slot.Shown += () =>
        {
            Log.Info("App open ad recorded an impression.");
            Log.Info("App open ad full screen content opened.");
        };
        slot.Clicked += () => Log.Info("App open ad was clicked.");
        slot.Closed += () =>
        {
            Log.Info("App open ad full screen content closed.");
            LoadAppOpenAd();
            // The banner returns only if no interstitial or native ad is marked as showing and the
            // first tutorial's end has been recorded.
            if (!IsAdsShowing && UserData.Preferences.Has(EndFirstTutorialKey))
            {
                ShowBanner();
            }
        };
        slot.ShowFailed += error =>
        {
            Log.Error("App open ad failed to open full screen content with error : " + error);
            if (countLoadOpenAds <= MostOpenAdReloads)
            {
                countLoadOpenAds++;
                LoadAppOpenAd();
            }
        };
    }

    private void LoadAdMrec()
    {
        // The view is made and its events joined on the first call only; later calls just load it
        // again, so each event is handled once.
        if (_bannerView is null)
        {
            Log.Info("Creating banner view");
            _bannerView = Source.Slot(AdFormat.MediumRectangle, _adMrecUnitId);
            var view = _bannerView;
            view.Loaded += () =>
            {
                Log.Info("Banner view loaded an ad with response : " + view.UnitId);
                Log.Info($"Banner Position: x={xPosition}, y={yPosition}");
            };
            view.LoadFailed += error => Log.Error("Banner view failed to load an ad with error : " + error);
            view.Paid += SendNetworkRevenue;
            view.Shown += () => Log.Info("Banner view recorded an impression.");
            view.Clicked += () => Log.Info("Banner view was clicked.");
        }

        Log.Info("Loading banner ad.");
        _bannerView.Load();
    }

    private void LoadNetworkBanner()
    {
        // Whole points, with the fraction dropped, sent below as max_w. A screen 1080 pixels wide
        // at 480 dots per inch gives 1080 / 3 = 360.
        int width = (int)SafeWidthPoints;
        bannerView = Source.Slot(AdFormat.Banner, _bannerAdUnitId);
        var view = bannerView;
        view.Loaded += () =>
        {
            isNetworkBannerLoaded = true;
            Log.Info("Banner view loaded an ad with response : " + view.UnitId);
        };
        view.LoadFailed += error =>
        {
            isNetworkBannerLoaded = false;
            Log.Error("Banner view failed to load an ad with error : " + error);
        };
        view.Paid += value =>
        {
            Log.Info($"Banner view paid {value.Micros} {value.CurrencyCode}.");
            SendNetworkRevenue(value);
        };
        view.Shown += () => Log.Info("Banner view recorded an impression.");
        view.Clicked += () => Log.Info("Banner view was clicked.");
        bannerRequestExtras = new Dictionary<string, string>
        {
            ["min_w"] = "300",
            ["min_h"] = "50",
            ["max_w"] = width.ToString(CultureInfo.InvariantCulture),
            ["max_h"] = "50",
        };
        view.Load();
    }
}
