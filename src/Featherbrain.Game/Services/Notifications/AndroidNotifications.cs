/*
 * Asks for permission to notify, registers the channel and sends reminders on it. The channel has
 * to be registered before the first send, since current Android versions don't show a notification
 * whose channel is unknown.
 */
namespace Featherbrain.Game.Services;

/// <summary>The notification service's Android side: permission, channel and sending.</summary>
public sealed class AndroidNotifications : Component
{
    public const string PostNotifications = "android.permission.POST_NOTIFICATIONS";
    public const string ChannelId = "default_channel";

    private static readonly TimeSpan Weekly = TimeSpan.FromDays(7);

    public void RequestAuthorization()
    {
        if (!Device.Current.Permissions.IsGranted(PostNotifications))
        {
            Device.Current.Permissions.Request(PostNotifications);
        }
    }

    public void RegisterNotificationChannel() =>
        Device.Current.Notifications.RegisterChannel(new NotificationChannel(ChannelId, "Default Channel", "Full Lives", NotificationImportance.Default));

    /// <summary>
    /// Weekly is the repeat interval: after fireTime the reminder returns every seven days.
    /// </summary>
    public void SendNotification(string title, string text, DateTime fireTime) =>
        Device.Current.Notifications.Send(new LocalNotification(title, text, fireTime, "icon_0", "icon_1", Weekly), ChannelId);
}
