using Engine;
using Services.Ads;
using Services.AppAnalytics;
using Services.AppMetrics;
using Services.Attribution;
using Services.EventLog;
using Services.GameAnalyticsSdk;
using Services.Notifications;
using Services.Platform;
using Services.Settings;

namespace Services;

/// <summary>
/// The state of every SDK stand-in for one runtime, and the frame hook that delivers their main-thread work (ad
/// executor, remote configuration, continuations, permission answers) in EarlyUpdate, before the behaviours' Update.
/// Created on the main thread by the first SDK call or by <see cref="ServicesSetup.Install"/>. A service worker
/// thread always reaches the context it was started for, so a late callback never lands in a newer runtime.
/// </summary>
public sealed class ServicesContext : EngineSystem
{
    [ThreadStatic] private static ServicesContext? t_bound;
    private static volatile ServicesContext? _latest;
    private static readonly object CreateGate = new();

    private volatile ServiceSettings _settings = new();
    private volatile bool _shutDown;

    public ServicesContext()
    {
        Runtime = Runtime.Current;
        MainThreadId = Environment.CurrentManagedThreadId;
        EventLog = new AnalyticsEventLog(() => DataDirectory);
        Ads = new AdNetwork(this);
        GameAnalytics = new GameAnalyticsService(this);
        AppAnalytics = new AppAnalyticsService(this);
        AppMetrics = new AppMetricsReporter(this);
        Attribution = new AttributionTracker(this);
        Notifications = new NotificationSchedule(this);
        Permissions = new PermissionService(this);
    }

    /// <summary>The context of the current runtime (or, on a service worker thread, of the runtime it serves).</summary>
    public static ServicesContext Current
    {
        get
        {
            var bound = t_bound;
            if (bound is not null) return bound;
            var runtime = Runtime.Current;
            var latest = _latest;
            if (latest is not null && ReferenceEquals(latest.Runtime, runtime)) return latest;
            lock (CreateGate)
            {
                latest = runtime.GetSystem<ServicesContext>();
                _latest = latest;
                return latest;
            }
        }
    }

    internal static void BindCurrentThread(ServicesContext context) => t_bound = context;

    public override int Order => -1000;

    public Runtime Runtime { get; }

    /// <summary>The thread that created the context: the runtime's main thread.</summary>
    public int MainThreadId { get; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    public ServiceSettings Settings
    {
        get => _settings;
        internal set => _settings = value;
    }

    /// <summary>The wall clock of notification fire times; tests replace it.</summary>
    public TimeProvider WallClock { get; internal set; } = TimeProvider.System;

    /// <summary>Where the services keep their files; empty when the runtime has no data directory.</summary>
    public string DataDirectory => Settings.DataDirectory ?? Runtime.DataDirectory;

    /// <summary>The runtime's unscaled time, the clock of every latency and delay here.</summary>
    public double Now => Runtime.Clock.UnscaledTime;

    public bool IsShutDown => _shutDown;

    public AnalyticsEventLog EventLog { get; }
    internal AdNetwork Ads { get; }
    internal GameAnalyticsService GameAnalytics { get; }
    internal AppAnalyticsService AppAnalytics { get; }
    internal AppMetricsReporter AppMetrics { get; }
    internal AttributionTracker Attribution { get; }
    internal NotificationSchedule Notifications { get; }
    internal PermissionService Permissions { get; }

    internal void Record(string service, string kind, string name, params KeyValuePair<string, object?>[] parameters) =>
        EventLog.Append(Now, service, kind, name, parameters);

    protected override void EarlyUpdate()
    {
        // Headless frames are far shorter than a thread hop: settle the ad network's callbacks first, so a headless run
        // sees every reward and load on the same frame each time.
        if (Runtime.IsHeadless) Ads.Worker.WaitIdle(WorkerSettleTimeout);
        double now = Now;
        Ads.Tick(now);
        GameAnalytics.Tick(now);
        AppAnalytics.Tick();
        Permissions.Tick(now);
    }

    private static readonly TimeSpan WorkerSettleTimeout = TimeSpan.FromSeconds(2);

    protected override void Shutdown()
    {
        _shutDown = true;
        AppMetrics.SendBuffer();
        Ads.Dispose();
        EventLog.Dispose();
        if (_latest == this) _latest = null;
    }
}
