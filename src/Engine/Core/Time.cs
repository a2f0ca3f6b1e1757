namespace Engine;

/// <summary>The frame clock. Scaled values follow <see cref="timeScale"/>; unscaled ones follow the host's clock.</summary>
public static class Time
{
    private static FrameClock Clock => Runtime.Current.Clock;

    public static float deltaTime => Clock.InFixedStep ? fixedDeltaTime : (float)Clock.DeltaTime;
    public static float unscaledDeltaTime => (float)Clock.UnscaledDeltaTime;
    public static float time => (float)Clock.Time;
    public static float unscaledTime => (float)Clock.UnscaledTime;
    public static float realtimeSinceStartup => (float)Clock.UnscaledTime;
    public static float fixedTime => (float)Clock.FixedTime;
    public static int frameCount => Clock.FrameCount;

    public static float fixedDeltaTime
    {
        get => (float)Clock.FixedDelta;
        set => Clock.FixedDelta = value;
    }

    public static float timeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value < 0f ? 0f : value;
    }
}

/// <summary>The runtime's clock; double precision so long headless runs stay exact.</summary>
public sealed class FrameClock
{
    /// <summary>Longest scaled step a single frame may take, so a stall does not run hundreds of fixed steps.</summary>
    public const double MaximumDeltaTime = 1.0 / 3.0;

    public double DeltaTime { get; private set; }
    public double UnscaledDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public double FixedTime { get; internal set; }
    public double FixedDelta { get; set; } = 0.02;
    public float TimeScale { get; set; } = 1f;
    public int FrameCount { get; private set; }
    internal bool InFixedStep { get; set; }

    internal void Advance(double realDelta)
    {
        if (realDelta < 0) realDelta = 0;
        UnscaledDeltaTime = realDelta;
        UnscaledTime += realDelta;
        DeltaTime = Math.Min(realDelta, MaximumDeltaTime) * TimeScale;
        Time += DeltaTime;
        FrameCount++;
    }
}
