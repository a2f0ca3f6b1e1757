/*
 * Start must come first in a test, because the objects that Director creates belong to the runtime
 * it starts.
 */
namespace Engine.Tests.Timeline;

/// <summary>Builds the small worlds the timeline tests play in: a fresh runtime on quarter-second frames.</summary>
internal static class TimelineKit
{
    public const double Frame = 0.25;

    public static HeadlessHost Start(MemoryLogSink? log = null)
    {
        var runtime = Runtime.StartNew(new RuntimeOptions { LogSinks = log is null ? [] : [log] });
        return new HeadlessHost(runtime, Frame);
    }

    public static PlayableDirector Director(TimelineAsset asset, string name = "Director")
    {
        var director = new GameObject(name).AddComponent<PlayableDirector>();
        // Keeps the timeline still until the test calls Play, so frame counts begin at a known
        // point.
        director.playOnAwake = false;
        director.playableAsset = asset;
        return director;
    }

    public static TimelineAsset Fixed(double seconds, string name = "Test")
    {
        return new TimelineAsset(name) { durationMode = TimelineDurationMode.FixedLength, fixedDuration = seconds };
    }
}
