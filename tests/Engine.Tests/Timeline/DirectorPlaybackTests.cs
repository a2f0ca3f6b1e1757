/*
 * Checks the director's clock: how it advances, pauses, stops, wraps and clamps, and which events
 * it raises. Frames last a quarter second and the first after Play evaluates the start time
 * without advancing, so five frames reach 1.0. After Resume there is no such standing frame. The
 * event tests attach the handlers at the end of the class, which add names to the shared list in
 * the order they fire.
 */
namespace Engine.Tests.Timeline;

public sealed class DirectorPlaybackTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty in each.
    /// </summary>
    private readonly List<string> _events = new();

    [Fact]
    public void Play_EvaluatesTheStartFrame_ThenAdvancesByScaledTime()
    {
        var host = TimelineKit.Start();
        var director = TimelineKit.Director(TimelineKit.Fixed(10));
        director.Play();

        host.RunFrames(1);
        Assert.Equal(0, director.time);
        host.RunFrames(4);
        Assert.Equal(1.0, director.time, 9);

        // Half speed turns four frames into 0.5 seconds instead of 1, which takes the time from
        // 1.0 to 1.5.
        Time.timeScale = 0.5f;
        host.RunFrames(4);
        Assert.Equal(1.5, director.time, 9);
        Assert.Equal(PlayState.Playing, director.state);
    }

    [Fact]
    public void UnscaledDirector_KeepsPlaying_WhileTheGameIsFrozen()
    {
        var host = TimelineKit.Start();
        var director = TimelineKit.Director(TimelineKit.Fixed(10));
        director.timeUpdateMode = DirectorUpdateMode.UnscaledGameTime;
        director.Play();
        // Freezes scaled time altogether, so reaching 1.0 proves that the director reads the
        // unscaled clock.
        Time.timeScale = 0f;

        host.RunFrames(5);

        Assert.Equal(1.0, director.time, 9);
    }

    [Fact]
    public void ManualDirector_MovesOnlyWhenTold()
    {
        var host = TimelineKit.Start();
        var director = TimelineKit.Director(TimelineKit.Fixed(10));
        director.timeUpdateMode = DirectorUpdateMode.Manual;
        director.Play();

        host.RunFrames(5);
        Assert.Equal(0, director.time);
    }

    /// <summary>
    /// Resume raises played again, and Stop raises stopped without a paused event, although the
    /// state afterwards is Paused. The two frames after Resume both advance, from 1.0 to 1.5.
    /// </summary>
    [Fact]
    public void PauseResumeStop_RaiseTheirEvents_AndStopReturnsToTheStart()
    {
        var host = TimelineKit.Start();
        var director = TimelineKit.Director(TimelineKit.Fixed(10));
        director.played += OnPlayed;
        director.paused += OnPaused;
        director.stopped += OnStopped;

        director.Play();
        host.RunFrames(5);
        director.Pause();
        host.RunFrames(5);
        Assert.Equal(1.0, director.time, 9);
        director.Resume();
        host.RunFrames(2);
        Assert.Equal(1.5, director.time, 9);
        director.Stop();

        Assert.Equal(0, director.time);
        Assert.Equal(PlayState.Paused, director.state);
        Assert.Equal(["played", "paused", "played", "stopped"], _events);
    }

    [Fact]
    public void HoldAtTheEnd_StaysPlayingOnTheLastFrame()
    {
        var host = TimelineKit.Start();
        var director = TimelineKit.Director(TimelineKit.Fixed(2));
        director.stopped += OnStopped;
        director.Play();

        // Twenty frames cover 4.75 seconds, well past the end at 2. The time is held at exactly 2
        // and the director still counts as playing, so no stopped event comes.
        host.RunFrames(20);

        Assert.Equal(2, director.time);
        Assert.Equal(PlayState.Playing, director.state);
        Assert.Empty(_events);
    }

    [Fact]
    public void NoneAtTheEnd_StopsOnce_AndRewinds()
    {
        var host = TimelineKit.Start();
        var director = TimelineKit.Director(TimelineKit.Fixed(2));
        director.extrapolationMode = DirectorWrapMode.None;
        director.stopped += OnStopped;
        director.Play();

        // Many frames follow the end, so a director that kept raising stopped, or started again,
        // would be caught.
        host.RunFrames(20);

        Assert.Equal(["stopped"], _events);
        Assert.Equal(0, director.time);
        Assert.Equal(PlayState.Paused, director.state);
    }

    [Fact]
    public void LoopAtTheEnd_WrapsTime()
    {
        var host = TimelineKit.Start();
        var director = TimelineKit.Director(TimelineKit.Fixed(2));
        director.extrapolationMode = DirectorWrapMode.Loop;
        director.Play();

        // Eleven frames cover 2.5 seconds, and the 0.5 beyond the two-second end carries over into
        // the next pass.
        host.RunFrames(11);

        Assert.Equal(0.5, director.time, 9);
    }

    /// <summary>
    /// The cases lie below the start, beyond the ten-second end and in between, where the value is
    /// kept as set.
    /// </summary>
    [Theory]
    [InlineData(-1.0, 0.0)]
    [InlineData(11.5, 10.0)]
    [InlineData(3.25, 3.25)]
    public void SettingTheTime_ClampsToTheTimeline(double set, double expected)
    {
        TimelineKit.Start();
        var director = TimelineKit.Director(TimelineKit.Fixed(10));

        director.time = set;

        Assert.Equal(expected, director.time);
    }

    [Fact]
    public void DisablingTheObject_StopsTheDirector_AndPlayOnAwakePlaysWhenEnabled()
    {
        var host = TimelineKit.Start();
        var director = TimelineKit.Director(TimelineKit.Fixed(10));
        director.playOnAwake = true;
        // An explicit Play is needed here, since playOnAwake is set after the component was
        // created on its object.
        director.Play();
        host.RunFrames(5);

        // Disabling rewinds to 0 at once, before another frame runs. Enabling then starts a new
        // playback from the beginning, so five frames give 1.0 again rather than adding to the
        // earlier time.
        director.gameObject.SetActive(false);
        Assert.Equal(0, director.time);
        host.RunFrames(5);
        director.gameObject.SetActive(true);
        host.RunFrames(5);

        Assert.Equal(PlayState.Playing, director.state);
        Assert.Equal(1.0, director.time, 9);
    }

    [Fact]
    public void PlayingWithoutATimeline_Warns_AndStaysPaused()
    {
        var log = new MemoryLogSink();
        TimelineKit.Start(log);
        // The director gets no timeline, and its object's name is what the log must contain, so
        // that the warning points to the object at fault.
        var director = new GameObject("Empty").AddComponent<PlayableDirector>();

        director.Play();

        Assert.Equal(PlayState.Paused, director.state);
        Assert.True(log.Contains("Empty"));
    }

    private void OnPlayed(PlayableDirector director) => _events.Add("played");

    private void OnPaused(PlayableDirector director) => _events.Add("paused");

    private void OnStopped(PlayableDirector director) => _events.Add("stopped");
}
