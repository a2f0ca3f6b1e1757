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

    /// <summary>CI mutates one level and three props; MALFORMED_ALL=1 (a longer local run) mutates every file.</summary>
    private static bool All => Environment.GetEnvironmentVariable("MALFORMED_ALL") == "1";

    public static TheoryData<int> Levels() =>
        new(All ? Enumerable.Range(0, Directory.GetFiles(Path.Combine(Game.Content.ContentRoot.Find(), "levels"), "Level*.json").Length) : [0]);

    public static TheoryData<string> Props() =>
        new(All ? Directory.GetFiles(Path.Combine(Game.Content.ContentRoot.Find(), "props"), "*.json").Select(Path.GetFileNameWithoutExtension).Select(k => k!) : ["Cushion", "Confetti", "Chart"]);

    public static TheoryData<int> BonusLevels() =>
        new(All ? Enumerable.Range(0, Directory.GetFiles(Path.Combine(Game.Content.ContentRoot.Find(), Game.Content.BonusLevelTemplates.Folder), "Level*.json").Length) : [0]);

    [Theory]
    [MemberData(nameof(BonusLevels))]
    public void BonusLevelFile(int index) => Check(ContentFileFamilies.BonusLevel(index));

    [Theory]
    [MemberData(nameof(Levels))]
    public void LevelFile(int index) => Check(ContentFileFamilies.Level(index));

    [Theory]
    [MemberData(nameof(Props))]
    public void PropFile(string kind) => Check(ContentFileFamilies.Prop(kind));

    /// <summary>CI mutates the smallest furniture file; MALFORMED_ALL=1 every environment's.</summary>
    public static TheoryData<Game.EnvironmentType> FurnitureFiles() =>
        new(All ? Enum.GetValues<Game.EnvironmentType>() : [Game.EnvironmentType.Pyramids]);

    [Theory]
    [MemberData(nameof(FurnitureFiles))]
    public void FurnitureFile(Game.EnvironmentType type) => Check(ContentFileFamilies.Furniture(type));

    [Fact]
    public void GameDataFile() => Check(ContentFileFamilies.GameDataFile());

    [Theory]
    [InlineData("dresses")]
    [InlineData("room")]
    public void CatalogueFile(string name) => Check(ContentFileFamilies.Catalogue(name));
}
