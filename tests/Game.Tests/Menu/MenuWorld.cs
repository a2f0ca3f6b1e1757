using Engine;
using Game.Content;
using Services;
using Services.Ads;
using Services.GameAnalyticsSdk;
using Services.Settings;

namespace Game.Tests.Menu;

/// <summary>
/// A fresh runtime with the shipped content and scenes, a recording address opener and, when asked, a remote
/// configuration that arrives after <c>remoteDelay</c> seconds. Ads answer at once and always fill.
/// </summary>
internal sealed class MenuWorld : IDisposable
{
    private readonly string? _remoteConfig;

    public MenuWorld(MemoryKeyValueStore? store = null, string? remoteConfigJson = null, double remoteDelay = 3, string? contentRoot = null)
    {
        if (remoteConfigJson is not null)
        {
            _remoteConfig = Path.Combine(Path.GetTempPath(), "remote-config-" + Guid.NewGuid().ToString("N") + ".json");
            File.WriteAllText(_remoteConfig, remoteConfigJson);
        }
        Runtime = Runtime.StartNew(new RuntimeOptions
        {
            Seed = 1,
            Store = store,
            LogSinks = [Log],
            UrlOpener = Urls,
            App = new ApplicationInfo { ProductName = "Prank Boss", Version = "1.4.2", Identifier = "com.example.prank" },
        });
        Host = new HeadlessHost(Runtime);
        ServicesSetup.Install(Runtime, new ServiceSettings
        {
            Ads = new AdNetworkSettings { FillRate = 1, LatencySeconds = 0 },
            GameAnalytics = new GameAnalyticsSettings { RemoteConfigFile = _remoteConfig, RemoteConfigDelaySeconds = remoteDelay },
        });
        GameInstaller.Install(Runtime, contentRoot ?? ContentRoot.Find());
    }

    /// <summary>A store in which an earlier run has already marked the first launch.</summary>
    public static MemoryKeyValueStore LaterLaunch()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(Userprefs.FirstLaunchKey, 0);
        return store;
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public MemoryLogSink Log { get; } = new();
    public RecordingUrlOpener Urls { get; } = new();

    public string ActiveScene => SceneManager.GetActiveScene().name;

    public void Load(int buildIndex)
    {
        Runtime.Scenes.LoadNow(buildIndex);
        Host.RunFrame();
    }

    public static T Named<T>(string name) where T : Component =>
        EngineObject.FindObjectsOfType<T>().Single(c => c.gameObject.name == name);

    public void Dispose()
    {
        Runtime.Dispose();
        if (_remoteConfig is not null) File.Delete(_remoteConfig);
    }
}
