/*
 * Follows consent from the stored string to the ad manager: whether the form is shown, what an
 * answer or a failure leaves in hasUserConsent, and that the game waits meanwhile. StartAds runs
 * the whole request, so the platform, the stored string and the failures must be in place before
 * it. While the form is up the time scale is 0, and an answer sets it back to 1.
 */
namespace Featherbrain.Game.Tests.Services;

public sealed class ConsentTests : AdTest
{
    /// <summary>
    /// On Android "2~12" is enough without 2878, because something follows the tilde, while a bare
    /// "2~" is not. With nothing stored the iPhone asks and the desktop does not.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "1~2878.45", false)]
    [InlineData(DevicePlatform.Android, "2~12", false)]
    [InlineData(DevicePlatform.IPhone, "1~2878", false)]
    [InlineData(DevicePlatform.Android, "2~", true)]
    [InlineData(DevicePlatform.IPhone, null, true)]
    [InlineData(DevicePlatform.Desktop, null, false)]
    public void OnlyAStringThatNamesThePartnerOrHoldsAChoiceSparesTheForm(DevicePlatform platform, string? stored, bool asks)
    {
        StartAds(platform, stored);

        Assert.Equal((asks, asks ? 0f : 1f), (Consent.IsFormShowing, Time.Scale));
        // Null means not answered yet, which differs from a refusal, stored as false.
        Assert.Equal(asks ? null : true, Ads.hasUserConsent);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheAnswerGoesToTheMediationAndTheGameGoesOn(bool agrees, bool consent)
    {
        StartAds(DevicePlatform.Android);

        Consent.Answer(agrees);
        RunFrames(3);

        Assert.Equal((consent, 1f), (Ads.hasUserConsent, Time.Scale));
        // Ads load after a refusal too: the answer changes what the mediation is told, not whether
        // there are ads.
        Assert.True(Ads.IsRewardedAdReady() && Ads.IsInterstitialReady());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WhenTheConsentMachineryFailsConsentIsAssumedAndAdsLoad(bool failsUpdate, bool failsForm)
    {
        (Consent.FailsUpdate, Consent.FailsForm) = (failsUpdate, failsForm);

        StartAds(DevicePlatform.Android);

        Assert.Equal((true, 1f, false), (Ads.hasUserConsent, Time.Scale, Consent.IsFormShowing));
        Assert.True(Ads.IsRewardedAdReady() && Ads.IsInterstitialReady());
    }

    [Fact]
    public void TheLoadingSceneHasTheSoundsOfItsButtons()
    {
        Device.Current.Platform = DevicePlatform.Android;
        // An empty scene under the game's name gives the loading screen something to load.
        SceneLoader.Register(new Scene(LoadingScreen.GameSceneName, [_ => { }]));
        SceneLoader.Register(LoadingScene.Create());
        SceneLoader.LoadNow(LoadingScene.Name);
        RunFrames(3);
        Assert.True(Consent.IsFormShowing);

        World.Get<InputFeed>().Tap(Key.Escape);
        RunFrames(3);

        // Escape counts as a refusal: the form closes and consent is false rather than null.
        Assert.Equal((false, false), (Consent.IsFormShowing, Ads.hasUserConsent));
        Assert.Empty(TakeLogged(LogLevel.Warning));
    }

    [Fact]
    public void TheLoadingBarStandsStillWhileTheFormIsUp()
    {
        StartAds(DevicePlatform.Android);
        var stage = new SceneObject("Loading", active: false);
        SceneLoader.Register(new Scene(LoadingScreen.GameSceneName, [_ => { }]));
        LoadingView.Build(stage);
        stage.SetActive(true);
        var screen = stage.GetInChildren<LoadingScreen>()!;

        RunFor(5);
        Assert.Equal("Loading... 0%", screen.loadingText.Text);

        Consent.Answer(agrees: true);
        // The full loading time is needed from the answer on, since the five seconds before it
        // counted for nothing.
        RunFor(LoadingScene.LoadingTime + 0.2f);
        Assert.Equal(("Loading... 100%", LoadingScreen.GameSceneName), (screen.loadingText.Text, SceneLoader.ActiveSceneName));
    }
}
