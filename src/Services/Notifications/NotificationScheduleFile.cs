/*
 * Converts the notification schedule to and from its JSON file. Write streams both lists to a
 * temporary file and swaps it in. Read parses the text, checks the version, then builds the
 * channels and after them the notifications, using small typed readers that throw
 * InvalidDataException naming the place of the fault. Reading is all or nothing: the first bad
 * field rejects the whole file, and NotificationSchedule catches the exception and starts empty.
 * Property names and formats must stay the same on the writing and the reading side.
 */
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
    /// <summary>
    /// Read accepts exactly this number, so raising it makes existing files unreadable unless Read
    /// also learns the old format.
    /// </summary>
    private const int Version = 1;

    public static void Write(string path, IReadOnlyList<AndroidNotificationChannel> channels, IEnumerable<ScheduledNotification> scheduled)
    {
        // In the same directory as the target, so the final move is a rename within one volume.
        // Create mode overwrites a leftover from an interrupted write.
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            // The inner using ends first and pushes the writer's buffered JSON into the stream;
            // flushing the stream before that would miss the end of the document.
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
        // Runs after the stream is closed, because it was opened without sharing and some
        // platforms refuse to rename an open file.
        File.Move(temporary, path, overwrite: true);
    }

    private static void WriteChannel(Utf8JsonWriter json, AndroidNotificationChannel channel)
    {
        json.WriteStartObject();
        json.WriteString("id", channel.Id);
        // A null string is written as JSON null; Read turns a null name or description into an
        // empty string.
        json.WriteString("name", channel.Name);
        json.WriteString("description", channel.Description);
        // Stored as the enum's number, so renaming a level is harmless but renumbering one changes
        // what saved files mean.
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
        // The round-trip format marks a UTC time with a final "Z", which ReadNotification needs in
        // order to accept it. The invariant culture keeps the text independent of the user's
        // locale.
        json.WriteString("fireTime", NotificationSchedule.ToUtc(n.FireTime).ToString("o", CultureInfo.InvariantCulture));
        // A daily repeat is stored as 86400; null marks a one-off.
        if (n.RepeatInterval is { } repeat) json.WriteNumber("repeatIntervalSeconds", repeat.TotalSeconds);
        else json.WriteNull("repeatIntervalSeconds");
        json.WriteString("smallIcon", n.SmallIcon);
        json.WriteString("largeIcon", n.LargeIcon);
        if (n.Color is { } color) json.WriteString("color", color.ToHex());
        else json.WriteNull("color");
        json.WriteEndObject();
    }

    /// <summary>
    /// Reads the schedule. A file that does not follow the format throws <see cref="InvalidDataException"/> whose
    /// message is "field: what is wrong" (or "line N: …" when it is not JSON at all).
    /// </summary>
    public static (List<AndroidNotificationChannel> Channels, List<ScheduledNotification> Scheduled) Read(string path)
    {
        string text = Engine.JsonFileText.Read(path, out string unreadable) ?? throw new InvalidDataException(unreadable);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(Engine.JsonFileText.Describe(e), e);
        }
        // Elements are valid only while the document is open, so all of them are turned into plain
        // values inside this block.
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("line 1: the file is not a JSON object");
            int version = Number(root, "version", "");
            if (version != Version) throw new InvalidDataException($"version: {version} is not supported");
            var channels = new List<AndroidNotificationChannel>();
            foreach (var (element, at) in Objects(root, "channels"))
            {
                string id = Text(element, "id", at) ?? "";
                // A missing, null or empty id all end here, because channels are looked up by id.
                if (id.Length == 0) throw new InvalidDataException($"{at}.id: is missing");
                int importance = Number(element, "importance", at);
                // The levels have a gap: 0, 2, 3 and 4 are accepted, 1 is refused.
                if (!Enum.IsDefined((Importance)importance)) throw new InvalidDataException($"{at}.importance: {importance} is not an importance level");
                channels.Add(new AndroidNotificationChannel(id, Text(element, "name", at) ?? "", Text(element, "description", at) ?? "", (Importance)importance)
                {
                    CanBypassDnd = Flag(element, "canBypassDnd", at),
                    CanShowBadge = Flag(element, "canShowBadge", at),
                    EnableLights = Flag(element, "enableLights", at),
                    EnableVibration = Flag(element, "enableVibration", at),
                });
            }
            var scheduled = new List<ScheduledNotification>();
            foreach (var (element, at) in Objects(root, "notifications"))
            {
                int id = Number(element, "id", at);
                string channel = Text(element, "channel", at) ?? throw new InvalidDataException($"{at}.channel: is missing");
                scheduled.Add(new ScheduledNotification(id, channel, ReadNotification(element, at)));
            }
            return (channels, scheduled);
        }
    }

    /// <summary>The longest repeat interval read back: a year, far beyond any reminder and far inside TimeSpan's range.</summary>
    private const double MaxRepeatSeconds = 366 * 24 * 3600;

    private static AndroidNotification ReadNotification(JsonElement element, string at)
    {
        string fireText = Text(element, "fireTime", at) ?? throw new InvalidDataException($"{at}.fireTime: is missing");
        // RoundtripKind keeps the kind the text states: a final "Z" gives UTC, an offset such as
        // "+02:00" gives local and no suffix gives unspecified, so only the first passes. The two
        // days kept free at either end of DateTime's range leave room for the shift to local time
        // below.
        if (!DateTime.TryParse(fireText, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var fireUtc) || fireUtc.Kind != DateTimeKind.Utc
            || fireUtc < DateTime.MinValue.AddDays(2) || fireUtc > DateTime.MaxValue.AddDays(-2))
            throw new InvalidDataException($"{at}.fireTime: \"{Shorten(fireText)}\" is not a UTC time");
        var notification = new AndroidNotification(Text(element, "title", at) ?? "", Text(element, "text", at) ?? "", fireUtc.ToLocalTime())
        {
            SmallIcon = Text(element, "smallIcon", at),
            LargeIcon = Text(element, "largeIcon", at),
        };
        // Missing and null both mean that the notification does not repeat.
        if (element.TryGetProperty("repeatIntervalSeconds", out var repeat) && repeat.ValueKind != JsonValueKind.Null)
        {
            // The kind is tested first because TryGetDouble throws on anything but a number. A
            // literal such as 1e999 can come out as infinity, hence the finite check.
            if (repeat.ValueKind != JsonValueKind.Number || !repeat.TryGetDouble(out double seconds) || !double.IsFinite(seconds))
                throw new InvalidDataException($"{at}.repeatIntervalSeconds: must be a number");
            // The limit is 366 × 24 × 3600 = 31622400 seconds. It has to be tested before the
            // conversion, because TimeSpan.FromSeconds throws OverflowException on huge values,
            // which the loader does not catch.
            if (seconds <= 0 || seconds > MaxRepeatSeconds)
                throw new InvalidDataException($"{at}.repeatIntervalSeconds: {seconds.ToString(CultureInfo.InvariantCulture)} is outside 0 to {MaxRepeatSeconds} seconds");
            notification.RepeatInterval = TimeSpan.FromSeconds(seconds);
        }
        string? colorText = Text(element, "color", at);
        if (colorText is not null)
        {
            // The text must have the form ToHex writes: '#' and eight hex digits, alpha last, so
            // opaque red is "#FF0000FF".
            if (!NotificationColor.TryParseHex(colorText, out var color)) throw new InvalidDataException($"{at}.color: \"{Shorten(colorText)}\" is not a colour");
            notification.Color = color;
        }
        return notification;
    }

    /// <summary>The entries of a list of objects, each with its place for messages ("channels[2]").</summary>
    private static IEnumerable<(JsonElement Element, string At)> Objects(JsonElement root, string name)
    {
        // This is an iterator, so these checks run when the caller's loop starts, not at the call
        // itself.
        if (!root.TryGetProperty(name, out var list)) throw new InvalidDataException($"{name}: is missing");
        if (list.ValueKind != JsonValueKind.Array) throw new InvalidDataException($"{name}: must be a list, not {Kind(list)}");
        int index = 0;
        foreach (var element in list.EnumerateArray())
        {
            // Counted from 0, so "channels[2]" is the third entry.
            string at = $"{name}[{index++}]";
            if (element.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"{at}: must be an object, not {Kind(element)}");
            yield return (element, at);
        }
    }

    /// <summary>
    /// Top-level fields pass an empty place and give just "version"; nested ones give
    /// "channels[2].id".
    /// </summary>
    private static string Field(string at, string name) => at.Length == 0 ? name : $"{at}.{name}";

    private static int Number(JsonElement parent, string name, string at)
    {
        if (!parent.TryGetProperty(name, out var value)) throw new InvalidDataException($"{Field(at, name)}: is missing");
        // TryGetInt32 refuses fractions such as 1.5 and values beyond 32 bits such as 3000000000.
        // The kind test comes first because it throws on anything but a number.
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number)
            ? number
            : throw new InvalidDataException($"{Field(at, name)}: must be a whole number, not {Kind(value)}");
    }

    private static string? Text(JsonElement parent, string name, string at)
    {
        // Missing and null are the same to callers, which choose between a default and an error.
        if (!parent.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null) return null;
        return value.ValueKind == JsonValueKind.String ? value.GetString() : throw new InvalidDataException($"{Field(at, name)}: must be text, not {Kind(value)}");
    }

    private static bool Flag(JsonElement parent, string name, string at)
    {
        // A missing flag counts as false, but an explicit null is an error, unlike in Text.
        if (!parent.TryGetProperty(name, out var value)) return false;
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new InvalidDataException($"{Field(at, name)}: must be true or false, not {Kind(value)}"),
        };
    }

    /// <summary>
    /// Words the found value for "must be …, not …" messages. Numbers are quoted as they stand in
    /// the file, so an out-of-range one can be recognised; text is not quoted.
    /// </summary>
    private static string Kind(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => $"the number {Shorten(value.GetRawText())}",
        JsonValueKind.String => "text",
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an object",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        _ => "null",
    };

    /// <summary>
    /// Keeps a long damaged value from flooding the log: 41 characters or more become the first 40
    /// and an ellipsis.
    /// </summary>
    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
