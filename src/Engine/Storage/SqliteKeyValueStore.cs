using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Engine;

/// <summary>
/// The store kept in "prefs.db" in the data directory: one connection, WAL journal and synchronous FULL, so every
/// write is its own transaction, committed and on disk when the call returns. A value keeps its SQLite storage class
/// (INTEGER, REAL, TEXT); a read asking for another class converts it when nothing is lost (<see cref="StoredValue"/>)
/// and otherwise gives the caller's default, logged once, leaving the stored value as it is. SQLite has no NaN REAL,
/// so a NaN float is kept as NULL and NULL reads back as NaN.
/// </summary>
public sealed class SqliteKeyValueStore : IKeyValueStore
{
    public const string FileName = "prefs.db";

    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteDbConfigNoCheckpointOnClose = 1006;
    private static readonly string[] CompanionSuffixes = ["-wal", "-shm"];

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _get;
    private readonly SqliteCommand _hasKey;
    private readonly SqliteCommand _set;
    private readonly SqliteCommand _deleteKey;
    private readonly SqliteCommand _deleteAll;
    private readonly SqliteCommand _snapshot;
    private readonly UnreadableValueReport _unreadable = new();
    private string? _pendingReport;
    private int _batchDepth;
    private bool _disposed;

    private SqliteKeyValueStore(SqliteConnection connection)
    {
        _connection = connection;
        Execute(connection, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID");
        _get = Prepare("SELECT value FROM prefs WHERE key = $key", "$key");
        _hasKey = Prepare("SELECT 1 FROM prefs WHERE key = $key", "$key");
        _set = Prepare("INSERT INTO prefs (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value", "$key", "$value");
        _deleteKey = Prepare("DELETE FROM prefs WHERE key = $key", "$key");
        _deleteAll = Prepare("DELETE FROM prefs");
        _snapshot = Prepare("SELECT key, value FROM prefs");
    }

    /// <summary>Where the damaged database found at opening was moved, or null when it opened cleanly.</summary>
    public string? MovedAsidePath { get; private set; }

    /// <summary>
    /// Opens (or creates) the store in <paramref name="dataDirectory"/>. A damaged or unreadable database is moved
    /// aside with its -wal and -shm files, reported once through <see cref="Debug.LogError"/> (when no runtime is
    /// running yet, on the first call made under one) and replaced by an empty store.
    /// </summary>
    /// <exception cref="StoreUnavailableException">The directory cannot be written, or the database is in use.</exception>
    public static SqliteKeyValueStore Open(string dataDirectory)
    {
        string directory = EnsureWritableDirectory(dataDirectory);
        string path = Path.Combine(directory, FileName);
        SQLitePCL.Batteries_V2.Init();
        if (TryOpen(path, out string failure) is { } store) return store;

        string aside = MoveAside(path);
        store = TryOpen(path, out string retryFailure)
            ?? throw new StoreUnavailableException($"The preferences database '{path}' cannot be created: {retryFailure}");
        store.MovedAsidePath = aside;
        store._pendingReport = $"The preferences database '{path}' was unreadable ({failure}); it was moved to '{aside}' and the preferences start empty.";
        store.ReportPending();
        return store;
    }

    public int GetInt(string key, int defaultValue)
    {
        if (!TryRead(key, out object? stored)) return defaultValue;
        if (StoredValue.TryInt(stored, out int value)) return value;
        _unreadable.Report(key, stored, "an integer", defaultValue);
        return defaultValue;
    }

    public float GetFloat(string key, float defaultValue)
    {
        if (!TryRead(key, out object? stored)) return defaultValue;
        if (StoredValue.TryFloat(stored, out float value)) return value;
        _unreadable.Report(key, stored, "a float", defaultValue);
        return defaultValue;
    }

    public string GetString(string key, string defaultValue)
    {
        if (!TryRead(key, out object? stored)) return defaultValue;
        if (StoredValue.TryString(stored, out string value)) return value;
        _unreadable.Report(key, stored, "a text", defaultValue);
        return defaultValue;
    }

    public void SetInt(string key, int value) => Write(key, value);

    public void SetFloat(string key, float value) => Write(key, float.IsNaN(value) ? DBNull.Value : (double)value);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, value);
    }

    public bool HasKey(string key)
    {
        using var reader = Query(_hasKey, key);
        return reader.Read();
    }

    public void DeleteKey(string key)
    {
        Bind(_deleteKey, key);
        _deleteKey.ExecuteNonQuery();
        _unreadable.Forget(key);
    }

    public void DeleteAll()
    {
        BeginCall();
        _deleteAll.ExecuteNonQuery();
        _unreadable.ForgetAll();
    }

    /// <summary>
    /// One SQLite transaction around <paramref name="writes"/>: nothing of it reaches the file before the commit, so a
    /// process killed inside it leaves the store as it was before. A failure rolls the writes back and is rethrown.
    /// </summary>
    public void Batch(Action writes)
    {
        ArgumentNullException.ThrowIfNull(writes);
        BeginCall();
        if (_batchDepth > 0)
        {
            writes();
            return;
        }
        Execute(_connection, "BEGIN IMMEDIATE");
        _batchDepth = 1;
        try
        {
            writes();
        }
        catch
        {
            _batchDepth = 0;
            Execute(_connection, "ROLLBACK");
            throw;
        }
        _batchDepth = 0;
        Execute(_connection, "COMMIT");
    }

    public IReadOnlyList<KeyValuePair<string, object>> Snapshot()
    {
        BeginCall();
        var list = new List<KeyValuePair<string, object>>();
        using (var reader = _snapshot.ExecuteReader())
        {
            while (reader.Read())
            {
                object? value = reader.IsDBNull(1) ? float.NaN : reader.GetValue(1) switch
                {
                    long l when l is >= int.MinValue and <= int.MaxValue => (int)l,
                    double d => (float)d,
                    string s => s,
                    _ => null,
                };
                if (value != null) list.Add(new(reader.GetString(0), value));
            }
        }
        list.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        return list;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var command in new[] { _get, _hasKey, _set, _deleteKey, _deleteAll, _snapshot })
            command.Dispose();
        _connection.Dispose();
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

    private static SqliteKeyValueStore? TryOpen(string path, out string failure)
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
                failure = "quick_check: " + check;
                CloseLeavingFilesAsTheyAre(connection);
                return null;
            }
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            failure = "";
            return new SqliteKeyValueStore(connection);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteBusy or SqliteLocked)
        {
            connection.Dispose();
            throw new StoreUnavailableException($"The preferences database '{path}' is in use by another process: {e.Message}", e);
        }
        catch (SqliteException e)
        {
            failure = e.Message.TrimEnd('.');
            CloseLeavingFilesAsTheyAre(connection);
            return null;
        }
    }

    /// <summary>
    /// Closes without the checkpoint that a last connection normally runs, which would copy the -wal into the damaged
    /// file and delete it: the files are moved aside as they were found.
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

    private SqliteCommand Prepare(string sql, params string[] parameterNames)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (string name in parameterNames) command.Parameters.Add(new SqliteParameter { ParameterName = name });
        command.Prepare();
        return command;
    }

    private void Write(string key, object value)
    {
        Bind(_set, key);
        _set.Parameters[1].Value = value;
        _set.ExecuteNonQuery();
        _unreadable.Forget(key);
    }

    /// <summary>The value under <paramref name="key"/> as SQLite holds it (long, double, string, byte[], or null for NULL).</summary>
    private bool TryRead(string key, out object? stored)
    {
        using var reader = Query(_get, key);
        stored = null;
        if (!reader.Read()) return false;
        if (!reader.IsDBNull(0)) stored = reader.GetValue(0);
        return true;
    }

    private SqliteDataReader Query(SqliteCommand command, string key)
    {
        Bind(command, key);
        return command.ExecuteReader();
    }

    private void Bind(SqliteCommand command, string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        BeginCall();
        command.Parameters[0].Value = key;
    }

    private void BeginCall()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ReportPending();
    }

    private void ReportPending()
    {
        if (_pendingReport is null || Runtime.CurrentOrNull is null) return;
        Debug.LogError(_pendingReport);
        _pendingReport = null;
    }
}
