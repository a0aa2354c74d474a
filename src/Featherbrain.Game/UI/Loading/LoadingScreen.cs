namespace Featherbrain.Game.UI;

/// <summary>Builds the game scene behind a filling bar, and just before it is shown swaps the medium rectangle for the app-open ad.</summary>
public sealed class LoadingScreen : Component
{
    public const string GameSceneName = "Game";

    /// <summary>How much sooner than the bar's end the app-open ad is asked for.</summary>
    private const float AppOpenLead = 0.15f;

    public required Picture fillImage;
    public required Label loadingText;
    public float loadingTime = 7;
    public SceneLoad? asyncOperation;

    public static string LabelFor(float fill) => $"Loading... {fill * 100:0}%";

    protected override void OnStart()
    {
        asyncOperation = SceneLoader.LoadInBackground(GameSceneName);
        asyncOperation.AllowActivation = false;
        fillImage.Fill = 0;
        loadingText.Text = LabelFor(0);
        fillImage.FillTo(1, loadingTime)
            .WithEase(Ease.OutCubic)
            .OnUpdate(() => loadingText.Text = LabelFor(fillImage.Fill))
            .OnComplete(() => asyncOperation.AllowActivation = true);
        StartRoutine(SwapAdsBeforeTheEnd());
    }

    private IEnumerator<Wait> SwapAdsBeforeTheEnd()
    {
        yield return Wait.Seconds(loadingTime - AppOpenLead);
        if (ManagerAds.HasInstance && !CustomManagerAds.IsAdFreeBuild)
        {
            ManagerAds.ins.HideMRecAds();
            ManagerAds.ins.ShowAppOpenAd();
        }
    }
}
