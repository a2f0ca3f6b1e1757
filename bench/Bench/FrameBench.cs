using System.Diagnostics;
using Engine;
using Engine.Desktop;
using Game;
using Game.Content;
using Services;
using Services.Settings;

namespace Bench;

/// <summary>
/// The real main menu and a real level in a 540 x 960 window, each frame timed whole (game, drawing, present), on
/// alternate frames with a bare raylib replay of one recorded frame of the same scene: the floor for that work.
/// The game advances a fixed 1/60 s a frame, so two builds draw the same frames. Needs a display (xvfb-run).
/// Each engine frame's CPU time (all threads, the renderer's workers too, and the main thread) is printed beside its
/// wall time: on a shared machine it moves far less with the load.
/// FRAME_QUALITY=low|high|auto picks the picture size (default auto); FRAME_SHOTS=DIR saves each scene's first measured frame.
/// </summary>
public static class FrameBench
{
    private const int MeasuredFrames = 120;

    public static void Run()
    {
        var data = Directory.CreateTempSubdirectory("prank-frame-").FullName;
        var runtime = Runtime.StartNew(new RuntimeOptions { Seed = 1, DataDirectory = data, IsHeadless = false });
        ServicesSetup.Install(runtime, new ServiceSettings());
        var content = ContentRoot.Find();
        GameInstaller.Install(runtime, content);
        RenderQualities.TryParse(Environment.GetEnvironmentVariable("FRAME_QUALITY") ?? "auto", out var quality);
        DesktopHost host;
        try
        {
            host = new DesktopHost(runtime, new DesktopHostOptions
            {
                VSync = false, TargetFrameRate = 0, EnableAudio = false, Title = "frame bench",
                Quality = quality, FixedFrameSeconds = 1.0 / 60.0, ContentRoot = content,
            });
        }
        catch (InvalidOperationException e)
        {
            Console.WriteLine($"frame: skipped ({e.Message})");
            runtime.Dispose();
            return;
        }
        var shots = Environment.GetEnvironmentVariable("FRAME_SHOTS");
        using (host)
        {
            Console.WriteLine($"frame: renderer {host.RendererName ?? "unknown"}, LP_NUM_THREADS={Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "all"}, quality {quality}");
            long windowRss = Environment.WorkingSet;
            runtime.Scenes.LoadNow(0);
            // The splash, then the menu until the gameplay scene's shared world is built on its idle frames, then a
            // second for its entrance to settle.
            for (int i = 0; i < 1800 && (GameObject.Find("MainMenu/PlayButton") is null || !SharedWorld.IsReady); i++) host.RunFrame();
            RunFrames(host, 60);
            Measure(host, "menu", shots);
            runtime.Scenes.Register(new SceneDefinition("FrameBench", 98, GamePlaySceneBuilder.Build));
            // The first load also makes the level's fonts and shaders; the second is closer to what later levels cost;
            // Retry then starts the level again in place, the way every level start inside the gameplay scene goes.
            var load = Stopwatch.StartNew();
            LevelStart.Run(host.RunFrame, () => runtime.Scenes.LoadNow(98));
            double first = load.Elapsed.TotalMilliseconds;
            RunFrames(host, 30);
            load.Restart();
            LevelStart.Run(host.RunFrame, () => runtime.Scenes.LoadNow(98));
            double again = load.Elapsed.TotalMilliseconds;
            // The way a player comes back: the main menu for twelve seconds (long enough for the window to give
            // back what it has not drawn for a while), then the level again.
            RunFrames(host, 30);
            runtime.Scenes.LoadNow(MainMenuSceneBuilder.BuildIndex);
            RunFrames(host, 720);
            load.Restart();
            LevelStart.Run(host.RunFrame, () => runtime.Scenes.LoadNow(98));
            double afterMenu = load.Elapsed.TotalMilliseconds;
            var inPlace = new double[9];
            for (int i = 0; i < inPlace.Length; i++)
            {
                RunFrames(host, 30);
                load.Restart();
                LevelStart.Run(host.RunFrame, () => HUD.Instance?.OnClickRetryLevel());
                inPlace[i] = load.Elapsed.TotalMilliseconds;
            }
            Console.WriteLine($"frame: level 0 from its start to its first drawn frame with the level (meshes and textures uploaded on that frame): " +
                              $"scene load first {first:F0} ms, again {again:F0} ms, after 12 s in the menu {afterMenu:F0} ms; in place (Retry) median {Percentile(inPlace, 0.5):F0} ms, " +
                              $"p95 {Percentile(inPlace, 0.95):F0} ms");
            RunFrames(host, 149); // the boss walks in
            Measure(host, "level", shots);
            // Level 0 again from 10.6 s, its steam pouring out (a played level reaches it after a prank choice).
            LevelAuthoring.Begin(content, 0, 10.6, watch: false);
            RunFrames(host, 40);
            Measure(host, "level with steam", shots);
            using var self = Process.GetCurrentProcess();
            Console.WriteLine($"frame: resident memory {windowRss / 1048576.0:F0} MB with the window open and nothing loaded, " +
                              $"peak {self.PeakWorkingSet64 / 1048576.0:F0} MB after the menu and the level ({(self.PeakWorkingSet64 - windowRss) / 1048576.0:F0} MB over)");
        }
        runtime.Dispose();
        Directory.Delete(data, true);
    }

    private static void RunFrames(DesktopHost host, int frames)
    {
        for (int i = 0; i < frames; i++) host.RunFrame();
    }

    private static void Measure(DesktopHost host, string scene, string? shots)
    {
        var recording = new DrawRecording();
        host.Recording = recording;
        host.RunFrame();
        host.Recording = null;
        var stats = host.LastFrame;
        if (shots is not null)
        {
            Directory.CreateDirectory(shots);
            host.Screenshot(Path.Combine(shots, scene + ".png"));
        }
        using var bare = new BareReplay(recording);
        for (int i = 0; i < 10; i++) bare.DrawFrame();
        var engine = new double[MeasuredFrames];
        var floor = new double[MeasuredFrames];
        long allocated = 0;
        double cpu = 0, mainThread = 0;
        var watch = new Stopwatch();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            double cpuBefore = CpuClock.Process(), mainBefore = CpuClock.Thread();
            long before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            host.RunFrame();
            engine[i] = watch.Elapsed.TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            cpu += CpuClock.Process() - cpuBefore;
            mainThread += CpuClock.Thread() - mainBefore;
            watch.Restart();
            bare.DrawFrame();
            floor[i] = watch.Elapsed.TotalMilliseconds;
        }
        double e = Percentile(engine, 0.5), f = Percentile(floor, 0.5);
        Console.WriteLine($"frame: {scene} at {recording.PixelWidth}x{recording.PixelHeight}: engine median {e:F2} ms, p95 {Percentile(engine, 0.95):F2} ms, " +
                          $"CPU {cpu / MeasuredFrames:F1} ms/frame on all threads ({mainThread / MeasuredFrames:F1} ms on the main one); " +
                          $"bare replay median {f:F2} ms, p95 {Percentile(floor, 0.95):F2} ms; ratio {e / f:F2}; " +
                          $"{stats.MeshDraws} mesh draws, {stats.Triangles} triangles, {stats.MeshesCulled} culled, {stats.UiDraws} interface draws; " +
                          $"{(double)allocated / MeasuredFrames:F0} bytes allocated/frame");
    }

    private static double Percentile(double[] values, double p)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[Math.Min((int)(p * sorted.Length), sorted.Length - 1)];
    }
}
