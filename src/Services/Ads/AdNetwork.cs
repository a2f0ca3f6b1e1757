/*
 * Carries ad loads, full-screen shows and banners from the SDK classes to their callbacks. A load
 * is decided at once by DecideLoad, and its callback goes through Deliver to the worker, directly
 * or by way of the due list that Tick empties. A show is only queued by RequestShow; Tick starts
 * it, and either Tick or Close ends it through Finish. The gate guards the random streams, show
 * requests and banner list, while the active ad is changed without it and so belongs to the main
 * thread.
 */
using Engine;
using Services.Settings;
using Services.Threading;

namespace Services.Ads;

/// <summary>
/// The ad network behind the SDK classes, one per runtime. Fill is drawn when a load is asked, from a seeded random
/// stream per ad unit (seed from the runtime's seed), so a headless run repeats whatever order the threads run in.
/// Load and initialisation callbacks are due after the latency on the runtime's unscaled clock and then run on the
/// worker thread; full-screen shows start and end on the main thread in <see cref="Tick"/>.
/// </summary>
internal sealed class AdNetwork : IDisposable
{
    private const string CurrencyCode = "USD";

    private readonly ServicesContext _context;
    private readonly object _gate = new();
    private readonly Dictionary<string, System.Random> _streams = new(StringComparer.Ordinal);
    private readonly DueList<Action> _deliveries = new();
    /// <summary>
    /// Reused buffer that is empty between ticks; only Tick touches it.
    /// </summary>
    private readonly List<Action> _dueNow = new();
    private readonly List<FullScreenAd> _showRequests = new();
    private readonly List<FullScreenAd> _startingShows = new();
    private readonly List<BannerView> _banners = new();
    /// <summary>
    /// Copy of the request list's count, written under the gate, so that Tick can skip the lock
    /// when nothing is queued.
    /// </summary>
    private volatile int _showRequestCount;
    private volatile RequestConfiguration _requestConfiguration = new();

    public AdNetwork(ServicesContext context)
    {
        _context = context;
        Worker = new SdkWorker("Ad network worker", context);
        Executor = new MainLoopQueue("MobileAdsEventExecutor");
        Consents = new Mediation.MediationConsents();
    }

    public SdkWorker Worker { get; }

    public MainLoopQueue Executor { get; }

    public Mediation.MediationConsents Consents { get; }

    public volatile bool Initialized;

    public volatile bool PauseOnBackground;

    public RequestConfiguration RequestConfiguration
    {
        get => _requestConfiguration;
        set => _requestConfiguration = value;
    }

    public IFullScreenAdPresenter? Presenter { get; set; }

    public ActiveFullScreenAd? Active { get; private set; }

    public double Now => _context.Now;

    /// <summary>Callbacks still waiting for their latency to pass.</summary>
    public int PendingDeliveries => _deliveries.Count;

    private AdNetworkSettings Settings => _context.Settings.Ads;

    public InitializationStatus BuildInitializationStatus()
    {
        var adapters = Settings.MediationAdapters;
        var map = new Dictionary<string, AdapterStatus>(StringComparer.Ordinal);
        for (int i = 0; i < adapters.Count; i++)
        {
            var adapter = adapters[i];
            var state = adapter.Ready ? AdapterState.Ready : AdapterState.NotReady;
            // The reported latency grows by position: the first adapter gets 40, the third 70. For
            // a repeated class name the last entry wins.
            map[adapter.ClassName] = new AdapterStatus(state, adapter.Ready ? "Ready" : "Timeout", 40 + 15 * i);
        }
        return new InitializationStatus(map);
    }

    /// <summary>Decides now whether a load will succeed; null means it fills.</summary>
    public LoadAdError? DecideLoad(string? adUnitId)
    {
        if (string.IsNullOrWhiteSpace(adUnitId)) return LoadAdError.InvalidRequest("The ad unit ID is empty.");
        var settings = Settings;
        if (settings.Offline) return LoadAdError.NetworkError();
        double draw;
        // Invalid and offline loads return before this draw and leave the stream where it was. The
        // draw is at least 0 and below 1, so a fill rate of 1 fills every time and 0 never does.
        lock (_gate) draw = StreamOf(adUnitId).NextDouble();
        return draw < settings.FillRate ? null : LoadAdError.NoFill();
    }

    public AdValue DrawValue(string adUnitId, long typicalMicros)
    {
        double factor;
        // The factor runs from 0.5 to 1.5, so 8,000 micros gives about 4,000 to 12,000. It comes
        // from the stream that decides fills, so each value drawn shifts the unit's later fill
        // results.
        lock (_gate) factor = 0.5 + StreamOf(adUnitId).NextDouble();
        return new AdValue((long)Math.Round(typicalMicros * factor), CurrencyCode, AdValue.PrecisionType.Estimated);
    }

    /// <summary>
    /// Call with the gate held and keep it while drawing: neither the dictionary nor System.Random
    /// is thread-safe.
    /// </summary>
    private System.Random StreamOf(string adUnitId)
    {
        if (!_streams.TryGetValue(adUnitId, out var stream))
        {
            stream = new System.Random(_context.Runtime.Seed ^ StableHash(adUnitId));
            _streams.Add(adUnitId, stream);
        }
        return stream;
    }

    /// <summary>
    /// FNV-1a over the UTF-16 units. string.GetHashCode differs between processes and would break
    /// repeatable runs.
    /// </summary>
    private static int StableHash(string text)
    {
        unchecked
        {
            uint hash = 2166136261;
            foreach (char c in text) hash = (hash ^ c) * 16777619;
            return (int)hash;
        }
    }

