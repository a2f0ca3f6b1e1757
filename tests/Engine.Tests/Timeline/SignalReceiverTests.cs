/*
 * Checks how a marker finds the code it calls: a reaction registered on a SignalReceiver, or else
 * a method of the marker's name on the receiving object. Most tests put a marker on a short
 * timeline, play enough quarter-second frames to pass it and read what the listener recorded; one
 * calls Raise directly. The last tests cover the two failures, a signal nobody handles and a
 * handler that throws, through a MemoryLogSink handed to the runtime at start.
 */
namespace Engine.Tests.Timeline;

public sealed class SignalReceiverTests
{
    /// <summary>
    /// Besides the exact matches, Int(2) is converted for the float parameter of Scale, and Int(5)
    /// is dropped because Ping takes no argument.
    /// </summary>
    public static TheoryData<CallArgument, string, string> Arguments => new()
    {
        { CallArgument.None, nameof(SignalLog.Ping), "Ping" },
        { CallArgument.Int(3), nameof(SignalLog.Count), "Count 3" },
        { CallArgument.Float(1.5f), nameof(SignalLog.Scale), "Scale 1.5" },
        { CallArgument.Int(2), nameof(SignalLog.Scale), "Scale 2" },
        { CallArgument.String("hello"), nameof(SignalLog.Say), "Say hello" },
        { CallArgument.Bool(true), nameof(SignalLog.Toggle), "Toggle True" },
        { CallArgument.Int(5), nameof(SignalLog.Ping), "Ping" },
    };

    [Theory]
    [MemberData(nameof(Arguments))]
    public void MarkerWithoutReaction_CallsTheMethodOfItsName_WithItsArgument(CallArgument argument, string method, string expected)
    {
        var host = TimelineKit.Start();
        var asset = TimelineKit.Fixed(2);
        var director = TimelineKit.Director(asset);
        var target = new GameObject("Receiver");
        var log = target.AddComponent<SignalLog>();
        var track = asset.CreateTrack<SignalTrack>("Signals");
        track.AddMarker(0.5, method, argument);
        // The log sits on a separate object, so the call arrives only if the track's binding is
        // followed.
        director.SetGenericBinding(track, target);

        director.Play();
        // The four frames evaluate 0, 0.25, 0.5 and 0.75, so the marker fires on the third.
        host.RunFrames(4);

        Assert.Equal([expected], log.calls);
    }

    [Fact]
    public void ObjectArgument_ComesFromTheDirectorsExposedReference()
    {
        var host = TimelineKit.Start();
        var asset = TimelineKit.Fixed(2);
        var director = TimelineKit.Director(asset);
        var log = director.gameObject.AddComponent<SignalLog>();
        var table = new GameObject("BossTable");
        // The marker carries just a key; the object comes from the director's reference table,
        // filled under the same key below.
        asset.CreateTrack<SignalTrack>("Signals").AddMarker(0.5, nameof(SignalLog.Focus), CallArgument.ExposedReference("BossTable"));
        director.SetReferenceValue("BossTable", table);

        director.Play();
        host.RunFrames(4);

        Assert.Equal(["Focus BossTable"], log.calls);
    }

    /// <summary>
    /// JumpListener has both a reaction and a method called JumpTime, so the single entry in jumps
    /// shows that the marker didn't run both. Ping has no reaction and falls back to the method on
    /// SignalLog.
    /// </summary>
    [Fact]
    public void Reactions_RegisteredByMethodGroup_RunInsteadOfTheNamedMethod()
    {
        var host = TimelineKit.Start();
        var asset = TimelineKit.Fixed(2);
        var director = TimelineKit.Director(asset);
        var listener = director.gameObject.AddComponent<JumpListener>();
        var log = director.gameObject.AddComponent<SignalLog>();
        var track = asset.CreateTrack<SignalTrack>("Signals");
        track.AddMarker(0.25, "JumpTime", CallArgument.Float(1.5f));
        track.AddMarker(0.5, nameof(SignalLog.Ping));

        director.Play();
        host.RunFrames(4);

        Assert.Equal([1.5f], listener.jumps);
        Assert.Equal(["Ping"], log.calls);
    }

