/*
 * Checks that scheduled notifications and their channels survive a restart, and how the schedule
 * file is loaded when it is damaged or out of date. Each ServiceWorld stands for one run of the
 * app: a test disposes the first and opens a second on the same directory, which reloads
 * notifications.json. The clock is fixed, so due times can be compared exactly and a later run is
 * made by passing a later time. Dispose closes any runtime that is still open before it deletes
 * the directory.
 */
using Engine;
using Services.Notifications;

namespace Services.Tests.Notifications;

public sealed class NotificationScheduleTests : IDisposable
{
    /// <summary>
    /// Unique for each test instance but shared by all the worlds within a test, which is how one
    /// run sees what another saved.
    /// </summary>
    private readonly string _directory = Path.Combine(Path.GetTempPath(), "services-tests-notifications-" + Guid.NewGuid().ToString("N"));

    private string ScheduleFile => Path.Combine(_directory, "notifications.json");

    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    private static readonly DateTimeOffset Start = new(2030, 5, 1, 9, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Opens a run at the given time, or at Start. The previous world must be disposed first, since
    /// the notification calls are static and act on the current runtime.
    /// </summary>
    private ServiceWorld World(DateTimeOffset? now = null) => new(directory: _directory, wallClock: new FixedClock(now ?? Start));

    private static void ScheduleDailyReminder(int id = 10000)
    {
        // The channel has to exist before sending, because a notification on an unregistered
        // channel is refused. Registering it again on a second call is harmless.
        AndroidNotificationCenter.RegisterNotificationChannel(new AndroidNotificationChannel("24hour", "repeatable", "Generic notifications", Importance.High));
        var notification = new AndroidNotification("Prank Boss", "Your boss is back!", Start.UtcDateTime.AddDays(1), TimeSpan.FromDays(1))
        {
            SmallIcon = "app_icon_small",
            LargeIcon = "app_icon_large",
            Color = new NotificationColor(255, 68, 68),
        };
        AndroidNotificationCenter.SendNotificationWithExplicitID(notification, "24hour", id);
    }

    [Fact]
    public void Schedule_IsPersisted_AndReloadedByTheNextRun()
    {
        using (World()) ScheduleDailyReminder();

        using var next = World();
        var entry = Assert.Single(AndroidNotificationCenter.GetScheduledNotifications());
        Assert.Equal(10000, entry.Id);
        Assert.Equal("24hour", entry.ChannelId);
        Assert.Equal("Your boss is back!", entry.Notification.Text);
        // Compared in UTC so that the result does not depend on the time zone of the machine
        // running the test.
        Assert.Equal(Start.UtcDateTime.AddDays(1), entry.Notification.FireTime.ToUniversalTime());
        Assert.Equal(TimeSpan.FromDays(1), entry.Notification.RepeatInterval);
        Assert.Equal(new NotificationColor(255, 68, 68), entry.Notification.Color);
        Assert.Equal("app_icon_large", entry.Notification.LargeIcon);
        Assert.Equal(Importance.High, AndroidNotificationCenter.GetNotificationChannel("24hour")!.Value.Importance);
        // A completed save must not leave its temporary file beside the schedule.
        Assert.False(File.Exists(ScheduleFile + ".tmp"));
    }

    [Fact]
    public void Cancel_RemovesTheNotification_ForThisRunAndTheNext()
    {
        using (World())
        {
            ScheduleDailyReminder(10000);
            ScheduleDailyReminder(12000);
            AndroidNotificationCenter.CancelScheduledNotification(12000);
            // Id 55 was never scheduled; cancelling it must neither throw nor disturb the others.
            AndroidNotificationCenter.CancelScheduledNotification(55);
            Assert.Equal(NotificationStatus.Unknown, AndroidNotificationCenter.CheckScheduledNotificationStatus(12000));
        }

        using var next = World();
        // A new run reads the file, so this shows that the cancellation was saved and not just
        // applied in memory.
        Assert.Equal([10000], AndroidNotificationCenter.GetScheduledNotifications().Select(n => n.Id));
        AndroidNotificationCenter.CancelAllScheduledNotifications();
        Assert.Empty(AndroidNotificationCenter.GetScheduledNotifications());
    }

    /// <summary>
    /// Each row pairs a broken file with the place the warning must name. Text that breaks off, or
    /// a root that is not an object, is reported by line; a wrong type further in is reported by
    /// its path, such as notifications[0].id for an id given as text.
    /// </summary>
    [Theory]
    [InlineData("{ \"version\": 1, \"channels\": [", "line 1")]
    [InlineData("{ \"version\": 1, \"channels\": [], \"notifications\": [ { \"id\": \"ten\" } ] }", "notifications[0].id")]
    [InlineData("[]", "line 1")]
    [InlineData("{ \"version\": 1, \"channels\": [[\"24hour\"]], \"notifications\": [] }", "channels[0]")]
    [InlineData("{ \"version\": 1, \"channels\": \"24hour\", \"notifications\": [] }", "channels")]
    [InlineData("{ \"version\": 1, \"channels\": [], \"notifications\": [ 10000 ] }", "notifications[0]")]
    public void AFileOfTheWrongShape_IsReportedByFieldAndMovedAside_AndTheNextReminderIsKept(string contents, string field)
    {
        // No world has run yet, so the directory must be made before the bad file can be placed in
        // it.
        Directory.CreateDirectory(_directory);
        File.WriteAllText(ScheduleFile, contents);

        using (var world = World())
        {
            Assert.Empty(AndroidNotificationCenter.GetScheduledNotifications());
            Assert.Equal(1, world.Log.Count(LogLevel.Warning, $"{ScheduleFile}: {field}: "));
            // With the bad file moved to a .corrupt name, the reminder scheduled next goes into a
            // fresh file that the following run can read.
            Assert.True(File.Exists(ScheduleFile + ".corrupt"));
            ScheduleDailyReminder();
        }

        using var next = World();
        Assert.Equal([10000], AndroidNotificationCenter.GetScheduledNotifications().Select(n => n.Id));
    }

    [Fact]
    public void AtLoad_APassedRepeatingNotificationMovesOn_AndAPassedOneOffCountsAsDelivered()
    {
        using (World())
        {
            ScheduleDailyReminder(10000);
            AndroidNotificationCenter.SendNotificationWithExplicitID(new AndroidNotification("t", "once", Start.UtcDateTime.AddHours(1)), "24hour", 2);
        }

        // Three days and two hours after Start, the reminder's times at one, two and three days
        // have passed, so it moves on to day four. The one-off was due after one hour and does not
        // repeat, so it is dropped.
        using var later = World(Start.AddDays(3).AddHours(2));
        var entry = Assert.Single(AndroidNotificationCenter.GetScheduledNotifications());
        Assert.Equal(10000, entry.Id);
        Assert.Equal(Start.UtcDateTime.AddDays(4), entry.Notification.FireTime.ToUniversalTime());
    }

    [Fact]
    public void Notification_OnAnUnregisteredChannel_IsNotScheduled()
    {
        using var world = World();

        int id = AndroidNotificationCenter.SendNotification(new AndroidNotification("t", "x", Start.UtcDateTime), "nowhere");

        // The refusal is reported through an id of -1 and a logged error, not an exception.
        Assert.Equal(-1, id);
        Assert.Empty(AndroidNotificationCenter.GetScheduledNotifications());
        Assert.Equal(1, world.Log.Count(LogLevel.Error, "\"nowhere\" is not registered"));
    }

    public void Dispose()
    {
        // A runtime may still be open if a test stopped early, so it is closed before its
        // directory goes. The existence check covers tests that saved nothing.
        Runtime.CurrentOrNull?.Dispose();
        if (Directory.Exists(_directory)) Directory.Delete(_directory, recursive: true);
    }
}
