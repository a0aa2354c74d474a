/*
 * Keeps reminders and channels in memory, and writes the whole reminder list as JSON after each
 * Send or CancelAll. Each instance starts with an empty list, so its first write replaces the
 * file's contents. Channels are not written.
 */
using System.Text.Json;

namespace Featherbrain.Engine.Devices;

/// <summary>Keeps the schedule in <see cref="FileName"/> in the data folder. Nothing is handed to the operating system.</summary>
public sealed class NotificationScheduleFile : INotifications
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    private readonly List<LocalNotification> scheduled = [];
    private readonly List<NotificationChannel> channels = [];

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;
    public IReadOnlyList<NotificationChannel> Channels => channels;

    public void RegisterChannel(NotificationChannel channel)
    {
        // Registering a known Id again replaces that channel instead of adding a second.
        channels.RemoveAll(known => known.Id == channel.Id);
        channels.Add(channel);
    }

    public void Send(LocalNotification notification, string channelId)
    {
        // The copy carries the channel, leaving the caller's record unchanged.
        scheduled.Add(notification with { ChannelId = channelId });
        Write();
    }

    public void CancelAll()
    {
        scheduled.Clear();
        Write();
    }

    private void Write()
    {
        // Without a data folder, the schedule stays in memory only.
        if (UserData.Folder is { } folder)
        {
            folder.TryWrite(() => File.WriteAllText(folder.PathOf(FileName), JsonSerializer.Serialize(scheduled, Options)));
        }
    }
}
