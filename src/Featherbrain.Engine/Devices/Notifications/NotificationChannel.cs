/*
 * Describes a channel; NotificationScheduleFile keeps one for each Id.
 */
namespace Featherbrain.Engine.Devices;

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
