using Game;

namespace Bench;

/// <summary>A level start timed the way a player sees it: from the tap to the first frame that has the new level in it.</summary>
public static class LevelStart
{
    /// <summary>Runs <paramref name="start"/>, then frames until the prank controller holds a level other than the one
    /// it held before (at most a second); returns the frames run.</summary>
    public static int Run(Func<bool> runFrame, Action start)
    {
        var previous = PrankController.Instance?.currentLevel;
        start();
        int frames = 0;
        do
        {
            runFrame();
            frames++;
        }
        while (frames < 60 && (PrankController.Instance?.currentLevel is not { } level || ReferenceEquals(level, previous)));
        return frames;
    }
}
