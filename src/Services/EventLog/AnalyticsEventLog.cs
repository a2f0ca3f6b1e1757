using System.Buffers;
using System.Text.Json;
using Engine;

namespace Services.EventLog;

/// <summary>
/// Every analytics event of every service, appended to <c>analytics.jsonl</c> in the data directory as one JSON
/// object a line: <c>{"time":…,"service":…,"kind":…,"name":…,"params":{…}}</c>, flushed per event. Safe to call
/// from any thread (ad callbacks come from the ad network's worker). A file that cannot be written is reported once
/// and events then stay in memory only; without a data directory nothing is written. The most recent events are also
/// kept in memory for tests and diagnostics.
/// </summary>
public sealed class AnalyticsEventLog : IDisposable
{
    public const string FileName = "analytics.jsonl";
    // Kept short: records held for many thousands of events outlive the collector's young generations, and each one
    // dropped later is old garbage (a long session played that into full collections).
    public const int RecentCapacity = 1_000;

    private static readonly byte[] NewLine = "\n"u8.ToArray();

    private readonly object _gate = new();
    // Sized once: growing it would copy it into ever larger (large-object heap) arrays while the game plays.
    private readonly Queue<AnalyticsRecord> _recent = new(RecentCapacity);
    private readonly ArrayBufferWriter<byte> _buffer = new(512);
    private readonly Utf8JsonWriter _json;
    private readonly Func<string> _directory;
    private FileStream? _file;
    private string? _openedDirectory;
    private bool _failed;
    private bool _reportedNoDirectory;
    private bool _disposed;

    internal AnalyticsEventLog(Func<string> directory)
    {
        _directory = directory;
        _json = new Utf8JsonWriter(_buffer);
    }

    /// <summary>The log of the current runtime.</summary>
    public static AnalyticsEventLog Current => ServicesContext.Current.EventLog;

    /// <summary>The file events go to, or null when there is no data directory.</summary>
    public string? FilePath
    {
        get
        {
            var directory = _directory();
            return directory.Length == 0 ? null : Path.Combine(directory, FileName);
        }
    }

    /// <summary>A copy of the most recent events (at most <see cref="RecentCapacity"/>), oldest first.</summary>
    public IReadOnlyList<AnalyticsRecord> Snapshot()
    {
        lock (_gate) return _recent.ToArray();
    }

    internal void Append(double time, string service, string kind, string name, IReadOnlyList<KeyValuePair<string, object?>> parameters)
    {
        var record = new AnalyticsRecord(time, service, kind, name, parameters);
        lock (_gate)
        {
            if (_disposed) return;
            if (_recent.Count == RecentCapacity) _recent.Dequeue();
            _recent.Enqueue(record);
            var file = OpenFile();
            if (file is null) return;
            try
            {
                WriteLine(record);
                file.Write(_buffer.WrittenSpan);
                file.Write(NewLine);
                file.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                Fail(file.Name, e);
            }
        }
    }

    private void WriteLine(AnalyticsRecord record)
    {
        _buffer.ResetWrittenCount();
        _json.Reset(_buffer);
        _json.WriteStartObject();
        _json.WriteNumber("time", Math.Round(record.Time, 3));
        _json.WriteString("service", record.Service);
        _json.WriteString("kind", record.Kind);
        _json.WriteString("name", record.Name);
        _json.WriteStartObject("params");
        for (int i = 0; i < record.Parameters.Count; i++)
        {
            _json.WritePropertyName(record.Parameters[i].Key);
            JsonValueWriter.Write(_json, record.Parameters[i].Value);
        }
        _json.WriteEndObject();
        _json.WriteEndObject();
        _json.Flush();
    }

    private FileStream? OpenFile()
    {
        if (_failed) return null;
        var directory = _directory();
        if (_file is not null && directory == _openedDirectory) return _file;
        CloseFile();
        if (directory.Length == 0)
        {
            if (!_reportedNoDirectory) Debug.Log("Analytics events are kept in memory only: no data directory is set");
            _reportedNoDirectory = true;
            return null;
        }
        var path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            _file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            _openedDirectory = directory;
            return _file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Fail(path, e);
            return null;
        }
    }

    private void Fail(string path, Exception e)
    {
        _failed = true;
        CloseFile();
        Debug.LogWarning($"Analytics log {path} cannot be written ({e.Message}); analytics events of this run are not saved");
    }

    private void CloseFile()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
            // The last flush failed; the file is being given up anyway.
        }
        _file = null;
        _openedDirectory = null;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            CloseFile();
        }
    }
}
