/*
 * Drives the ad manager through whole shows over the house ad source and checks what is on screen,
 * whether time runs, and what is loaded again. Nearly every test calls StartAds, sets switches on
 * House or Ads, asks for an ad, and runs frames so that the source can answer before it looks. The
 * order matters: a failure switched on before StartAds hits the first loads, while one switched on
 * afterwards leaves those ads ready and hits what follows.
 */
namespace Featherbrain.Game.Tests.Services;

public sealed class AdManagerTests : AdTest
{
    /// <summary>
    /// The wait is 2 to the power of the failures, held at 64 seconds: 3 failures give 8, 6 give
    /// 64, and 9 give 64 rather than 512.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 8)]
    [InlineData(6, 64)]
    [InlineData(9, 64)]
    public void ReloadsWaitTwiceAsLongAfterEachFailureUpToAMinuteAndAHalf(int failures, float seconds) =>
        Assert.Equal(seconds, ManagerAds.BackOffSeconds(failures));

    [Fact]
    public void NoUnitShowsOnePosterTwiceRunning()
    {
        StartAds();

        // Two formats reloading in step over two posters: taking turns from one count would give each the same one every time.
        House.PosterCount = 2;
        var seen = new Dictionary<AdFormat, List<int>> { [AdFormat.Interstitial] = [], [AdFormat.Rewarded] = [] };
        for (var round = 0; round < 3; round++)
        {
            // Both reload after every show, as they do in play.
            RunFrames(3);
            foreach (var format in seen.Keys)
            {
                seen[format].Add(SlotOf(format).Poster);
            }

            Ads.ShowInterstitial(null);
            RunFrames(2);
            CloseTheAd();
            Ads.ShowRewarded(_ => { });
            RunFrames(2);
            CloseTheAd();
        }

        // Each list is zipped with itself shifted by one, so posters 0, 1, 0 become the pairs (0,
        // 1) and (1, 0), and no pair may hold equal numbers.
        Assert.All(seen.Values, posters => Assert.All(posters.Zip(posters.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second)));
    }

    [Fact]
    public void FailedLoadsAreRetriedOnTheBackOffAndASuccessStartsItOver()
    {
        // Set before StartAds, so the very first load fails within its three frames and the count
        // is already 1.
        House.FailsLoads = true;
        StartAds();
        Assert.Equal(1, Ads.retryAttemptInterstitialAd);

        // The first wait is 2 s: 1.9 s stays short of it and 0.2 s more passes it. The next waits
        // are 4 s and 8 s, which the runs of 4.1 s and 8.1 s just outlast.
        RunFor(1.9f);
        Assert.Equal(1, Ads.retryAttemptInterstitialAd);
        RunFor(0.2f);
        Assert.Equal(2, Ads.retryAttemptInterstitialAd);
        RunFor(4.1f);
        Assert.Equal(3, Ads.retryAttemptRewardedAds);

        House.FailsLoads = false;
        RunFor(8.1f);
        Assert.Equal((0, true), (Ads.retryAttemptInterstitialAd, Ads.IsInterstitialReady()));

        House.FailsLoads = true;
        Ads.ShowInterstitial(null);
        RunFrames(2);
        CloseTheAd();
        // Without the reset by the successful load this failure would be the fourth. The count of
        // 1 shows the back-off starting over, and the pending invoke shows that a retry is on its
        // way.
        Assert.Equal(1, Ads.retryAttemptInterstitialAd);
        Assert.True(Ads.IsInvoking(nameof(ManagerAds.LoadInterstitial)));
    }

