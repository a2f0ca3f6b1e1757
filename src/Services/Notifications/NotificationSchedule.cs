/*
 * Holds the notification channels and pending notifications in memory and mirrors them to a JSON
 * file. Each public operation on them takes the lock, calls EnsureLoaded, then reads or changes
 * the two collections; a change is followed by Save before the lock is released. Loading goes
 * through NotificationScheduleFile and then CatchUp, which settles whatever fell due while the
 * program was not running. Nothing here fires a notification: entries stay until they are
 * cancelled, replaced or settled at the next load.
 */
using System.Text.Json;
using Engine;

namespace Services.Notifications;

/// <summary>
/// Channels and scheduled notifications of one runtime, persisted in <c>notifications.json</c> in the data
/// directory after every change and loaded on first use. A damaged file is reported, moved aside as
/// <c>notifications.json.corrupt</c>, and the schedule starts empty. At load, one-off notifications whose time has
/// passed count as delivered while the game was closed, and repeating ones move on to their next time.
/// Safe to call from any thread (ad callbacks cancel notifications from the ad worker).
/// </summary>
internal sealed class NotificationSchedule(ServicesContext context)
{
    /// <summary>
    /// Guards both collections and the loaded flag. C# locks are re-entrant, so methods that
    /// already hold it can call EnsureLoaded.
    /// </summary>
    private readonly object _gate = new();
    private readonly List<AndroidNotificationChannel> _channels = new();
    /// <summary>
    /// Sorted by id, which gives both the saved file and Scheduled() their order.
    /// </summary>
    private readonly SortedDictionary<int, ScheduledNotification> _scheduled = new();
    private bool _loaded;

    private string? FilePath
    {
        get
        {
            string directory = context.DataDirectory;
            return directory.Length == 0 ? null : Path.Combine(directory, NotificationScheduleFile.FileName);
        }
    }

    /// <summary>
    /// ToUniversalTime treats a time of unspecified kind as local, so only times marked UTC are
    /// taken unchanged.
    /// </summary>
    public static DateTime ToUtc(DateTime time) => time.Kind == DateTimeKind.Utc ? time : time.ToUniversalTime();

    public void EnsureLoaded()
    {
        lock (_gate)
        {
            if (_loaded) return;
            // Set before loading, so the file is read at most once, even when it turns out to be
            // damaged.
            _loaded = true;
            Load();
        }
    }

    private void Load()
    {
        var path = FilePath;
        if (path is null)
        {
            Debug.Log("Notifications: no data directory is set; the schedule is kept in memory only");
            return;
        }
        if (!File.Exists(path)) return;
        try
        {
            var (channels, scheduled) = NotificationScheduleFile.Read(path);
            _channels.AddRange(channels);
            // If the file repeats an id, the later entry wins.
            foreach (var entry in scheduled) _scheduled[entry.Id] = entry;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            _channels.Clear();
            _scheduled.Clear();
            // Moving the damaged file away keeps its content, since the next Save writes to the
            // same path.
            Debug.LogWarning($"{path}: {e.Message}; {MoveAside(path)}the schedule starts empty");
            return;
        }
        // Saved only if something changed, so that a delivered one-off is not reported again at
        // the next start.
        if (CatchUp()) Save();
    }

