using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Engine;

/// <summary>
/// Opening the store, and what happens when the file turns out to be damaged or unwritable. Only a database that
/// SQLite reports as corrupt or not a database is moved aside. Any other failure (a full disk, a read-only file,
/// an I/O error, a file that cannot be opened) leaves the file where it is: the store is copied into memory and
/// the run goes on without saving.
/// </summary>
public sealed partial class SqliteKeyValueStore
{
    private const int SqlitePerm = 3;
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteReadOnly = 8;
    private const int SqliteIoErr = 10;
    private const int SqliteCorrupt = 11;
    private const int SqliteFull = 13;
    private const int SqliteCantOpen = 14;
    private const int SqliteNotADb = 26;
    private const int SqliteDbConfigNoCheckpointOnClose = 1006;
    private static readonly string[] CompanionSuffixes = ["-wal", "-shm"];

    /// <summary>
    /// Opens (or creates) the store in <paramref name="dataDirectory"/>. A damaged database is moved aside with its
    /// -wal and -shm files and replaced by an empty store; a database that cannot be written is read into memory and
    /// left untouched. Either is reported once through <see cref="Debug.LogError"/> (when no runtime is running yet,
    /// on the first call made under one).
    /// </summary>
    /// <exception cref="StoreUnavailableException">The directory cannot be written, the database is in use, or it
    /// can be neither written nor read.</exception>
    public static SqliteKeyValueStore Open(string dataDirectory)
    {
        string directory = EnsureWritableDirectory(dataDirectory);
        string path = Path.Combine(directory, FileName);
        SQLitePCL.Batteries_V2.Init();
        var first = TryOpen(path);
        if (first.Store is { } store) return store;
        if (first.CannotSave is { } reason) return OpenUnsaved(path, reason, first.Failure);

        string aside = MoveAside(path);
        var retry = TryOpen(path);
        store = retry.Store
            ?? (retry.CannotSave is { } retryReason ? OpenUnsaved(path, retryReason, retry.Failure) : null)
            ?? throw new StoreUnavailableException($"The preferences database '{path}' cannot be created: {retry.Failure}");
        store.MovedAsidePath = aside;
        store._pendingReports.Insert(0, $"The preferences database '{path}' was unreadable ({first.Failure}); it was moved to '{aside}' and the preferences start empty.");
        store.ReportPending();
        return store;
    }

    /// <summary>Below this much free space an I/O error is taken for a full disk (SQLite reports a full disk as an
    /// I/O error when it is the WAL index that cannot grow).</summary>
    private const long NearlyFullBytes = 1 << 20;

    /// <summary>What a failed write says to the player: why progress cannot be kept.</summary>
    private static string SaveProblem(SqliteException e, string path) => (e.SqliteErrorCode & 0xFF) switch
    {
        SqliteFull => "the disk is full",
        SqliteIoErr when FreeBytes(path) < NearlyFullBytes => "the disk is full",
        SqliteReadOnly or SqlitePerm => "the save file is read-only",
        SqliteIoErr => "the disk cannot be written",
        SqliteCantOpen => "the save file cannot be opened",
        SqliteBusy or SqliteLocked => "the save file is in use by another program",
        _ => "the save file cannot be written",
    };