    [Fact]
    public void AfterTheMediationsTurnTwoNativeAdsFollowEachOtherAndLetTheGameGoOn()
    {
        StartAds();
        (Ads.activeNative, Ads.indexShowNative, Ads.indexTypeShow) = (true, 1, 0);
        RunFrames(3);

        // With the index at 1 this show still goes to the mediation and takes the index to 0,
        // which makes the next show native.
        Ads.ShowInterstitial(null);
        RunFrames(2);
        Assert.Equal((AdFormat.Interstitial, 0), (House.ShowingFullScreen!.Format, Ads.indexShowNative));
        CloseTheAd();

        Ads.ShowInterstitial(null);
        RunFrames(2);
        var first = House.ShowingFullScreen!;
        Assert.Equal((AdFormat.NativeFullScreen, 0f, true), (first.Format, Time.Scale, Ads.canvasChe!.IsActiveSelf));
        CloseTheAd();
        // Closing the first native ad is enough to bring up the second: nothing asks for another
        // interstitial in between.
        var second = House.ShowingFullScreen!;
        Assert.Equal(AdFormat.NativeFullScreen, second.Format);
        Assert.NotSame(first, second);
        CloseTheAd();

        // Time, canvas and flag come back only here, after the second native ad of the pair has
        // closed.
        Assert.Null(House.ShowingFullScreen);
        Assert.Equal((1f, false, false), (Time.Scale, Ads.canvasChe.IsActiveSelf, Ads.IsAdsShowing));
    }

    [Fact]
    public void InVietnameseEveryInterstitialGoesToTheMediation()
    {
        Device.Current.SystemLanguage = "vi";
        StartAds();
        (Ads.activeNative, Ads.indexShowNative) = (true, 0);
        Ads.ShowInterstitial(null);
        RunFrames(2);

        // The same index of 0 gives a native ad in other languages. Here the mediation's ad comes
        // up instead, and the index still counts down, to -1.
        Assert.Equal((AdFormat.Interstitial, -1), (House.ShowingFullScreen!.Format, Ads.indexShowNative));
    }

    [Fact]
    public void ANativeAdThatFailsToShowUncoversTheGameAndLetsItGoOn()
    {
        StartAds();
        (Ads.activeNative, Ads.indexShowNative) = (true, 0);
        // Set after StartAds, so the ads are loaded and it is the show that fails.
        House.FailsShows = true;

        Ads.ShowInterstitial(null);
        RunFrames(3);

        Assert.Null(House.ShowingFullScreen);
        // A failed show has to end as a closed one does. Otherwise the player would be left with
        // time at 0 under the covering canvas.
        Assert.Equal((1f, false, false), (Time.Scale, Ads.canvasChe!.IsActiveSelf, Ads.IsAdsShowing));
    }

    [Fact]
    public void TheMediumRectangleIsLeftAloneUntilItsViewExistsThenSitsNinetyPixelsFromTheLeft()
    {
        // No frame has run since the manager was placed, so these calls find no view. They must
        // neither throw nor make a slot.
        var ads = Place(new ManagerAds { screenDpi = 320 });
        ads.ShowMRecAds();
        ads.HideMRecAds();
        ads.SetLeftPosition();
        CustomManagerAds.Ins.OpenMRec();
        CustomManagerAds.Ins.CloseMRec();
        Assert.Empty(House.Slots);

        Screen.Size = new Vector2(1080, 1920);
        RunFrames(3);
        ads.SetLeftPosition();

        // At 320 dpi one unit is two pixels, taking 160 dpi as one to one: 90 pixels become 45 and
        // the width of 1080 becomes 540. The height of 1920 becomes 960, and a rectangle 250 high
        // sits in its middle at (960 - 250) / 2 = 355.
        Assert.Equal((45, 355), (ads.xPosition, ads.yPosition));
        Assert.Equal(("540", "50"), (ads.bannerRequestExtras["max_w"], ads.bannerRequestExtras["max_h"]));
    }

    [Fact]
    public void ARewardIsGivenOnlyToAPlayerWhoWatchesForThreeSeconds()
    {
        StartAds();
        var rewards = 0;

        CustomManagerAds.Ins.OpenReward(() => rewards++);
        RunFor(2.8f);
        CloseTheAd();
        Assert.Equal(0, rewards);

        CustomManagerAds.Ins.OpenReward(() => rewards++);
        RunFor(3.1f);
        // The reward comes while the ad is still up, once three seconds have passed, and closing
        // the ad must not pay a second time.
        Assert.Equal(1, rewards);
        CloseTheAd();
        Assert.Equal(1, rewards);
        // The event counts shows rather than rewards, so the show that was closed too early is in
        // it as well.
        Assert.Equal(2, Analytics.Named("SHOW_REWARDED").Count);
    }

