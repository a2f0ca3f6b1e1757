/*
 * Spoils one thing at a time in a valid level and checks that LevelFileReader refuses it with a
 * message naming the file and the field. Level builds the JSON tree, Set changes one value by its
 * path, and Read writes the tree to a temporary file and reads it back. The path given to Set is
 * also the field name expected in the message, so both must use the same notation.
 */
using System.Text.Json.Nodes;
using Game.Content;

namespace Game.Tests.Content;

public sealed class LevelFileFaultTests : IDisposable
{
    private readonly string _file = Path.Combine(Path.GetTempPath(), $"Level-{Guid.NewGuid():N}.json");

    /// <summary>
    /// File.Delete does not complain about a missing file, so this also works if a test stops
    /// before writing one.
    /// </summary>
    public void Dispose() => File.Delete(_file);

    /// <summary>The test level with a moving boss, so that keys and positions have numbers to spoil.</summary>
    private static JsonNode Level()
    {
        // Parsed anew on each call, so a case can change its tree without affecting another. The
        // added track comes after the subtitle track and is therefore tracks[1] in the paths
        // below.
        var level = JsonNode.Parse(Game.Tests.Level.LevelWorld.TestLevel)!;
        level["timelines"]!["Main"]!["tracks"]!.AsArray().Add(JsonNode.Parse(
            """{"kind": "transform", "target": "Boss_Parent", "keys": [{"t": 0, "pos": [0, 0, 1]}, {"t": 3, "pos": [1, 0, 1], "rot": [0, 90, 0]}]}"""));
        return level;
    }

    private (LevelFile? Level, List<string> Problems) Read(JsonNode level)
    {
        File.WriteAllText(_file, level.ToJsonString());
        return LevelFileReader.Read(_file);
    }

    private static void Set(JsonNode level, string path, JsonNode? value)
    {
        // Brackets become dots, so "prank[0].message" splits into prank, 0 and message. A key that
        // parses as a number indexes an array, any other names a property.
        var keys = path.Replace("[", ".").Replace("]", "").Split('.');
        JsonNode parent = level;
        // Stops one key early, because the value has to be assigned through its parent.
        foreach (var key in keys[..^1]) parent = int.TryParse(key, out int i) ? parent[i]! : parent[key]!;
        if (int.TryParse(keys[^1], out int index)) parent[index] = value;
        else parent[keys[^1]] = value;
    }

    [Theory]
    [InlineData("title")]
    [InlineData("dressType")]
    [InlineData("environments")]
    [InlineData("environments[0]")]
    [InlineData("skipDress")]
    [InlineData("prank")]
    [InlineData("prank[1]")]
    [InlineData("prank[0].message")]
    [InlineData("prank[0].option1")]
    [InlineData("props")]
    [InlineData("defaultPlayable")]
    [InlineData("levelFailPlaydirectors")]
    [InlineData("premium")]
    [InlineData("premium[0].premiumPlayable")]
    [InlineData("timelines")]
    [InlineData("timelines.Main")]
    [InlineData("timelines.Main.signals")]
    [InlineData("timelines.Main.tracks[1].keys")]
    [InlineData("timelines.Main.signals[0].call")]
    public void ANullField_IsRefused_InOneLineNamingIt(string field)
    {
        var level = Level();
        // The field stays in the file with the value null, which is not the same as leaving it
        // out.
        Set(level, field, null);

        var (read, problems) = Read(level);

        Assert.Null(read);
        // The whole list is compared, so a null must give exactly one line and no further
        // complaints that follow from it.
        Assert.Equal([$"{_file}: {field}: is null"], problems);
    }

    /// <summary>
    /// 1e39 and 3.5e38 fit a double but exceed the largest float, about 3.4e38, and 1e400 exceeds a
    /// double as well. The others are finite but out of range, such as 4000 against a limit of 3600
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData("timelines.Main.tracks[1].keys[1].t", "1e39", "not a finite number")]
    [InlineData("timelines.Main.tracks[1].keys[1].t", "4000", "outside 0 to 3600 seconds")]
    [InlineData("timelines.Main.tracks[1].keys[1].pos[0]", "3.5e38", "not a finite number")]
    [InlineData("timelines.Main.tracks[1].keys[1].pos[2]", "-2e5", "beyond")]
    [InlineData("timelines.Main.tracks[1].keys[1].rot[1]", "1e39", "not a finite number")]
    [InlineData("timelines.Main.signals[2].time", "-1e308", "outside 0 to 3600 seconds")]
    [InlineData("timelines.Main.duration", "1e400", "not a finite number")]
    [InlineData("premium[0].mergeTime", "1e39", "outside 0 to 3600 seconds")]
    [InlineData("timelines.Main.tracks[0].clips[0].start", "-0.5", "outside 0 to 3600 seconds")]
    public void AnAbsurdOrNonFiniteNumber_IsRefusedBeforeTheLevelIsBuilt(string field, string number, string what)
    {
        var level = Level();
        Set(level, field, JsonNode.Parse(number));

        var (read, problems) = Read(level);

        Assert.Null(read);
        var problem = Assert.Single(problems);
        Assert.StartsWith($"{_file}: {field}: ", problem);
        Assert.Contains(what, problem);
    }

    /// <summary>
    /// The level has two steps and two ShowOptions signals, at indices 0 and 1. Removing either
    /// leaves one, and -1 stands for adding a third.
    /// </summary>
    [Theory]
    [InlineData(0, "has 1 ShowOptions signals for 2 prank steps")]
    [InlineData(1, "has 1 ShowOptions signals for 2 prank steps")]
    [InlineData(-1, "has 3 ShowOptions signals for 2 prank steps")]
    public void TheMainTimelinesOptionSignals_MustMatchThePrankSteps(int deleted, string what)
    {
        var level = Level();
        var signals = level["timelines"]!["Main"]!["signals"]!.AsArray();
        if (deleted >= 0) signals.RemoveAt(deleted);
        else signals.Add(JsonNode.Parse("""{"time": 7, "call": "ShowOptions"}"""));

        var (read, problems) = Read(level);

        Assert.Null(read);
        Assert.Equal([$"{_file}: timelines.Main.signals: {what}; each step needs one"], problems);
    }

    /// <summary>
    /// If the unspoilt level were refused too, the other tests' null results would prove nothing
    /// about the field they spoil.
    /// </summary>
    [Fact]
    public void TheSpoiltLevelsFixture_IsItselfValid()
    {
        var (read, problems) = Read(Level());
        Assert.Empty(problems);
        Assert.NotNull(read);
    }
}
