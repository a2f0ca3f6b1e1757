using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Engine;

/// <summary>
/// The store kept in "prefs.db" in the data directory: one connection, WAL journal and synchronous FULL, so every
/// write is its own transaction, committed and on disk when the call returns. A value keeps its SQLite storage class
/// (INTEGER, REAL, TEXT); a read asking for another class converts it when nothing is lost (<see cref="StoredValue"/>)
/// and otherwise gives the caller's default, logged once, leaving the stored value as it is. SQLite has no NaN REAL,
/// so a NaN float is kept as NULL and NULL reads back as NaN. When the file cannot be written (a full disk, a
/// read-only file, an I/O error), at opening or at any later write, the store carries on in memory from what the
/// file held, leaves the file as it is, and says so once (<see cref="CannotSaveReason"/>).
/// </summary>
public sealed partial class SqliteKeyValueStore : IKeyValueStore
{
    public const string FileName = "prefs.db";

    private readonly string _path;
    private readonly UnreadableValueReport _unreadable;
    private readonly List<string> _pendingReports = new();
    private SqliteConnection _connection;
    private SqliteCommand _get = null!;
    private SqliteCommand _hasKey = null!;
    private SqliteCommand _set = null!;
    private SqliteCommand _deleteKey = null!;
    private SqliteCommand _deleteAll = null!;
    private SqliteCommand _snapshot = null!;
    private int _batchDepth;
    private bool _disposed;

    private SqliteKeyValueStore(SqliteConnection connection, string path)
    {
        _connection = connection;
        _path = path;
        _unreadable = new UnreadableValueReport(path);
        PrepareCommands();
    }

    public string Location => _path;

    /// <summary>Where the damaged database found at opening was moved, or null when it opened cleanly.</summary>
    public string? MovedAsidePath { get; private set; }

    /// <summary>Why nothing reaches the file any more ("the disk is full"), or null while every write is saved.</summary>
    public string? CannotSaveReason { get; private set; }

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
        ArgumentNullException.ThrowIfNull(key);
        Change(ChangeKind.Delete, key, null);
        _unreadable.Forget(key);
    }

    public void DeleteAll()
    {
        Change(ChangeKind.DeleteAll, null, null);
        _unreadable.ForgetAll();
    }

    /// <summary>
    /// One SQLite transaction around <paramref name="writes"/>: nothing of it reaches the file before the commit, so a
    /// process killed inside it leaves the store as it was before. A failure rolls the writes back and is rethrown.
    /// </summary>
    /// <remarks>A batch the file refuses is rolled back there and run again in memory, from the state before it.</remarks>
    public void Batch(Action writes)
    {
        ArgumentNullException.ThrowIfNull(writes);
        BeginCall();
        if (_batchDepth > 0)
        {
            writes();
            return;
        }
        try
        {
            RunBatch(writes);
        }
        catch (SqliteException e) when (CannotSaveReason is null)
        {
            StopSaving(e);
            RunBatch(writes);
        }
    }

    private void RunBatch(Action writes)
    {
        Execute(_connection, "BEGIN IMMEDIATE");
        _batchDepth = 1;
        try
        {
            writes();
            Execute(_connection, "COMMIT");
        }
        catch
        {
            RollBack();
            throw;
        }
        finally
        {
            _batchDepth = 0;
        }
    }

    private void RollBack()
    {
        try
        {
            Execute(_connection, "ROLLBACK");
        }
        catch (SqliteException)
        {
            // SQLite already rolled the transaction back itself (it does for some I/O errors).
        }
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
        DisposeCommands();
        _connection.Dispose();
    }

    private void PrepareCommands()
    {
        Execute(_connection, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID");
        _get = Prepare("SELECT value FROM prefs WHERE key = $key", "$key");
        _hasKey = Prepare("SELECT 1 FROM prefs WHERE key = $key", "$key");
        _set = Prepare("INSERT INTO prefs (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value", "$key", "$value");
        _deleteKey = Prepare("DELETE FROM prefs WHERE key = $key", "$key");
        _deleteAll = Prepare("DELETE FROM prefs");
        _snapshot = Prepare("SELECT key, value FROM prefs");
    }

    private void DisposeCommands()
    {
        foreach (var command in new[] { _get, _hasKey, _set, _deleteKey, _deleteAll, _snapshot })
            command.Dispose();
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
        ArgumentNullException.ThrowIfNull(key);
        Change(ChangeKind.Set, key, value);
        _unreadable.Forget(key);
    }

    private enum ChangeKind { Set, Delete, DeleteAll }

    /// <summary>One write. Outside a batch, a write the file refuses moves the store to memory and is made there;
    /// inside one, the batch handles it.</summary>
    private void Change(ChangeKind kind, string? key, object? value)
    {
        BeginCall();
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                var command = kind switch { ChangeKind.Set => _set, ChangeKind.Delete => _deleteKey, _ => _deleteAll };
                if (key is not null) command.Parameters[0].Value = key;
                if (kind == ChangeKind.Set) command.Parameters[1].Value = value;
                command.ExecuteNonQuery();
                return;
            }
            catch (SqliteException e) when (attempt == 0 && _batchDepth == 0 && CannotSaveReason is null)
            {
                StopSaving(e);
            }
        }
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
        if (_pendingReports.Count == 0 || Runtime.CurrentOrNull is null) return;
        foreach (string report in _pendingReports) Debug.LogError(report);
        _pendingReports.Clear();
    }
}
