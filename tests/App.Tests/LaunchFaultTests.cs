/*
 * Damages the surroundings of a launch, then checks the exit code, the error output and the files
 * left behind. Two tests make game.log unusable and expect one warning and a normal run; the third
 * puts a save on a nearly full disk and plays a script there. The error writer is a field shared
 * by the helper and the assertions, so a test reads everything its launch wrote.
 */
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
        // A directory under the log's name cannot be opened as a file, even by a user whom file
        // permissions do not stop.
        Directory.CreateDirectory(LogPath);

        Assert.Equal(0, Launch(_data));

        // Exactly one line may carry the warning, so it must not return with each logged message.
        Assert.Single(_err.ToString().Split('\n'), l => l.Contains("game.log") && l.Contains("standard error only"));
        // The save file shows that the run got past logging and opened its storage.
        Assert.True(File.Exists(Path.Combine(_data, SqliteKeyValueStore.FileName)));
    }

    [FaultFact(readOnly: true)]
    public void ReadOnlyGameLog_TheGameStarts_LoggingToStandardErrorOnly()
    {
        File.WriteAllText(LogPath, "earlier run\n");
        // The fault lasts only for the launch and is lifted before the log is read back.
        using (FileSystemFaults.ReadOnly(LogPath))
            Assert.Equal(0, Launch(_data));

        Assert.Single(_err.ToString().Split('\n'), l => l.Contains("game.log") && l.Contains("standard error only"));
        Assert.Equal("earlier run\n", File.ReadAllText(LogPath));
    }

    /// <summary>The reported fault: with a few KB free the healthy save file was moved aside and the game exited 2.
    /// Now the game plays on from the saved progress, tells the player, and the next launch finds it all.</summary>
    [FaultTheory(smallDisk: true)]
    [InlineData(4)]
    [InlineData(12)]
    [InlineData(20)]
    [InlineData(28)]
    public void FewKilobytesFree_TheGamePlaysOnFromTheSavedProgress_AndTheFileIsKept(int freeKb)
    {
        // The save is written on the ordinary disk and closed before it is copied, so the copy
        // holds the finished data.
        using (var store = SqliteKeyValueStore.Open(_data))
        {
            store.SetFloat("Cash", 5000f);
            store.SetInt("isFirstLauch", 0);
        }
        using var disk = FileSystemFaults.SmallDisk(128);
        File.Copy(Path.Combine(_data, SqliteKeyValueStore.FileName), Path.Combine(disk.Path, SqliteKeyValueStore.FileName));
        // Filling comes after the copy; the free space is then what the game itself has to work
        // with.
        FileSystemFaults.Fill(disk.Path, freeKb);
        // The script stays off the small disk, where it would use up part of the space under test.
        string script = Path.Combine(_data, "full.txt");
        File.WriteAllText(script, """
            until MainMenu/PlayButton 12
            expect Toast/Message/Text text "Progress can't be saved: the disk is full"
            expect MenuSettings/Coins/Amount text "5000"
            tap MainMenu/PlayButton
            wait 2
            """);

        int code = new GameLauncher(TextWriter.Null, _err).Run(["--headless", "--seed", "1", "--data-dir", disk.Path, "--script", script]);

        Assert.True(code == 0, _err.ToString());
        // A healthy save must not be treated as corrupt just because writing to it fails.
        Assert.Empty(Directory.GetFileSystemEntries(disk.Path, "prefs.db.corrupt-*"));
        // Removing the filler gives the store room again before it is reopened.
        File.Delete(Path.Combine(disk.Path, "filler"));
        // Declared after the disk, so it is disposed first and the database is closed before the
        // disk goes.
        using var reopened = SqliteKeyValueStore.Open(disk.Path);
        Assert.Equal(5000f, reopened.GetFloat("Cash", 0f));
    }

    public void Dispose()
    {
        Runtime.CurrentOrNull?.Dispose();
        Directory.Delete(_data, true);
    }
}
