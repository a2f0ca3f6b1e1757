using Engine;
using Services.Ads;
using Services.Settings;

namespace Services.Tests;

/// <summary>A fresh runtime with the services installed, a data directory of its own and a captured log.</summary>
internal sealed class ServiceWorld : IDisposable
{
    public static readonly TimeSpan Generous = TimeSpan.FromSeconds(10);

    private readonly bool _ownsDirectory;

    public ServiceWorld(ServiceSettings? settings = null, string? directory = null, TimeProvider? wallClock = null, int seed = 7)
    {
        _ownsDirectory = directory is null;
        Directory = directory ?? Path.Combine(Path.GetTempPath(), "services-tests-" + Guid.NewGuid().ToString("N"));
        System.IO.Directory.CreateDirectory(Directory);
        Runtime = Runtime.StartNew(new RuntimeOptions { DataDirectory = Directory, Seed = seed, LogSinks = [Log] });
        Host = new HeadlessHost(Runtime);
        Context = ServicesSetup.Install(Runtime, settings ?? new ServiceSettings(), wallClock);
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public ServicesContext Context { get; }
    public LockedLogSink Log { get; } = new();
    public string Directory { get; }

    public string AnalyticsFile => Path.Combine(Directory, "analytics.jsonl");

    public static ServiceSettings InstantAds(double fillRate = 1, double adLength = 10, double skipAfter = 5) => new()
    {
        Ads = new AdNetworkSettings { FillRate = fillRate, LatencySeconds = 0, AdLengthSeconds = adLength, SkipAfterSeconds = skipAfter },
    };

    /// <summary>Runs frames until <paramref name="condition"/> holds, for work finished by a background task.</summary>
    public bool RunUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Generous;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) return false;
            Host.RunFrame();
            Thread.Sleep(1);
        }
        return true;
    }

    public string[] AnalyticsLines() => File.Exists(AnalyticsFile) ? File.ReadAllLines(AnalyticsFile) : [];

    public void Dispose()
    {
        Runtime.Dispose();
        if (!_ownsDirectory) return;
        try
        {
            System.IO.Directory.Delete(Directory, recursive: true);
        }
        catch (IOException)
        {
            // A worker may still hold a file for a moment; the temp folder is cleaned by the system.
        }
    }
}

/// <summary>A log sink safe to read while the ad worker writes to it.</summary>
internal sealed class LockedLogSink : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> _entries = new();

    public void Write(LogLevel level, string message)
    {
        lock (_entries) _entries.Add((level, message));
    }

    public int Count(LogLevel level, string fragment)
    {
        lock (_entries) return _entries.Count(e => e.Level == level && e.Message.Contains(fragment, StringComparison.Ordinal));
    }

    public bool Contains(string fragment)
    {
        lock (_entries) return _entries.Exists(e => e.Message.Contains(fragment, StringComparison.Ordinal));
    }
}
