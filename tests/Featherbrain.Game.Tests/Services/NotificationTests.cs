/*
 * Checks the week of reminders that is scheduled when the game loses focus: times, texts, language
 * and the saved file. Reminders sets up the components, the calendar is fixed so that dates can be
 * foretold, and World.SetFocus(false) sets off the scheduling.
 */
namespace Featherbrain.Game.Tests.Services;

public sealed class NotificationTests : GameTest
{
    private static IReadOnlyList<LocalNotification> Scheduled => Device.Current.Notifications.Scheduled;

    [Fact]
    public void LosingFocusOnAWednesdayAfternoonSchedulesTheWeekFromTonight()
    {
        World.Calendar = new FixedCalendar(new DateTimeOffset(2026, 12, 30, 15, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc);
        var manager = Reminders();
        // Each entry is a title and a text parted by a bar. Entries go in pairs from Sunday,
        // morning then evening, so Wednesday has 3 * 2 = 6 and 7, and Thursday's morning is 8.
        string[] texts = manager.notiDataBuilder;

        World.SetFocus(false);

        // Seven days with one reminder at 11:00 and one at 20:00, starting with today. At 15:00
        // the morning one has passed and moves a week on to 6 January, while tonight's stays.
        Assert.Equal(14, Scheduled.Count);
        Assert.Equal((texts[6].Split('|')[0], new DateTime(2027, 1, 6, 11, 0, 0)), (Scheduled[0].Title, Scheduled[0].FireTime));
        Assert.Equal((texts[7].Split('|')[1], new DateTime(2026, 12, 30, 20, 0, 0)), (Scheduled[1].Text, Scheduled[1].FireTime));
        Assert.Equal((texts[8].Split('|')[0], new DateTime(2026, 12, 31, 11, 0, 0)), (Scheduled[2].Title, Scheduled[2].FireTime));
        Assert.All(Scheduled, reminder => Assert.Equal(("icon_0", "icon_1", TimeSpan.FromDays(7), "default_channel"),
            (reminder.LargeIcon, reminder.SmallIcon, reminder.RepeatInterval, reminder.ChannelId)));
        Assert.Contains(AndroidNotifications.PostNotifications, ((RecordedPermissions)Device.Current.Permissions).Requested);

        World.SetFocus(true);
        Assert.Equal(14, Scheduled.Count);
    }

    [Fact]
    public void AtElevenSharpTodaysMorningReminderGoesToNextWeekAndTheTextsFollowTheLanguage()
    {
        World.Calendar = new FixedCalendar(new DateTimeOffset(2026, 12, 27, 11, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc);
        Reminders();
        Localizer.CurrentLanguage = "Español";

        World.SetFocus(false);

        // This Sunday is at 11:00 exactly, which already counts as passed.
        Assert.Equal(new DateTime(2027, 1, 3, 11, 0, 0), Scheduled[0].FireTime);
        // The language changed after the manager had started, so the texts must be looked up when
        // focus is lost.
        Assert.Equal(("¡El loro quiere bromas!", "Los visitantes están demasiado tranquilos hoy. Arréglalo."), (Scheduled[0].Title, Scheduled[0].Text));
    }

    [Fact]
    public void TheScheduleIsKeptInTheDataFolder()
    {
        using var folder = new ScratchFolder();
        Restart(folder.Path);
        Reminders();

        World.SetFocus(false);

        Assert.Equal(14, System.Text.Json.JsonDocument.Parse(File.ReadAllText(folder.PathOf(NotificationScheduleFile.FileName))).RootElement.GetArrayLength());
    }

    private static NotificationsManager Reminders()
    {
        // Kept inactive while it is put together, so that the manager starts with both platform
        // components beside it.
        var reminders = new SceneObject("Reminders", active: false);
        reminders.Add(new AndroidNotifications());
        reminders.Add(new iOSNotifications());
        var manager = reminders.Add(new NotificationsManager());
        reminders.SetActive(true);
        RunFrames(1);
        return manager;
    }
}
