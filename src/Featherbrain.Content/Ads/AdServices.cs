namespace Featherbrain.Content.Ads;

/// <summary>The services that live from the loading scene to the end: ads, consent, remote settings, attribution and reminders.</summary>
public static class AdServices
{
    /// <summary>What ships in place of a remote configuration: a popup every five minutes, no native ads.</summary>
    public const string ShippedRemoteConfig = """{ "Time_Show_Ads": 300, "activeNative": false, "indexShowNative": 3, "indexTypeShow": 0 }""";

    /// <summary>Puts the house's stand-ins for the phone's plugins in the bridge.</summary>
    public static void Prepare(Device device)
    {
        device.Java.Register(new NativeFullScreenAdPlugin(NativeInterstitial.PluginClassName, () => device.Ads, device.Java));
        device.Java.Register(new NativePreferencesPlugin(Kv.Utils.PlayerPrefsNative.PluginClassName));
        NotificationIcons.Register();
        if (device.Ads is HouseAdSource house)
        {
            house.PosterCount = Posters.All.Length;
        }
    }

    /// <summary>A step of the loading scene.</summary>
    public static void Build(SceneObject stage) => Build(stage, AdSettings.House);

    public static void Build(SceneObject stage, AdSettings settings)
    {
        var services = stage.AddChild("Ad services");
        services.SurvivesSceneLoad = true;
        var natives = settings.NativeKeys.Select((key, index) =>
            services.AddChild($"Native ad {index + 1}").Add(new NativeInterstitial { nativeKeys = key })).ToArray();
        services.Add(new ManagerAds
        {
            SDK_KEY = settings.SdkKey,
            bannerAdUnitId = settings.BannerUnit,
            interstitialAdUnitId = settings.InterstitialUnit,
            rewardedAdsAdUnitId = settings.RewardedUnit,
            colorBanner = Palette.Cream,
            nativeInterIngame1 = natives.ElementAtOrDefault(0),
            nativeInterIngame2 = natives.ElementAtOrDefault(1),
            _adUnitId = settings.AppOpenUnit,
            _adMrecUnitId = settings.MediumRectangleUnit,
            _bannerAdUnitId = settings.NetworkBannerUnit,
        });
        AdViews.Build(services);
        ConsentDialog.Build(services);
        services.Add(new RemoteConfigManager());
        services.Add(new AttributionManager { appToken = settings.AttributionAppToken });
        services.Add(new InGameAdAnalyticsBridge());
        services.Add(new IPLocation());

        var reminders = services.AddChild("Notifications");
        var android = reminders.Add(new AndroidNotifications());
        var phone = reminders.Add(new iOSNotifications());
        reminders.Add(new NotificationsManager { androidNotifications = android, iOSNotifications = phone });
    }
}
