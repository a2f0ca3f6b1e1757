using System.Diagnostics;
using Engine;
using Game;
using Game.Content;
using Services;
using Services.Settings;

namespace Bench;

/// <summary>The real gameplay scene headless: level 0 playing its main timeline with the characters and the interface,
/// measured between its start-up and the first options (steady frames: no prank event falls in the window); then each
/// bonus level after its intro, the mini-game running with nobody tapping yet (and the sneak's walk).</summary>
public static class GameBench
{
    public static void Run()
    {
        var data = Directory.CreateTempSubdirectory("prank-bench-").FullName;
        using var runtime = Runtime.StartNew(new RuntimeOptions { Seed = 1, DataDirectory = data });
        ServicesSetup.Install(runtime, new ServiceSettings());
        GameInstaller.Install(runtime, ContentRoot.Find());
        var host = new HeadlessHost(runtime);
        runtime.Scenes.Register(new SceneDefinition("Bench", 99, GamePlaySceneBuilder.Build));
        runtime.Scenes.LoadNow(99);
        // Warm: the scene is built and the level's main timeline has started and its start-up calls are done (the boss walks in, Tovrin idles).
        host.RunSeconds(2.5);
        Measure(host, "gameplay scene, level 0 playing");

        int total = GameData.Data?.totalBonusLevels ?? 4;
        for (int bonus = 0; bonus < total; bonus++)
        {
            if (!BonusLevelTemplates.Exists(bonus)) continue;
            Userprefs.Instance.bonusLevel.isBonusLevel = true;
            Userprefs.Instance.bonusLevel.levelIndex = bonus;
            runtime.Scenes.LoadNow(99);
            // Past the intro, the loading panel and the caption; the rope's walker is still on the rope.
            host.RunSeconds(3.4);
            Measure(host, $"bonus level {bonus} playing");
            if (EngineObject.FindObjectOfType<SneakGameController>() is { } sneak)
            {
                // The sneak waits for taps at the end of its intro; skip to the walk and let her creep on.
                sneak.PauseTimeLine();
                PathTween.Resume();
                sneak.animator?.SetBool("Sneak", true);
                host.RunSeconds(0.5);
                Measure(host, $"bonus level {bonus} walking");
            }
        }
        Directory.Delete(data, true);
    }

    private static void Measure(HeadlessHost host, string what)
    {
        const int frames = 120;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        host.RunFrames(frames);
        watch.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"game: {what}: {watch.Elapsed.TotalMilliseconds * 1000 / frames:F0} us/frame, " +
                          $"{(double)allocated / frames:F0} bytes allocated/frame");
    }
}
