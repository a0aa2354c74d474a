/*
 * Lays out one screen from the back forward: flat colour bands, then the title and the parrot,
 * then the bar and its caption. The bands overlap, so the order in which they are added decides
 * what shows. The sways keep the title and parrot moving, while the fill and the caption are
 * handed to a LoadingScreen at the end, together with the time the bar is to take.
 */
namespace Featherbrain.Content.Loading;

/// <summary>The loading screen: sky, the parrot bobbing under the title, and a bar with its percentage.</summary>
public static class LoadingView
{
    private const float BarWidth = 900;
    private const float BarHeight = 56;
    private const string DancePose = "Dance";
    private const float DanceMoment = 0.1f;

    public static void Build(SceneObject stage)
    {
        var root = stage.AddChild("Loading screen");
        var screen = root.MakeScreen().With(new Picture { Color = Palette.Sky });
        screen.AddRect("Horizon", Anchor.Span(0, 0, 1, 0.42f)).Add(new Picture { Color = Palette.Horizon });
        screen.AddRect("Lawn", Anchor.Span(0, 0, 1, 0.22f)).Add(new Picture { Color = Palette.Grass });
        screen.AddRect("Hedge", Anchor.Span(0, 0.2f, 1, 0.24f)).Add(new Picture { Color = Palette.LightLeaf });

        var title = screen.AddRect("Title", Anchor.Top, 0, -150, 1200, 180);
        title.Transform.LocalEuler = new Vector3(0, 0, 2);
        title.AddCaption("loading_title", 150).Wraps = false;
        title.Add(new Sway { Rock = 1.5f, Period = 3.2f });

        // Caught mid-dance, wings out and crest up; the sway does the bobbing.
        var parrot = new ModelPicture(stand => stand.AddParrot().Pose(DancePose, DanceMoment), size: 512) { Yaw = 25 };
        screen.AddSunburst(600, 0, -10);
        screen.AddIcon(parrot, 500, 0, -10).Rect.Add(new Sway { Offset = new Vector2(0, 14), Rock = 3, Period = 1.4f });

        var bar = screen.AddRect("Bar", Anchor.Bottom, 0, 190, BarWidth, BarHeight).WithPlate(Palette.Cream, BarHeight / 2);
        // The margin is 8 on each side, which leaves a fill 884 wide and 40 high. Its border of 20
        // is half that height, so its ends follow the plate's: a radius of 28 less the margin of
        // 8.
        var fill = bar.AddRect("Fill", Anchor.Fill, 0, 0, -16, -16).Add(new Picture
        {
            Texture = Plates.Flat,
            Color = Palette.ParrotRed,
            Border = (BarHeight - 16) / 2,
            BorderShare = 0.495f,
            FillKind = FillKind.LeftToRight,
        });
        var label = screen.AddRect("Percent", Anchor.Bottom, 0, 110, 700, 70).AddCaption(null, 50);
        root.Add(new LoadingScreen { fillImage = fill, loadingText = label, loadingTime = LoadingScene.LoadingTime });
    }
}
