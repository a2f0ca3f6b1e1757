/*
 * Runs FirebaseInit against a simulated dependency status and checks both the logged line and
 * whether an app object results. The services are installed before the component is added, then
 * frames run until the expected line reaches the captured log or the time limit passes.
 */
using Engine;
using Services.AppAnalytics;

namespace Game.Tests.Boot;

public class FirebaseInitTests
{
    private sealed class CapturedLog : ILogSink
    {
        private readonly List<(LogLevel, string)> _lines = new();

        public void Write(LogLevel level, string message)
        {
            // Write and Has take the same lock, so a line logged from another thread cannot change
            // the list during a search.
            lock (_lines) _lines.Add((level, message));
        }

        public bool Has(LogLevel level, string message)
        {
            // Tuples compare by value, so level and full text must both match exactly.
            lock (_lines) return _lines.Contains((level, message));
        }
    }

    [Theory]
    [InlineData(DependencyStatus.Available, LogLevel.Info, "Firebase Initialized")]
    [InlineData(DependencyStatus.UnavailableMissing, LogLevel.Error, "Could not resolve all Firebase dependencies: UnavailableMissing")]
    public void DependencyCheck_StartsTheServiceOnlyWhenAvailable_AndSaysWhyNot(DependencyStatus status, LogLevel level, string message)
    {
        var log = new CapturedLog();
        using var runtime = Runtime.StartNew(new RuntimeOptions { Seed = 1, LogSinks = [log] });
        var host = new HeadlessHost(runtime);
        global::Services.ServicesSetup.Install(runtime, new global::Services.Settings.ServiceSettings
        {
            AppAnalytics = new AppAnalyticsSettings { DependencyStatus = status },
        });
        var init = new GameObject("GameManager").AddComponent<FirebaseInit>();

        // The limit is ten seconds of real time, not game time; the short sleep in the loop gives
        // background work a chance to finish between frames.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!log.Has(level, message) && DateTime.UtcNow < deadline)
        {
            host.RunFrame();
            Thread.Sleep(1);
        }

        Assert.True(log.Has(level, message), "missing log: " + message);
        Assert.Equal(status == DependencyStatus.Available, init.app is not null);
    }
}
