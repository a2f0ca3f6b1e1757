using Xunit.Abstractions;

namespace App.Tests.Malformed;

/// <summary>
/// Every file family, mutated field by field from a valid file: each case must end in lines of the form
/// "file: field: what is wrong" (or be a change the format allows), never in an exception, and must leave the
/// progress store byte for byte as it was.
/// </summary>
public sealed class MalformedInputTests(ITestOutputHelper output)
{
    private void Check(FileFamily family)
    {
        var report = MalformedRun.Run(family);
        output.WriteLine(report.ToString());
        // For a local run: every failure of every family in one file each.
        if (Environment.GetEnvironmentVariable("MALFORMED_REPORT_DIR") is { Length: > 0 } dir)
            File.WriteAllLines(Path.Combine(dir, family.Name.Replace(' ', '-') + ".txt"), [report.ToString().Split('\n')[0], .. report.Failures]);
        Assert.True(report.Failures.Count == 0, report.ToString());
    }

    [Fact]
    public void SettingsFile() => Check(ServiceFileFamilies.Settings);

    [Fact]
    public void RemoteConfigurationFile() => Check(ServiceFileFamilies.RemoteConfiguration);

    [Fact]
    public void NotificationSchedule() => Check(ServiceFileFamilies.Notifications());

    /// <summary>CI mutates one level, one bonus level and three props; MalformedSelection says how to mutate others.</summary>
    private static string Content => Game.Content.ContentRoot.Find();

    private static IEnumerable<int> Numbered(string folder) =>
        Enumerable.Range(0, Directory.GetFiles(Path.Combine(Content, folder), "Level*.json").Length);

    public static TheoryData<int> Levels() => MalformedSelection.Pick("levels", Numbered("levels"), i => $"Level{i}.json", 0);

    public static TheoryData<string> Props() => MalformedSelection.Pick(Game.Content.PropLibrary.FolderName,
        Directory.GetFiles(Path.Combine(Content, Game.Content.PropLibrary.FolderName), "*.json").Select(f => Path.GetFileNameWithoutExtension(f)!),
        k => k + ".json", "Cushion", "Confetti", "Chart");

    public static TheoryData<int> BonusLevels() => MalformedSelection.Pick(Game.Content.BonusLevelTemplates.Folder,
        Numbered(Game.Content.BonusLevelTemplates.Folder), i => $"Level{i}.json", 0);

    [Theory]
    [MemberData(nameof(BonusLevels))]
    public void BonusLevelFile(int index) => Check(ContentFileFamilies.BonusLevel(index));

    [Theory]
    [MemberData(nameof(Levels))]
    public void LevelFile(int index) => Check(ContentFileFamilies.Level(index));

    /// <summary>Cases that hold or not by what else the level holds: each is reported exactly when the level would
    /// no longer play as its file says.</summary>
    [Theory]
    [InlineData(11, Mutation.Delete, "timelines.PremiumVolcano.signals[0]", false)] // FizzShake still shakes in Main
    [InlineData(11, Mutation.Delete, "timelines.PremiumVolcano.signals[1]", true)] // LavaFace's only call
    [InlineData(11, Mutation.Delete, "timelines.PremiumVolcano.signals[2]", true)] // the clip's only PremiumSwitch
    [InlineData(11, Mutation.Delete, "timelines.Main.signals[2]", true)] // an option signal
    [InlineData(18, Mutation.Null, "behaviours[4].hand", false)] // ReachBin still looks at the hatch
    [InlineData(18, Mutation.Null, "behaviours[8].look", true)] // GlareAtTovrin has nothing else to do
    public void LevelCase(int index, Mutation mutation, string field, bool reported)
    {
        var family = ContentFileFamilies.Level(index);
        var only = JsonMutations.From(family.ValidJson).Single(c => c.Mutation == mutation && c.Field == field);
        var report = MalformedRun.Run(family, [only]);
        Assert.True(report.Failures.Count == 0, report.ToString());
        Assert.Equal(reported ? 1 : 0, report.Rejected);
    }

    [Theory]
    [MemberData(nameof(Props))]
    public void PropFile(string kind) => Check(ContentFileFamilies.Prop(kind));

    /// <summary>CI mutates the smallest furniture file.</summary>
    public static TheoryData<Game.EnvironmentType> FurnitureFiles() =>
        MalformedSelection.Pick("environments", Enum.GetValues<Game.EnvironmentType>(), t => $"{t}.json", Game.EnvironmentType.Pyramids);

    [Theory]
    [MemberData(nameof(FurnitureFiles))]
    public void FurnitureFile(Game.EnvironmentType type) => Check(ContentFileFamilies.Furniture(type));

    [Fact]
    public void EnvironmentSetupFile() => Check(ContentFileFamilies.EnvironmentSetupFile());

    [Fact]
    public void MenuVignetteFile() => Check(ContentFileFamilies.MenuVignette());

    [Fact]
    public void GameDataFile() => Check(ContentFileFamilies.GameDataFile());

    [Theory]
    [InlineData("dresses")]
    [InlineData("room")]
    public void CatalogueFile(string name) => Check(ContentFileFamilies.Catalogue(name));
}
