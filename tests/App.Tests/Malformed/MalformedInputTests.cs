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

    [Fact]
    public void LevelFile() => Check(ContentFileFamilies.Level(0));

    [Theory]
    [InlineData("Cushion")]
    [InlineData("Confetti")]
    [InlineData("Chart")]
    public void PropFile(string kind) => Check(ContentFileFamilies.Prop(kind));
}
