/*
 * Follows the loading bar to the game scene: the scene is built early, the app-open ad comes just
 * before the end, and only a full bar makes the switch.
 */
namespace Featherbrain.Game.Tests.Services;

public sealed class LoadingTests : AdTest
{
    [Theory]
    [InlineData(0.426f, "Loading... 43%")]
    [InlineData(1, "Loading... 100%")]
    public void TheLabelShowsTheNearestWholePercent(float fill, string label) => Assert.Equal(label, LoadingScreen.LabelFor(fill));

    [Fact]
    public void TheAppOpenAdIsAskedForJustBeforeTheBarIsFullAndTheGameThenReplacesTheLoadingScene()
    {
        StartAds();
        var built = false;
        SceneLoader.Register(new Scene(LoadingScreen.GameSceneName, [_ => built = true]));
        var stage = new SceneObject("Loading", active: false);
        LoadingView.Build(stage);
        stage.SetActive(true);
        var screen = stage.GetInChildren<LoadingScreen>()!;
        screen.loadingTime = 7;

        // The waits add up to 6.8, 6.9 and 7.1 s of the seven: scene built but not active, then
        // the ad, then the switch.
        RunFor(6.8f);
        Assert.Equal((true, null, null), (built, House.ShowingFullScreen, SceneLoader.ActiveSceneName));

        RunFor(0.1f);
        Assert.Equal(AdFormat.AppOpen, House.ShowingFullScreen?.Format);
        Assert.Null(SceneLoader.ActiveSceneName);

        RunFor(0.2f);
        Assert.Equal(LoadingScreen.GameSceneName, SceneLoader.ActiveSceneName);
        // The ad services survive because StartAds marks their stage to outlast a scene load.
        Assert.True(ManagerAds.HasInstance);
    }
}
