/*
 * Checks the extension points for user-written tracks: a custom clip asset, its behaviour and a
 * mixer that sees the weights of its inputs. CaptionTrack creates a CaptionMixer for a director
 * and keeps the newest in a static property, through which the tests reach it. Each processed
 * frame adds a line of weights and states to that mixer. Since a later director replaces the
 * static value, a test that needs an earlier mixer must save it first.
 */
using System.Globalization;

namespace Engine.Tests.Timeline;

public sealed class CustomTrackTests
{
    /// <summary>
    /// The first clip spans 0 to 2.5 and eases in over 1 second; the second spans 1.5 to 3 and
    /// eases out over 0.5. In their overlap weights cross over: at 1.75 the second has (1.75 - 1.5)
    /// / 1 = 0.25 and the first 0.75. At 2.75 the second is fading, (3 - 2.75) / 0.5 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.25, "0.25:playing 0:paused")]
    [InlineData(1.25, "1:playing 0:paused")]
    [InlineData(1.75, "0.75:playing 0.25:playing")]
    [InlineData(2.75, "0:paused 0.5:playing")]
    [InlineData(3.5, "0:paused 0:paused")]
    public void Mixer_GetsEachInputsWeightAndPlayingState_EveryFrame(double time, string expected)
    {
        var host = TimelineKit.Start();
        var asset = TimelineKit.Fixed(4);
        var track = asset.CreateTrack<CaptionTrack>("Captions");
        var first = track.AddClip(new CaptionClip("one"), 0, 2.5);
        first.easeInDuration = 1;
        var second = track.AddClip(new CaptionClip("two"), 1.5, 1.5);
        second.easeOutDuration = 0.5;
        var director = TimelineKit.Director(asset);
        director.Play();

        host.RunFrames((int)(time / TimelineKit.Frame) + 1);

        Assert.Equal(expected, CaptionTrack.LastMixer!.frames[^1]);
    }

    [Fact]
    public void Mixer_SeesTheBoundObject_AndEachDirectorGetsItsOwnBehaviours()
    {
        var host = TimelineKit.Start();
        var asset = TimelineKit.Fixed(2);
        var track = asset.CreateTrack<CaptionTrack>("Captions");
        var template = new CaptionClip("hello");
        track.AddClip(template, 0, 1);
        var first = TimelineKit.Director(asset, "First");
        var board = new GameObject("Board").AddComponent<SignalLog>();
        first.SetGenericBinding(track, board.gameObject);
        first.Play();
        host.RunFrames(1);
        // Saved before the second director plays, because its mixer will take over LastMixer.
        var firstMixer = CaptionTrack.LastMixer!;
        var second = TimelineKit.Director(asset, "Second");
        second.Play();
        // The first director has now run seven frames and stands at 1.5, past its clip's end at 1,
        // which accounts for the pause after the play.
        host.RunFrames(6);

        Assert.Same(board, firstMixer.binding);
        Assert.NotSame(firstMixer, CaptionTrack.LastMixer);
        Assert.NotSame(firstMixer.behaviours[0], CaptionTrack.LastMixer!.behaviours[0]);
        Assert.Equal("hello", CaptionTrack.LastMixer.behaviours[0]!.text);
        Assert.Equal(["play", "pause"], firstMixer.behaviours[0]!.changes);
    }

    public sealed class Caption : PlayableBehaviour
    {
        public string text = "";

        public List<string> changes { get; private set; } = new();

        public override void OnBehaviourPlay() => changes.Add("play");

        public override void OnBehaviourPause() => changes.Add("pause");

        /// <summary>
        /// Gives the copy its own list, so the plays and pauses of one director's caption are not
        /// mixed with those of the template or of another director.
        /// </summary>
        public override PlayableBehaviour Clone()
        {
            var copy = (Caption)base.Clone();
            copy.changes = new List<string>();
            return copy;
        }
    }

    public sealed class CaptionClip(string text) : CustomPlayableAsset
    {
        public Caption template { get; } = new() { text = text };

        public override ClipCaps clipCaps => ClipCaps.Blending | ClipCaps.Extrapolation;

        /// <summary>
        /// Returns a clone rather than the template, as directors sharing this asset must not share
        /// behaviour state.
        /// </summary>
        public override PlayableBehaviour CreatePlayable(PlayableDirector director, GameObject owner) => template.Clone();
    }

    public sealed class CaptionTrack : CustomTrack
    {
        public static CaptionMixer? LastMixer { get; private set; }

        public override TrackMixer CreateTrackMixer(PlayableDirector director, GameObject owner, int inputCount) =>
            LastMixer = new CaptionMixer();
    }

    public sealed class CaptionMixer : TrackMixer
    {
        public List<string> frames { get; } = new();

        public List<Caption?> behaviours { get; } = new();

        public SignalLog? binding { get; private set; }

        /// <summary>
        /// Keeps the binding and behaviours of the latest frame alone, while frames grows by one
        /// line a call. GetBinding finds the SignalLog component even though a game object was
        /// bound.
        /// </summary>
        public override void ProcessFrame(in MixerFrame frame)
        {
            binding = frame.GetBinding<SignalLog>();
            behaviours.Clear();
            var parts = new List<string>();
            for (int i = 0; i < frame.inputCount; i++)
            {
                behaviours.Add(frame.GetInputBehaviour<Caption>(i));
                string weight = frame.GetInputWeight(i).ToString(CultureInfo.InvariantCulture);
                parts.Add($"{weight}:{(frame.IsInputPlaying(i) ? "playing" : "paused")}");
            }
            frames.Add(string.Join(" ", parts));
        }
    }
}
