/*
 * Compares two directors that play the same looping timeline, one of them prepared before Play, by
 * a text trace taken after each frame. Each Set owns its director, log and bound objects, so the
 * two share the asset and the runtime's frames but no scene state. The first pass compares them
 * side by side and records the fresh one's traces. The second stops, resets and replays the
 * prepared director against that record.
 */
using System.Numerics;
using Engine.Tests.Animation;

namespace Engine.Tests.Timeline;

public sealed class PreparedGraphTests
{
    /// <summary>
    /// A director readied ahead, then looped, stopped and replayed, shows frame by frame what a fresh director shows:
    /// the pose, the animator's state, the switched object and the marker calls.
    /// </summary>
    [Fact]
    public void PreparedLoopedAndReplayedDirector_PlaysAsAFreshOne()
    {
        var host = TimelineKit.Start();
        var asset = Timeline();
        var fresh = new Set(asset, "Fresh");
        var prepared = new Set(asset, "Prepared");
        prepared.Director.PrepareGraph();
        // Preparing must not show anything yet: the prop, the animator and the log are still as
        // they were built.
        Assert.Equal(0f, prepared.Prop.localPosition.Y);
        Assert.Equal("Idle", prepared.Animator.GetCurrentAnimatorStateInfo(0).name);
        Assert.Empty(prepared.Log.calls);

        fresh.Director.Play();
        prepared.Director.Play();
        var first = new List<string>();
        // Twenty frames evaluate 0 to 4.75 on a two-second timeline, so the trace crosses the loop
        // point twice.
        for (int i = 0; i < 20; i++)
        {
            host.RunFrames(1);
            first.Add(fresh.Trace());
            Assert.Equal(fresh.Trace(), prepared.Trace());
        }
        Assert.Contains("Count 3", prepared.Log.calls);

        prepared.Director.Stop();
        // Trace joins the whole call list, so calls left from the first pass would make every
        // replayed line differ.
        prepared.Log.calls.Clear();
        prepared.Animator.Play("Idle");
        AnimationKit.Arm(prepared.Animator).localPosition = Vector3.Zero; // idle leaves the arm where the wave put it
        host.RunFrames(1);
        prepared.Director.Play();
        for (int i = 0; i < 20; i++)
        {
            host.RunFrames(1);
            // The fresh director has kept looping meanwhile, so the replay is held against the
            // recorded lines instead.
            Assert.Equal(first[i], prepared.Trace());
        }
    }

    /// <summary>
    /// Track order is part of the contract: Set binds tracks 0 to 2 by index, and the signal track
    /// stays unbound and reaches the log on the director's object.
    /// </summary>
    private static TimelineAsset Timeline()
    {
        var rise = new AnimationClip("Rise");
        rise.SetCurve("", TransformProperty.LocalPosition, new TransformKey(0, Vector3.Zero), new TransformKey(2, Vector3.UnitY * 2));
        var asset = TimelineKit.Fixed(2);
        asset.CreateTrack<AnimationTrack>("Prop").AddClip(rise, 0, 2);
        asset.CreateTrack<AnimatorTrack>("Boss").AddStateClip("Wave", 0.5, 1);
        asset.CreateTrack<ActivationTrack>("Lamp").AddClip(0.5, 1);
        asset.CreateTrack<SignalTrack>("Signals").AddMarker(1, nameof(SignalLog.Count), CallArgument.Int(3));
        return asset;
    }

    private sealed class Set
    {
        public readonly PlayableDirector Director;
        public readonly Transform Prop;
        public readonly Animator Animator;
        public readonly GameObject Lamp;
        public readonly SignalLog Log;

        public Set(TimelineAsset asset, string name)
        {
            Director = TimelineKit.Director(asset, name);
            Director.extrapolationMode = DirectorWrapMode.Loop;
            Log = Director.gameObject.AddComponent<SignalLog>();
            Prop = new GameObject(name + "Prop").transform;
            Animator = AnimationKit.Character(AnimationKit.Controller(), name + "Boss");
            Lamp = new GameObject(name + "Lamp");
            // Starts off, so the trace shows the activation clip switching it on from 0.5 to 1.5.
            Lamp.SetActive(false);
            var tracks = asset.tracks;
            Director.SetGenericBinding(tracks[0], Prop.gameObject);
            Director.SetGenericBinding(tracks[1], Animator);
            Director.SetGenericBinding(tracks[2], Lamp);
        }

        public string Trace() =>
            $"{Prop.localPosition.Y:F3} {Animator.GetCurrentAnimatorStateInfo(0).name} {AnimationKit.Arm(Animator).localPosition.Y:F3} {Lamp.activeSelf} {string.Join(",", Log.calls)}";
    }
}
