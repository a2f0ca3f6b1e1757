using System.Globalization;
using Engine;
using Game.Content;
using Services;
using Services.Settings;

namespace Game.Tests.Content;

/// <summary>
/// The gameplay scene's shared world is built once a run and kept while the menu and the rooms show: a level started
/// after another level, the menu and a room shows exactly what it shows in a fresh run (every drawn object, its colour
/// and its place, the ambient light), with the outfit chosen in between.
/// </summary>
public class SharedWorldTests
{
    private static readonly string Root = ContentRoot.Find();

    public static TheoryData<int, int, bool> Sequences() => new()
    {
        { 9, 0, false },  // the office left while its lights are out, then the office again
        { 2, 13, false }, // the airport played to its end, then the park
        { 0, 0, true },   // a bonus level, which moves the boss and Tovrin about, then level 0
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void ALevelStartedAfterAnotherTheMenuAndARoom_ShowsWhatAFreshRunShows(int before, int level, bool beforeIsBonus)
    {
        HashSet<string> fresh;
        using (var alone = new GameWorld())
        {
            WearHairAndGlasses();
            alone.StartLevel(level);
            fresh = alone.SeenAfterStart(level);
        }

        using var chained = new GameWorld();
        if (beforeIsBonus) chained.StartBonus(before);
        else chained.StartLevel(before);
        chained.Host.RunSeconds(beforeIsBonus ? 6 : 14);
        var keptRoot = GameObject.Find(SharedWorld.RootName)!;
        chained.Load(MainMenuSceneBuilder.SceneName, 3);
        Assert.False(keptRoot.activeSelf);
        chained.Load(VexaRoomSceneBuilder.SceneName, 2);
        Assert.NotNull(VexaCustomization.Instance);
        Assert.False(VexaCustomization.Instance.IsDestroyed);
        WearHairAndGlasses();
        chained.Load(MainMenuSceneBuilder.SceneName, 2);
        chained.StartLevel(level);
        var seen = chained.SeenAfterStart(level);

        Assert.Same(keptRoot, GameObject.Find(SharedWorld.RootName));
        Assert.True(fresh.SetEquals(seen),
            $"level {level} after {(beforeIsBonus ? "bonus level" : "level")} {before}, the menu and a room: " +
            $"left over [{string.Join(", ", seen.Except(fresh))}], missing [{string.Join(", ", fresh.Except(seen))}]");
    }

    [Fact]
    public void TheMainMenu_BuildsTheWorldOnItsIdleFrames_AndTheGameplaySceneTakesIt()
    {
        using var world = new GameWorld();
        world.Load(MainMenuSceneBuilder.SceneName, 0.4);
        Assert.Null(SharedWorld.KeptRoot); // the menu's entrance plays first
        world.Host.RunSeconds(1);
        Assert.True(SharedWorld.IsReady);
        var built = SharedWorld.KeptRoot!;
        Assert.False(SharedWorld.BuildStep()); // all built
        Assert.False(built.activeSelf);
        Assert.Null(GameObject.Find(nameof(ReferenceNames.Boss)));

        world.StartLevel(0);
        world.SeenAfterStart(0);
        Assert.Same(built, GameObject.Find(SharedWorld.RootName));
        Assert.Equal(SceneManager.GetActiveScene(), built.scene);
        Assert.NotNull(GameObject.Find(nameof(ReferenceNames.Boss)));
    }

    private static void WearHairAndGlasses()
    {
        Userprefs.Instance.SetValue(BossCustomizationData.HeadLastSelectedKey, (int)HeadAccessories.Hair1);
        Userprefs.Instance.SetValue(BossCustomizationData.FaceLastSelectedKey, (int)FaceAccessories.Glasses1);
    }

    private sealed class GameWorld : IDisposable
    {
        private readonly string _data = Directory.CreateTempSubdirectory("prank-shared-").FullName;
        private readonly Runtime _runtime;

        public GameWorld()
        {
            _runtime = Runtime.StartNew(new RuntimeOptions { Seed = 1, DataDirectory = _data, Store = new MemoryKeyValueStore() });
            ServicesSetup.Install(_runtime, new ServiceSettings());
            GameInstaller.Install(_runtime, Root);
            Host = new HeadlessHost(_runtime);
        }

        public HeadlessHost Host { get; }

        public void Load(string scene, double seconds)
        {
            SceneManager.LoadScene(scene);
            Host.RunSeconds(seconds);
        }

        public void StartLevel(int level)
        {
            Userprefs.Instance.bonusLevel.isBonusLevel = false;
            Userprefs.Instance.levelPrefs.currentLevel = level;
            SceneManager.LoadScene(GamePlaySceneBuilder.SceneName);
        }

        public void StartBonus(int bonus)
        {
            Userprefs.Instance.bonusLevel.isBonusLevel = true;
            Userprefs.Instance.bonusLevel.levelIndex = bonus;
            SceneManager.LoadScene(GamePlaySceneBuilder.SceneName);
        }

        /// <summary>What a player sees 1.5 s after the level plays (the worn accessories are on by then): each drawn
        /// object's path, colour and place, and the ambient light.</summary>
        public HashSet<string> SeenAfterStart(int level)
        {
            Assert.True(Host.RunUntil(() => PrankController.Instance?.currentLevel is { defaultPlayable.state: PlayState.Playing }, 10),
                $"level {level} did not start playing");
            Host.RunSeconds(1.5);
            var seen = new HashSet<string> { "ambient " + RenderSettings.ambientLight };
            foreach (var renderer in EngineObject.FindObjectsOfType<Renderer>())
                if (renderer.enabled && renderer.gameObject.activeInHierarchy)
                    seen.Add($"{PathOf(renderer.transform)} {renderer.material.color} {Place(renderer.transform)}");
            return seen;
        }

        private static string Place(Transform t)
        {
            var p = t.position;
            return string.Create(CultureInfo.InvariantCulture, $"({p.X:F3}, {p.Y:F3}, {p.Z:F3})");
        }

        private static string PathOf(Transform t) => t.parent is null ? t.gameObject.name : PathOf(t.parent) + "/" + t.gameObject.name;

        public void Dispose()
        {
            _runtime.Dispose();
            Directory.Delete(_data, true);
        }
    }
}
