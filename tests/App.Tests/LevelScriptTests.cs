/*
 * Plays the first level to a win in a headless run with a fixed seed, then checks the two records
 * it leaves: progress in the save store and events in analytics.jsonl. Run returns the launcher's
 * exit code and fills the caller's error writer, so the test can show that text if the run fails.
 * Both records are read only after the launcher has returned.
 */
using System.Text.Json;
using Engine;

namespace App.Tests;

/// <summary>Runs the shipped level scripts through the real executable code, then reads what they left behind.</summary>
public class LevelScriptTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("prank-script-").FullName;

    private static string Script(string name)
    {
        // The search goes upwards from the build output, so the scripts are found in the source
        // tree without being copied beside the tests.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "tests", "scripts", name);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException(name);
    }

    private int Run(string script, StringWriter err) =>
        new GameLauncher(TextWriter.Null, err).Run(["--headless", "--seed", "1", "--data-dir", _data, "--script", Script(script)]);

    [Fact]
    public void Level0Success_RecordsProgressAndCoins_AndReportsTheLevel()
    {
        var err = new StringWriter();
        Assert.True(Run("level0-success.txt", err) == 0, err.ToString());

        using (var store = SqliteKeyValueStore.Open(_data))
        {
            // The default of -1 is a value the game is not expected to store, so a missing key
            // fails here instead of passing as 0.
            Assert.Equal(1, store.GetInt("Level0Completed", -1));
            Assert.Equal(1, store.GetInt("Level1Unlocked", -1));
            Assert.Equal(1, store.GetInt("LastUnlocked", -1));
            // Winning unlocks level 1, but the current level number is still 0 at the end of this
            // script.
            Assert.Equal(0, store.GetInt("levelNo", -1));
            Assert.Equal(100f + 50f, store.GetFloat("Cash", -1f));
        }

        var events = File.ReadAllLines(Path.Combine(_data, "analytics.jsonl")).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        var names = events.Select(e => e.GetProperty("name").GetString()).ToList();
        Assert.Contains("GamePlay:Prank:0:Start", names);
        Assert.Contains("Option:Left", names);
        Assert.Contains("Option:Right", names);
        Assert.Contains("GamePlay:Prank:0:Success", names);
        // Both names were found above, so neither index is -1 and the comparison is of real
        // positions.
        Assert.True(names.IndexOf("GamePlay:Prank:0:Start") < names.IndexOf("GamePlay:Prank:0:Success"));
        // Single throws when the event is missing or was sent twice, so the level must report its
        // start exactly once.
        var start = events.Single(e => e.GetProperty("name").GetString() == "level_start");
        Assert.Equal("app-metrics", start.GetProperty("service").GetString());
        Assert.Equal(0, start.GetProperty("params").GetProperty("level_number").GetInt32());
        var finish = events.Single(e => e.GetProperty("name").GetString() == "level_finish");
        Assert.Equal("success", finish.GetProperty("params").GetProperty("result").GetString());
    }

    public void Dispose()
    {
        // The runtime is static and would outlive this instance, so it is ended before its data
        // folder is deleted.
        Runtime.CurrentOrNull?.Dispose();
        Directory.Delete(_data, true);
    }
}
