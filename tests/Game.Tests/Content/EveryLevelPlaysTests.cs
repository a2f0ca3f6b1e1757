/*
 * Plays the numbered level files through the gameplay scene on a headless host and judges the
 * result from the HUD panels, the logged design events and the set of renderers that draw. A test
 * builds a ShippedLevelWorld, which starts a runtime, installs the services and the game and loads
 * the scene; the test then answers the steps and runs the host until an end panel opens. The
 * helpers reach the game through static instances such as HUD.Instance and
 * PrankController.Instance, so the tests keep one world alive at a time and dispose it before
 * building the next.
 */
using Engine;
using Game.Content;
using Services;
using Services.Ads;
using Services.EventLog;
using Services.GameAnalyticsSdk;
using Services.Settings;

namespace Game.Tests.Content;

/// <summary>
/// Every shipped level file, played in the real gameplay scene headless: the right answers (read from the file) end
/// in success, a wrong answer at the last step ends in failure, and a level started after all the earlier ones shows
/// what it shows when started fresh, so no level leaves anything behind for the next.
/// </summary>
public class EveryLevelPlaysTests
{
    private static readonly string Root = ContentRoot.Find();

    public static TheoryData<int> LevelIndices()
    {
        // Counting stops at the first missing file, so the numbering must start at 0 and have no
        // gaps: with Level0, Level1 and Level3 on disk, the data holds 0 and 1.
        var data = new TheoryData<int>();
        for (int i = 0; File.Exists(LevelPath(i)); i++) data.Add(i);
        return data;
    }

    private static string LevelPath(int index) => Path.Combine(Root, "levels", $"Level{index}.json");

    /// <summary>
    /// The reader gives a null level for a file it refuses, so steps can be read only from a level
    /// that passes its checks.
    /// </summary>
    private static List<PrankEntry> StepsOf(int index) => LevelFileReader.Read(LevelPath(index)).Level!.prank;

    [Theory]
    [MemberData(nameof(LevelIndices))]
    public void RightAnswers_PlayTheLevelToSuccess(int index)
    {
        using var world = new ShippedLevelWorld(index);
        // -1 equals no step index, so no step gets the wrong answer.
        world.AnswerEveryStep(index, wrongAtStep: -1);
        world.RunUntilEnd(index);
        Assert.True(world.Hud.successPanel!.activeSelf, $"level {index}: the success panel did not open");
        Assert.Contains($"GamePlay:Prank:{index}:Success", world.DesignEvents());
        Assert.DoesNotContain($"GamePlay:Prank:{index}:Fail", world.DesignEvents());
    }

    [Theory]
    [MemberData(nameof(LevelIndices))]
    public void AWrongAnswerAtTheLastStep_PlaysItsFailureClipToTheEnd(int index)
    {
        using var world = new ShippedLevelWorld(index);
        // Count - 1 is the last index: in a level of three steps, steps 0 and 1 are answered right
        // and step 2 wrong.
        world.AnswerEveryStep(index, wrongAtStep: StepsOf(index).Count - 1);
        world.RunUntilEnd(index);
        // RunUntilEnd stops at a success, fail or revive panel alike, so the failure has to be
        // shown by the event and by the closed success panel.
        Assert.Contains($"GamePlay:Prank:{index}:Fail", world.DesignEvents());
        Assert.False(world.Hud.successPanel!.activeSelf, $"level {index}: a wrong answer reached the success panel");
    }