    private static long FreeBytes(string path)
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(path)!).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    private static bool IsDamage(SqliteException e) => (e.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADb;

    /// <summary>Moves the store from the file to a copy in memory, after a write the file refused.</summary>
    private void StopSaving(SqliteException cause)
    {
        var memory = OpenMemory();
        try
        {
            _connection.BackupDatabase(memory);
        }
        catch (SqliteException)
        {
            // The file cannot even be read now: the rest of the run starts from an empty store.
        }
        DisposeCommands();
        CloseLeavingFilesAsTheyAre(_connection);
        _connection = memory;
        PrepareCommands();
        ReportCannotSave(SaveProblem(cause, _path), cause.Message);
    }

    private static SqliteKeyValueStore OpenUnsaved(string path, string reason, string failure)
    {
        var memory = OpenMemory();
        if (File.Exists(path)) CopyReadOnly(path, memory, failure);
        var store = new SqliteKeyValueStore(memory, path);
        store.ReportCannotSave(reason, failure);
        return store;
    }

    private void ReportCannotSave(string reason, string failure)
    {
        CannotSaveReason = reason;
        _pendingReports.Add($"The preferences database '{_path}' cannot be written ({failure.TrimEnd('.')}): {reason}. " +
                            "It is left as it is, and the game goes on without saving: this run's progress is kept in memory only.");
        ReportPending();
    }

    /// <summary>Copies the database into <paramref name="memory"/> without writing to it: read-only, then, when even
    /// that needs a write (a WAL index on a read-only disk), as an immutable file.</summary>
    private static void CopyReadOnly(string path, SqliteConnection memory, string writeFailure)
    {
        string? readFailure = null;
        foreach (string source in new[] { path, new Uri(path).AbsoluteUri + "?immutable=1" })
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = source,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString());
            try
            {
                connection.Open();
                connection.BackupDatabase(memory);
                return;
            }
            catch (SqliteException e)
            {
                readFailure ??= e.Message.TrimEnd('.');
            }
        }
        memory.Dispose();
        throw new StoreUnavailableException($"The preferences database '{path}' can be neither written ({writeFailure.TrimEnd('.')}) nor read ({readFailure})");
    }

    private static SqliteConnection OpenMemory()
    {
        var memory = new SqliteConnection("Data Source=:memory:;Pooling=False");
        memory.Open();
        return memory;
    }

    private static string EnsureWritableDirectory(string dataDirectory)
    {
        string directory = dataDirectory;
        try
        {
            directory = Path.GetFullPath(dataDirectory);
            Directory.CreateDirectory(directory);
            string probe = Path.Combine(directory, "." + FileName + ".write-check");
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return directory;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new StoreUnavailableException($"The data directory '{directory}' cannot be written: {e.Message}", e);
        }
    }

    /// <summary>An opened store; or no store, with the failure and, when the file is not damaged, why it cannot save.</summary>
    private readonly record struct Attempt(SqliteKeyValueStore? Store, string Failure, string? CannotSave);

    private static Attempt TryOpen(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            string check = QuickCheck(connection);
            if (check != "ok")
            {
                CloseLeavingFilesAsTheyAre(connection);
                return new Attempt(null, "quick_check: " + check, null);
            }
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
            {
                CloseLeavingFilesAsTheyAre(connection);
                return new Attempt(null, "the file opens read-only", "the save file is read-only");
            }
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            ProbeWrite(connection);
            return new Attempt(new SqliteKeyValueStore(connection, path), "", null);
        }
        catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) is SqliteBusy or SqliteLocked)
        {
            connection.Dispose();
            throw new StoreUnavailableException($"The preferences database '{path}' is in use by another process: {e.Message}", e);
        }
        catch (SqliteException e)
        {
            CloseLeavingFilesAsTheyAre(connection);
            return new Attempt(null, e.Message.TrimEnd('.'), IsDamage(e) ? null : SaveProblem(e, path));
        }
    }

    /// <summary>Takes the write lock and lets it go, writing nothing, so the file stays byte for byte as it was: a file
    /// that can be read but not locked for writing shows here. A disk that fills shows at the first real write.</summary>
    private static void ProbeWrite(SqliteConnection connection)
    {
        Execute(connection, "BEGIN IMMEDIATE");
        Execute(connection, "ROLLBACK");
    }

    /// <summary>
    /// Closes without the checkpoint that a last connection normally runs, which would copy the -wal into the file
    /// and delete it: a damaged file is moved aside as it was found, an unwritable one is not written.
    /// </summary>
    private static void CloseLeavingFilesAsTheyAre(SqliteConnection connection)
    {
        if (connection.Handle is { } handle) SQLitePCL.raw.sqlite3_db_config(handle, SqliteDbConfigNoCheckpointOnClose, 1, out _);
        connection.Dispose();
    }

    private static string QuickCheck(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check(5)";
        using var reader = command.ExecuteReader();
        var lines = new List<string>();
        while (reader.Read()) lines.Add(reader.GetString(0));
        return string.Join("; ", lines);
    }

    private static string MoveAside(string path)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        string aside = path + ".corrupt-" + stamp;
        for (int n = 1; Path.Exists(aside); n++) aside = path + ".corrupt-" + stamp + "-" + n;
        Move(path, aside);
        foreach (string suffix in CompanionSuffixes) Move(path + suffix, aside + suffix);
        return aside;
    }

    private static void Move(string from, string to)
    {
        try
        {
            if (Directory.Exists(from)) Directory.Move(from, to);
            else if (File.Exists(from)) File.Move(from, to);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StoreUnavailableException($"The damaged preferences file '{from}' cannot be moved to '{to}': {e.Message}", e);
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