    [Fact]
    public void ReactionAddedOnEnable_AndRemovedOnDisable_ReachesItOnceAfterReenabling()
    {
        var host = TimelineKit.Start();
        var asset = TimelineKit.Fixed(4);
        var director = TimelineKit.Director(asset);
        var listener = director.gameObject.AddComponent<JumpListener>();
        asset.CreateTrack<SignalTrack>("Signals").AddMarker(1, "JumpTime", CallArgument.Float(2f));

        // Disabling removes the reaction and enabling adds it again. A registration left behind
        // would record 2 twice when the marker at 1 fires.
        listener.enabled = false;
        listener.enabled = true;
        director.Play();
        host.RunFrames(8);

        Assert.Equal([2f], listener.jumps);
    }

    [Fact]
    public void ReactionByName_CallsTheNamedMethodOfItsTarget()
    {
        // The host isn't kept because Raise delivers the signal at once, without a frame.
        TimelineKit.Start();
        var go = new GameObject("Receiver");
        var receiver = go.AddComponent<SignalReceiver>();
        var log = go.AddComponent<SignalLog>();
        // Signal and method names differ here, so "Count 7" can only come through the registered
        // reaction.
        receiver.AddReaction("Options", log, nameof(SignalLog.Count));

        bool handled = receiver.Raise("Options", CallArgument.Int(7));

        Assert.True(handled);
        Assert.Equal(["Count 7"], log.calls);
    }

    [Fact]
    public void MarkerNobodyHandles_LogsAWarningNamingTheSignal()
    {
        var log = new MemoryLogSink();
        var host = TimelineKit.Start(log);
        var asset = TimelineKit.Fixed(2);
        var director = TimelineKit.Director(asset, "LevelTimeline");
        // No reaction or method has this name. The warning must give both the signal and the
        // director's object, so that a mistyped marker can be traced to its timeline.
        asset.CreateTrack<SignalTrack>("Signals").AddMarker(0.5, "ShowOptoins");

        director.Play();
        host.RunFrames(4);

        Assert.True(log.Contains("ShowOptoins"));
        Assert.True(log.Contains("LevelTimeline"));
    }

    [Fact]
    public void ThrowingHandler_IsLogged_AndLaterMarkersStillFire()
    {
        var log = new MemoryLogSink();
        var host = TimelineKit.Start(log);
        var asset = TimelineKit.Fixed(2);
        var director = TimelineKit.Director(asset);
        var receiver = director.gameObject.AddComponent<SignalReceiver>();
        var signals = director.gameObject.AddComponent<SignalLog>();
        receiver.AddReaction("Broken", Throw);
        var track = asset.CreateTrack<SignalTrack>("Signals");
        track.AddMarker(0.5, "Broken");
        // Both markers share one time and "Broken" was added first, so Ping arrives only if the
        // exception is caught for each marker rather than ending the frame.
        track.AddMarker(0.5, nameof(SignalLog.Ping));

        director.Play();
        host.RunFrames(4);

        Assert.Equal(["Ping"], signals.calls);
        Assert.True(log.Contains("marker went wrong"));
    }

    private static void Throw() => throw new InvalidOperationException("marker went wrong");

    /// <summary>Registers its reaction the way game components do: in OnEnable, removed in OnDisable.</summary>
    public sealed class JumpListener : MonoBehaviour
    {
        private SignalReceiver? _receiver;

        public List<float> jumps { get; } = new();

        public void JumpTime(float seconds) => jumps.Add(seconds);

        protected internal override void OnEnable()
        {
            // Reuses a receiver already on the object, or adds one, so tests needn't create it.
            // The field keeps it for OnDisable.
            _receiver = GetComponent<SignalReceiver>() ?? gameObject.AddComponent<SignalReceiver>();
            _receiver.AddReaction("JumpTime", JumpTime);
        }

        /// <summary>
        /// This creates a new delegate, but delegates with the same target and method are equal, so
        /// it matches the one registered in OnEnable.
        /// </summary>
        protected internal override void OnDisable() => _receiver?.RemoveReaction("JumpTime", (Action<float>)JumpTime);
    }
}
