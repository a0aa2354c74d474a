namespace Featherbrain.Game.Tests.Services;

/// <summary>A test of the ad services of the loading scene, over the house's own ad source.</summary>
public abstract class AdTest : GameTest
{
    protected AdTest() => Device.Current.Analytics = Analytics;

    protected RecordedAnalytics Analytics { get; } = new();

    protected static HouseAdSource House => (HouseAdSource)Device.Current.Ads;

    protected static LocalConsent Consent => (LocalConsent)Device.Current.Consent;

    protected static ManagerAds Ads => ManagerAds.ins;

    /// <summary>Builds the services and lets the sources answer.</summary>
    protected static void StartAds(DevicePlatform platform = DevicePlatform.Desktop, string? storedConsent = null)
    {
        Device.Current.Platform = platform;
        if (storedConsent is not null)
        {
            UserData.Preferences.Set(LocalConsent.AdditionalConsentKey, storedConsent);
        }

        // As the loading scene's services do, they outlast the scene they came in.
        var stage = new SceneObject("Stage", active: false) { SurvivesSceneLoad = true };
        AdServices.Build(stage);
        stage.SetActive(true);
        RunFrames(3);
    }

    protected static AdSlot SlotOf(AdFormat format) => House.Slots.First(slot => slot.Format == format);

    protected static void CloseTheAd()
    {
        House.ShowingFullScreen!.Close();
        RunFrames(3);
    }
}
