/*
 * Builds a playable level without the game's own scenes, for the level tests to drive. The
 * constructor writes a temporary content folder, starts the runtime and services on it, then
 * creates the scene objects that the prank controller works with. Tests advance it with RunUntil,
 * act through Hud or Controller, and read events and logs back. It must be disposed, which ends
 * the runtime and removes the folder.
 */
using Engine;
using Game.Content;
using Services;
using Services.Ads;
using Services.EventLog;
using Services.GameAnalyticsSdk;
using Services.Settings;

namespace Game.Tests.Level;

/// <summary>
/// A small gameplay scene around a test level: the registry with all eight environments, the boss's outfit, the
/// interface, the menu canvas and the prank controller. The level's timeline shows options at 2 s and 5 s and ends in
/// success at 8 s; step 1 has a premium clip that merges back at 6 s.
/// </summary>
internal sealed class LevelWorld : IDisposable
{
    /// <summary>
    /// The correct options are 0 and then 1, so choosing 1 at the first question fails. Other tests
    /// replace pieces of this text by exact match, so a change in spacing here would leave their
    /// broken levels valid.
    /// </summary>
    public const string TestLevel = """
        {
          "dressType": "Custom", "environments": ["Office", "Cafe"],
          "prank": [
            {"message": "First?", "option1": "Cushion", "option2": "Flowers", "correctOption": 0},
            {"message": "Second?", "option1": "Milk", "option2": "Chili", "correctOption": 1}
          ],
          "defaultPlayable": "Main", "levelFailPlaydirectors": ["Fail0", "Fail1"],
          "premium": [{"premiumIndex": 1, "premiumPlayable": "Premium", "Option": "Slime", "mergeTime": 6.0}],
          "timelines": {
            "Main": {"duration": 8.5, "signals": [{"time": 2, "call": "ShowOptions"}, {"time": 5, "call": "ShowOptions"}, {"time": 8, "call": "OnPrankSuccess"}],
                     "tracks": [{"kind": "subtitle", "clips": [{"start": 0.5, "duration": 1, "text": "Hello {{boss}}"}]}]},
            "Fail0": {"duration": 1.5, "signals": [{"time": 1, "call": "OnPrankFail"}]},
            "Fail1": {"duration": 1.5, "signals": [{"time": 1, "call": "OnPrankFail"}]},
            "Premium": {"duration": 1.5, "signals": [{"time": 1, "call": "PremiumSwitch"}]}
          }
        }
        """;

    /// <summary>
    /// This folder belongs to the instance alone and is deleted in Dispose.
    /// </summary>
    private readonly string _content;

    /// <param name="followingLevels">How many copies of the level follow it as the next level files (the level count
    /// the grid and Next see).</param>
    public LevelWorld(int currentLevel = 0, string level = TestLevel, MemoryKeyValueStore? store = null, int followingLevels = 0)
    {
        _content = Directory.CreateTempSubdirectory("prank-content-").FullName;
        Directory.CreateDirectory(Path.Combine(_content, "levels"));
        File.WriteAllText(Path.Combine(_content, "GameData.json"), """{"defaultCoins": 100, "energySeconds": 600}""");
        // Files start at the current level, not at zero: currentLevel 2 with one following level
        // writes Level2.json and Level3.json. Any other index has no file.
        for (int i = currentLevel; i <= currentLevel + followingLevels; i++)
            File.WriteAllText(Path.Combine(_content, "levels", $"Level{i}.json"), level);
        // The shipped bonus levels, so a bonus offer after a success has a mini-game to offer.
        var bonus = Directory.CreateDirectory(Path.Combine(_content, "levels-bonus")).FullName;
        var props = Directory.CreateDirectory(Path.Combine(_content, "props")).FullName;
        // Bonus levels and props are copied from the shipped content, so tests that use them
        // depend on those files.
        foreach (var (from, to) in new[] { ("levels-bonus", bonus), ("props", props) })
            foreach (var file in Directory.GetFiles(Path.Combine(ContentRoot.Find(), from), "*.json"))
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);

        // The order counts from here on: the host and services need the runtime, and the installer
        // needs the content files written above.
        Runtime = Runtime.StartNew(new RuntimeOptions { Seed = 3, Store = store, LogSinks = [Log], App = new ApplicationInfo { ProductName = "Prank Boss" } });
        Host = new HeadlessHost(Runtime);
        ServicesSetup.Install(Runtime, new ServiceSettings { Ads = new AdNetworkSettings { FillRate = 1, LatencySeconds = 0, AdLengthSeconds = 2, SkipAfterSeconds = 1 } });
        GameAnalytics.Initialize();
        GameInstaller.Install(Runtime, _content);
        // Set before the controller exists, so that it finds the wanted index when it starts.
        Userprefs.Instance.levelPrefs.currentLevel = currentLevel;

        using (Runtime.BuildScope())
        {
            PersistentObjects.EnsureAll();
            var registry = new GameObject("References").AddComponent<References>();
            // One empty object per environment type means that any environment a test level names
            // can be found in the registry.
            foreach (var type in Enum.GetValues<EnvironmentType>())
                registry.environments.Add(new References.EnvironmentData { type = type, gob = new GameObject(type.ToString()) });
            var boss = new GameObject("Boss_Parent");
            var model = new GameObject("Boss");
            model.transform.SetParent(boss.transform, false);
            Outfit = model.AddComponent<VexaCustomization>();
            registry.vexaCustomization = Outfit;
            Registry = registry;
            Hud = HudBuilder.Build();
            // The controller comes last, after the registry, outfit and HUD are in place.
            Controller = new GameObject("PrankController").AddComponent<PrankController>();
        }
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public string ContentFolder => _content;
    /// <summary>
    /// The initializer runs before the constructor body, so the log already exists when it is
    /// passed to the runtime as a sink.
    /// </summary>
    public MemoryLogSink Log { get; } = new();
    public References Registry { get; }
    public VexaCustomization Outfit { get; }
    public HUD Hud { get; }
    public PrankController Controller { get; }

    public bool OptionsShown => Hud.optionButtons!.activeSelf;

    /// <summary>
    /// Valid only once a level has loaded; before that currentLevel is null and this throws.
    /// </summary>
    public PlayableDirector Main => Controller.currentLevel!.defaultPlayable!;

    /// <summary>
    /// Fails the test if the simulated time runs out, and adds the last five log messages because a
    /// stalled level often explains itself there.
    /// </summary>
    public void RunUntil(Func<bool> condition, double seconds = 30) =>
        Assert.True(Host.RunUntil(condition, seconds), "condition not reached; log: " + string.Join(" | ", Log.Entries.TakeLast(5).Select(e => e.Message)));

    public void RunUntilOptions() => RunUntil(() => OptionsShown);

    public IEnumerable<string> DesignEvents() =>
        AnalyticsEventLog.Current.Snapshot().Where(r => r.Kind == "design").Select(r => r.Name);

    /// <summary>
    /// The runtime ends before its content folder is deleted, so nothing is still running on those
    /// files.
    /// </summary>
    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(_content, true);
    }
}
