namespace Featherbrain.Content.Ads;

/// <summary>
/// Draws the house's ads as the ad source shows them: full-screen posters with their close button, the banner in the gap
/// between the HUD's controls, and the medium rectangle where the ad manager placed it.
/// </summary>
public sealed class AdStage : Component
{
    public required SceneObject fullScreen;
    public required PosterView sheet;
    public required Label rewardLine;
    public required SceneObject banner;
    public required PosterView strip;

    /// <summary>The banner's background colour, round its ad.</summary>
    public required Picture backdrop;
    public required SceneObject box;
    public required PosterView boxPoster;

    private AdSlot? shownFullScreen;
    private AdSlot? shownBanner;
    private AdSlot? shownBox;

    private static HouseAdSource? Source => Device.Current.Ads as HouseAdSource;

    /// <summary>The player leaves the full-screen ad.</summary>
    public void CloseFullScreen() => shownFullScreen?.Close();

    public void ClickFullScreen() => shownFullScreen?.Click();

    /// <summary>A banner's cross takes it away until the game asks for it again.</summary>
    public void HideBanner() => shownBanner?.Hide();

    public void ClickBanner() => shownBanner?.Click();

    public void ClickBox() => shownBox?.Click();

    protected override void OnLateUpdate()
    {
        if (ManagerAds.HasInstance)
        {
            // A point of the ad networks is then one unit of the canvas, whatever the window.
            ManagerAds.ins.screenDpi = 160 * Canvas.PixelsPerUnit;
        }

        var slots = Source?.Slots ?? [];
        shownFullScreen = Follow(fullScreen, sheet, shownFullScreen, Source?.ShowingFullScreen);
        shownBanner = Follow(banner, strip, shownBanner, slots.FirstOrDefault(IsShowing(AdFormat.Banner)));
        backdrop.Object.SetActive(shownBanner?.Background is not null);
        backdrop.Color = shownBanner?.Background ?? Color.White;
        shownBox = Follow(box, boxPoster, shownBox, slots.FirstOrDefault(IsShowing(AdFormat.MediumRectangle)));
        PlaceBanner();
        PlaceBox();
        rewardLine.Transform.Parent!.Object.SetActive(shownFullScreen is { Format: AdFormat.Rewarded });
        if (shownFullScreen is { Format: AdFormat.Rewarded } rewarded)
        {
            rewardLine.Text = rewarded.HasEarnedReward
                ? Localizer.Translate("ad_reward_earned")
                : string.Format(Localizer.Translate("ad_reward_in"), (int)MathF.Ceiling(Source!.RewardSeconds - rewarded.ShownFor));
        }
    }

    private static Func<AdSlot, bool> IsShowing(AdFormat format) => slot => slot.Format == format && slot.State == AdSlotState.Showing;

    private static AdSlot? Follow(SceneObject view, PosterView poster, AdSlot? shown, AdSlot? showing)
    {
        if (showing != shown || (showing is not null && poster.Shown != Posters.Of(showing)))
        {
            if (showing is not null)
            {
                poster.Show(Posters.Of(showing));
            }

            view.SetActive(showing is not null);
        }

        return showing;
    }

    private void PlaceBanner()
    {
        if (shownBanner is null)
        {
            return;
        }

        var rect = banner.Require<UiRect>();
        float canvasWidth = Screen.Size.X / Canvas.PixelsPerUnit;
        var (left, right) = Hud.BannerGap(canvasWidth);
        float width = MathF.Min(AdViews.BannerSize.X, right - left);
        rect.OwnSize = new Vector2(width, width * AdViews.BannerSize.Y / AdViews.BannerSize.X);
        rect.AnchoredPosition = new Vector2(((left + right) / 2) - (canvasWidth / 2), AdViews.BannerFloor + (rect.OwnSize.Y / 2));
    }

    private void PlaceBox()
    {
        if (shownBox?.Position is not { } corner)
        {
            return;
        }

        var size = ManagerAds.MediumRectangleSize;
        box.Require<UiRect>().AnchoredPosition = new Vector2(corner.X + (size.X / 2), -corner.Y - (size.Y / 2));
    }
}
