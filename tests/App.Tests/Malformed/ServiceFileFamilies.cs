/*
 * Supplies sample files and readers for tests that damage a file and see what the game reports.
 * Each family joins a file name, a valid text, a reader and a predicate that picks out cases by
 * mutation, field and size. A reader starts a runtime on the given data directory, drives the real
 * service code over the mutated file and returns the complaints as a list of lines. Settings and
 * remote configuration use fixed texts, while the notification text is produced by running the
 * notification service itself.
 */
using Engine;
using Game;
using Services;
using Services.GameAnalyticsSdk;
using Services.Notifications;
using Services.Settings;

namespace App.Tests.Malformed;

/// <summary>The settings file, the remote configuration and the notification schedule, read as the game reads them.</summary>
public static class ServiceFileFamilies
{
    /// <summary>A runtime over the progress store in <paramref name="dataDir"/>, logging to <paramref name="log"/>.</summary>
    public static Runtime Start(string dataDir, MemoryLogSink log, string? servicesDirectory = null)
    {
        // The store is opened in dataDir in either case; only the directory of the services can
        // differ. Notifications() uses that to point the services at the mutated file's folder,
        // and the other readers let it fall back to dataDir.
        var runtime = Runtime.StartNew(new RuntimeOptions
        {
            Seed = 1,
            Store = SqliteKeyValueStore.Open(dataDir),
            DataDirectory = servicesDirectory ?? dataDir,
            LogSinks = [log],
            App = new ApplicationInfo { ProductName = "Prank Boss" },
        });
        return runtime;
    }

