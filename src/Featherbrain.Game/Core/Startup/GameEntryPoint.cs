namespace Featherbrain.Game.Core;

/// <summary>The first component of the game scene to wake.</summary>
public sealed class GameEntryPoint : Component
{
    /// <summary>A preference whose mere presence says that the first tutorial is over.</summary>
    public const string EndFirstTutorialKey = "EndFirstTutorial";

    [Inject]
    private ISubscriber subscriber = null!;

    /// <summary>Set in the scene; the popup's countdown starts when the first tutorial ends.</summary>
    public AdDisplayScheduler? adDisplayScheduler;

    private EventBusMessageHandler? eventBusMessageHandler;

    public override int ExecutionOrder => -9999;

    /// <summary>Opens the ad popup out of turn; the game itself leaves that to its schedule.</summary>
    public void ShowAdsUI() => UIManager.Ins.OpenUI<UIShowAds>();

    public void ShowRateUI() => UIManager.Ins.OpenUI<UIRate>();

    protected override void OnWake()
    {
        InitializeEventBusHandler();
        SubscribeShowAdsEvent();
    }

    protected override void OnDestroy() => subscriber.Unsubscribe<EndFirstTutorial>(OnEndFirstTutorialHandler);

    private void InitializeEventBusHandler()
    {
        eventBusMessageHandler = new EventBusMessageHandler();
        eventBusMessageHandler.Initialize();
    }

    private void SubscribeShowAdsEvent() => subscriber.Subscribe<EndFirstTutorial>(OnEndFirstTutorialHandler);

    private void OnEndFirstTutorialHandler(EndFirstTutorial message)
    {
        subscriber.Unsubscribe<EndFirstTutorial>(OnEndFirstTutorialHandler);
        UserData.Preferences.Set(EndFirstTutorialKey, string.Empty);
        CustomManagerAds.Ins.OpenBanner();
        adDisplayScheduler?.ShowPopupInterval();
    }
}
