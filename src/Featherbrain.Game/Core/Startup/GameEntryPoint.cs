namespace Featherbrain.Game.Core;

/// <summary>The first component of the game scene to wake.</summary>
public sealed class GameEntryPoint : Component
{
    /// <summary>A preference whose mere presence says that the first tutorial is over.</summary>
    public const string EndFirstTutorialKey = "EndFirstTutorial";

    [Inject]
    private ISubscriber subscriber = null!;

    private EventBusMessageHandler? eventBusMessageHandler;

    public override int ExecutionOrder => -9999;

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

        // The banner and the timed ad popups are to start here, once there are ad services that can show them.
    }

    private void ShowAdsUI() => UIManager.Ins.OpenUI<UIShowAds>();

    private void ShowRateUI() => UIManager.Ins.OpenUI<UIRate>();
}
