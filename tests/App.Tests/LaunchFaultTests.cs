using Engine;
using PrankBoss.Tests.Shared;

namespace App.Tests;

/// <summary>Launches on a data directory whose files or disk are bad: the game starts or says in one line why not.</summary>
public sealed class LaunchFaultTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("prank-fault-").FullName;
    private readonly StringWriter _err = new();

    private int Launch(string dataDir, int frames = 30) =>
        new GameLauncher(TextWriter.Null, _err).Run(["--headless", "--seed", "1", "--frames", frames.ToString(), "--data-dir", dataDir]);

    private string LogPath => Path.Combine(_data, "game.log");

    [Fact]
    public void GameLogThatIsADirectory_TheGameStarts_LoggingToStandardErrorOnly()
    {
        Directory.CreateDirectory(LogPath);

        Assert.Equal(0, Launch(_data));

        Assert.Single(_err.ToString().Split('\n'), l => l.Contains("game.log") && l.Contains("standard error only"));
        Assert.True(File.Exists(Path.Combine(_data, SqliteKeyValueStore.FileName)));
    }

    [FaultFact(readOnly: true)]
    public void ReadOnlyGameLog_TheGameStarts_LoggingToStandardErrorOnly()
    {
        File.WriteAllText(LogPath, "earlier run\n");
        using (FileSystemFaults.ReadOnly(LogPath))
            Assert.Equal(0, Launch(_data));

        Assert.Single(_err.ToString().Split('\n'), l => l.Contains("game.log") && l.Contains("standard error only"));
        Assert.Equal("earlier run\n", File.ReadAllText(LogPath));
    }

    public void Dispose()
    {
        Runtime.CurrentOrNull?.Dispose();
        Directory.Delete(_data, true);
    }
}
