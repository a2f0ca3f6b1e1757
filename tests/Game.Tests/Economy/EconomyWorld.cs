using Engine;
using Game.Content;
using Services;
using Services.Ads;
using Services.EventLog;
using Services.GameAnalyticsSdk;
using Services.Settings;

namespace Game.Tests.Economy;

/// <summary>
/// The process-wide objects (menu canvas, energy store, ads manager) over the shipped content, in a fresh runtime.
/// Rewards are delivered the way the ads manager delivers them: the flag, then the next frame.
/// </summary>
internal sealed class EconomyWorld : IDisposable
{
    public EconomyWorld(MemoryKeyValueStore? store = null, bool energyFeature = false)
    {
        Runtime = Runtime.StartNew(new RuntimeOptions { Seed = 5, Store = store, LogSinks = [Log], App = new ApplicationInfo { ProductName = "Prank Boss" } });
        Host = new HeadlessHost(Runtime);
        ServicesSetup.Install(Runtime, new ServiceSettings { Ads = new AdNetworkSettings { FillRate = 1, LatencySeconds = 0, AdLengthSeconds = 1 } });
        GameAnalytics.Initialize();
        GameInstaller.Install(Runtime, ContentRoot.Find());
        GAManager.Instance.energyFeature = energyFeature;
        using (Runtime.BuildScope()) PersistentObjects.EnsureAll();
        Host.RunFrame();
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public MemoryLogSink Log { get; } = new();
    public MenuSettings Menu => MenuSettings.Instance!;

    /// <summary>A rewarded video of <paramref name="kind"/> watched to its end, dispatched on the next frame.</summary>
    public void Reward(RewardsType kind)
    {
        AdsManager.Instance!.rewardType = kind;
        AdsManager.callbackCalled = true;
        Host.RunFrame();
    }

    public string ToastText => Toast.current.toast_Text!.text;

    public IEnumerable<string> DesignEvents() =>
        AnalyticsEventLog.Current.Snapshot().Where(r => r.Kind == "design").Select(r => r.Name);

    public void Dispose() => Runtime.Dispose();
}
