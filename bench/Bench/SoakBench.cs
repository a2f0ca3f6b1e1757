using System.Diagnostics;
using System.Numerics;
using Engine;
using Game;
using Game.Content;
using Services;
using Services.Settings;

namespace Bench;

/// <summary>
/// Level 0 played headless over and over, alternately to success (both right picks) and to failure (a wrong first
/// pick), the way a player taps: for SOAK_SECONDS of wall time (default 600). Prints the plays, how much faster than
/// real time a whole level runs, the bytes allocated per playing frame (the load's own frame apart) and per load, the time from a level's
/// start to its first playing frame, the gen-2 collections and the live heap at the end. The first play loads the
/// gameplay scene; each later one starts again in place from the end panel's Retry, as a player does
/// (SOAK_START=scene loads the whole scene for every play instead).
/// </summary>
public static class SoakBench
{
    private const double Step = 1.0 / 60.0;

    public static void Run()
    {
        double seconds = double.TryParse(Environment.GetEnvironmentVariable("SOAK_SECONDS"), out var s) ? s : 600;
        bool sceneEachPlay = Environment.GetEnvironmentVariable("SOAK_START") == "scene";
        var data = Directory.CreateTempSubdirectory("prank-soak-").FullName;
        using var runtime = Runtime.StartNew(new RuntimeOptions { Seed = 1, DataDirectory = data });
        ServicesSetup.Install(runtime, new ServiceSettings());
        GameInstaller.Install(runtime, ContentRoot.Find());
        var host = new HeadlessHost(runtime, Step);
        runtime.Scenes.Register(new SceneDefinition("Soak", 97, GamePlaySceneBuilder.Build));

        var loads = new List<double>(1 << 17); // sized before the count starts, so its growth is not taken for the game's
        using var watch = new GcWatch();
        PlayOnce(host, success: true, out _); // warm: the first play compiles and loads everything once
        // A collection moves its survivors one generation up, so the start-up's lasting objects reach gen 2 only on
        // the second: one collection would leave them in gen 1 for the loop's first gen-1 collection to promote,
        // which then counts a full collection that is the start-up settling, not the loop.
        GC.Collect();
        GC.Collect();
        watch.Start();
        int gen0Before = GC.CollectionCount(0), gen1Before = GC.CollectionCount(1), gen2Before = GC.CollectionCount(2);
        var wall = Stopwatch.StartNew();
        long playBytes = 0, allocatingFrames = 0, loadBytes = 0, gameFrames = 0;
        int plays = 0, failures = 0;
        double playWallSeconds = 0;
        while (wall.Elapsed.TotalSeconds < seconds)
        {
            bool success = plays % 2 == 0;
            var play = Stopwatch.StartNew();
            var result = PlayOnce(host, success, out var load, inPlace: !sceneEachPlay);
            playWallSeconds += play.Elapsed.TotalSeconds;
            if (!result.Ended) failures++;
            plays++;
            loads.Add(load.Milliseconds);
            loadBytes += load.Bytes;
            playBytes += result.Bytes;
            allocatingFrames += result.AllocatingFrames;
            gameFrames += result.Frames;
        }
        int gen2 = GC.CollectionCount(2) - gen2Before;
        string collections = $"collections: gen 0 {GC.CollectionCount(0) - gen0Before}, gen 1 {GC.CollectionCount(1) - gen1Before}, gen 2 {gen2}";
        loads.Sort();
        double gameSeconds = gameFrames * Step;
        Console.WriteLine($"soak: levels started {(sceneEachPlay ? "by loading the gameplay scene" : "in place (Retry)")}");
        Console.WriteLine($"soak: {plays} level plays in {wall.Elapsed.TotalSeconds:F0} s ({failures} did not reach their end panel); " +
                          $"a level runs {gameSeconds / playWallSeconds:F0}x faster than real time; " +
                          $"{(double)playBytes / Math.Max(gameFrames - plays, 1):F1} bytes allocated per playing frame " +
                          $"({allocatingFrames} of {gameFrames - plays} frames allocated), " +
                          $"{loadBytes / Math.Max(plays, 1) / 1024.0:F0} KB per level load; " +
                          $"level start to first playing frame median {loads[loads.Count / 2]:F1} ms, p95 {loads[(int)(loads.Count * 0.95)]:F1} ms; " +
                          $"{gen2} gen-2 collections; live heap {GC.GetTotalMemory(true) / 1048576.0:F1} MB");
        Console.WriteLine($"soak: {collections}; {watch.Report()}");
        Directory.Delete(data, true);
    }

    private readonly record struct Play(bool Ended, long Frames, long AllocatingFrames, long Bytes);

    private readonly record struct Load(double Milliseconds, long Bytes);

    /// <summary>
    /// Starts level 0 (in place with Retry when the gameplay scene is up and <paramref name="inPlace"/>, else by
    /// loading the scene), answers its prank choices as a player taps and runs until its end panel shows.
    /// </summary>
    private static Play PlayOnce(HeadlessHost host, bool success, out Load load, bool inPlace = false)
    {
        var runtime = host.Runtime;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        int startFrames = LevelStart.Run(host.RunFrame, inPlace ? () => HUD.Instance?.OnClickRetryLevel() : () => runtime.Scenes.LoadNow(97));
        load = new Load(watch.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - before);
        long frames = 0, allocating = 0, bytes = 0;
        void Frame()
        {
            long b = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrame();
            long used = GC.GetAllocatedBytesForCurrentThread() - b;
            frames++;
            bytes += used;
            if (used > 0) allocating++;
        }
        // The panels are read from the interface's own fields, not found by path, so the loop itself allocates nothing.
        bool Until(Func<HUD, GameObject?> panel, double limit)
        {
            for (int i = 0; i < (int)(limit / Step); i++)
            {
                if (HUD.Instance is { } hud && panel(hud) is { activeInHierarchy: true }) return true;
                Frame();
            }
            return false;
        }
        void Tap(string path)
        {
            for (int i = 0; i < 36; i++) Frame(); // a player reads the choice first
            if (GameObject.Find(path)?.transform is not RectTransform rect) return;
            runtime.GetSystem<UISystem>().LayoutNow();
            var at = rect.ScreenRect.center;
            runtime.Input.ReportPointer(at, true);
            Frame();
            runtime.Input.ReportPointer(at, false);
            Frame();
        }
        bool ended = Until(static hud => hud.optionButtons, 40);
        if (ended)
        {
            Tap(success ? "Canvas/OptionButtons/Option1" : "Canvas/OptionButtons/Option2");
            if (success)
            {
                ended = Until(static hud => hud.optionButtons, 30);
                if (ended) Tap("Canvas/OptionButtons/Option2");
            }
            ended = ended && Until(success ? static hud => hud.successPanel : static hud => hud.failPanel, 30);
        }
        return new Play(ended, frames + startFrames, allocating, bytes);
    }
}
