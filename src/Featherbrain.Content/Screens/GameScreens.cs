namespace Featherbrain.Content.Screens;

/// <summary>The screens of the game scene, and the managers that show them.</summary>
public static class GameScreens
{
    private static readonly Template[] Templates =
    [
        Hud.Template,
        QuestPanel.Template,
        SettingsScreen.Template,
        RatingScreen.Template,
        CompletedQuestScreen.Template,
        FadeScreen.Template,
        ShowAdsScreen.Template,
    ];

    /// <summary>A step of the scene; it comes after the camera's.</summary>
    public static void Build(SceneObject stage)
    {
        foreach (var template in Templates)
        {
            Resources.Add(UIManager.ResourceFolder + template.Name, template);
        }

        var screens = stage.AddChild("Screens");
        screens.MakeScreen().Add(new UIManager { CanvasParentTF = screens.Transform });

        // The HUD opens as play begins; made here, behind the bar, it no longer holds up the zoo's first frames.
        Hud.Template.Build(screens.Transform);
        var camera = stage.GetAllInChildren<Camera>(includeInactive: true).FirstOrDefault(found => found.TargetTexture is null);
        stage.AddChild("Billboards").Add(new WorldCameraFollowManager { mainCamera = camera, updateInterval = 0 });
    }
}
