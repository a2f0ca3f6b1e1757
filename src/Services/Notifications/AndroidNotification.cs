namespace Services.Notifications;

/// <summary>
/// A local notification. <see cref="FireTime"/> is wall-clock time (local unless its kind says UTC); a
/// <see cref="RepeatInterval"/> makes it fire again at that interval after the first time.
/// </summary>
public struct AndroidNotification
{
    public AndroidNotification(string title, string text, DateTime fireTime)
    {
        Title = title;
        Text = text;
        FireTime = fireTime;
    }

    public AndroidNotification(string title, string text, DateTime fireTime, TimeSpan repeatInterval)
        : this(title, text, fireTime) => RepeatInterval = repeatInterval;

    public string? Title { get; set; }
    public string? Text { get; set; }
    public DateTime FireTime { get; set; }
    public TimeSpan? RepeatInterval { get; set; }
    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }
    public NotificationColor? Color { get; set; }
}

/// <summary>An accent colour in 8-bit components.</summary>
public readonly record struct NotificationColor(byte R, byte G, byte B, byte A = 255)
{
    public string ToHex() => $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    public static bool TryParseHex(string? text, out NotificationColor color)
    {
        color = default;
        if (text is not { Length: 9 } || text[0] != '#') return false;
        if (!uint.TryParse(text.AsSpan(1), System.Globalization.NumberStyles.HexNumber, null, out uint rgba)) return false;
        color = new NotificationColor((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }
}

public enum NotificationStatus
{
    Unavailable = -1,
    Unknown = 0,
    Scheduled = 1,
    Delivered = 2,
}

/// <summary>A notification waiting to fire; <see cref="Notification"/>'s fire time is local time.</summary>
public sealed record ScheduledNotification(int Id, string ChannelId, AndroidNotification Notification);
