/*
 * Checks how long a toast stays visible and how the daily reminder is scheduled, both on a
 * headless runtime. Start installs the services and the toast template and hands back the runtime
 * with its host; each test disposes the runtime itself.
 */
using Engine;
using Services.Notifications;

namespace Game.Tests.Services;

public class ToastAndReminderTests
{
    private static (Runtime Runtime, HeadlessHost Host) Start()
    {
        // The reminder test expects this product name as the notification's title.
        var runtime = Runtime.StartNew(new RuntimeOptions { Seed = 3, App = new ApplicationInfo { ProductName = "Prank Boss" } });
        global::Services.ServicesSetup.Install(runtime, new global::Services.Settings.ServiceSettings());
        var templates = new RegisteredResources();
        templates.Register(Toast.TemplatePath, Game.Content.ToastBuilder.Template);
        runtime.Resources.AddProvider(templates);
        return (runtime, new HeadlessHost(runtime));
    }

    [Fact]
    public void ASecondToast_ReplacesTheFirst_AndStaysItsFullDelay()
    {
        var (runtime, host) = Start();
        using var _ = runtime;
        var toast = Toast.current;

        toast.Show("Energy Added", 1.5f, false);
        host.RunSeconds(1.0);
        toast.Show("Video not available", 1.5f, false);
        // At 2.4 s the first toast's 1.5 s have run out, so full alpha shows that its timer no
        // longer hides the second. That one ends at 2.5 s, which the next 0.2 s passes.
        host.RunSeconds(1.4);
        Assert.Equal(("Video not available", 1f), (toast.toast_Text!.text, toast._canvasGroupToast!.alpha));
        host.RunSeconds(0.2);

        Assert.Equal(0f, toast._canvasGroupToast.alpha);
        Assert.Same(toast, Toast.current);
    }

    [Fact]
    public void EveryStart_LeavesOneDailyReminder_DueADayLater_RepeatingDaily()
    {
        var (runtime, host) = Start();
        using var _ = runtime;

        // Each pass adds a new manager, as an app start would. Both schedule under
        // DailyReminderId, so the second replaces the first and one entry remains.
        for (int start = 0; start < 2; start++)
        {
            using (runtime.BuildScope())
                new GameObject("MobileNotificationManager").AddComponent<MobileNotificationManager>().messages = ["Come back!", "The boss misses you"];
            host.RunFrames(2);
        }

        var reminder = Assert.Single(AndroidNotificationCenter.GetScheduledNotifications());
        Assert.Equal((MobileNotificationManager.DailyReminderId, MobileNotificationManager.ChannelId, "Prank Boss", TimeSpan.FromDays(1)),
            (reminder.Id, reminder.ChannelId, reminder.Notification.Title, reminder.Notification.RepeatInterval));
        var due = reminder.Notification.FireTime.ToLocalTime();
        // The due time is taken from the real clock, so a minute either way absorbs the time the
        // test itself takes.
        Assert.InRange(due, DateTime.Now.AddDays(1).AddMinutes(-1), DateTime.Now.AddDays(1).AddMinutes(1));
        Assert.Equal(Importance.High, AndroidNotificationCenter.GetNotificationChannel("24hour")!.Value.Importance);
    }
}
