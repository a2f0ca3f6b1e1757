using Engine;
using Services;
using Services.Ads;
using Services.EventLog;
using Services.GameAnalyticsSdk;
using Services.Settings;

namespace Game.Tests.Services;

/// <summary>A fresh runtime with instant ads (no latency), the game-analytics service started and an ads manager.</summary>
internal sealed class AdsWorld : IDisposable
{
    private static readonly TimeSpan Generous = TimeSpan.FromSeconds(10);

    private AdsWorld(AdNetworkSettings ads, int removeAds)
    {
        Runtime = Runtime.StartNew(new RuntimeOptions { Seed = 11, LogSinks = [Log], App = new ApplicationInfo { ProductName = "Prank Boss" } });
        Host = new HeadlessHost(Runtime);
        MainThreadId = Environment.CurrentManagedThreadId;
        ServicesSetup.Install(Runtime, new ServiceSettings { Ads = ads });
        GameAnalytics.Initialize();
        var templates = new RegisteredResources();
        templates.Register(Toast.TemplatePath, Game.Content.ToastBuilder.Template);
        Runtime.Resources.AddProvider(templates);
        PlayerPrefs.SetInt(Userprefs.RemoveAdsKey, removeAds);
        Manager = new GameObject("AdsManager").AddComponent<AdsManager>();
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public AdsManager Manager { get; }
    public LockedLog Log { get; } = new();
    public int MainThreadId { get; }

    /// <summary>Runs until the SDK is up and the first rewarded video has loaded or failed.</summary>
    public static AdsWorld Started(double fillRate = 1, double adLength = 10, double skipAfter = 5, bool offline = false, int removeAds = 0)
    {
        var world = new AdsWorld(new AdNetworkSettings
        {
            FillRate = fillRate,
            LatencySeconds = 0,
            AdLengthSeconds = adLength,
            SkipAfterSeconds = skipAfter,
            Offline = offline,
        }, removeAds);
        Assert.True(world.RunUntil(() => world.Manager.isInitilized
            && (world.Manager.IsRewardedAdReady() || world.DesignCount("AdMob:rAd:LoadFailed") > 0)));
        return world;
    }

    public RewardListener AddListener() => new GameObject("Listener").AddComponent<RewardListener>();

    /// <summary>Runs frames until <paramref name="condition"/> holds, for work the ad SDK finishes on its own thread.</summary>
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

    public void Tap(System.Numerics.Vector2 at)
    {
        Runtime.Input.ReportPointer(at, true);
        Host.RunFrame();
        Runtime.Input.ReportPointer(at, false);
        Host.RunFrame();
    }

    public static IReadOnlyList<AnalyticsRecord> Events => AnalyticsEventLog.Current.Snapshot();

    public int DesignCount(string name)
    {
        int count = 0;
        foreach (var e in Events)
            if (e.Kind == "design" && e.Name == name) count++;
        return count;
    }

    /// <summary>
    /// The events of one ad format, as short words: design events by name, ad events as "ad:" + action, paid
    /// impressions as "paid:" + their unit tag.
    /// </summary>
    public static List<string> Trail(string designPrefix, GAAdType adType, string paidTag)
    {
        var trail = new List<string>();
        foreach (var e in Events)
        {
            if (e.Kind == "design" && (e.Name.StartsWith(designPrefix, StringComparison.Ordinal) || e.Name is "AdMob:Init" or "AdMob:Initialized"))
                trail.Add(e.Name);
            else if (e.Kind == "ad" && Equals(e.Parameter("adType"), adType))
                trail.Add("ad:" + e.Name);
            else if (e.Service == AnalyticsServiceNames.AppAnalytics && e.Name == "paid_ad_impression" && Equals(e.Parameter("adunitid"), paidTag))
                trail.Add("paid:" + paidTag);
        }
        return trail;
    }

    public void Dispose() => Runtime.Dispose();
}

/// <summary>A screen that listens for rewards while enabled, as the game's screens do.</summary>
internal sealed class RewardListener : MonoBehaviour
{
    public readonly List<(RewardsType Kind, int Thread, int Frame)> Received = new();

    public List<RewardsType> Kinds => Received.ConvertAll(r => r.Kind);

    protected override void OnEnable() => AdsManager.rewardUser += AdsManager_RewardUser;

    protected override void OnDisable() => AdsManager.rewardUser -= AdsManager_RewardUser;

    private void AdsManager_RewardUser(RewardsType reward) =>
        Received.Add((reward, Environment.CurrentManagedThreadId, Time.frameCount));
}

/// <summary>A log sink safe to read while the ad worker writes to it.</summary>
internal sealed class LockedLog : ILogSink
{
    private readonly List<string> _messages = new();

    public void Write(LogLevel level, string message)
    {
        lock (_messages) _messages.Add(message);
    }

    public bool Contains(string fragment)
    {
        lock (_messages) return _messages.Exists(m => m.Contains(fragment, StringComparison.Ordinal));
    }
}
