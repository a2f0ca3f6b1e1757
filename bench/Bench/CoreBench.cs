/*
 * Fills a headless runtime with tickers, warms it up, then times a block of frames and reads the
 * thread's allocation counter around it. Both totals are divided by the frame count, so the
 * figures are averages.
 */
using System.Collections;
using System.Diagnostics;
using Engine;

namespace Bench;

/// <summary>The engine's own per-frame cost: 1,000 objects, each with an Update and a waiting routine.</summary>
public static class CoreBench
{
    private sealed class Ticker : MonoBehaviour
    {
        public int frames;

        protected override void Update() => frames++;

        /// <summary>
        /// One wait object is yielded again and again, so the routine itself creates no garbage per
        /// wait.
        /// </summary>
        public IEnumerator Wait()
        {
            var wait = new WaitForSeconds(1000f);
            while (true) yield return wait;
        }
    }

    public static void Run()
    {
        using var runtime = Runtime.StartNew(new RuntimeOptions { Seed = 1 });
        var host = new HeadlessHost(runtime);
        for (int i = 0; i < 1000; i++)
        {
            var t = new GameObject("ticker" + i).AddComponent<Ticker>();
            t.StartCoroutine(t.Wait());
        }
        // Unmeasured frames keep start-up and first-call compilation out of the figures.
        host.RunFrames(300);
        const int frames = 5000;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        host.RunFrames(frames);
        watch.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Milliseconds times 1000 gives microseconds: 500 ms over 5000 frames prints 100.0.
        Console.WriteLine($"core: 1000 behaviours + 1000 waiting routines: {watch.Elapsed.TotalMilliseconds * 1000 / frames:F1} us/frame, " +
                          $"{(double)allocated / frames:F1} bytes allocated/frame");
    }
}
