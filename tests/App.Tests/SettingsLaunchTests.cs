/*
 * Writes a damaged settings.json into a fresh data directory, launches the game there without a
 * window, and then reads the game.log and notifications.json it left behind.
 */
namespace App.Tests;

/// <summary>Launches with a damaged settings file: the game starts, says what is wrong once per fault, and the
/// daily reminder is still scheduled.</summary>
public sealed class SettingsLaunchTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("prank-settings-").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    private string SettingsPath => Path.Combine(_data, "settings.json");

    /// <summary>
    /// The frame limit makes the run end by itself, so the log can be read once this returns.
    /// </summary>
    private int Launch() =>
        new GameLauncher(TextWriter.Null, TextWriter.Null).Run(["--headless", "--seed", "1", "--frames", "30", "--data-dir", _data]);

    private string[] LogLinesAbout(string fragment) =>
        File.ReadAllLines(Path.Combine(_data, "game.log")).Where(l => l.Contains(fragment, StringComparison.Ordinal)).ToArray();

    [Theory]
    [InlineData("""{ "reminderMessages": null, "services": { "ads": { "fillRate": 7 } } }""", new[] { "reminderMessages: is null", "services.ads.fillRate: is 7" })]
    [InlineData("""{ "reminderMessages": ["Come back!"], "services": { "ads": """, new[] { "line 1: " })]
    public void ADamagedSettingsFile_StartsTheGame_WithOneLinePerFault_AndTheReminderScheduled(string json, string[] faults)
    {
        File.WriteAllText(SettingsPath, json);

        Assert.Equal(0, Launch());

        foreach (var fault in faults) Assert.Single(LogLinesAbout($"{SettingsPath}: {fault}"));
        // Counts all lines that name the settings file, so a report beyond the expected ones fails
        // too.
        Assert.Equal(faults.Length, LogLinesAbout(SettingsPath + ":").Length);
        Assert.Contains("10000", File.ReadAllText(Path.Combine(_data, "notifications.json")));
    }
}
