/*
 * Measures how long one write and one read of the key-value store take on disk. Run opens a store
 * in a uniquely named temporary directory, warms it with writes, then times alternating writes and
 * reads of one key and prints percentiles.
 */
using System.Diagnostics;
using System.Globalization;
using Engine;

namespace Bench;

/// <summary>Times single committed writes and reads of the SQLite store in a scratch directory.</summary>
public static class StoreBench
{
    private const int Warmup = 100;
    private const int Samples = 2000;

    public static void Run()
    {
        string directory = Path.Combine(Path.GetTempPath(), "prankboss-store-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Declared inside the try, so the store is disposed before the finally block deletes
            // its directory.
            using var store = SqliteKeyValueStore.Open(directory);
            for (int i = 0; i < Warmup; i++) store.SetInt("Level" + i + "Completed", 1);

            var writes = new double[Samples];
            var reads = new double[Samples];
            for (int i = 0; i < Samples; i++)
            {
                long start = Stopwatch.GetTimestamp();
                // The value changes with each sample, so no write repeats the value already
                // stored.
                store.SetInt("levelNo", i);
                writes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

                start = Stopwatch.GetTimestamp();
                store.GetInt("levelNo", 0);
                reads[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"store: write median {Percentile(writes, 0.5):F3} ms, p90 {Percentile(writes, 0.9):F3} ms; read median {Percentile(reads, 0.5):F4} ms ({Samples} samples, WAL, synchronous FULL)"));
        }
        finally
        {
            if (Directory.Exists(directory)) Directory.Delete(directory, recursive: true);
        }
    }

    private static double Percentile(double[] samples, double fraction)
    {
        var sorted = (double[])samples.Clone();
        Array.Sort(sorted);
        // Takes the sample at the rounded-down rank, without interpolating: for 2000 samples, 0.5
        // gives index 999 and 0.9 gives 1799. An empty array would fail here.
        return sorted[(int)(fraction * (sorted.Length - 1))];
    }
}
