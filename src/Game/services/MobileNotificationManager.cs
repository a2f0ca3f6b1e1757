/*
 * Schedules a local reminder with a text picked at random from messages, and cancels the pending
 * energy reminder when the component starts. Start and SetDefaultNotification both go through
 * CreateAndroidNotification, which registers the channel, cancels the earlier reminder and sends
 * the new one under the same fixed id.
 */
using Engine;
using Services.Notifications;

namespace Game;

/// <summary>Keeps one daily reminder scheduled: each start replaces it with one due a day later, repeating daily.</summary>
public sealed class MobileNotificationManager : MonoBehaviour
{
    public const string ChannelId = "24hour";
    public const string ChannelName = "repeatable";
    public const string ChannelDescription = "Generic notifications";
    public const int DailyReminderId = 10000;
    public const int EnergyReminderId = 12000;
    public const string SmallIcon = "app_icon_small";
    public const string LargeIcon = "app_icon_large";

    public static MobileNotificationManager? instance;

    static MobileNotificationManager() => Runtime.RegisterStaticReset(static () => instance = null);

    public string[] messages = [];
    public AndroidNotificationChannel c1;

    protected override void Awake()
    {
        instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        CreateAndroidNotification();
        CancelNotification();
    }

    public void CancelNotification()
    {
        AndroidNotificationCenter.CancelScheduledNotification(EnergyReminderId);
        Debug.Log("Canceling Notification");
    }

    public void CreateAndroidEnergyNotification(int energyId) { }

    public void SetDefaultNotification() => CreateAndroidNotification();

    private void CreateAndroidNotification()
    {
        // With no messages this returns before the cancel below, so a reminder scheduled earlier
        // stays in place.
        if (messages is not { Length: > 0 }) return;
        var text = messages[Engine.Random.Range(0, messages.Length)];
        c1 = new AndroidNotificationChannel(ChannelId, ChannelName, ChannelDescription, Importance.High);
        AndroidNotificationCenter.RegisterNotificationChannel(c1);
        // The old reminder must go before the new one is sent, or the time and text of the earlier
        // schedule could linger.
        AndroidNotificationCenter.CancelScheduledNotification(DailyReminderId);
        // A start at 18:00 sets the first reminder for 18:00 tomorrow, then every 24 hours; a
        // later start moves that time.
        var notification = new AndroidNotification(Application.productName, text, DateTime.Now.AddDays(1), TimeSpan.FromDays(1))
        {
            SmallIcon = SmallIcon,
            LargeIcon = LargeIcon,
            Color = new NotificationColor(255, 68, 68, 255),
        };
        AndroidNotificationCenter.SendNotificationWithExplicitID(notification, ChannelId, DailyReminderId);
    }
}
