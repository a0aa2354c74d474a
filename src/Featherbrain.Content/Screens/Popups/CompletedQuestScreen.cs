/*
 * Builds a panel with rays, Duchess, a line of praise and a button that answers to Enter and
 * Escape, then hands the canvas, panel and button to UICompletedQuest.
 */
namespace Featherbrain.Content.Screens;

/// <summary>The popup that cheers a finished quest.</summary>
public static class CompletedQuestScreen
{
    public static readonly Template<UICompletedQuest> Template = new("CompletedQuest", root =>
    {
        var panel = root.MakePopup("completed_title", 920, 720);
        // Added before Duchess, so the rays lie behind her.
        panel.AddSunburst(400, y: 95);
        panel.AddIcon(MenuIcons.Duchess, 270, y: 90).Rect.Add(new Sway { Rock = 5, Pulse = 0.03f, Period = 1.6f });
        panel.AddRect("Praise", Anchor.Bottom, 0, 220, 800, 64).AddText("completed_praise", 44);
        return root.Add(new UICompletedQuest
        {
            canvas = root.Require<Canvas>(),
            content = panel,
            closeBtn = panel.AddWideButton("completed_close", Palette.Grass, 0, 440, [Key.Enter, Key.Escape]),
        });
    });
}
