/*
 * Checks what is particular to the SQLite store: its file mode, values after reopening, recovery
 * from a damaged file, and values whose storage class doesn't fit the getter. Many tests go round
 * the store with RawExecute and RawQuery, which open their own connection to the same file to
 * plant or inspect data. The log sink is shared by the whole test, so counting its entries shows
 * whether a problem was reported once or repeatedly.
 */
using Microsoft.Data.Sqlite;

namespace Engine.Tests.Storage;

public sealed class SqliteKeyValueStoreTests : IDisposable
{
    private readonly TempDirectory _directory = new();
    private readonly MemoryLogSink _log = new();

    /// <summary>
    /// The runtime must log to _log, since the tests count its entries.
    /// </summary>
    public SqliteKeyValueStoreTests() => Runtime.StartNew(new RuntimeOptions { LogSinks = [_log] });

    public void Dispose() => _directory.Dispose();

    private string DatabasePath => _directory.File(SqliteKeyValueStore.FileName);

    [Fact]
    public void NativeSqlite_IsVersion_3_51_3_OrNewer()
    {
        using var store = SqliteKeyValueStore.Open(_directory.Path);

        // The query runs on a separate connection, but in the same process and so on the same
        // native library. Version compares numerically: 3.51.10 is newer than 3.51.3, which a text
        // comparison would get wrong.
        var version = Version.Parse(RawQuery("select sqlite_version()"));

        Assert.True(version >= new Version(3, 51, 3), $"SQLite {version} is older than 3.51.3");
    }

    [Fact]
    public void Database_IsKeptInWalMode()
    {
        using var store = SqliteKeyValueStore.Open(_directory.Path);

        // WAL mode is recorded in the database file, so another connection sees it as well.
        Assert.Equal("wal", RawQuery("PRAGMA journal_mode"));
    }

    [Fact]
    public void Values_SurviveReopening()
    {
        // The block disposes the store, so the values read below come from the file and not from
        // memory.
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
        // Read before the store opens, because opening moves the file away.
        byte[] damagedBytes = File.ReadAllBytes(DatabasePath);
        // The write-ahead log belongs to the damaged database. Left behind, it would sit beside
        // the new, empty one, so it has to move along under the matching name.
        File.WriteAllBytes(DatabasePath + "-wal", [1, 2, 3]);

        using (var store = SqliteKeyValueStore.Open(_directory.Path))
        {
            string aside = Assert.IsType<string>(store.MovedAsidePath);
            Assert.Equal(damagedBytes, File.ReadAllBytes(aside));
            Assert.Equal([1, 2, 3], File.ReadAllBytes(aside + "-wal"));
            Assert.StartsWith(SqliteKeyValueStore.FileName + ".corrupt-", Path.GetFileName(aside));
            var error = Assert.Single(_log.Entries);
            Assert.Equal(LogLevel.Error, error.Level);
            // The closing quote matters: the moved file's path begins with the database path, so
            // without the quote that path alone would satisfy the check.
            Assert.Contains(DatabasePath + "'", error.Message);
            Assert.Contains(aside, error.Message);

            Assert.Empty(store.Snapshot());
            store.SetInt("levelNo", 3);
        }

        // The replacement must be a healthy database: it opens without another move, keeps its
        // value and adds no log entry.
        using var reopened = SqliteKeyValueStore.Open(_directory.Path);
        Assert.Null(reopened.MovedAsidePath);
        Assert.Equal(3, reopened.GetInt("levelNo", 0));
        Assert.Single(_log.Entries);
    }

    [Fact]
    public void DamageFoundBeforeAnyRuntime_IsLoggedByTheFirstRuntimeThatUsesTheStore()
    {
        WriteDamagedDatabase("garbage");
        // Ends the runtime started by the constructor, so the damage is found while there is no
        // runtime to log to.
        Runtime.Current.Dispose();
        using var store = SqliteKeyValueStore.Open(_directory.Path);
        var log = new MemoryLogSink();
        Runtime.StartNew(new RuntimeOptions { LogSinks = [log] });

        // The first use under the new runtime delivers the held-back message; the second must not
        // repeat it.
        store.GetInt("levelNo", 0);
        store.SetInt("levelNo", 1);

        var error = Assert.Single(log.Entries);
        Assert.Contains(store.MovedAsidePath!, error.Message);
    }

    [Fact]
    public void UnwritableDataDirectory_ThrowsStoreUnavailable_NamingTheDirectory()
    {
        // An ordinary file stands where a parent directory is needed, so the data directory can't
        // be created whatever rights the user has.
        string blocker = _directory.File("not-a-directory");
        File.WriteAllText(blocker, "");
        string dataDirectory = Path.Combine(blocker, "data");

        var e = Assert.Throws<StoreUnavailableException>(() => SqliteKeyValueStore.Open(dataDirectory));

        Assert.Contains(dataDirectory, e.Message);
    }

