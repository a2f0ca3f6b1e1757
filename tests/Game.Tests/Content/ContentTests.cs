/*
 * Reads the shipped level files, environment table, icons, sounds and props from the content root
 * and reports whatever is missing or invalid. Further tests copy a valid file with one piece of
 * text swapped, and expect the reader to return null plus a problem naming the file and field. The
 * last test runs a whole level world on unreadable text to see how the game recovers.
 */
using Engine;
using Game.Content;

namespace Game.Tests.Content;

/// <summary>The shipped content is checked like code: every level file loads, and every icon and sound it names exists.</summary>
public class ContentTests
{
    private static readonly string Root = ContentRoot.Find();

    public static TheoryData<string> LevelFiles()
    {
        var data = new TheoryData<string>();
        // Directory.GetFiles promises no order, so the names are sorted to keep the test cases
        // stable.
        foreach (var file in Directory.GetFiles(Path.Combine(Root, "levels"), "*.json").Order()) data.Add(Path.GetFileName(file));
        return data;
    }

    [Theory]
    [MemberData(nameof(LevelFiles))]
    public void EveryLevelFile_IsValid_AndItsIconsAndSoundsExist(string fileName)
    {
        var (level, problems) = LevelFileReader.Read(Path.Combine(Root, "levels", fileName));
        Assert.Empty(problems);
        // Missing names are collected rather than asserted one by one, so a failure lists
        // everything absent from the level at once.
        var missing = new List<string>();
        foreach (var p in level!.prank)
            foreach (var icon in new[] { p.option1, p.option2 })
                if (!File.Exists(Path.Combine(Root, "icons", icon + ".png"))) missing.Add("icon " + icon);
        foreach (var p in level.premium)
            if (!File.Exists(Path.Combine(Root, "icons", p.Option + ".png"))) missing.Add("icon " + p.Option);
        foreach (var timeline in level.timelines.Values)
            foreach (var track in timeline.tracks)
                foreach (var clip in track.clips)
                    if (clip.sound is not null && !File.Exists(Path.Combine(Root, "sounds", clip.sound + ".wav"))) missing.Add("sound " + clip.sound);
        var props = PropLibrary.ForContentRoot(Root);
        // A prop kind counts as missing when it is unknown and also when its own definition has
        // problems.
        foreach (var prop in level.props)
            if (!props.Exists(prop.kind) || props.ProblemsOf(prop.kind).Count > 0) missing.Add("prop kind " + prop.kind);
        Assert.Empty(missing);
    }

    /// <summary>A premium clip replaces the answer of its step and merges back into the main timeline later: whatever the
    /// main timeline brings on for that answer must be gone by then, or it shows up after a prank that never used it.
    /// An effect of the shared ending must therefore start at or after the merge.</summary>
    [Theory]
    [MemberData(nameof(LevelFiles))]
    public void NothingTheReplacedAnswerBringsOn_OutlastsThePremiumMerge(string fileName)
    {
        var (level, _) = LevelFileReader.Read(Path.Combine(Root, "levels", fileName));
        var main = level!.timelines[level.defaultPlayable];
        var markers = new List<double>();
        foreach (var signal in main.signals)
            if (signal.call == "ShowOptions") markers.Add(signal.time);
        // After sorting, the position in the list is the number of the question, so premiumIndex 1
        // finds the time of the second ShowOptions signal.
        markers.Sort();
        var lingering = new List<string>();
        foreach (var premium in level.premium)
        {
            // A premium entry whose index has no matching question has no start time to compare
            // with, so it is skipped.
            if (premium.premiumIndex >= markers.Count) continue;
            double asked = markers[premium.premiumIndex];
            foreach (var track in main.tracks)
            {
                if (track.kind != "activation") continue;
                // With the question at 10 and the merge at 14, a clip from 11 to 15 is reported.
                // One from 11 to 14 has ended in time, one from 14 on belongs to the shared
                // ending, and one begun at 9 was there before the answer. The small margin absorbs
                // rounding in start plus duration.
                foreach (var clip in track.clips)
                    if (clip.start > asked && clip.start < premium.mergeTime && clip.start + clip.duration > premium.mergeTime + 1e-6)
                        lingering.Add($"{track.target} ({clip.start}..{clip.start + clip.duration}) past the merge at {premium.mergeTime}");
            }
        }
        Assert.Empty(lingering);
    }

    [Fact]
    public void TheEnvironmentTable_SetsUpEveryEnvironment()
    {
        var (table, problems) = EnvironmentSetupTable.Read(EnvironmentSetupTable.PathIn(Root));
        Assert.Empty(problems);
        Assert.Equal(Enum.GetValues<EnvironmentType>().Length, table!.Count);
        Assert.NotNull(table[EnvironmentType.Office].dimmedAmbient);
    }

