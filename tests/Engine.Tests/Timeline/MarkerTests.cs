/*
 * Plays signal markers on a fixed four-second timeline and checks which ones fire, how often and
 * in what order. The theory builds tracks from a marker string, walks a step script against the
 * director, then compares the calls SignalLog collected. The two facts register a reaction on a
 * SignalReceiver that pauses or moves the director while a frame's markers are still being fired.
 * Time passes here through host.RunFrames at 0.25 seconds a frame, so each expected list follows
 * from counting frames.
 */
using System.Globalization;

namespace Engine.Tests.Timeline;

public sealed class MarkerTests
{
    /// <summary>
    /// Markers are "Name@seconds", comma-separated on a track, tracks separated by '|'; each calls SignalLog.Mark(Name).
    /// The script runs on quarter-second frames over a 4-second timeline: play, pause, resume, stop, loop, none,
    /// "set S" (time), "run N" (frames). The first frame after play or set evaluates the time it starts at.
    /// </summary>
    [Theory]
    [InlineData("A@0", "play; run 1", "A")]
    [InlineData("B@0.6,A@0.55", "play; run 4", "A,B")]
    [InlineData("A@0.5,C@0.7|B@0.6", "play; run 4", "A,B,C")]
    [InlineData("A@1", "play; run 1; set 1.5; run 4", "")]
    [InlineData("A@1", "play; run 6; set 0.5; run 4", "A,A")]
    [InlineData("A@1", "play; run 1; set 1; run 1", "A")]
    [InlineData("A@1", "play; run 3; pause; run 10; resume; run 3", "A")]
    [InlineData("A@1", "play; run 5; pause; run 2; resume; run 4", "A")]
    [InlineData("A@4", "play; run 30", "A")]
    [InlineData("A@4", "none; play; run 30", "A")]
    [InlineData("A@1", "loop; play; run 40", "A,A,A")]
    [InlineData("S@0,A@1", "loop; play; run 18", "S,A,S")]
    [InlineData("A@0.5", "play; run 4; stop; play; run 4", "A,A")]
    [InlineData("A@1,B@1", "play; run 5", "A,B")]
    public void Markers_FireOncePerPass_InTimeOrder(string markers, string script, string expected)
    {
        var host = TimelineKit.Start();
        var asset = TimelineKit.Fixed(4);
        var director = TimelineKit.Director(asset);
        // No track gets a binding, so the markers reach this log through the director's own
        // object.
        var log = director.gameObject.AddComponent<SignalLog>();
        foreach (var track in markers.Split('|'))
        {
            var signals = asset.CreateTrack<SignalTrack>("Signals");
            foreach (var marker in track.Split(','))
            {
                var parts = marker.Split('@');
                signals.AddMarker(double.Parse(parts[1], CultureInfo.InvariantCulture), nameof(SignalLog.Mark), CallArgument.String(parts[0]));
            }
        }

        // Trimming matters: an untrimmed " run 4" would split into an empty first word and land in
        // the default case.
        foreach (var step in script.Split(';', StringSplitOptions.TrimEntries))
        {
            var words = step.Split(' ');
            switch (words[0])
            {
                case "play": director.Play(); break;
                case "pause": director.Pause(); break;
                case "resume": director.Resume(); break;
                case "stop": director.Stop(); break;
                case "loop": director.extrapolationMode = DirectorWrapMode.Loop; break;
                case "none": director.extrapolationMode = DirectorWrapMode.None; break;
                case "set": director.time = double.Parse(words[1], CultureInfo.InvariantCulture); break;
                // Frame n after play evaluates (n - 1) * 0.25. With looping, frame 40 is at 9.75,
                // so a marker at 1 fires at 1, 5 and 9. After "run 6; set 0.5", the next frames
                // evaluate 0.5, 0.75 and 1, which fires it a second time.
                case "run": host.RunFrames(int.Parse(words[1], CultureInfo.InvariantCulture)); break;
                default: throw new ArgumentException($"Unknown step '{step}'");
            }
        }

        Assert.Equal(expected, string.Join(",", log.calls));
    }

    /// <summary>
    /// The fourth frame moves from 0.5 to 0.75 and covers both markers. The pause at 0.6 doesn't
    /// cancel Ping at 0.7, and the six frames left of the ten leave the time at 0.75.
    /// </summary>
    [Fact]
    public void PausingFromASignal_StillFiresTheRestOfThatFrame_AndHoldsTime()
    {
        var host = TimelineKit.Start();
        var asset = TimelineKit.Fixed(4);
        var director = TimelineKit.Director(asset);
        var log = director.gameObject.AddComponent<SignalLog>();
        var receiver = director.gameObject.AddComponent<SignalReceiver>();
        receiver.AddReaction("Options", director.Pause);
        var signals = asset.CreateTrack<SignalTrack>("Signals");
        signals.AddMarker(0.6, "Options");
        signals.AddMarker(0.7, nameof(SignalLog.Ping));

        director.Play();
        host.RunFrames(10);

        Assert.Equal(PlayState.Paused, director.state);
        Assert.Equal(0.75, director.time, 9);
        Assert.Equal(["Ping"], log.calls);
    }

    /// <summary>
    /// The fourth frame reaches 0.75 and fires "Jump", which sets the time to 3, so the marker at
    /// 0.7 is dropped. The fifth frame evaluates 3 itself and fires "landed"; the sixth ends at
    /// 3.25.
    /// </summary>
    [Fact]
    public void JumpingFromASignal_DropsTheRestOfThatFrame_AndPlaysOnFromTheJump()
    {
        var host = TimelineKit.Start();
        var asset = TimelineKit.Fixed(4);
        var director = TimelineKit.Director(asset);
        var log = director.gameObject.AddComponent<SignalLog>();
        var receiver = director.gameObject.AddComponent<SignalReceiver>();
        receiver.AddReaction("Jump", (float seconds) => director.time = seconds);
        var signals = asset.CreateTrack<SignalTrack>("Signals");
        signals.AddMarker(0.6, "Jump", CallArgument.Float(3));
        signals.AddMarker(0.7, nameof(SignalLog.Mark), CallArgument.String("skipped"));
        signals.AddMarker(3, nameof(SignalLog.Mark), CallArgument.String("landed"));

        director.Play();
        host.RunFrames(6);

        Assert.Equal(["landed"], log.calls);
        Assert.Equal(3.25, director.time, 9);
    }
}
