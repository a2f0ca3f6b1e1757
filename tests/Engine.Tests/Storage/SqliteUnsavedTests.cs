/*
 * Checks how the SQLite key-value store behaves when it cannot write its save file: on a nearly
 * full disk, with a read-only file, and with a folder in the file's place. The first two tests
 * save known progress on a healthy disk, set up the fault, open the store again and play on. They
 * close that store before they look at the log and at what is left on disk. The folder test has no
 * earlier progress and checks that the store still works from memory.
 */
using PrankBoss.Tests.Shared;

namespace Engine.Tests.Storage;

/// <summary>
/// A save file that cannot be written (a full disk, a read-only file, a folder in its place) is never moved aside:
/// the store goes on in memory from what the file held, says why once, and the file keeps every value it had.
/// </summary>
public sealed class SqliteUnsavedTests : IDisposable
{
    private readonly TempDirectory _directory = new();
    private readonly MemoryLogSink _log = new();

    /// <summary>
    /// The runtime must start before a store opens, so that the store's errors reach _log. xUnit
    /// builds a new instance for each test case, so the log starts empty in each.
    /// </summary>
    public SqliteUnsavedTests() => Runtime.StartNew(new RuntimeOptions { LogSinks = [_log] });

    public void Dispose()
    {
        Runtime.CurrentOrNull?.Dispose();
        _directory.Dispose();
    }

    /// <summary>Saved progress written on a healthy disk into <paramref name="directory"/>.</summary>
    private static void WriteProgress(string directory)
    {
        using var store = SqliteKeyValueStore.Open(directory);
        store.SetFloat("Cash", 5000f);
        store.SetInt("LastUnlocked", 7);
        store.SetString("OfflineTime", "2024-03-01T10:15:30.1234567+05:00");
    }

    /// <summary>
    /// Expects exactly what WriteProgress saved. The fallbacks (0 and an empty string) differ from
    /// the saved values, so a lost key fails the check.
    /// </summary>
    private static void AssertProgress(IKeyValueStore store)
    {
        Assert.Equal(5000f, store.GetFloat("Cash", 0f));
        Assert.Equal(7, store.GetInt("LastUnlocked", 0));
        Assert.Equal("2024-03-01T10:15:30.1234567+05:00", store.GetString("OfflineTime", ""));
    }

    /// <summary>Plays on: writes until the disk refuses one, then more, all read back from memory.</summary>
    private static void PlayOn(IKeyValueStore store)
    {
        // Writes 60,000 characters, more than the 28 KB free in the roomiest case, so the disk is
        // bound to refuse a write before the loop ends.
        for (int i = 0; i < 60; i++) store.SetString("Filler" + i, new string('x', 1000));
        // Runs after the refusal, so the new Cash of 5050 lives in memory alone. That is why a
        // later reopening still finds 5000.
        store.Batch(() =>
        {
            store.SetFloat("Cash", 5050f);
            store.SetInt("Level7Completed", 1);
        });
        Assert.Equal(5050f, store.GetFloat("Cash", 0f));
        Assert.Equal(1, store.GetInt("Level7Completed", 0));
        Assert.Equal(new string('x', 1000), store.GetString("Filler59", ""));
    }

    /// <summary>
    /// Assert.Single fails on a second error as well as on none, so a store that logged each
    /// refused write would not pass.
    /// </summary>
    private void AssertReportedOnce(string reason)
    {
        var error = Assert.Single(_log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("cannot be written", error.Message);
        Assert.Contains(reason, error.Message);
    }

    private static void AssertNothingMovedAside(string directory) =>
        Assert.Empty(Directory.GetFileSystemEntries(directory, SqliteKeyValueStore.FileName + ".corrupt-*"));

    [FaultTheory(smallDisk: true)]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(16)]
    [InlineData(20)]
    [InlineData(28)]
    public void DiskWithFewKilobytesFree_KeepsTheFile_AndPlaysOnInMemory(int freeKb)
    {
        WriteProgress(_directory.Path);
        using var disk = FileSystemFaults.SmallDisk(96);
        // Copies the main database file alone, which relies on WriteProgress having disposed its
        // store first.
        File.Copy(_directory.File(SqliteKeyValueStore.FileName), Path.Combine(disk.Path, SqliteKeyValueStore.FileName));
        FileSystemFaults.Fill(disk.Path, freeKb);

        using (var store = SqliteKeyValueStore.Open(disk.Path))
        {
            Assert.Null(store.MovedAsidePath);
            AssertProgress(store);
            PlayOn(store);
            Assert.Equal("the disk is full", store.CannotSaveReason);
        }

        AssertReportedOnce("the disk is full");
        AssertNothingMovedAside(disk.Path);
        // Frees the space taken by the fill, so the reopened store can save again and
        // CannotSaveReason is null.
        File.Delete(Path.Combine(disk.Path, "filler"));
        // Declared after the disk, so it is disposed first and the file is closed before the small
        // disk goes away.
        using var reopened = SqliteKeyValueStore.Open(disk.Path);
        Assert.Null(reopened.MovedAsidePath);
        Assert.Null(reopened.CannotSaveReason);
        AssertProgress(reopened);
    }

    [FaultFact(readOnly: true)]
    public void ReadOnlySaveFile_OpensInMemory_AndTheFileIsNotTouched()
    {
        WriteProgress(_directory.Path);
        string path = _directory.File(SqliteKeyValueStore.FileName);
        byte[] before = File.ReadAllBytes(path);

        // The store is declared second and so closes first, while the file is still read-only. The
        // byte comparison below therefore covers closing too.
        using (FileSystemFaults.ReadOnly(path))
        using (var store = SqliteKeyValueStore.Open(_directory.Path))
        {
            Assert.Equal("the save file is read-only", store.CannotSaveReason);
            AssertProgress(store);
            PlayOn(store);
        }

        AssertReportedOnce("the save file is read-only");
        AssertNothingMovedAside(_directory.Path);
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    /// <summary>
    /// The text file inside the folder shows that the folder was neither replaced nor emptied,
    /// while the value set in between is served from memory.
    /// </summary>
    [Fact]
    public void FolderInPlaceOfTheSaveFile_IsLeftThere_AndTheRunGoesOnWithoutSaving()
    {
        string path = _directory.File(SqliteKeyValueStore.FileName);
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "keep.txt"), "mine");

        using (var store = SqliteKeyValueStore.Open(_directory.Path))
        {
            Assert.Equal("the save file cannot be opened", store.CannotSaveReason);
            store.SetInt("levelNo", 2);
            Assert.Equal(2, store.GetInt("levelNo", 0));
        }

        AssertNothingMovedAside(_directory.Path);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(path, "keep.txt")));
    }
}
