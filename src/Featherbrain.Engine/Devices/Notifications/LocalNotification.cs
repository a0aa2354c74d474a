namespace Featherbrain.Engine.Devices;

/// <summary>One reminder: its texts, when it fires, its icons and how often it comes back.</summary>
public sealed record LocalNotification(
    string Title,
    string Text,
    DateTime FireTime,
    string LargeIcon,
    string SmallIcon,
    TimeSpan? RepeatInterval)
{
    public string ChannelId { get; init; } = "";
}
