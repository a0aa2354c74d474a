/*
 * Plans the reminders that call the player back, each time the game loses focus. OnStart asks for
 * permission and registers the channel, which the sending in OnFocusChanged relies on. The texts
 * start as the built-in English ones and are replaced as a whole when the language changes. Each
 * is a title and a body joined by a bar, which OnFocusChanged splits again.
 */
namespace Featherbrain.Game.Services;

/// <summary>Whenever the game loses focus, schedules fourteen reminders: at 11:00 and 20:00 on each of the next seven days, weekly.</summary>
public sealed class NotificationsManager : Component
{
    /// <summary>
    /// Number of texts. The index in OnFocusChanged wraps at this number, so notiDataBuilder needs
    /// at least this many entries.
    /// </summary>
    public const int length = 10;

    private static readonly int[] SlotHours = [11, 20];

    public AndroidNotifications? androidNotifications;
    public iOSNotifications? iOSNotifications;

    public string[] notiDataBuilder =
    [
        "🦜 Polly wants a prank! 🦜|The visitors are far too calm today. Fix that.",
        "🍌 Snack attack 🍌|Someone at the zoo has fries. Not for long.",
        "🐘 Duchess is waiting 🐘| She packed her sunglasses. Are you coming?",
        "💩 Bombs away! 💩|The pigeons are jealous of your aim.",
        "🎩 Hat trick 🎩|A fine hat is walking about with no parrot on it.",
        "🚓 Sirens! 🚓|The guard has had his coffee. Time to test his legs.",
        "🐒 Monkey business 🐒|The little monkey says the cage is boring.",
        "🎈 Zoo day! 🎈|Fresh visitors, fresh mischief.",
        "🪶 Feathers ruffled? 🪶|Come back and ruffle some more.",
        "🌴 The great escape 🌴|The gate is one prank closer. Fly in!",
    ];

    protected override void OnValidate()
    {
        // A reference that is already set is kept; only an empty one is looked up on the same
        // object.
        androidNotifications ??= Object.Get<AndroidNotifications>();
        iOSNotifications ??= Object.Get<iOSNotifications>();
        if (androidNotifications is null)
        {
            Log.Warning("NotificationsManager component is missing from your scene.");
        }

        if (iOSNotifications is null)
        {
            Log.Warning("NotificationsManager component is missing from your scene.");
        }
    }

    protected override void OnWake() => Object.SurvivesSceneLoad = true;

    protected override void OnStart()
    {
        androidNotifications?.RequestAuthorization();
        androidNotifications?.RegisterNotificationChannel();
    }

    protected override void OnEnable() => Localizer.Changed += OnLocalizeChangedHander;

    protected override void OnDisable() => Localizer.Changed -= OnLocalizeChangedHander;

    public void OnLocalizeChangedHander()
    {
        var texts = new string[length];
        for (int k = 1; k <= length; k++)
        {
            // Titles have keys 1 to 10 and bodies 11 to 20: k = 3 joins push_noti_content_3 and
            // push_noti_content_13.
            texts[k - 1] = Localizer.Translate("push_noti_content_" + k) + "|" + Localizer.Translate("push_noti_content_" + (k + length));
        }

        notiDataBuilder = texts;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Returns on gaining focus, and also when the texts are null or empty or the first one is
        // null.
        if (hasFocus || notiDataBuilder is not [{ } _, ..] || androidNotifications is null)
        {
            return;
        }

        // The old reminders go first; otherwise each loss of focus would add another fourteen
        // weekly ones.
        Device.Current.Notifications.CancelAll();
        var now = World.Current.Calendar.GetLocalNow().DateTime;
        for (int i = 0; i < 7; i++)
        {
            for (int slot = 0; slot < SlotHours.Length; slot++)
            {
                int day = (int)World.Current.Calendar.GetLocalNow().DayOfWeek;
                // Starts two texts further on each weekday and then steps through the list. On a
                // Wednesday (3) the start is 6, so today gets texts 6 and 7, tomorrow 8 and 9, and
                // the day after 0 and 1. Fourteen slots share ten texts, so the last four repeat
                // the first four.
                var parts = notiDataBuilder[((2 * i) + slot + (2 * day % length)) % length].Split('|');
                if (parts.Length < 2)
                {
                    return;
                }

                int hour = SlotHours[slot];
                // A slot whose hour has begun today moves on a week. At 15:30 the 11:00 reminder
                // is set seven days ahead, while the 20:00 one stays today.
                int days = i == 0 && now.Hour >= hour ? 7 : i;
                androidNotifications.SendNotification(parts[0], parts[1], now.Date.AddHours(hour).AddDays(days));
            }
        }
    }
}