    private static string MoveAside(string path)
    {
        try
        {
            File.Move(path, path + ".corrupt", overwrite: true);
            // The result is a fragment placed in the middle of the caller's warning, hence the
            // trailing space and the empty string on failure.
            return $"it was moved to {path}.corrupt and ";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    private bool CatchUp()
    {
        var now = context.WallClock.GetUtcNow().UtcDateTime;
        // Changes are collected first and applied after the loop, because a SortedDictionary must
        // not be modified while it is enumerated.
        List<int>? delivered = null;
        List<ScheduledNotification>? moved = null;
        foreach (var entry in _scheduled.Values)
        {
            var fire = ToUtc(entry.Notification.FireTime);
            if (fire > now) continue;
            // The interval is a divisor below, so it must be above zero. The file can hold a
            // positive number of seconds too small for one tick, which reads back as zero; such an
            // entry is treated as one-off.
            if (entry.Notification.RepeatInterval is { } interval && interval > TimeSpan.Zero)
            {
                // Whole intervals already passed, plus one, so the next time is strictly after
                // now. A daily notification due 49 hours ago gives 49 / 24 = 2, plus 1 = 3
                // periods, and next fires in 23 hours. One due exactly now moves on by one period.
                long periods = (now - fire).Ticks / interval.Ticks + 1;
                // The notification is a struct, so this is a copy; the changed copy goes into a
                // new entry.
                var notification = entry.Notification;
                notification.FireTime = (fire + TimeSpan.FromTicks(interval.Ticks * periods)).ToLocalTime();
                (moved ??= new()).Add(entry with { Notification = notification });
            }
            else
            {
                (delivered ??= new()).Add(entry.Id);
                Debug.Log($"Notifications: {entry.Id} \"{entry.Notification.Title}\" was delivered while the game was closed");
            }
        }
        if (delivered is not null) foreach (int id in delivered) _scheduled.Remove(id);
        if (moved is not null) foreach (var entry in moved) _scheduled[entry.Id] = entry;
        return delivered is not null || moved is not null;
    }

    /// <summary>
    /// The caller holds the lock, since the live collections are enumerated while writing. A failed
    /// save leaves memory as it is, and the next change writes the whole schedule again.
    /// </summary>
    private void Save()
    {
        var path = FilePath;
        if (path is null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            NotificationScheduleFile.Write(path, _channels, _scheduled.Values);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Notifications: the schedule cannot be saved to {path} ({e.Message}); it is kept in memory");
        }
    }

    public void RegisterChannel(AndroidNotificationChannel channel)
    {
        if (string.IsNullOrEmpty(channel.Id))
        {
            Debug.LogError("Notifications: a channel without an id cannot be registered");
            return;
        }
        lock (_gate)
        {
            EnsureLoaded();
            int at = IndexOfChannel(channel.Id);
            // A replaced channel keeps its place in the list.
            if (at >= 0) _channels[at] = channel;
            else _channels.Add(channel);
            Save();
        }
        Debug.Log($"Notifications: channel \"{channel.Id}\" registered");
    }

    public AndroidNotificationChannel[] Channels()
    {
        lock (_gate)
        {
            EnsureLoaded();
            return _channels.ToArray();
        }
    }

    public AndroidNotificationChannel? Channel(string channelId)
    {
        lock (_gate)
        {
            EnsureLoaded();
            int at = IndexOfChannel(channelId);
            return at >= 0 ? _channels[at] : null;
        }
    }

    private int IndexOfChannel(string id)
    {
        for (int i = 0; i < _channels.Count; i++)
            if (_channels[i].Id == id) return i;
        return -1;
    }

    /// <summary>Schedules <paramref name="notification"/>, replacing one with the same id; null id picks a free one. -1 when refused.</summary>
    public int Send(AndroidNotification notification, string channelId, int? id)
    {
        // The parameter is a struct passed by value, so clearing the interval does not touch the
        // caller's copy.
        if (notification.RepeatInterval is { } repeat && repeat <= TimeSpan.Zero)
        {
            Debug.LogWarning($"Notifications: repeat interval {repeat} is not positive; the notification fires once");
            notification.RepeatInterval = null;
        }
        int chosen;
        lock (_gate)
        {
            EnsureLoaded();
            if (IndexOfChannel(channelId) < 0)
            {
                Debug.LogError($"Notifications: channel \"{channelId}\" is not registered; the notification is not scheduled");
                return -1;
            }
            // With ids 1, 2 and 7 the next is 8: gaps are not filled. Cancelling 7 makes the next
            // one 3, so an automatic id can be used again after its entry is gone.
            chosen = id ?? (_scheduled.Count == 0 ? 1 : _scheduled.Keys.Max() + 1);
            _scheduled[chosen] = new ScheduledNotification(chosen, channelId, notification);
            Save();
        }
        Debug.Log($"Notifications: {chosen} \"{notification.Title}\" scheduled on \"{channelId}\" for {notification.FireTime:yyyy-MM-dd HH:mm:ss}{(notification.RepeatInterval is { } r ? $", repeating every {r}" : "")}");
        return chosen;
    }

    public void Cancel(int id)
    {
        lock (_gate)
        {
            EnsureLoaded();
            // An unknown id is ignored, with no write and no log line.
            if (!_scheduled.Remove(id)) return;
            Save();
        }
        Debug.Log($"Notifications: {id} cancelled");
    }

    public void CancelAll()
    {
        lock (_gate)
        {
            EnsureLoaded();
            if (_scheduled.Count == 0) return;
            _scheduled.Clear();
            Save();
        }
        Debug.Log("Notifications: all cancelled");
    }

    public NotificationStatus Status(int id)
    {
        lock (_gate)
        {
            EnsureLoaded();
            // Unknown covers ids that were never used, were cancelled, or were settled as
            // delivered at load.
            return _scheduled.ContainsKey(id) ? NotificationStatus.Scheduled : NotificationStatus.Unknown;
        }
    }

    public IReadOnlyList<ScheduledNotification> Scheduled()
    {
        lock (_gate)
        {
            EnsureLoaded();
            // An array copy, so the caller can walk it without the lock while other threads change
            // the schedule.
            return _scheduled.Values.ToArray();
        }
    }
}
