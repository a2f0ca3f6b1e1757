namespace Engine;

/// <summary>The runtime's random source, seeded by the host so headless runs repeat exactly.</summary>
public static class Random
{
    private static System.Random Source => Runtime.Current.RandomSource;

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)Source.NextDouble() * (max - min);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float value => (float)Source.NextDouble();

    public static void InitState(int seed) => Runtime.Current.RandomSource = new System.Random(seed);
}
