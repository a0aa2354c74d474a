namespace Featherbrain.Content.Screens;

/// <summary>The countdown to the next ad popup, in a pill beside the settings button, and the schedule it belongs to.</summary>
public static class AdTimer
{
    public static AdDisplayScheduler Build(SceneObject stage)
    {
        var screen = stage.AddChild("Ad timer").MakeScreen();
        var label = screen.AddRect("Time", Anchor.TopRight, -330, -84, 280, 62).AddCaption(null, 36);
        label.Wraps = false;
        return screen.Add(new AdDisplayScheduler { adShowTimerText = label, showDebugLogs = false });
    }
}
