/*
 * Compares a level opened part-way by options with the same level played up to that moment, and
 * checks the refusal of impossible starts. LevelStateOf does the comparison's work: it runs one
 * script with its own extra options and returns the level state that the script wrote as JSON.
 * Each launch is followed at once by disposing the current runtime, because one test launches
 * twice in the same process.
 */
using System.Text.Json;
using Engine;

namespace App.Tests;

/// <summary>The authoring options: --level opens a level straight away, --at starts its main timeline at a time, and
/// a level that does not exist stops the launch with one line.</summary>
public class LevelAuthoringTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("prank-authoring-").FullName;

    private static string Script(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "tests", "scripts", name);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException(name);
    }

    /// <summary>Runs a shipped script with the options of its .args file, its level state written into this test's folder.</summary>
    private JsonElement LevelStateOf(string name)
    {
        var script = Script(name + ".txt");
        var output = Path.Combine(_dir, name + ".json");
        var copy = Path.Combine(_dir, name + ".txt");
        // Both scripts name the same output path, so a copy is run with that path replaced by one
        // of its own in the temporary folder; otherwise the second run would overwrite the first's
        // state.
        File.WriteAllText(copy, File.ReadAllText(script).Replace("out/level2-5s.json", output));
        // Options are cut at spaces, so a value in an .args file cannot contain one; trimming
        // removes the line break at the file's end.
        var extra = File.ReadAllText(Path.ChangeExtension(script, ".args")).Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Each script has its own data folder, which keeps progress saved by the first run out of
        // the second.
        var data = Directory.CreateDirectory(Path.Combine(_dir, name)).FullName;
        var err = new StringWriter();
        int code = new GameLauncher(TextWriter.Null, err).Run(["--headless", "--seed", "1", "--data-dir", data, .. extra, "--script", copy]);
        // Disposal comes before the assertion, so a failed run does not leave its runtime behind.
        Runtime.CurrentOrNull?.Dispose();
        Assert.True(code == 0, err.ToString());
        return JsonDocument.Parse(File.ReadAllText(output)).RootElement;
    }

    [Fact]
    public void StartingLevel2At5s_ReachesTheStateThatPlayingInto5sReaches()
    {
        var played = LevelStateOf("level2-play-to-5s");
        var started = LevelStateOf("level2-at-5s");

        // Times need only agree to six decimal places, while the fields below are compared as raw
        // JSON text and must match to the character.
        Assert.Equal(played.GetProperty("time").GetDouble(), started.GetProperty("time").GetDouble(), 6);
        // A fixed expected value guards against both runs agreeing on the wrong level.
        Assert.Equal(1, started.GetProperty("prankIndex").GetInt32());
        foreach (var field in new[] { "prankIndex", "shown", "subtitle", "boss", "tovrin" })
            Assert.Equal(played.GetProperty(field).GetRawText(), started.GetProperty(field).GetRawText());
    }

    /// <summary>
    /// The rows mix options refused on their own, such as "--at" without a level, with numbers that
    /// need the content to judge: 99 s lies beyond a timeline of 18.5 s.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--level", "42" }, "error: --level 42: there is no level 42")]
    [InlineData(new[] { "--level", "1", "--at", "99" }, "error: --at 99: level 1's main timeline lasts 18.5 s")]
    [InlineData(new[] { "--at", "3" }, "error: --at needs --level N")]
    [InlineData(new[] { "--level", "-1" }, "error: --level needs")]
    [InlineData(new[] { "--bonus", "40" }, "error: --bonus 40: there is no bonus level 40")]
    [InlineData(new[] { "--bonus", "1", "--level", "0" }, "error: --bonus and --level each start a level")]
    public void ALevelThatCannotStart_ExitsWith2_AndOneLine(string[] options, string expected)
    {
        var err = new StringWriter();
        int code = new GameLauncher(TextWriter.Null, err).Run(["--headless", "--data-dir", _dir, .. options]);
        Runtime.CurrentOrNull?.Dispose();
        Assert.Equal(2, code);
        var lines = err.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Empty pieces were dropped by the split, so the closing line break does not count as a
        // second line.
        Assert.Single(lines);
        Assert.StartsWith(expected, lines[0], StringComparison.Ordinal);
    }

    /// <summary>
    /// Only the folder is left to remove, since each launch above disposes its own runtime.
    /// </summary>
    public void Dispose() => Directory.Delete(_dir, true);
}
