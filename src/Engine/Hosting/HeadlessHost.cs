namespace Engine;

/// <summary>Runs the loop without a window on a fixed clock (1/60 s a frame by default), as fast as the CPU allows.</summary>
public sealed class HeadlessHost(Runtime runtime, double frameSeconds = 1.0 / 60.0) : IGameHost
{
    public Runtime Runtime { get; } = runtime;

    public double FrameSeconds { get; } = frameSeconds;

    public bool RunFrame()
    {
        Runtime.Frame(FrameSeconds);
        return !Runtime.QuitRequested;
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count && RunFrame(); i++) { }
    }

    /// <summary>Runs frames until the given span of game time has passed.</summary>
    public void RunSeconds(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / FrameSeconds - 1e-9);
        RunFrames(frames);
    }

    /// <summary>Runs frames until the condition holds; false when it did not within the time limit.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        int frames = (int)Math.Ceiling(maxSeconds / FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            if (!RunFrame()) return condition();
        }
        return condition();
    }
}
