namespace Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The engine log. Messages go to every sink of the current runtime (console, log file, test capture).</summary>
public static class Debug
{
    public static void Log(object? message) => Runtime.CurrentOrNull?.Log.Write(LogLevel.Info, message?.ToString() ?? "Null");

    public static void LogWarning(object? message) => Runtime.CurrentOrNull?.Log.Write(LogLevel.Warning, message?.ToString() ?? "Null");

    public static void LogError(object? message) => Runtime.CurrentOrNull?.Log.Write(LogLevel.Error, message?.ToString() ?? "Null");

    public static void LogException(Exception e)
    {
        if (Runtime.CurrentOrNull?.Log is not { } log) return;
        log.NoteException(e);
        log.Write(LogLevel.Error, e.ToString());
    }
}

public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>
/// The sinks of one runtime. Writing is safe from worker threads (the ad network logs from one) and never throws:
/// a sink that fails (a full disk, a closed pipe) is switched off, with one line on standard error saying why, and
/// the others go on.
/// </summary>
public sealed class EngineLog
{
    private readonly List<ILogSink> _sinks = new();
    private readonly object _gate = new();
    private int _exceptionCount;

    /// <summary>Exceptions logged so far (each one a component that threw and was stopped by the engine's guard).</summary>
    public int ExceptionCount => Volatile.Read(ref _exceptionCount);

    /// <summary>The last exception logged, or null.</summary>
    public Exception? LastException { get; private set; }

    internal void NoteException(Exception e)
    {
        LastException = e;
        Interlocked.Increment(ref _exceptionCount);
    }

    public void AddSink(ILogSink sink)
    {
        lock (_gate) _sinks.Add(sink);
    }

    public void RemoveSink(ILogSink sink)
    {
        lock (_gate) _sinks.Remove(sink);
    }

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            for (int i = 0; i < _sinks.Count; i++)
            {
                try
                {
                    _sinks[i].Write(level, message);
                }
                catch (Exception e)
                {
                    var failed = _sinks[i];
                    _sinks.RemoveAt(i--);
                    SwitchedOff(failed, e);
                }
            }
        }
    }

    private static void SwitchedOff(ILogSink sink, Exception e)
    {
        try
        {
            string why = e.Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine($"warning: the log to {sink} failed ({e.GetType().Name}: {why}); it is switched off for this run");
        }
        catch (Exception)
        {
            // Standard error itself is gone: there is nowhere left to say it.
        }
        if (sink is IDisposable disposable)
        {
            try { disposable.Dispose(); }
            catch (Exception) { /* its unwritten tail is lost with it */ }
        }
    }
}

/// <summary>Keeps messages in memory; tests read them.</summary>
public sealed class MemoryLogSink : ILogSink
{
    public List<(LogLevel Level, string Message)> Entries { get; } = new();

    public void Write(LogLevel level, string message) => Entries.Add((level, message));

    public bool Contains(string fragment) => Entries.Exists(e => e.Message.Contains(fragment, StringComparison.Ordinal));
}

/// <summary>Writes to standard error, warnings and errors only unless verbose.</summary>
public sealed class ConsoleLogSink(bool verbose) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info && !verbose) return;
        Console.Error.WriteLine(level switch { LogLevel.Warning => "warning: ", LogLevel.Error => "error: ", _ => "" } + message);
    }

    public override string ToString() => "standard error";
}

/// <summary>Appends every message to a file, flushed per line so a crash keeps the tail.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;

    public FileLogSink(string path)
    {
        Path = path;
        _writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    public string Path { get; }

    /// <summary>The sink, or null with the reason when the file cannot be opened for appending (read-only, a
    /// directory, a missing folder, no space).</summary>
    public static FileLogSink? TryOpen(string path, out string problem)
    {
        try
        {
            problem = "";
            return new FileLogSink(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return null;
        }
    }

    public void Write(LogLevel level, string message) =>
        _writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");

    public override string ToString() => $"'{Path}'";

    public void Dispose()
    {
        try
        {
            _writer.Dispose();
        }
        catch (IOException)
        {
            // The last buffered line could not reach a full disk; the file is closed all the same.
            _writer.BaseStream.Dispose();
        }
    }
}
