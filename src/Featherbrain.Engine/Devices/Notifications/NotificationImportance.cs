/*
 * Grades a notification channel's importance, from Low up to High.
 */
namespace Featherbrain.Engine.Devices;

public enum NotificationImportance
{
    Low,
    Default,
    High,
}
