/*
 * Measures that a looping director and an animator allocate no managed memory once they are warm.
 * The timeline mixes animation, activation, signal and custom tracks, while the animator adds
 * transitions, clip events and IK. After warm-up frames, the test reads the thread's allocation
 * counter around a second run. The nested types are small listeners and playables that do their
 * work without allocating themselves.
 */
using System.Numerics;
using Engine.Tests.Animation;

namespace Engine.Tests.Timeline;

public sealed class SteadyFrameAllocationTests
{
    [Fact]
    public void PlayingDirectorsAndAnimators_AllocateNothingOnceWarm()
    {
        var host = TimelineKit.Start();
        var clip = new AnimationClip("Bob") { isLooping = true };
        clip.SetCurve("", TransformProperty.LocalPosition, new TransformKey(0, Vector3.Zero, KeyInterpolation.Smooth),
            new TransformKey(0.5f, Vector3.UnitY, KeyInterpolation.Smooth), new TransformKey(1, Vector3.Zero));
        clip.AddEvent(new AnimationEvent(0.5f, nameof(Tally.Hit)));
        var asset = new TimelineAsset("Loop");
        var animation = asset.CreateTrack<AnimationTrack>("Prop");
        animation.AddClip(clip, 0, 2);
        var activation = asset.CreateTrack<ActivationTrack>("Lamp");
        activation.AddClip(0.5, 1);
        var signals = asset.CreateTrack<SignalTrack>("Signals");
        signals.AddMarker(1, nameof(Tally.Add), CallArgument.Int(1));
        signals.AddMarker(1.5, "Reacted", CallArgument.Float(2));
        asset.CreateTrack<QuietTrack>("Weights").AddClip(new QuietClip(), 0, 2);
        var director = TimelineKit.Director(asset);
        director.extrapolationMode = DirectorWrapMode.Loop;
        var tally = director.gameObject.AddComponent<Tally>();
        director.gameObject.AddComponent<SignalReceiver>().AddReaction("Reacted", tally.Scale);
        director.SetGenericBinding(animation, new GameObject("Prop"));
        director.SetGenericBinding(activation, new GameObject("Lamp"));

        var controller = AnimationKit.Controller();
        controller.FindState("Idle")!.motion = clip;
        var wave = controller.FindState("Idle")!.AddTransition(controller.FindState("Wave")!);
        wave.AddCondition(AnimatorConditionMode.If, 0, "Jump");
        // Wave returns to Idle by exit time, so later Jump triggers have an Idle state to leave
        // again.
        var back = controller.FindState("Wave")!.AddTransition(controller.FindState("Idle")!);
        back.hasExitTime = true;
        back.duration = 0.25f;
        var animator = AnimationKit.Character(controller);
        // This second Tally takes the clip events and IK calls on the character; the final assert
        // reads the one on the director.
        animator.gameObject.AddComponent<Tally>();
        animator.SetIKPositionWeight(AvatarIKGoal.RightHand, 1f);
        animator.SetLookAtWeight(0.5f);
        director.Play();

        animator.SetTrigger("Jump");
        // Sixty frames are 15 seconds, enough to loop the timeline and take the Jump transition,
        // so one-time allocations fall before the first reading.
        host.RunFrames(60);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 40; i++)
        {
            // Fires on frames 0, 10, 20 and 30, so the measured stretch includes transitions as
            // well as steady playback.
            if (i % 10 == 0) animator.SetTrigger("Jump");
            host.RunFrames(1);
        }
        // Read before the asserts, whose own allocations would otherwise be counted.
        long after = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal(0, after - before);
        // Shows that signals really reached the listener, so the zero above isn't that of an idle
        // director.
        Assert.True(tally.count > 0);
    }

    public sealed class Tally : MonoBehaviour
    {
        public int count;

        public void Add(int amount) => count += amount;

        public void Scale(float factor) => count += (int)factor;

        public void Hit() => count++;

        protected internal override void OnAnimatorIK(int layerIndex) => count++;
    }

    public sealed class QuietBehaviour : PlayableBehaviour
    {
    }

    public sealed class QuietClip : CustomPlayableAsset
    {
        public override PlayableBehaviour CreatePlayable(PlayableDirector director, GameObject owner) => new QuietBehaviour();
    }

    public sealed class QuietTrack : CustomTrack
    {
        public override TrackMixer CreateTrackMixer(PlayableDirector director, GameObject owner, int inputCount) => new QuietMixer();
    }

    public sealed class QuietMixer : TrackMixer
    {
        public float total;

        public override void ProcessFrame(in MixerFrame frame)
        {
            // Querying state, behaviour and weight for each input puts these accessors inside the
            // measured frames.
            for (int i = 0; i < frame.inputCount; i++)
                if (frame.IsInputPlaying(i) && frame.GetInputBehaviour<QuietBehaviour>(i) is not null) total += frame.GetInputWeight(i);
        }
    }
}