    /// <summary>Runs <paramref name="callback"/> on the worker once the latency has passed.</summary>
    public void Deliver(Action callback)
    {
        // Zero latency skips the due list, so the callback does not wait for a tick.
        double latency = Settings.LatencySeconds;
        if (latency <= 0) Worker.Post(callback);
        else _deliveries.Add(Now + latency, callback);
    }

    /// <summary>Runs <paramref name="callback"/> on the worker as soon as it can.</summary>
    public void Post(Action callback) => Worker.Post(callback);

    public void RequestShow(FullScreenAd ad)
    {
        lock (_gate)
        {
            _showRequests.Add(ad);
            _showRequestCount = _showRequests.Count;
        }
    }

    public bool Close(ActiveFullScreenAd ad)
    {
        // A handle to an ad that has already ended no longer matches the active one, so a second
        // close returns false.
        if (!ReferenceEquals(Active, ad) || !ad.CanClose) return false;
        Finish(ad, watchedToEnd: Now + 1e-9 >= ad.EndsAt);
        return true;
    }

    public void AddBanner(BannerView banner)
    {
        lock (_gate) _banners.Add(banner);
    }

    public void RemoveBanner(BannerView banner)
    {
        lock (_gate) _banners.Remove(banner);
    }

    public BannerStrip VisibleBanner()
    {
        var banner = TopVisibleBanner();
        return banner is null ? BannerStrip.Hidden : AdDisplay.StripOf(banner);
    }

    public bool ClickVisibleBanner()
    {
        var banner = TopVisibleBanner();
        banner?.Click();
        return banner is not null;
    }

    private BannerView? TopVisibleBanner()
    {
        lock (_gate)
        {
            // Newest banner first. IsVisible takes the banner's own lock inside this gate, so a
            // banner must not call the network while holding its lock, or the two could deadlock.
            for (int i = _banners.Count - 1; i >= 0; i--)
                if (_banners[i].IsVisible) return _banners[i];
        }
        return null;
    }

    public void Tick(double now)
    {
        Executor.Drain();
        _deliveries.TakeDue(now, _dueNow);
        for (int i = 0; i < _dueNow.Count; i++) Worker.Post(_dueNow[i]);
        _dueNow.Clear();
        // Ending the old ad before starting requests lets a show queued during its last moments
        // begin in this same tick.
        if (Active is not null && now + 1e-9 >= Active.EndsAt) Finish(Active, watchedToEnd: true);
        if (_showRequestCount > 0) StartRequestedShows(now);
    }

    private void StartRequestedShows(double now)
    {
        lock (_gate)
        {
            // Moved out under the gate so that the shows start without it, and a request made by
            // the presenter waits for the next tick.
            _startingShows.AddRange(_showRequests);
            _showRequests.Clear();
            _showRequestCount = 0;
        }
        for (int i = 0; i < _startingShows.Count; i++)
        {
            var ad = _startingShows[i];
            if (Active is not null) ad.ReportShowFailed(AdError.AlreadyShowing());
            else Start(ad, now);
        }
        _startingShows.Clear();
    }

    private void Start(FullScreenAd ad, double now)
    {
        var settings = Settings;
        double length = settings.AdLengthSeconds;
        // Capped at the length: a 10 s skip delay on a 5 s ad becomes 5 s.
        double closableAfter = ad.Kind == FullScreenAdKind.Interstitial ? Math.Min(settings.SkipAfterSeconds, length) : 0;
        var active = new ActiveFullScreenAd(this, ad, now, length, closableAfter);
        Active = active;
        Debug.Log($"MobileAds: showing {ad.Kind} ad {ad.AdUnitId} ({SettingText(length)} s)");
        var value = DrawValue(ad.AdUnitId, ad.Kind == FullScreenAdKind.Rewarded ? 15_000 : 8_000);
        // Queued before the presenter is called, so the opening events precede the closed event
        // even if the presenter closes the ad at once.
        Worker.Post(ad.RaiseOpened);
        Worker.Post(ad.RaiseImpression);
        Worker.Post(() => ad.RaisePaid(value));
        CallPresenter(active, present: true);
    }

    private void Finish(ActiveFullScreenAd active, bool watchedToEnd)
    {
        bool earned = watchedToEnd && active.Kind == FullScreenAdKind.Rewarded;
        // Cleared before the presenter runs, so a Close call from Dismiss finds no active ad and
        // cannot finish it twice.
        Active = null;
        active.MarkClosed(earned);
        Debug.Log($"MobileAds: {active.Kind} ad {active.AdUnitId} closed {(watchedToEnd ? "at its end" : "early")}");
        // The reward is queued ahead of the closed event.
        if (earned && active.Ad is RewardedAd rewarded) Worker.Post(rewarded.RaiseRewardEarned);
        Worker.Post(active.Ad.RaiseClosed);
        CallPresenter(active, present: false);
    }

    private void CallPresenter(ActiveFullScreenAd active, bool present)
    {
        var presenter = Presenter;
        if (presenter is null) return;
        try
        {
            if (present) presenter.Present(active);
            else presenter.Dismiss(active);
        }
        catch (Exception e)
        {
            // An escaping exception would leave the starting list uncleared, and its ads would be
            // started again.
            Debug.LogError($"MobileAds: the full-screen ad presenter threw: {e}");
        }
    }

    private static string SettingText(double seconds) => SettingChecks.Format(seconds);

    public void Dispose()
    {
        // Callbacks still waiting for their latency are dropped, not run.
        _deliveries.Clear();
        Executor.Clear();
        Worker.Dispose();
    }
}
