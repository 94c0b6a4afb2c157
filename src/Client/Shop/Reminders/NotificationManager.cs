/// <summary>Schedules local notifications, and keeps their ids in the settings so that a later run can cancel them all.</summary>
public static class NotificationManager
{
    /// <summary>
    /// The setting holds the ids as text joined by commas, in the order in which they were issued.
    /// </summary>
    public const string AndroidNotificationIds = "android-notification-ids";

    /// <summary>Issues and stores the next id.</summary>
    public static int id
    {
        // Reading this property has a side effect: it takes a new id and stores it. With "12,13"
        // stored it returns 14 and leaves "12,13,14"; with no ids stored it starts at 1.
        get
        {
            var next = androidGetIds().LastOrDefault() + 1;
            androidStoreId(next);
            return next;
        }
    }

    /// <summary>
    /// Pieces that are not whole numbers are dropped, the empty piece of an empty text among them,
    /// so "3,,x,4" gives 3 and 4.
    /// </summary>
    public static List<int> androidGetIds() =>
        [.. Settings.GetString(AndroidNotificationIds).Split(',').Where(text => int.TryParse(text, out _)).Select(int.Parse)];

    /// <summary>
    /// The id goes to the end because the id property takes the last entry as the latest one
    /// issued.
    /// </summary>
    public static void androidStoreId(int id) => Settings.SetString(AndroidNotificationIds, string.Join(',', androidGetIds().Append(id)));

    public static void androidScheduleNotification(long delayInSecond, string title, string message) =>
        Notifications.Schedule(Reminder(delayInSecond, title, message));

    /// <summary>
    /// The copy made by "with" keeps the id that Reminder took, so a repeating notification uses up
    /// one id as well.
    /// </summary>
    public static void androidScheduleNotification(long delayInSecond, long repeatInSecond, string title, string message) =>
        Notifications.Schedule(Reminder(delayInSecond, title, message) with { Repeat = TimeSpan.FromSeconds(repeatInSecond) });

    /// <summary>
    /// The ids must be read and cancelled before the setting is deleted, as it is the record of
    /// what was scheduled.
    /// </summary>
    public static void androidCancelAllNotifications()
    {
        androidGetIds().ForEach(Notifications.Cancel);
        Settings.Delete(AndroidNotificationIds);
    }

    // No notifications are sent on iOS.

    public static void iOSRegisterForNotifications() { }

    public static void iOSScheduleNotification(DateTime fireDate, string action, string body) { }

    public static void iOSCancelAllNotifications() { }

    /// <summary>
    /// Each call takes and stores a fresh id, so call it once for each notification.
    /// </summary>
    static Notification Reminder(long delayInSecond, string title, string message) =>
        new(id, TimeSpan.FromSeconds(delayInSecond), title, message)
        {
            Accent = new Color(0.5f, 0.5f, 0.5f, 1),
            Sound = true,
            Vibration = true,
            Lights = true,
            LargeIcon = "app_icon",
        };
}
