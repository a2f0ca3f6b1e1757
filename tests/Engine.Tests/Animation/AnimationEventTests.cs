/*
 * Checks that animation events call the named method on the animator's object whenever playback
 * passes their time, and that an event nobody receives is reported once. Both tests run 20 frames
 * of 0.125 s, so 2.5 s of a looping clip.
 */
using System.Numerics;
using Engine.Tests.Timeline;

namespace Engine.Tests.Animation;

public sealed class AnimationEventTests
{
    [Fact]
    public void Events_CallTheirMethodOnTheAnimatorsObject_EachTimePlaybackPassesThem()
    {
        var host = AnimationKit.Start();
        var walk = new AnimationClip("Walk") { isLooping = true };
        walk.SetCurve("", TransformProperty.LocalPosition, new TransformKey(0, Vector3.Zero), new TransformKey(1, Vector3.UnitZ));
        walk.AddEvent(new AnimationEvent(0.5f, nameof(SignalLog.Mark), CallArgument.String("step")));
        walk.AddEvent(new AnimationEvent(0f, nameof(SignalLog.Ping)));
        var controller = new AnimatorController("Walker");
        controller.AddState("Walk", walk);
        var animator = AnimationKit.Character(controller);
        var log = animator.gameObject.AddComponent<SignalLog>();

        host.RunFrames(20);

        // The one-second loop passes 0, 0.5, 1, 1.5, 2 and 2.5 s, the last exactly on the final
        // frame, which makes six calls.
        Assert.Equal(["Ping", "step", "Ping", "step", "Ping", "step"], log.calls);
    }

    [Fact]
    public void EventWithoutReceiver_WarnsOnce()
    {
        var log = new MemoryLogSink();
        var host = AnimationKit.Start(log);
        // No curve gives this clip a length, so it is set directly.
        var walk = new AnimationClip("Walk") { isLooping = true, length = 0.5f };
        walk.AddEvent(new AnimationEvent(0.25f, "FootStep"));
        var controller = new AnimatorController("Walker");
        controller.AddState("Walk", walk);
        AnimationKit.Character(controller, "Vexa");

        host.RunFrames(20);

        // The event is passed five times in 2.5 s, yet a single warning must name both method and
        // object.
        Assert.Single(log.Entries, e => e.Message.Contains("'FootStep'") && e.Message.Contains("Vexa"));
    }
}
