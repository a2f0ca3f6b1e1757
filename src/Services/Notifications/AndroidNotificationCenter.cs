namespace Services.Notifications;

/// <summary>
/// Local notifications: channels, and notifications scheduled by id, one-off or repeating. The schedule is kept in
/// the data directory and survives restarts. Safe to call from any thread.
/// </summary>
public static class AndroidNotificationCenter
{
    private static NotificationSchedule Schedule => ServicesContext.Current.Notifications;

    /// <summary>Loads the saved schedule; the other calls do so on first use as well.</summary>
    public static bool Initialize()
    {
        Schedule.EnsureLoaded();
        return true;
    }

    public static void RegisterNotificationChannel(AndroidNotificationChannel channel) => Schedule.RegisterChannel(channel);

    public static AndroidNotificationChannel[] GetNotificationChannels() => Schedule.Channels();

    /// <summary>The channel registered under <paramref name="channelId"/>, or null.</summary>
    public static AndroidNotificationChannel? GetNotificationChannel(string channelId) => Schedule.Channel(channelId);

    /// <summary>Schedules on a registered channel with a new id, which it returns; -1 when the channel is unknown.</summary>
    public static int SendNotification(AndroidNotification notification, string channelId) => Schedule.Send(notification, channelId, null);

    /// <summary>Schedules under <paramref name="id"/>, replacing a notification scheduled with that id.</summary>
    public static void SendNotificationWithExplicitID(AndroidNotification notification, string channelId, int id) =>
        Schedule.Send(notification, channelId, id);

    public static void CancelScheduledNotification(int id) => Schedule.Cancel(id);

    /// <summary>Cancels the notification whether scheduled or shown; nothing is ever shown here, so the same as cancelling it.</summary>
    public static void CancelNotification(int id) => Schedule.Cancel(id);

    public static void CancelAllScheduledNotifications() => Schedule.CancelAll();

    public static void CancelAllNotifications() => Schedule.CancelAll();

    public static NotificationStatus CheckScheduledNotificationStatus(int id) => Schedule.Status(id);

    /// <summary>Every scheduled notification, by id.</summary>
    public static IReadOnlyList<ScheduledNotification> GetScheduledNotifications() => Schedule.Scheduled();
}
