/*
 * Builds the screenshots of loading and of ads by crossing two tables, window shapes and ways to
 * show an ad, so a new row in either adds a whole set of shots. Loading shots turn StartsGame off
 * and run the loading scene by themselves in Load. Ad shots go through WithAds, which readies the
 * services and the tutorial before it calls the ad's own action. The developer's panels need a
 * world of another flavour, which Flavoured makes for itself.
 */
using Featherbrain.Content.Ads;
using Featherbrain.Content.Loading;
using Featherbrain.Engine.Devices;
using Featherbrain.Engine.Localization;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Services;
using Featherbrain.Game.UI;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>The loading screen, the consent form, every kind of house ad and the developer's panels, in each shape of window.</summary>
internal sealed class AdExhibits : IExhibitSource
{
    /// <summary>
    /// Each shape brings its own language, so long and accented words are tried against different
    /// sizes. Four shapes and six ads give 24 shots, such as ad-popup-small at 960 by 540.
    /// </summary>
    private static readonly (string Name, Vector2 Size, string Language)[] Windows =
    [
        ("small", new(960, 540), "Tiếng Việt"),
        ("usual", new(1280, 720), "English"),
        ("square", new(1024, 768), "Español"),
        ("wide", new(1680, 720), "English"),
    ];

    /// <summary>
    /// The banner's action is empty, so its shot shows what WithAds has put on screen without any
    /// further call.
    /// </summary>
    private static readonly (string Name, Action Arrange)[] Ads =
    [
        ("banner", () => { }),
        ("popup", () => UIManager.Ins.OpenUI<UIShowAds>()),
        ("interstitial", () => ManagerAds.ins.ShowMediationInterstitial(null)),
        ("rewarded", () => CustomManagerAds.Ins.OpenReward(() => { })),
        ("app-open", () => ManagerAds.ins.ShowAppOpenAd()),
        ("native", ShowNative),
    ];

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. Windows.Select(window => new Screenshot($"loading-{window.Name}", _ => Load(DevicePlatform.Desktop, window.Language))
        {
            StartsGame = false,
            Size = window.Size,
        }),
        new Screenshot("loading-consent", _ => Load(DevicePlatform.Android, "English")) { StartsGame = false },
        .. Ads.SelectMany(ad => Windows.Select(window => new Screenshot($"ad-{ad.Name}-{window.Name}", _ => WithAds(ad.Arrange, window.Language))
        {
            Size = window.Size,
        })),
        new Flavoured("developer-panels", ScriptingDefine.Marketing, OpenPanels),
    ];

    private static void Load(DevicePlatform platform, string language)
    {
        Localizer.CurrentLanguage = language;
        Device.Current.Platform = platform;
        SceneLoader.Register(LoadingScene.Create());
        // The game scene is registered under its real name with a step that does nothing, so
        // loading it builds no game.
        SceneLoader.Register(new Scene(LoadingScreen.GameSceneName, [_ => { }]));
        SceneLoader.LoadNow(LoadingScene.Name);
        // Just before the bar is full, with the app-open ad asked for over it.
        Easel.RunFor(LoadingScene.LoadingTime - 0.1f);
    }

    /// <summary>The game past its tutorial, with the services that the loading scene would have left behind.</summary>
    private static void WithAds(Action show, string language)
    {
        Localizer.CurrentLanguage = language;
        // The object stays inactive while Build fills it, so the services are all in place before
        // it is switched on.
        var stage = new SceneObject("Loading", active: false);
        AdServices.Build(stage);
        stage.SetActive(true);
        Easel.RunFor(0.2f);
        ScreenExhibits.FinishTutorial();
        Easel.RunFor(0.3f);
        show();
        Easel.RunFor(1.2f);
    }

    private static void ShowNative()
    {
        var ads = ManagerAds.ins;
        ads.activeNative = true;
        ads.Show2Native(ads.nativeInterIngame1, ads.nativeInterIngame2, null);
    }

    private static void OpenPanels()
    {
        ScreenExhibits.FinishTutorial();
        Easel.RunFor(0.3f);
        var world = World.Current;
        world.Find<CheatView>()!.OnOpenHandler();
        world.Find<MarketingFeatures>()!.ToggleFeaturesList();
        Easel.RunFor(0.5f);
    }

    /// <summary>A screenshot of a game of another flavour.</summary>
    private sealed class Flavoured(string name, ScriptingDefine flavour, Action arrange) : Exhibit(name)
    {
        public override void Show(Easel easel)
        {
            // The world comes first because OpenPanels looks up its views through World.Current.
            var world = easel.GameWorld(flavour);
            Screen.Size = new Vector2(1280, 720);
            arrange();
            Easel.RunFor(0.01f);
            easel.Save(Name, easel.Studio.Screenshot(world));
        }
    }
}
