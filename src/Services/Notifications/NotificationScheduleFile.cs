using System.Globalization;
using System.Text.Json;

namespace Services.Notifications;

/// <summary>
/// The schedule's file: <c>{"version":1,"channels":[…],"notifications":[…]}</c>, fire times in UTC. Written to a
/// temporary file, flushed to disk and then renamed over the old one, so a crash leaves the old or the new schedule.
/// </summary>
internal static class NotificationScheduleFile
{
    public const string FileName = "notifications.json";
    private const int Version = 1;

    public static void Write(string path, IReadOnlyList<AndroidNotificationChannel> channels, IEnumerable<ScheduledNotification> scheduled)
    {
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                json.WriteNumber("version", Version);
                json.WriteStartArray("channels");
                foreach (var channel in channels) WriteChannel(json, channel);
                json.WriteEndArray();
                json.WriteStartArray("notifications");
                foreach (var entry in scheduled) WriteNotification(json, entry);
                json.WriteEndArray();
                json.WriteEndObject();
            }
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    private static void WriteChannel(Utf8JsonWriter json, AndroidNotificationChannel channel)
    {
        json.WriteStartObject();
        json.WriteString("id", channel.Id);
        json.WriteString("name", channel.Name);
        json.WriteString("description", channel.Description);
        json.WriteNumber("importance", (int)channel.Importance);
        json.WriteBoolean("canBypassDnd", channel.CanBypassDnd);
        json.WriteBoolean("canShowBadge", channel.CanShowBadge);
        json.WriteBoolean("enableLights", channel.EnableLights);
        json.WriteBoolean("enableVibration", channel.EnableVibration);
        json.WriteEndObject();
    }

    private static void WriteNotification(Utf8JsonWriter json, ScheduledNotification entry)
    {
        var n = entry.Notification;
        json.WriteStartObject();
        json.WriteNumber("id", entry.Id);
        json.WriteString("channel", entry.ChannelId);
        json.WriteString("title", n.Title);
        json.WriteString("text", n.Text);
        json.WriteString("fireTime", NotificationSchedule.ToUtc(n.FireTime).ToString("o", CultureInfo.InvariantCulture));
        if (n.RepeatInterval is { } repeat) json.WriteNumber("repeatIntervalSeconds", repeat.TotalSeconds);
        else json.WriteNull("repeatIntervalSeconds");
        json.WriteString("smallIcon", n.SmallIcon);
        json.WriteString("largeIcon", n.LargeIcon);
        if (n.Color is { } color) json.WriteString("color", color.ToHex());
        else json.WriteNull("color");
        json.WriteEndObject();
    }

    /// <summary>Reads the schedule; a file that does not follow the format throws <see cref="InvalidDataException"/>.</summary>
    public static (List<AndroidNotificationChannel> Channels, List<ScheduledNotification> Scheduled) Read(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the file is not a JSON object");
        int version = Number(root, "version", "the file");
        if (version != Version) throw new InvalidDataException($"version {version} is not supported");
        var channels = new List<AndroidNotificationChannel>();
        int index = 0;
        foreach (var element in Array(root, "channels"))
        {
            string where = $"channel {index++}";
            channels.Add(new AndroidNotificationChannel(Text(element, "id", where)!, Text(element, "name", where) ?? "", Text(element, "description", where) ?? "", (Importance)Number(element, "importance", where))
            {
                CanBypassDnd = Flag(element, "canBypassDnd", where),
                CanShowBadge = Flag(element, "canShowBadge", where),
                EnableLights = Flag(element, "enableLights", where),
                EnableVibration = Flag(element, "enableVibration", where),
            });
            if (string.IsNullOrEmpty(channels[^1].Id)) throw new InvalidDataException($"{where} has no id");
        }
        var scheduled = new List<ScheduledNotification>();
        index = 0;
        foreach (var element in Array(root, "notifications"))
        {
            string where = $"notification {index++}";
            scheduled.Add(new ScheduledNotification(Number(element, "id", where), Text(element, "channel", where) ?? throw new InvalidDataException($"{where} has no channel"), ReadNotification(element, where)));
        }
        return (channels, scheduled);
    }

    private static AndroidNotification ReadNotification(JsonElement element, string where)
    {
        string fireText = Text(element, "fireTime", where) ?? throw new InvalidDataException($"{where} has no fireTime");
        if (!DateTime.TryParse(fireText, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var fireUtc) || fireUtc.Kind != DateTimeKind.Utc)
            throw new InvalidDataException($"{where} has an unreadable fireTime \"{fireText}\"");
        var notification = new AndroidNotification(Text(element, "title", where) ?? "", Text(element, "text", where) ?? "", fireUtc.ToLocalTime())
        {
            SmallIcon = Text(element, "smallIcon", where),
            LargeIcon = Text(element, "largeIcon", where),
        };
        if (element.TryGetProperty("repeatIntervalSeconds", out var repeat) && repeat.ValueKind != JsonValueKind.Null)
        {
            if (repeat.ValueKind != JsonValueKind.Number) throw new InvalidDataException($"{where} has a repeatIntervalSeconds that is not a number");
            notification.RepeatInterval = TimeSpan.FromSeconds(repeat.GetDouble());
        }
        string? colorText = Text(element, "color", where);
        if (colorText is not null)
        {
            if (!NotificationColor.TryParseHex(colorText, out var color)) throw new InvalidDataException($"{where} has an unreadable color \"{colorText}\"");
            notification.Color = color;
        }
        return notification;
    }

    private static JsonElement.ArrayEnumerator Array(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Array
            ? value.EnumerateArray()
            : throw new InvalidDataException($"the file has no \"{name}\" list");

    private static int Number(JsonElement parent, string name, string where) =>
        parent.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number)
            ? number
            : throw new InvalidDataException($"{where} has no whole-number \"{name}\"");

    private static string? Text(JsonElement parent, string name, string where)
    {
        if (!parent.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null) return null;
        return value.ValueKind == JsonValueKind.String ? value.GetString() : throw new InvalidDataException($"{where} has a \"{name}\" that is not text");
    }

    private static bool Flag(JsonElement parent, string name, string where)
    {
        if (!parent.TryGetProperty(name, out var value)) return false;
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new InvalidDataException($"{where} has a \"{name}\" that is not true or false"),
        };
    }
}