    /// <summary>
    /// Puts the returned lines first, then the message of each log entry that is not Info; null
    /// counts as no lines. The list is filled at once, before the caller's using declaration
    /// disposes the runtime, so anything logged during disposal is not in it.
    /// </summary>
    public static IReadOnlyList<string> Reported(MemoryLogSink log, IEnumerable<string>? returned = null) =>
        [.. returned ?? [], .. log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Message)];

    /// <summary>
    /// The predicate of Settings names fields by their path in this text, such as
    /// services.gameAnalytics.remoteConfigFile, so a key renamed here must be renamed there too.
    /// </summary>
    public const string ValidSettings = """
        {
          "privacyPolicyUrl": "https://example.org/privacy",
          "storeDetailsLink": "https://play.google.com/store/apps/details?id=",
          "menuStorePageUrl": "",
          "settingsStorePageUrl": "https://example.org/rate",
          "reminderMessages": ["Come back!", "The boss misses you"],
          "renderQuality": "auto",
          "ads": {
            "isTestAd": true, "bannerID_Android": "", "rAdID_Android_Test": "ca-app-pub-3940256099942544/5224354917",
            "testDeviceIds": ["PIXEL-7"], "thirdNetworkAdapterKey": "unity"
          },
          "services": {
            "ads": { "fillRate": 0.9, "latencySeconds": 0.5, "adLengthSeconds": 10, "skipAfterSeconds": 5, "offline": false,
                     "mediationAdapters": { "com.google.android.gms.ads.MobileAds": true } },
            "gameAnalytics": { "gameKey": "", "secretKey": "", "remoteConfigFile": "remote.json", "remoteConfigDelaySeconds": 3 },
            "appAnalytics": { "dependencyStatus": "Available" },
            "appMetrics": { "maxBufferedEvents": 20 },
            "attribution": { "appKey": "" },
            "permissions": { "grantDelaySeconds": 0.25, "denied": ["android.permission.CAMERA"] }
          }
        }
        """;

    /// <summary>
    /// The predicate takes every deletion, a null remoteConfigFile, and a huge value only above
    /// 100,000 bytes; exactly 100,000 does not match, nor does dependencyStatus at any size.
    /// </summary>
    public static readonly FileFamily Settings = new("settings", "settings.json", ValidSettings,
        static (path, dataDir, log) =>
        {
            using var runtime = Start(dataDir, log);
            var services = ServiceSettingsReader.ReadFile(path, []);
            // The result is dropped, so what this second reading finds counts only if it reaches
            // the log or throws.
            GameSettings.Load(path);
            return Reported(log, [.. services.Errors, .. services.Warnings]);
        },
        static c => c.Mutation == Mutation.Delete || (c.Mutation == Mutation.Huge && c.Bytes.Length > 100_000 && !c.Field.EndsWith("dependencyStatus", StringComparison.Ordinal))
                    || (c.Mutation == Mutation.Null && c.Field == "services.gameAnalytics.remoteConfigFile"));

    public static readonly FileFamily RemoteConfiguration = new("remote configuration", "remote-config.json",
        """{ "optionText": "false", "other": "x" }""",
        static (path, dataDir, log) =>
        {
            using var runtime = Start(dataDir, log);
            // The mutated file goes in by its path, and a delay of 0, against 3 seconds in the
            // sample settings, leaves no waiting time for the two frames below to cover.
            ServicesSetup.Install(runtime, new ServiceSettings { GameAnalytics = new GameAnalyticsSettings { RemoteConfigFile = path, RemoteConfigDelaySeconds = 0 } });
            GameAnalytics.Initialize();
            new HeadlessHost(runtime).RunFrames(2);
            return Reported(log);
        },
        static c => c.Mutation == Mutation.Delete || c.Mutation == Mutation.Huge);

    /// <summary>The schedule as the service writes it after the daily reminder was set.</summary>
    public static string ValidNotifications()
    {
        string dir = Directory.CreateTempSubdirectory("malformed-notifications-").FullName;
        try
        {
            // The block disposes the runtime before the file is read, so the text is what the
            // service has left on disk once it is shut down.
            using (var runtime = Runtime.StartNew(new RuntimeOptions { DataDirectory = dir }))
            {
                ServicesSetup.Install(runtime, new ServiceSettings());
                AndroidNotificationCenter.RegisterNotificationChannel(new AndroidNotificationChannel("24hour", "repeatable", "Generic notifications", Importance.High));
                // The fire time is counted from now, so the text differs from one call to the
                // next.
                var reminder = new AndroidNotification("Prank Boss", "Come back!", DateTime.Now.AddDays(1), TimeSpan.FromDays(1))
                {
                    SmallIcon = "app_icon_small",
                    LargeIcon = "app_icon_large",
                    Color = new NotificationColor(255, 68, 68),
                };
                AndroidNotificationCenter.SendNotificationWithExplicitID(reminder, "24hour", 10000);
            }
            return File.ReadAllText(Path.Combine(dir, "notifications.json"));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    private static readonly string[] OptionalNotificationFields =
        ["name", "description", "canBypassDnd", "canShowBadge", "enableLights", "enableVibration", "title", "text", "smallIcon", "largeIcon", "repeatIntervalSeconds", "color"];

    /// <summary>
    /// The added dot makes the whole last part of the path match: "channels[0].name" ends with
    /// ".name", while a field called "subtext" would not pass for "text".
    /// </summary>
    private static bool OptionalNotificationField(string field) =>
        Array.Exists(OptionalNotificationFields, f => field.EndsWith("." + f, StringComparison.Ordinal));

    /// <summary>
    /// Unlike the two fields above, this is a method, so each call generates a new sample. For null
    /// the predicate is narrower than for deletion: of the twelve optional fields, ".can" and
    /// ".enable" rule out the four switches and leave eight.
    /// </summary>
    public static FileFamily Notifications() => new("notifications", "notifications.json", ValidNotifications(),
        static (path, dataDir, log) =>
        {
            // The path itself is not handed to the service; it finds the file through this
            // directory and the name notifications.json.
            using var runtime = Start(dataDir, log, Path.GetDirectoryName(path));
            ServicesSetup.Install(runtime, new ServiceSettings());
            var scheduled = AndroidNotificationCenter.GetScheduledNotifications();
            bool damaged = File.Exists(path + ".corrupt");
            // A schedule loads whole or not at all: once a ".corrupt" file lies beside it, even
            // one scheduled entry makes the case fail with an exception.
            if (damaged && scheduled.Count != 0) throw new InvalidOperationException("a damaged schedule was half loaded");
            return Reported(log);
        },
        static c => c.Mutation switch
        {
            Mutation.Delete => c.Field is "channels[0]" or "notifications[0]" || OptionalNotificationField(c.Field),
            Mutation.Null => OptionalNotificationField(c.Field) && !c.Field.EndsWith("Dnd", StringComparison.Ordinal) && !c.Field.Contains(".can", StringComparison.Ordinal) && !c.Field.Contains(".enable", StringComparison.Ordinal),
            Mutation.Huge => c.Bytes.Length > 100_000 && !c.Field.EndsWith(".fireTime", StringComparison.Ordinal) && !c.Field.EndsWith(".color", StringComparison.Ordinal),
            _ => false,
        });
}
