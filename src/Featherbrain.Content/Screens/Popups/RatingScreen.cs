/*
 * Lays out the panel, then creates UIRate with an array of empty places and fills them in a loop.
 * The component has to come first, because each star's click handler calls it with that star's
 * index.
 */
namespace Featherbrain.Content.Screens;

/// <summary>The rating popup: Duchess, five stars and two buttons.</summary>
public static class RatingScreen
{
    public static readonly Template<UIRate> Template = new("Rating", Build);

    private const int StarCount = 5;
    private const float StarSize = 140;

    private static UIRate Build(SceneObject root)
    {
        var panel = root.MakePopup("rate_title", 980, 740);
        root.Add(new Entrance(panel));
        panel.AddIcon(MenuIcons.Duchess, 230, 0, -180, Anchor.Top).Rect.Add(new Sway { Rock = 4, Period = 2.6f });
        panel.AddRect("Question", Anchor.Top, 0, -330, 860, 64).AddText("rate_question", 42);

        var rating = root.Add(new UIRate
        {
            canvas = root.Require<Canvas>(),
            acceptButton = panel.AddWideButton("rate_accept", Palette.Grass, 210, 380, [Key.Enter]),
            cancelButton = panel.AddWideButton("rate_cancel", Palette.Stone, -210, 380, [Key.Escape]),
            stars = new SceneObject[StarCount],
            googlePlayBundleID = "game.featherbrain",
        });

        foreach (int index in Enumerable.Range(0, StarCount))
        {
            // Index 2 is the middle star: the offsets run -310, -155, 0, 155, 310, and stars 140
            // wide leave gaps of 15. Another StarCount needs another middle.
            var star = panel.AddIcon(MenuIcons.UnlitStar, StarSize, (index - 2) * 155, -450, Anchor.Top).Rect;
            star.MakeButton().Clicked += () => rating.Star(index);
            // The lit star is a hidden child lying on the unlit one, and it is the one the
            // component receives.
            rating.stars[index] = star.AddIcon(MenuIcons.LitStar, StarSize).Rect.With(new Sway { Rock = 6, Lag = index * 0.12f }).Hidden();
        }

        return rating;
    }
}
