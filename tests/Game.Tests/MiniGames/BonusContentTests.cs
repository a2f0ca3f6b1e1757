/*
 * Runs the shipped levels-bonus JSON through BonusLevelFileReader and BonusLevelTemplates and
 * compares it with GameData.json, the icons and the sounds. The reader returns a level with a list
 * of problems, and the level is null when a file is refused; the templates answer by index once a
 * MenuWorld has installed the content. Tests that need bad content edit a copy in a temporary
 * directory and delete it afterwards, so the shipped files under Root stay as they are.
 */
using Engine;
using Game.Content;
using Game.Tests.Menu;

namespace Game.Tests.MiniGames;

/// <summary>The shipped bonus levels are checked like code, and a broken one is refused with its file and field.</summary>
public class BonusContentTests
{
    private static readonly string Root = ContentRoot.Find();

    private static string[] BonusFiles() => Directory.GetFiles(Path.Combine(Root, "levels-bonus"), "*.json").Order().ToArray();

    [Fact]
    public void EveryBonusFile_IsValid_WithinTheBonusCount_WithItsIconSoundsAndLimits()
    {
        var files = BonusFiles();
        Assert.NotEmpty(files);
        using var data = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, "GameData.json")));
        Assert.True(files.Length <= data.RootElement.GetProperty("totalBonusLevels").GetInt32());
        // Gaps in icons and sounds are gathered and asserted after the loop, so one run names them
        // all; the other checks stop at the first bad file.
        var missing = new List<string>();
        int total = data.RootElement.GetProperty("totalBonusLevels").GetInt32();
        foreach (var file in files)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            Assert.StartsWith("Level", name);
            // Cuts the five letters of Level, so Level3 gives 3, which must lie in 0 to total - 1.
            int i = int.Parse(name[5..], System.Globalization.CultureInfo.InvariantCulture);
            Assert.InRange(i, 0, total - 1);
            var (level, problems) = BonusLevelFileReader.Read(file);
            Assert.Empty(problems);
            if (!File.Exists(Path.Combine(Root, "icons", "minigames", $"Level{i}.png"))) missing.Add($"icon MiniGameIcon/Level{i}");
            // OfType drops the nulls left by a level without a success or failure sound.
            foreach (var sound in level!.sounds.Values.Concat(new[] { level.success?.sound, level.failure?.sound }).OfType<string>())
                if (!File.Exists(Path.Combine(Root, "sounds", sound + ".wav"))) missing.Add("sound " + sound);
            if (level.game == MiniGameSchemas.Rope)
            {
                // The fall test needs the left limit at the larger quaternion z and the start between the two.
                float left = EulerAngles.ToQuaternion(BonusBuild.V(level.points["rotateLeft"].rotation)).Z;
                float right = EulerAngles.ToQuaternion(BonusBuild.V(level.points["rotateRight"].rotation)).Z;
                float start = EulerAngles.ToQuaternion(BonusBuild.V(level.vexa!.rotation)).Z;
                // The 0.02 keeps the start clear of both limits; near z = 0, for a turn about z
                // alone, it equals a lean of about 2.3 degrees.
                Assert.True(left - 0.02f > start && start > right + 0.02f, $"{file}: lean limits {left} / {right} around {start}");
            }
        }
        Assert.Empty(missing);
    }

    [Fact]
    public void TheBonusCountOfGameData_IsOneTemplatePerIndex_EachParsingAndLoading_AndNoneBeyond()
    {
        using var data = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, "GameData.json")));
        int total = data.RootElement.GetProperty("totalBonusLevels").GetInt32();
        Assert.Equal(6, total);
        var names = BonusFiles().Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal).ToArray();
        // Both sides are sorted ordinally, so a gap, an extra file or a wrong name breaks the
        // match: with a total of 6 the names must be Level0 to Level5.
        Assert.Equal(Enumerable.Range(0, total).Select(i => $"Level{i}").Order(StringComparer.Ordinal), names);
        foreach (var file in BonusFiles()) Assert.Empty(BonusLevelFileReader.Read(file).Problems);
        // Exists depends on content that GameInstaller puts in place, so the world must be created
        // first.
        using var world = new MenuWorld();
        for (int i = 0; i < total; i++) Assert.True(BonusLevelTemplates.Exists(i), $"bonus level {i} does not load");
        Assert.False(BonusLevelTemplates.Exists(total));
        // Every mini-game the game knows has its level.
        var games = BonusFiles().Select(f => BonusLevelFileReader.Read(f).Level!.game).ToHashSet();
        Assert.Equal(MiniGameSchemas.All.Keys.ToHashSet(), games);
    }

    /// <summary>
    /// Each case swaps one snippet of Level0.json and expects the message to name the field;
    /// renaming vexaSpeed to walkSpeed, for instance, makes tuning.vexaSpeed count as missing.
    /// </summary>
    [Theory]
    [InlineData("\"game\": \"Rope\"", "\"game\": \"Trampoline\"", "game: unknown mini-game 'Trampoline'")]
    [InlineData("\"vexaSpeed\": 0.25", "\"walkSpeed\": 0.25", "tuning.vexaSpeed: is missing (Rope needs it)")]
    [InlineData("\"environments\": [\"Carnival\"]", "\"environments\": [\"Moon\"]", "environments[0]: unknown EnvironmentType 'Moon'")]
    [InlineData("\"call\": \"SwitchControlToVexa\"", "\"call\": \"Explode\"", "intro.signals[0].call: unknown operation 'Explode'")]
    [InlineData("\"barFill\": 0.5", "\"barFill\": 1.5", "tuning.barFill: must be within 0..1, got 1.5")]
    public void ABrokenBonusFile_IsRefused_WithTheFileAndTheField(string from, string to, string expected)
    {
        var dir = Directory.CreateTempSubdirectory("prank-bonus-file-").FullName;
        try
        {
            var bonus = Directory.CreateDirectory(Path.Combine(dir, "levels-bonus")).FullName;
            Directory.CreateDirectory(Path.Combine(dir, "props"));
            foreach (var prop in Directory.GetFiles(Path.Combine(Root, "props"), "*.json")) File.Copy(prop, Path.Combine(dir, "props", Path.GetFileName(prop)));
            var text = File.ReadAllText(Path.Combine(Root, "levels-bonus", "Level0.json"));
            // Without this check, a snippet absent from Level0.json would leave the copy unedited
            // and the test would fail later on a valid level, hiding the cause.
            Assert.Contains(from, text);
            var path = Path.Combine(bonus, "Level0.json");
            File.WriteAllText(path, text.Replace(from, to));
            var (level, problems) = BonusLevelFileReader.Read(path);
            Assert.Null(level);
            Assert.Contains(problems, p => p.StartsWith($"{path}: {expected}", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void ABrokenBonusTemplate_IsLoggedAndNotOffered_AndProgressIsUntouched()
    {
        var dir = Directory.CreateTempSubdirectory("prank-bonus-grid-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(Root, "*", SearchOption.AllDirectories))
            {
                var to = Path.Combine(dir, Path.GetRelativePath(Root, file));
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.Copy(file, to);
            }
            File.WriteAllText(Path.Combine(dir, "levels-bonus", "Level0.json"), "{ \"game\": \"Rope\", \"environments\": [] }");
            // Declared inside the try, so the world is disposed before the finally block deletes
            // the directory it was installed from.
            using var world = new MenuWorld(contentRoot: dir);
            Userprefs.Instance.SetValue(LevelPrefs.CompletedKey(3), true);
            // Taken after SetValue, so the count includes the completed mark; refusing a template
            // must leave the number of stored keys unchanged.
            var before = world.Runtime.Store.Snapshot().Count;
            Assert.False(BonusLevelTemplates.Exists(0));
            Assert.True(BonusLevelTemplates.Exists(1));
            var entries = LevelPanelBuilder.Entries(8, 4, 6, BonusLevelTemplates.Exists);
            // Entry levels count from 1 and template indices from 0: broken template 0 is missing
            // as level 1, and template 1 is offered as level 2.
            Assert.DoesNotContain(entries, e => e.IsBonus && e.Level == 1);
            Assert.Contains(entries, e => e.IsBonus && e.Level == 2);
            Assert.Contains(world.Log.Entries, e => e.Message.Contains("levels-bonus") && e.Message.Contains("environments"));
            Assert.Equal(before, world.Runtime.Store.Snapshot().Count);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