    /// <summary>
    /// The rows cover an unknown environment name, a number out of range and a list of the wrong
    /// length. The first text must match the shipped table character for character: otherwise
    /// Replace changes nothing, the table loads and the null check fails.
    /// </summary>
    [Theory]
    [InlineData("\"Pyramids\": {", "\"Moon\": {", "Moon: unknown EnvironmentType 'Moon'")]
    [InlineData("\"intensity\": 0.6,", "\"intensity\": -3,", "Office.keyLight.intensity: must be 0..8")]
    [InlineData("\"sky\": [\"#6EC3F0\", \"#D8F0FA\", \"#B9D6E6\"]", "\"sky\": [\"#6EC3F0\"]", "Office.sky: needs three colours")]
    public void ABrokenEnvironmentTable_IsRefused_WithTheFileAndTheField(string from, string to, string expected)
    {
        // The unique name keeps the cases from sharing a file, and deleting it before the asserts
        // means a failed check leaves nothing behind.
        var file = Path.Combine(Path.GetTempPath(), $"Setup-{Guid.NewGuid():N}.json");
        File.WriteAllText(file, File.ReadAllText(EnvironmentSetupTable.PathIn(Root)).Replace(from, to));
        var (table, problems) = EnvironmentSetupTable.Read(file);
        File.Delete(file);
        Assert.Null(table);
        Assert.Contains(problems, p => p.StartsWith(file + ": ", StringComparison.Ordinal) && p.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void LevelFiles_AreNumberedFromZeroWithoutGaps()
    {
        // The catalogue counts the files up to the first gap, and that count is what the level grid shows.
        LevelCatalogue.Scan(Root);
        // With Level0, Level1 and Level3 on disk the scan stops at 2 while the folder holds 3
        // files, so the gap shows up as a mismatch.
        Assert.Equal(Directory.GetFiles(Path.Combine(Root, "levels"), "Level*.json").Length, LevelCatalogue.RegularLevelCount);
    }

    /// <summary>
    /// The field paths count from zero and follow the JSON. In the third row the test level has two
    /// prank steps, so cutting the failure clips to one breaks the rule of one clip per step.
    /// </summary>
    [Theory]
    [InlineData("\"correctOption\": 0", "\"correctOption\": 2", "prank[0].correctOption: must be 0 or 1, got 2")]
    [InlineData("\"environments\": [\"Office\", \"Cafe\"]", "\"environments\": [\"Moon\"]", "environments[0]: unknown EnvironmentType 'Moon'")]
    [InlineData("\"levelFailPlaydirectors\": [\"Fail0\", \"Fail1\"]", "\"levelFailPlaydirectors\": [\"Fail0\"]", "levelFailPlaydirectors: has 1 failure clips for 2 prank steps")]
    [InlineData("\"call\": \"OnPrankSuccess\"", "\"call\": \"Explode\"", "signals[2].call: unknown operation 'Explode'")]
    [InlineData("\"dressType\": \"Custom\"", "\"dressType\": \"Tuxedo\"", "dressType: unknown DressTypes 'Tuxedo'")]
    public void ABrokenLevelFile_IsRefused_WithTheFileAndTheField(string from, string to, string expected)
    {
        var file = Path.Combine(Path.GetTempPath(), $"Level-{Guid.NewGuid():N}.json");
        File.WriteAllText(file, Game.Tests.Level.LevelWorld.TestLevel.Replace(from, to));
        var (level, problems) = LevelFileReader.Read(file);
        File.Delete(file);
        Assert.Null(level);
        Assert.Contains(problems, p => p.StartsWith(file, StringComparison.Ordinal) && p.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void AnUnreadableLevel_GoesBackToTheLevelGrid_AndLeavesProgressUntouched()
    {
        using var w = new Game.Tests.Level.LevelWorld(currentLevel: 0, level: "{ not json");
        // An unusual amount is stored before any frames run, so the final check would notice a
        // reset as well as a reward.
        PlayerPrefs.SetFloat(Userprefs.CashKey, 321f);
        w.Host.RunSeconds(2);
        Assert.Null(w.Controller.currentLevel);
        Assert.False(MenuSettings.Instance!.loadingPanel!.activeSelf);
        Assert.True(MenuSettings.Instance!.levelPanel!.activeSelf);
        // The message has to name the file and the line, so that whoever edits the content can
        // find the broken spot.
        Assert.True(w.Log.Contains("Level0.json: line 1: "));
        Assert.Equal(321f, Userprefs.GetCurrency());
    }
}
