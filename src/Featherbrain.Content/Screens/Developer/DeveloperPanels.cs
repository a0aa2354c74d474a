/*
 * Lays out two developer panels on separate roots that share one drawing order and one left
 * column. Build always adds the quest jumper, and adds the filming panel below it only when a
 * marketing or editor define is present. Each method makes its buttons and fields first, then
 * passes them to the component that works them, with the part that opens on demand hidden at the
 * start.
 */
namespace Featherbrain.Content.Screens;

/// <summary>The quest jumper and, in marketing and editor builds, the panel for filming; both down the left edge.</summary>
public static class DeveloperPanels
{
    private const int Order = 800;
    /// <summary>
    /// x is a button's middle: 40 + 250 / 2 = 165 leaves a margin of 40 at the edge.
    /// </summary>
    private const float Left = 40 + (DeveloperKit.ButtonWidth / 2);
    /// <summary>
    /// A button's height of 58 and a gap of 10.
    /// </summary>
    private const float Row = 68;

    /// <summary>A step of the game scene, after the quests.</summary>
    public static void Build(SceneObject stage)
    {
        AddCheatView(stage);
        if (CustomScriptingDefine.Contains(ScriptingDefine.Marketing) || CustomScriptingDefine.Contains(ScriptingDefine.Editor))
        {
            AddMarketingFeatures(stage);
        }
    }

    private static void AddCheatView(SceneObject stage)
    {
        var root = stage.AddChild("Developer panel");
        var screen = root.MakeScreen(Order);
        var group = root.Add(new CanvasGroup());
        var open = screen.AddPanelButton("dev_open", Left, -230, Palette.Navy);
        // Has no size of its own; it is only an origin, so that the field and its button can be
        // hidden together.
        var entry = screen.AddRect("Entry", Anchor.TopLeft, 0, -230 - Row, 0, 0);
        var field = entry.AddNumberField(Left, 0);
        var apply = entry.AddPanelButton("dev_apply", Left + DeveloperKit.ButtonWidth + 16, 0, Palette.Grass);
        root.Add(new CheatView
        {
            canvas = root.Require<Canvas>(),
            canvasGroup = group,
            inputObj = entry.Hidden(),
            openButton = open,
            applyButton = apply,
            inputField = field,
        });
    }

    private static void AddMarketingFeatures(SceneObject stage)
    {
        var root = stage.AddChild("Marketing panel");
        var screen = root.MakeScreen(Order);
        // Comes to -230 - 163.2 = -393.2, which clears the jumper's entry row at -298 even while
        // that is open.
        float top = -230 - (2.4f * Row);
        var show = screen.AddPanelButton(null, Left, top, Palette.Purple, out var showLabel);
        showLabel.Text = "Show";
        var list = screen.AddRect("Features", Anchor.TopLeft, 0, top - Row, 0, 0);
        // Rows count down from the list's origin, so row 2 lies at -136. Row 3 is left out of
        // these calls because the level field and its button fill it.
        UIButton Feature(string term, int row) => list.AddPanelButton(term, Left, -row * Row, Palette.Ironwork);
        var features = new MarketingFeatures
        {
            showListBtn = show,
            listBtnText = showLabel,
            hideUIBtn = Feature("marketing_hide_hud", 0),
            showGreenBgBtn = Feature("marketing_plain_sky", 1),
            unlockFullLevelBtn = Feature("marketing_unlock_all", 2),
            levelInputField = list.AddNumberField(Left, -3 * Row),
            goToLevelBtn = list.AddPanelButton("marketing_go_to", Left + DeveloperKit.ButtonWidth + 16, -3 * Row, Palette.Grass),
            policeCombat = Feature("marketing_police", 4),
            swatCombat = Feature("marketing_swat", 5),
            policeAndSwatReturn = Feature("marketing_stand_down", 6),
        };
        features.featuresList.Add(list.Hidden());
        root.Add(features);
    }
}
