namespace Featherbrain.Content.Ads;

/// <summary>The canvases that the house's ads are drawn on, over everything else.</summary>
public static class AdViews
{
    /// <summary>Canvas units of the banner at its largest; it shrinks to fit the gap between the HUD's controls.</summary>
    public static readonly Vector2 BannerSize = new(600, 96);

    public const float BannerFloor = 10;

    /// <summary>How far a banner's background colour shows round its ad.</summary>
    public const float BannerMargin = 8;

    /// <summary>Takes the banner away, as its cross does.</summary>
    public const Key BannerCloseKey = Key.X;

    private const int BannerOrder = 900;
    private const int BoxOrder = 950;
    private const int CoverOrder = 980;
    private const int FullScreenOrder = 1000;

    public static AdStage Build(SceneObject services)
    {
        var cover = services.AddChild("Cover").MakeScreen(CoverOrder).With(new Picture { Color = Palette.Ink, BlocksPointer = true });
        services.Require<ManagerAds>().canvasChe = cover.Hidden();

        AdStage? stage = null;
        var fullScreen = services.AddChild("Full screen");
        var dim = fullScreen.MakeScreen(FullScreenOrder).With(new Popup()).With(new Picture { Color = Palette.Ink.WithAlpha(0.8f), BlocksPointer = true });
        var sheet = dim.AddSheet(880, 790);
        var sheetRect = sheet.Object.Require<UiRect>();
        sheetRect.AnchoredPosition = new Vector2(0, 10);
        sheetRect.Transform.LocalEuler = new Vector3(0, 0, 1.2f);
        sheetRect.MakeButton().Clicked += () => stage?.ClickFullScreen();
        sheetRect.AddCloseButton().Clicked += () => stage?.CloseFullScreen();
        var pill = dim.AddRect("Reward", Anchor.Bottom, 0, 26, 560, 72).WithPlate(Palette.Yellow, 36);
        var rewardLine = pill.AddRect("Text", Anchor.Fill, 0, 4, -40, -14).AddText(null, 40);

        var banner = services.AddChild("Banner").MakeScreen(BannerOrder).AddRect("Strip", Anchor.Bottom, 0, 0, BannerSize.X, BannerSize.Y);
        var backdrop = banner.AddRect("Backdrop", Anchor.Fill, 0, 0, BannerMargin * 2, BannerMargin * 2).WithPatch(Color.White, 30);
        var strip = banner.AddStrip(BannerSize.Y);
        banner.MakeButton().Clicked += () => stage?.ClickBanner();
        // Escape is the settings' key while the bird plays, and the banner is no popup, so it has a key of its own.
        var close = banner.AddSquare("Close", Anchor.TopRight, -4, 4, 40);
        close.MakeRoundButton(Palette.Ink, MenuIcons.Close, BannerCloseKey).Clicked += () => stage?.HideBanner();
        close.AddKeyCap(BannerCloseKey.ToString(), Anchor.Bottom, 0, -22, 26);

        var size = ManagerAds.MediumRectangleSize;
        var box = services.AddChild("Box").MakeScreen(BoxOrder).AddRect("Rectangle", Anchor.TopLeft, 0, 0, size.X, size.Y);
        var boxPoster = box.AddBox(size.X, size.Y);
        box.MakeButton().Clicked += () => stage?.ClickBox();

        stage = services.Add(new AdStage
        {
            fullScreen = fullScreen,
            sheet = sheet,
            rewardLine = rewardLine,
            banner = banner.Hidden(),
            strip = strip,
            backdrop = backdrop.Object.Require<Picture>(),
            box = box.Hidden(),
            boxPoster = boxPoster,
        });
        fullScreen.SetActive(false);
        return stage;
    }
}
