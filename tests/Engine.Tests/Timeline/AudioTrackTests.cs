/*
 * Checks when an audio track starts and stops sound, and from which offset. Build makes a
 * four-second timeline whose clip runs from 1 to 3 and binds it to an object carrying a Speaker,
 * which logs each call it gets. The tests then compare the whole log, so an extra or repeated call
 * fails them too. Frames last a quarter second and the first evaluates the start time.
 */
namespace Engine.Tests.Timeline;

public sealed class AudioTrackTests
{
    [Fact]
    public void Sound_StartsAtTheClip_AndStopsWhenPlaybackLeavesIt()
    {
        var host = TimelineKit.Start();
        var (director, speaker) = Build();
        director.Play();

        // Fourteen frames reach 3.25, one past the clip's end at 3, so the log would also show a
        // second stop.
        host.RunFrames(14);

        Assert.Equal(["play laugh at 0 vol 0.8", "stop"], speaker.log);
    }

    [Fact]
    public void PausingAndResuming_StopsTheSound_ThenPicksItUpWhereTheTimelineIs()
    {
        var host = TimelineKit.Start();
        var (director, speaker) = Build();
        director.Play();
        // Six frames reach 1.25, a quarter second into the sound. The four paused frames do not
        // move time, and the frame after Resume advances to 1.5, hence the new start at offset
        // 0.5.
        host.RunFrames(6);

        director.Pause();
        host.RunFrames(4);
        director.Resume();
        host.RunFrames(1);

        Assert.Equal(["play laugh at 0 vol 0.8", "stop", "play laugh at 0.5 vol 0.8"], speaker.log);
    }

    [Fact]
    public void JumpingIntoTheClip_PlaysFromTheJumpedToOffset()
    {
        var host = TimelineKit.Start();
        var (director, speaker) = Build();
        // A start at 2.5 lies 1.5 seconds into the clip, and the sound must begin there rather
        // than at 0.
        director.time = 2.5;
        director.Play();

        host.RunFrames(1);

        Assert.Equal(["play laugh at 1.5 vol 0.8"], speaker.log);
    }

    private static (PlayableDirector, Speaker) Build()
    {
        var asset = TimelineKit.Fixed(4);
        var track = asset.CreateTrack<AudioTrack>("Sfx");
        track.AddClip("laugh", 1, 2, volume: 0.8f);
        var director = TimelineKit.Director(asset);
        var speaker = new GameObject("Speaker").AddComponent<Speaker>();
        director.SetGenericBinding(track, speaker.gameObject);
        return (director, speaker);
    }

    /// <summary>Stands in for an audio source.</summary>
    public sealed class Speaker : MonoBehaviour, ITimelineAudioOutput
    {
        public List<string> log { get; } = new();

        /// <summary>
        /// The invariant format keeps the decimal point in any culture, since the tests compare
        /// these strings exactly. The loop flag is left out of the log.
        /// </summary>
        public void PlayFromTimeline(object? clip, double clipTime, float volume, bool loop) =>
            log.Add(FormattableString.Invariant($"play {clip} at {clipTime} vol {volume}"));

        public void StopFromTimeline() => log.Add("stop");
    }
}