    [Fact]
    public void WithoutARewardedAdReadyNothingIsShownAndNobodyIsPaid()
    {
        House.FailsLoads = true;
        StartAds();
        var rewards = 0;

        CustomManagerAds.Ins.OpenReward(() => rewards++);
        // Longer than the three seconds that earn a reward, so a payment on a timer alone would be
        // caught.
        RunFor(4);

        Assert.Equal((0, null), (rewards, House.ShowingFullScreen));
    }

    [Theory]
    [InlineData(ScriptingDefine.Marketing)]
    [InlineData(ScriptingDefine.Editor)]
    public void MarketingAndEditorBuildsShowNoAdsAndPayAtOnce(ScriptingDefine flavour)
    {
        Resources.Add(CustomScriptingDefine.ResourcePath, new CustomScriptingDefine { defines = [flavour] });
        StartAds();
        var rewards = 0;

        CustomManagerAds.Ins.OpenReward(() => rewards++);
        CustomManagerAds.Ins.OpenBanner();
        CustomManagerAds.Ins.OpenInter();
        CustomManagerAds.Ins.OpenMRec();
        Ads.OnAppStateChanged(AppState.Foreground);
        RunFrames(3);

        // Paid once although no ad was shown, so features behind a reward still work in these
        // builds.
        Assert.Equal(1, rewards);
        Assert.DoesNotContain(House.Slots, slot => slot.State == AdSlotState.Showing);
        Assert.Contains(Logged, entry => entry.Message == "Ads are off. Skipping Banner.");
        Assert.Contains(Logged, entry => entry.Message == "Ads are off. Skipping Interstitial.");
    }

    [Fact]
    public void ComingBackShowsAReadyAppOpenAdAndOnlyElevenFailedShowsAreReloaded()
    {
        StartAds();

        Ads.OnAppStateChanged(AppState.Foreground);
        RunFrames(2);
        Assert.Equal(AdFormat.AppOpen, House.ShowingFullScreen!.Format);
        CloseTheAd();

        House.FailsShows = true;
        // Twelve rounds go one past the limit, so the count has to stop at 11 instead of reaching
        // 12.
        for (var show = 0; show < 12; show++)
        {
            Ads.ShowAppOpenAd();
            RunFrames(3);
        }

        Assert.Equal(11, Ads.countLoadOpenAds);
    }

    [Fact]
    public void ASecondManagerLeavesAndTheFirstStays()
    {
        StartAds();
        var first = Ads;

        var second = Place(new ManagerAds());
        RunFrames(2);

        Assert.Same(first, Ads);
        Assert.True(second.IsDestroyed || second.Object.IsDestroyed);
    }

    [Fact]
    public void TheBannerIsTheNetworksOnceItHasLoadedAndAnAppOpenAdTakesItAway()
    {
        StartAds();

        CustomManagerAds.Ins.OpenBanner();
        RunFrames(2);
        Assert.Equal(AdSlotState.Showing, Ads.bannerView!.State);

        Ads.ShowAppOpenAd();
        RunFrames(2);
        // Ready means that the banner is still loaded but no longer on screen. Closing the
        // app-open ad does not bring it back.
        Assert.Equal((AdFormat.AppOpen, AdSlotState.Ready), (House.ShowingFullScreen!.Format, Ads.bannerView.State));
        CloseTheAd();
        Assert.Equal(AdSlotState.Ready, Ads.bannerView.State);
    }

    [Fact]
    public void TheMediationBannerShowsOnItsBackgroundColourAndTheNetworksOnNone()
    {
        StartAds();
        var backdrop = World.Find<Featherbrain.Content.Ads.AdStage>()!.backdrop;

        // Forcing this flag chooses which banner ShowBanner puts up, whatever has really loaded.
        Ads.isNetworkBannerLoaded = false;
        Ads.ShowBanner();
        RunFrames(2);
        Assert.Equal((true, Ads.colorBanner), (backdrop.Object.IsActiveSelf, backdrop.Color));

        Ads.HideBanners();
        Ads.isNetworkBannerLoaded = true;
        Ads.ShowBanner();
        RunFrames(2);
        Assert.Equal(AdSlotState.Showing, Ads.bannerView!.State);
        Assert.False(backdrop.Object.IsActiveSelf);
    }
}
