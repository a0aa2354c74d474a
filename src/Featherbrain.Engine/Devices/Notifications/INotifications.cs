namespace Featherbrain.Engine.Devices;

/// <summary>Reminders that the device shows while the game is not running.</summary>
public interface INotifications
{
    IReadOnlyList<LocalNotification> Scheduled { get; }

    void RegisterChannel(NotificationChannel channel);

    void Send(LocalNotification notification, string channelId);

    void CancelAll();
}
