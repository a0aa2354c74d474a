using static Featherbrain.Engine.Graphics.Painting.Figure;

namespace Featherbrain.Content.Ads;

/// <summary>The reminders' icons, by the names the notification service knows them by: the parrot, and a white feather for the status bar.</summary>
public static class NotificationIcons
{
    public const string LargeName = "icon_0";
    public const string SmallName = "icon_1";

    public static Texture Large => field ??= new ModelPicture(stand => stand.AddParrot().Pose("Idle"), size: 192) { Yaw = 25 };

    public static Texture Small => field ??= Sticker.Sheet
        .Fill(Path("M 50,6 C 76,26 76,62 54,84 L 50,94 46,84 C 24,62 24,26 50,6 Z") - Stroke("M 50,22 L 50,84", 5)
            - Stroke("M 52,44 L 70,32", 4) - Stroke("M 48,60 L 30,48", 4), Color.White)
        .ToTexture();

    /// <summary>Puts both where the notification service looks them up.</summary>
    public static void Register()
    {
        Resources.Add(LargeName, Large);
        Resources.Add(SmallName, Small);
    }
}
