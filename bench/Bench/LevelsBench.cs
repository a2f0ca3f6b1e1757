using System.Diagnostics;
using Engine;
using Engine.Desktop;
using Game;
using Game.Content;
using Services;
using Services.Settings;

namespace Bench;

/// <summary>
/// Every regular level loaded as the level grid loads it (the gameplay scene behind the loading panel), headless and in
/// a 540 x 960 window: wall time from the load request to the end of the first frame drawn without the loading panel,
/// and that first frame on its own, the median of <see cref="Rounds"/> rounds (levels interleaved, after one warm-up
/// load that makes the fonts and shaders). The game advances a fixed 1/60 s a frame. The window half needs a display
/// (xvfb-run); without one it is skipped. LEVELS_ROUNDS sets the rounds.
/// </summary>
public static class LevelsBench
{
    private static int Rounds => int.TryParse(Environment.GetEnvironmentVariable("LEVELS_ROUNDS"), out int r) && r > 0 ? r : 5;

    public static void Run()
    {
        Measure("headless", runtime => new HeadlessFrames(new HeadlessHost(runtime)));
        Measure("window", runtime =>
        {
            var host = new DesktopHost(runtime, new DesktopHostOptions
            {
                VSync = false, TargetFrameRate = 0, EnableAudio = false, Title = "levels bench",
                Quality = RenderQuality.Auto, FixedFrameSeconds = 1.0 / 60.0, ContentRoot = ContentRoot.Find(),
            });
            return new WindowFrames(host);
        });
    }

    private interface IFrames : IDisposable
    {
        void RunFrame();

        /// <summary>What the last frame drew (window only).</summary>
        string Drawn { get; }
    }

    private sealed class HeadlessFrames(HeadlessHost host) : IFrames
    {
        public void RunFrame() => host.RunFrame();
        public string Drawn => "";
        public void Dispose() { }
    }

    private sealed class WindowFrames(DesktopHost host) : IFrames
    {
        public void RunFrame() => host.RunFrame();
        public string Drawn => $"; {host.LastFrame.MeshDraws} mesh draws, {host.LastFrame.Triangles} triangles";
        public void Dispose() => host.Dispose();
    }

    private static void Measure(string mode, Func<Runtime, IFrames> open)
    {
        var data = Directory.CreateTempSubdirectory("prank-levels-").FullName;
        var runtime = Runtime.StartNew(new RuntimeOptions { Seed = 1, DataDirectory = data, IsHeadless = mode == "headless" });
        ServicesSetup.Install(runtime, new ServiceSettings());
        GameInstaller.Install(runtime, ContentRoot.Find());
        IFrames frames;
        try
        {
            frames = open(runtime);
        }
        catch (InvalidOperationException e)
        {
            Console.WriteLine($"levels {mode}: skipped ({e.Message})");
            runtime.Dispose();
            return;
        }
        using (frames)
        {
            int count = LevelCatalogue.RegularLevelCount;
            Load(frames, 0); // warm-up: fonts, shaders, the shared characters
            var load = new double[count][];
            var first = new double[count][];
            var heaviest = new double[count][];
            var steady = new double[count][];
            var drawn = new string[count];
            for (int level = 0; level < count; level++)
            {
                load[level] = new double[Rounds];
                first[level] = new double[Rounds];
                heaviest[level] = new double[Rounds];
                steady[level] = new double[Rounds];
            }
            for (int round = 0; round < Rounds; round++)
                for (int level = 0; level < count; level++)
                {
                    (load[level][round], first[level][round], heaviest[level][round]) = Load(frames, level);
                    drawn[level] = frames.Drawn;
                    steady[level][round] = Steady(frames);
                }
            double level0 = Median(first[0]);
            string worst = "";
            double worstFirst = 0;
            for (int level = 0; level < count; level++)
            {
                double f = Median(first[level]);
                Console.WriteLine($"levels {mode}: level {level} load {Median(load[level]):F0} ms to its first playing frame, " +
                                  $"that frame {f:F1} ms " +
                                  $"(min {first[level].Min():F1}, max {first[level].Max():F1}), heaviest frame behind the panel {Median(heaviest[level]):F0} ms, " +
                                  $"a frame a second later {Median(steady[level]):F1} ms{drawn[level]}; median of {Rounds}");
                if (f > worstFirst) (worstFirst, worst) = (f, $"level {level}");
            }
            Console.WriteLine($"levels {mode}: slowest first frame {worst} {worstFirst:F1} ms, level 0 {level0:F1} ms");
        }
        runtime.Dispose();
        Directory.Delete(data, true);
    }

    /// <summary>Loads one level as the grid does and runs frames until the loading panel has gone; returns the wall time
    /// from the request to the end of that frame, the time of that frame alone and of the heaviest frame on the way
    /// (the one that builds the level, behind the panel).</summary>
    private static (double Load, double First, double Heaviest) Load(IFrames frames, int level)
    {
        Userprefs.Instance.bonusLevel.isBonusLevel = false;
        Userprefs.Instance.levelPrefs._currentLevel = level;
        MenuSettings.Instance?.loadingPanel?.SetActive(true);
        var total = Stopwatch.StartNew();
        var frame = new Stopwatch();
        double heaviest = 0;
        SceneManager.LoadScene(LevelManager.GamePlayScene);
        for (int i = 0; i < 600; i++)
        {
            bool wasLoading = MenuSettings.Instance?.loadingPanel?.activeSelf ?? true;
            frame.Restart();
            frames.RunFrame();
            frame.Stop();
            heaviest = Math.Max(heaviest, frame.Elapsed.TotalMilliseconds);
            bool loading = MenuSettings.Instance?.loadingPanel?.activeSelf ?? true;
            if (wasLoading && !loading && PrankController.Instance?.currentLevel is not null)
                return (total.Elapsed.TotalMilliseconds, frame.Elapsed.TotalMilliseconds, heaviest);
        }
        throw new InvalidOperationException($"level {level} did not leave its loading panel in 10 s of game time");
    }

    /// <summary>The median frame time over ten frames, a second into the level (nothing left to upload).</summary>
    private static double Steady(IFrames frames)
    {
        for (int i = 0; i < 60; i++) frames.RunFrame();
        var times = new double[10];
        var watch = new Stopwatch();
        for (int i = 0; i < times.Length; i++)
        {
            watch.Restart();
            frames.RunFrame();
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        return Median(times);
    }

    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}
