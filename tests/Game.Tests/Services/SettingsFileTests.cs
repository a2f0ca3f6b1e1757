/*
 * Checks that a settings file with bad values still loads, and that the daily reminder copes with
 * missing texts. The constructor starts a runtime with a memory log and installs the services;
 * Dispose ends it and removes the file. Tests write JSON to _path, load it through GameSettings,
 * and then compare fields with a new GameSettings or run frames and read the scheduled
 * notifications. The shared log shows which warnings or errors were raised.
 */
using Engine;
using Services.Notifications;

namespace Game.Tests.Services;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// The unique name keeps tests running side by side from touching each other's file.
    /// </summary>
    private readonly string _path = Path.Combine(Path.GetTempPath(), "game-settings-" + Guid.NewGuid().ToString("N") + ".json");
    private readonly MemoryLogSink _log = new();
    private readonly Runtime _runtime;

    public SettingsFileTests()
    {
        _runtime = Runtime.StartNew(new RuntimeOptions { Seed = 3, LogSinks = [_log], App = new ApplicationInfo { ProductName = "Prank Boss" } });
        global::Services.ServicesSetup.Install(_runtime, new global::Services.Settings.ServiceSettings());
    }

    public void Dispose()
    {
        _runtime.Dispose();
        // Deleting a file that does not exist does not throw, which matters for the test that
        // never writes one.
        File.Delete(_path);
    }

    /// <summary>
    /// The query runs again at each use, so it includes warnings logged after the test began.
    /// </summary>
    private IEnumerable<string> Warnings => _log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);

    [Theory]
    [InlineData("""{ "reminderMessages": null }""", "reminderMessages", "is null")]
    [InlineData("""{ "reminderMessages": ["Come back", 7] }""", "reminderMessages", "entry 1 must be text")]
    [InlineData("""{ "reminderMessages": "Come back" }""", "reminderMessages", "must be a list of texts")]
    [InlineData("""{ "privacyPolicyUrl": null }""", "privacyPolicyUrl", "is null")]
    [InlineData("""{ "ads": null }""", "ads", "is null")]
    [InlineData("""{ "ads": { "isTestAd": "no", "testDeviceIds": null } }""", "ads.isTestAd", "must be true or false")]
    public void ABadValue_KeepsItsDefault_WithOneLineNamingFileAndField_AndTheRestIsRead(string json, string field, string what)
    {
        // The last brace closes the outermost object, so the good field lands at the top level,
        // after the bad one, even when the bad value is nested in "ads". Reading it back shows
        // that loading went on past the error.
        File.WriteAllText(_path, json.Insert(json.LastIndexOf('}'), """, "menuStorePageUrl": "https://store.example/prank" """));

        var settings = GameSettings.Load(_path);

        var defaults = new GameSettings();
        // All four fields are compared in every row: the bad one fell back to its default, and
        // those the file leaves out have theirs anyway.
        Assert.Equal(defaults.reminderMessages, settings.reminderMessages);
        Assert.Equal(defaults.privacyPolicyUrl, settings.privacyPolicyUrl);
        Assert.Equal(defaults.ads.isTestAd, settings.ads.isTestAd);
        Assert.Equal(defaults.ads.testDeviceIds, settings.ads.testDeviceIds);
        Assert.Equal("https://store.example/prank", settings.menuStorePageUrl);
        // The last row holds two bad values; only the line for isTestAd is looked for.
        Assert.Contains(Warnings, w => w.StartsWith($"{_path}: {field}: {what}", StringComparison.Ordinal));
    }

    [Fact]
    public void NullReminderTexts_StillScheduleTheDailyReminder_WithADefaultText()
    {
        File.WriteAllText(_path, """{ "reminderMessages": null }""");
        GameSettings.Use(GameSettings.Load(_path));

        // The texts are assigned before the first frame runs, so the manager schedules with what
        // was loaded.
        using (_runtime.BuildScope())
            new GameObject("MobileNotificationManager").AddComponent<MobileNotificationManager>().messages = GameSettings.Current.reminderMessages;
        new HeadlessHost(_runtime).RunFrames(2);

        var reminder = Assert.Single(AndroidNotificationCenter.GetScheduledNotifications());
        // Any of the default texts will do, so the check does not depend on which one is picked.
        Assert.Contains(reminder.Notification.Text, new GameSettings().reminderMessages);
        Assert.DoesNotContain(_log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void AManagerWithoutTexts_SchedulesNothing_AndRaisesNothing()
    {
        // Sets a real null, bypassing the fallback that loading a file would have applied.
        using (_runtime.BuildScope())
            new GameObject("MobileNotificationManager").AddComponent<MobileNotificationManager>().messages = null!;
        new HeadlessHost(_runtime).RunFrames(2);

        Assert.Empty(AndroidNotificationCenter.GetScheduledNotifications());
        Assert.DoesNotContain(_log.Entries, e => e.Level == LogLevel.Error);
    }
}