    /// <summary>A value put in by hand with any storage class, read through each getter: converted or the default.</summary>
    [Theory]
    [InlineData("5000", "float", "5000")]
    [InlineData("5000.0", "int", "5000")]
    [InlineData("'5000'", "float", "5000")]
    [InlineData("'12'", "int", "12")]
    [InlineData("12", "string", "12")]
    [InlineData("5000.5", "int", "default")]
    [InlineData("4294967296", "int", "default")]
    [InlineData("x'00ff'", "float", "default")]
    [InlineData("'lots'", "float", "default")]
    public void ValueOfAnotherStorageClass_IsConvertedWhenLossless_ElseLoggedOnceAndKept(string sqlValue, string getter, string expected)
    {
        using var store = SqliteKeyValueStore.Open(_directory.Path);
        RawExecute($"INSERT INTO prefs (key, value) VALUES ('Cash', {sqlValue})");
        // Taken before the first read, to show later that reading doesn't rewrite the row, even
        // when the value was converted.
        string before = StoredBytes();

        // Turns the result of any getter into text. The defaults -1 and "-" occur in none of the
        // cases, so seeing one means that the stored value was refused.
        string Read() => getter switch
        {
            "int" => store.GetInt("Cash", -1) is var i and not -1 ? i.ToString(System.Globalization.CultureInfo.InvariantCulture) : "default",
            "float" => store.GetFloat("Cash", -1f) is var f and not -1f ? f.ToString(System.Globalization.CultureInfo.InvariantCulture) : "default",
            _ => store.GetString("Cash", "-") is var t and not "-" ? t : "default",
        };

        // The second read must give the same answer without adding a second warning.
        Assert.Equal(expected, Read());
        Assert.Equal(expected, Read());
        Assert.Equal(before, StoredBytes());
        // 5000.5 would lose its fraction as an int and 4294967296 is 2 to the 32nd, beyond its
        // range, so both are refused with a warning. 5000.0 loses nothing and is converted
        // silently.
        if (expected == "default")
        {
            var warning = Assert.Single(_log.Entries);
            Assert.Equal(LogLevel.Warning, warning.Level);
            Assert.StartsWith($"{Path.Combine(_directory.Path, SqliteKeyValueStore.FileName)}: Cash: ", warning.Message);
        }
        else Assert.Empty(_log.Entries);

        // A refused value must not block the key: an ordinary write replaces it.
        store.SetFloat("Cash", 150f);
        Assert.Equal(150f, store.GetFloat("Cash", 0f));
    }

    [Fact]
    public void UnreadableKey_IsLoggedAgain_OnlyAfterItWasWrittenAndSpoiltOnceMore()
    {
        using var store = SqliteKeyValueStore.Open(_directory.Path);
        RawExecute("INSERT INTO prefs (key, value) VALUES ('Keys', 'many')");
        store.GetInt("Keys", 0);
        store.GetInt("Keys", 0);
        store.SetInt("Keys", 3);
        RawExecute("UPDATE prefs SET value = 'more' WHERE key = 'Keys'");
        // The first read logged and the second stayed silent. The write made the key readable, so
        // spoiling it again counts as a new problem and brings the total to 2.
        store.GetInt("Keys", 0);

        Assert.Equal(2, _log.Entries.Count);
    }

    /// <summary>
    /// Leaves one of two kinds of damage at DatabasePath: random bytes that were never a database,
    /// or a real one cut in half.
    /// </summary>
    private void WriteDamagedDatabase(string damage)
    {
        if (damage == "garbage")
        {
            var bytes = new byte[8192];
            // The fixed seed gives the same bytes on every run.
            new System.Random(7).NextBytes(bytes);
            File.WriteAllBytes(DatabasePath, bytes);
            return;
        }

        // 400 values of 200 characters are some 80,000 characters, enough to fill many pages, so
        // cutting the file loses real data. The store is disposed first, so the file is no longer
        // in use when it is shortened.
        using (var store = SqliteKeyValueStore.Open(_directory.Path))
            for (int i = 0; i < 400; i++) store.SetString("key" + i, new string((char)('a' + i % 26), 200));
        using (var file = new FileStream(DatabasePath, FileMode.Open))
            file.SetLength(file.Length / 2);
    }

    private void RawExecute(string sql)
    {
        // Without pooling, disposing the connection really closes the file, so no handle lingers
        // while the store or the directory clean-up needs it.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Combines storage class and literal, as in "real:5000.5", so a change of type shows up even
    /// where the number stays the same.
    /// </summary>
    private string StoredBytes() => RawQuery("SELECT typeof(value) || ':' || quote(value) FROM prefs WHERE key = 'Cash'");

    private string RawQuery(string sql)
    {
        // A read-only connection can't alter the file it inspects, and it fails on a missing file
        // instead of creating one.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture)!;
    }
}