    [Fact]
    public void EachLevel_StartedAfterAllTheEarlierOnes_ShowsWhatItShowsWhenStartedFresh()
    {
        int count = LevelIndices().Count;
        var fresh = new List<HashSet<string>>();
        for (int index = 0; index < count; index++)
        {
            // Disposed at the end of each turn, so every level's reference set comes from a
            // runtime that has played nothing else.
            using var alone = new ShippedLevelWorld(index);
            alone.RunUntilPlaying(index);
            fresh.Add(alone.VisibleRenderers());
        }

        using var chained = new ShippedLevelWorld(0);
        for (int index = 0; index < count; index++)
        {
            // Read before StartNextLevel, because RunUntilPlaying tells the new level from the old
            // one by comparing with this object. For index 0 no previous level is passed, since
            // the one found here may already be the level waited for.
            var previous = PrankController.Instance!.currentLevel;
            if (index > 0)
            {
                Userprefs.Instance.levelPrefs.currentLevel = index;
                PrankController.Instance!.StartNextLevel(index);
            }
            chained.RunUntilPlaying(index, after: index > 0 ? previous : null);
            var seen = chained.VisibleRenderers();
            // The sets must match both ways: an extra entry is something an earlier level left on,
            // a missing one is something it left off or recoloured.
            Assert.True(fresh[index].SetEquals(seen),
                $"level {index} after levels 0..{index - 1}: left over [{string.Join(", ", seen.Except(fresh[index]))}], " +
                $"missing [{string.Join(", ", fresh[index].Except(seen))}]");
            // The level is compared at its start and then played to its end, so the next one
            // begins after everything a full run changes.
            chained.AnswerEveryStep(index, wrongAtStep: -1);
            chained.RunUntilEnd(index);
        }
    }

    [Fact]
    public void ALevelLeftMidway_ForTheLevelGrid_LeavesTheSharedObjectsItMoved_AsTheNextLevelFindsThemFresh()
    {
        const int knockKnock = 14;
        string[] shared = ["OfficeDoor/Leaf", "Tovrin", "Main Camera"];
        string[] fresh;
        using (var alone = new ShippedLevelWorld(0))
        {
            alone.RunUntilPlaying(0);
            fresh = Array.ConvertAll(shared, alone.PoseOf);
        }

        using var world = new ShippedLevelWorld(knockKnock);
        // All the steps are answered, but no end panel is awaited: the level is left once its main
        // timeline has reached 11 seconds, while what it moved may still be out of place.
        world.AnswerEveryStep(knockKnock, wrongAtStep: -1);
        world.RunUntilMainTime(11);
        var previous = PrankController.Instance!.currentLevel;
        world.Hud.DisplayLevelScreen();
        world.RunSeconds(0.5);
        Userprefs.Instance.levelPrefs.currentLevel = 0;
        PrankController.Instance!.StartNextLevel(0);
        world.RunUntilPlaying(0, after: previous);

        // Poses are compared as text with three decimals, so a difference lost in that rounding
        // does not fail the test.
        Assert.Equal(fresh, Array.ConvertAll(shared, world.PoseOf));
    }

    /// <summary>The real gameplay scene with the shipped content, a memory store and an ad network that fills at once.</summary>
    private sealed class ShippedLevelWorld : IDisposable
    {
        private readonly string _data = Directory.CreateTempSubdirectory("prank-levels-").FullName;
        private readonly Runtime _runtime;
        private readonly HeadlessHost _host;

        public ShippedLevelWorld(int level)
        {
            // The order of these calls matters: the services and the game are installed into a
            // running runtime, and the level number is stored before the scene loads so that the
            // scene opens on that level. The fixed seed gives each world the same random start,
            // which keeps the fresh and the chained runs comparable.
            _runtime = Runtime.StartNew(new RuntimeOptions { Seed = 1, DataDirectory = _data, Store = new MemoryKeyValueStore() });
            ServicesSetup.Install(_runtime, new ServiceSettings { Ads = new AdNetworkSettings { FillRate = 1, LatencySeconds = 0, AdLengthSeconds = 1, SkipAfterSeconds = 0.5 } });
            GameAnalytics.Initialize();
            GameInstaller.Install(_runtime, Root);
            Userprefs.Instance.levelPrefs.currentLevel = level;
            _runtime.Scenes.LoadNow(_runtime.Scenes.Definition(GamePlaySceneBuilder.SceneName)!.BuildIndex);
            _host = new HeadlessHost(_runtime);
        }

        public HUD Hud => HUD.Instance!;

        /// <summary>
        /// Waits until a level other than the given one exists and its default playable is playing;
        /// with null, any level will do. The index serves only the failure message and is not
        /// compared with the level found.
        /// </summary>
        public void RunUntilPlaying(int index, Game.Level? after = null) =>
            Assert.True(_host.RunUntil(() => PrankController.Instance?.currentLevel is { } level && level != after &&
                                             level.defaultPlayable is { state: PlayState.Playing }, 10),
                $"level {index} did not start playing");

