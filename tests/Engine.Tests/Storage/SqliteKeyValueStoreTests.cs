using Microsoft.Data.Sqlite;

namespace Engine.Tests.Storage;

public sealed class SqliteKeyValueStoreTests : IDisposable
{
    private readonly TempDirectory _directory = new();
    private readonly MemoryLogSink _log = new();

    public SqliteKeyValueStoreTests() => Runtime.StartNew(new RuntimeOptions { LogSinks = [_log] });

    public void Dispose() => _directory.Dispose();

    private string DatabasePath => _directory.File(SqliteKeyValueStore.FileName);

    [Fact]
    public void NativeSqlite_IsVersion_3_51_3_OrNewer()
    {
        using var store = SqliteKeyValueStore.Open(_directory.Path);

        var version = Version.Parse(RawQuery("select sqlite_version()"));

        Assert.True(version >= new Version(3, 51, 3), $"SQLite {version} is older than 3.51.3");
    }

    [Fact]
    public void Database_IsKeptInWalMode()
    {
        using var store = SqliteKeyValueStore.Open(_directory.Path);

        Assert.Equal("wal", RawQuery("PRAGMA journal_mode"));
    }

    [Fact]
    public void Values_SurviveReopening()
    {
        using (var store = SqliteKeyValueStore.Open(_directory.Path))
        {
            store.SetInt("levelNo", 12);
            store.SetFloat("Cash", 1234.56f);
            store.SetString("OfflineTime", "2024-03-01T10:15:30.1234567+05:00");
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
        }

        using var reopened = SqliteKeyValueStore.Open(_directory.Path);

        Assert.Null(reopened.MovedAsidePath);
        Assert.Equal(12, reopened.GetInt("levelNo", 0));
        Assert.Equal(1234.56f, reopened.GetFloat("Cash", 0f));
        Assert.Equal("2024-03-01T10:15:30.1234567+05:00", reopened.GetString("OfflineTime", ""));
        Assert.False(reopened.HasKey("gone"));
        Assert.Empty(_log.Entries);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    public void DamagedDatabase_IsMovedAsideAndLoggedOnce_AndTheStoreStartsEmpty(string damage)
    {
        WriteDamagedDatabase(damage);
        byte[] damagedBytes = File.ReadAllBytes(DatabasePath);
        File.WriteAllBytes(DatabasePath + "-wal", [1, 2, 3]);

        using (var store = SqliteKeyValueStore.Open(_directory.Path))
        {
            string aside = Assert.IsType<string>(store.MovedAsidePath);
            Assert.Equal(damagedBytes, File.ReadAllBytes(aside));
            Assert.Equal([1, 2, 3], File.ReadAllBytes(aside + "-wal"));
            Assert.StartsWith(SqliteKeyValueStore.FileName + ".corrupt-", Path.GetFileName(aside));
            var error = Assert.Single(_log.Entries);
            Assert.Equal(LogLevel.Error, error.Level);
            Assert.Contains(DatabasePath + "'", error.Message);
            Assert.Contains(aside, error.Message);

            Assert.Empty(store.Snapshot());
            store.SetInt("levelNo", 3);
        }

        using var reopened = SqliteKeyValueStore.Open(_directory.Path);
        Assert.Null(reopened.MovedAsidePath);
        Assert.Equal(3, reopened.GetInt("levelNo", 0));
        Assert.Single(_log.Entries);
    }

    [Fact]
    public void DamageFoundBeforeAnyRuntime_IsLoggedByTheFirstRuntimeThatUsesTheStore()
    {
        WriteDamagedDatabase("garbage");
        Runtime.Current.Dispose();
        using var store = SqliteKeyValueStore.Open(_directory.Path);
        var log = new MemoryLogSink();
        Runtime.StartNew(new RuntimeOptions { LogSinks = [log] });

        store.GetInt("levelNo", 0);
        store.SetInt("levelNo", 1);

        var error = Assert.Single(log.Entries);
        Assert.Contains(store.MovedAsidePath!, error.Message);
    }

    [Fact]
    public void UnwritableDataDirectory_ThrowsStoreUnavailable_NamingTheDirectory()
    {
        string blocker = _directory.File("not-a-directory");
        File.WriteAllText(blocker, "");
        string dataDirectory = Path.Combine(blocker, "data");

        var e = Assert.Throws<StoreUnavailableException>(() => SqliteKeyValueStore.Open(dataDirectory));

        Assert.Contains(dataDirectory, e.Message);
    }

    private void WriteDamagedDatabase(string damage)
    {
        if (damage == "garbage")
        {
            var bytes = new byte[8192];
            new System.Random(7).NextBytes(bytes);
            File.WriteAllBytes(DatabasePath, bytes);
            return;
        }

        using (var store = SqliteKeyValueStore.Open(_directory.Path))
            for (int i = 0; i < 400; i++) store.SetString("key" + i, new string((char)('a' + i % 26), 200));
        using (var file = new FileStream(DatabasePath, FileMode.Open))
            file.SetLength(file.Length / 2);
    }

    private string RawQuery(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture)!;
    }
}
