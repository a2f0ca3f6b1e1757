/*
 * Checks that control clips drive the object they refer to by name: its active state, a director
 * on it, and components that take the clip's time. A clip added under a name looks up that same
 * name among the director's reference values, so the tests set the reference before playing.
 * Frames last a quarter second and the first evaluates time 0. TimeRecorder notes the calls it
 * receives, for comparison as one list.
 */
namespace Engine.Tests.Timeline;

public sealed class ControlTrackTests
{
    [Fact]
    public void ControlClip_ActivatesTheReferencedObject_ForItsSpan_ThenRevertsIt()
    {
        var host = TimelineKit.Start();
        var asset = TimelineKit.Fixed(4);
        asset.CreateTrack<ControlTrack>("Props").AddClip("Confetti", 1, 1);
        var director = TimelineKit.Director(asset);
        var confetti = new GameObject("Confetti");
        confetti.SetActive(false);
        director.SetReferenceValue("Confetti", confetti);
        director.Play();

        // Five frames reach 1.0, where the clip begins, and four more reach 2.0, where it is
        // already over and the object returns to its earlier inactive state.
        host.RunFrames(5);
        Assert.True(confetti.activeSelf);
        host.RunFrames(4);
        Assert.False(confetti.activeSelf);
    }

    [Fact]
    public void NestedDirector_FollowsTheClipsTime_AndFiresItsOwnMarkers()
    {
        var host = TimelineKit.Start();
        var inner = TimelineKit.Fixed(2, "Inner");
        var innerSignals = inner.CreateTrack<SignalTrack>("Signals");
        innerSignals.AddMarker(0.5, nameof(SignalLog.Mark), CallArgument.String("inner"));
        var outer = TimelineKit.Fixed(4, "Outer");
        outer.CreateTrack<ControlTrack>("Cuts").AddClip("Cut", 1, 2);
        var director = TimelineKit.Director(outer);
        var nested = TimelineKit.Director(inner, "Cut");
        var log = nested.gameObject.AddComponent<SignalLog>();
        // The object starts inactive, so the outer clip has to switch it on before the nested
        // director can play, and it goes back to inactive afterwards.
        nested.gameObject.SetActive(false);
        director.SetReferenceValue("Cut", nested.gameObject);
        director.Play();

        // Seven frames put the outer timeline at 1.5, which is 0.5 into the clip and exactly on
        // the inner marker. No binding is set for the signal track, so the call reaches the log on
        // the nested director's own object.
        host.RunFrames(7);
        Assert.Equal(PlayState.Playing, nested.state);
        Assert.Equal(0.5, nested.time, 9);
        Assert.Equal(["inner"], log.calls);

        director.Pause();
        Assert.Equal(PlayState.Paused, nested.state);
        director.Resume();
        // Eight more frames reach 3.5, past the clip's end at 3.
        host.RunFrames(8);
        Assert.False(nested.gameObject.activeSelf);
        Assert.Equal(PlayState.Paused, nested.state);
    }

    [Fact]
    public void ControlClipWithoutItsObject_WarnsOnce_NamingTheReference()
    {
        var log = new MemoryLogSink();
        var host = TimelineKit.Start(log);
        var asset = TimelineKit.Fixed(4);
        asset.CreateTrack<ControlTrack>("Props").AddClip("Balloons", 0, 2);
        var director = TimelineKit.Director(asset);
        director.Play();

        // These five frames, from 0 to 1, lie within the clip, so a warning raised per frame would
        // appear five times.
        host.RunFrames(5);

        Assert.Single(log.Entries, e => e.Message.Contains("'Balloons'"));
    }

    [Fact]
    public void TimeControlComponents_AreDrivenWithTheClipsLocalTime()
    {
        var host = TimelineKit.Start();
        var asset = TimelineKit.Fixed(4);
        var clip = asset.CreateTrack<ControlTrack>("Effects").AddClip("Sparks", 1, 2);
        // The clip-in is added to the local time, so the span from 1 to 3 is seen as 0.5 up to
        // 2.5. The last frame inside is 2.75, giving 2.25; the end at 3 brings the stop instead of
        // another time.
        clip.clipIn = 0.5;
        var director = TimelineKit.Director(asset);
        var sparks = new GameObject("Sparks").AddComponent<TimeRecorder>();
        director.SetReferenceValue("Sparks", sparks.gameObject);
        director.Play();

        host.RunFrames(14);

        Assert.Equal(["start", "0.5", "0.75", "1", "1.25", "1.5", "1.75", "2", "2.25", "stop"], sparks.seen);
    }

    public sealed class TimeRecorder : MonoBehaviour, ITimeControl
    {
        public List<string> seen { get; } = new();

        public void OnControlTimeStart() => seen.Add("start");

        public void SetTime(double time) => seen.Add(time.ToString(System.Globalization.CultureInfo.InvariantCulture));

        public void OnControlTimeStop() => seen.Add("stop");
    }
}