        /// <summary>Answers each step as its options show: the file's right answer, or the other one at <paramref name="wrongAtStep"/>.</summary>
        public void AnswerEveryStep(int index, int wrongAtStep)
        {
            var all = StepsOf(index);
            for (int step = 0; step < all.Count; step++)
            {
                Assert.True(_host.RunUntil(() => Hud.optionButtons!.activeSelf, 90), $"level {index}: the options of step {step} never showed");
                _host.RunSeconds(0.3);
                int right = all[step].correctOption;
                // The options are numbered 0 and 1, so 1 - right is the other one: 0 becomes 1 and
                // 1 becomes 0.
                Hud.OnClick_ChooseOption(step == wrongAtStep ? 1 - right : right);
                // Nothing is answered after the wrong choice; waiting for another set of options
                // could only run into the limit above.
                if (step == wrongAtStep) return;
            }
        }

        public void RunSeconds(double seconds) => _host.RunSeconds(seconds);

        /// <summary>
        /// While the controller, its level or the playable is still null the pattern does not
        /// match, so the host simply keeps running.
        /// </summary>
        public void RunUntilMainTime(double seconds) =>
            Assert.True(_host.RunUntil(() => PrankController.Instance?.currentLevel?.defaultPlayable is { } main && main.time >= seconds, 60),
                $"the main timeline never reached {seconds} s");

        /// <summary>The local pose of a scene object (a path as level tracks name them), rounded to read in a message.</summary>
        public string PoseOf(string path)
        {
            // The part before the first slash is looked up in the scene, and the rest is taken as
            // one object name at any depth below it. "OfficeDoor/Leaf" finds a Leaf however deep
            // it sits under OfficeDoor, but "A/B/C" would look for an object named "B/C".
            var slash = path.IndexOf('/');
            var t = GameObject.Find(slash < 0 ? path : path[..slash])!.transform;
            if (slash >= 0) t = FindBelow(t, path[(slash + 1)..])!;
            return $"{path} {t.localPosition:F3} {t.localRotation:F3}";
        }

        /// <summary>
        /// Searches depth first: a child is checked before its own descendants, and those before
        /// the next sibling, so the first match in that order wins.
        /// </summary>
        private static Transform? FindBelow(Transform parent, string name)
        {
            for (int i = 0; i < parent.childCount; i++)
            {
                var child = parent.GetChild(i);
                if (child.gameObject.name == name) return child;
                if (FindBelow(child, name) is { } deeper) return deeper;
            }
            return null;
        }

        public void RunUntilEnd(int index) =>
            Assert.True(_host.RunUntil(() => Hud.successPanel!.activeSelf || Hud.failPanel!.activeSelf || Hud.revivePanel!.activeSelf, 90),
                $"level {index} never reached its end");

        public IEnumerable<string> DesignEvents() =>
            AnalyticsEventLog.Current.Snapshot().Where(r => r.Kind == "design").Select(r => r.Name);

        /// <summary>What a player sees: the scene path and colour of every renderer that draws, and the ambient light.</summary>
        public HashSet<string> VisibleRenderers()
        {
            // The ambient light goes into the same set as the renderers, so a level that leaves
            // the light changed fails the same comparison.
            var seen = new HashSet<string> { "ambient " + RenderSettings.ambientLight };
            // Two renderers with the same path and colour make a single entry, so the set shows
            // what is drawn but not how many times.
            foreach (var renderer in EngineObject.FindObjectsOfType<Renderer>())
                if (renderer.enabled && renderer.gameObject.activeInHierarchy)
                    seen.Add(PathOf(renderer.transform) + " " + renderer.material.color);
            return seen;
        }

        /// <summary>
        /// Climbs to the root first and adds names on the way back, which gives
        /// root/child/grandchild.
        /// </summary>
        private static string PathOf(Transform t) => t.parent is null ? t.gameObject.name : PathOf(t.parent) + "/" + t.gameObject.name;

        public void Dispose()
        {
            // The runtime goes before its data folder, so nothing is still using the folder when
            // it is deleted.
            _runtime.Dispose();
            Directory.Delete(_data, true);
        }
    }
}
