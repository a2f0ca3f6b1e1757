/*
 * Measures frame time and managed allocation for timelines that drive props, lamps and animated
 * characters. Run builds one shared animator controller, then the characters, then one director
 * for each character, since a director binds to an existing animator. Frame advances the host and
 * periodically fires the wave trigger, both in the warm-up and in the measured loop. The
 * timelines' signals end up in the static total in Receiver, which is printed at the end as
 * evidence that markers were delivered.
 */
using System.Diagnostics;
using System.Numerics;
using Engine;

namespace Bench;

/// <summary>
/// Frame cost and steady-state allocation of timelines and animators: 100 directors (transform animation,
/// activation, animator and signal tracks, looping) and 100 animators (a looping idle, a one-shot wave on a trigger,
/// hand IK), warmed up, then 1,000 frames measured.
/// </summary>
public static class TimelineBench
{
    private const int Directors = 100;
    private const int Animators = 100;
    /// <summary>
    /// At 800 frames the warm-up takes in several wave triggers, so the first use of that state
    /// falls outside the measurement.
    /// </summary>
    private const int WarmFrames = 800;
    private const int MeasuredFrames = 1000;

    public static void Run()
    {
        var runtime = Runtime.StartNew();
        var host = new HeadlessHost(runtime);
        var controller = Controller();
        var characters = new Animator[Animators];
        for (int i = 0; i < Animators; i++) characters[i] = Character(controller, i);
        for (int i = 0; i < Directors; i++) Director(i, characters[i]);

        for (int frame = 0; frame < WarmFrames; frame++) Frame(host, characters, frame);

        int collectionsBefore = GC.CollectionCount(0);
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        // Frame numbers carry on from the warm-up, so the 90-frame rhythm is unbroken: the last
        // warm trigger is at frame 720 and the first measured one at 810.
        for (int frame = 0; frame < MeasuredFrames; frame++) Frame(host, characters, WarmFrames + frame);
        var elapsed = Stopwatch.GetElapsedTime(started);
        // Read before anything is printed, so the report's own strings are not counted.
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        Console.WriteLine($"timelines: {Directors} directors, {Animators} animators, {MeasuredFrames} frames");
        Console.WriteLine($"  allocated per frame: {(double)bytes / MeasuredFrames:0.##} bytes ({bytes} in total, {GC.CollectionCount(0) - collectionsBefore} gen-0 collections)");
        // Milliseconds times 1000 gives microseconds, then divides by the frames: 250 ms in total
        // prints as 250 us.
        Console.WriteLine($"  frame cost: {elapsed.TotalMilliseconds * 1000 / MeasuredFrames:0.#} us");
        Console.WriteLine($"  markers received: {Receiver.Received}");
    }

    private static void Frame(HeadlessHost host, Animator[] characters, int frame)
    {
        // Every 90th frame, each third character waves: indices 0, 3 and so on to 99, which makes
        // 34 of them.
        if (frame % 90 == 0)
            for (int i = 0; i < characters.Length; i += 3) characters[i].SetTrigger("Wave");
        host.RunFrame();
    }

    /// <summary>
    /// Builds the single controller that every character shares. Its curve paths must match the
    /// child names created in Character, such as "Spine/ShoulderR/ElbowR", or the curves have no
    /// transform to move.
    /// </summary>
    private static AnimatorController Controller()
    {
        var idle = new AnimationClip("Idle") { isLooping = true };
        idle.SetCurve("Spine", TransformProperty.LocalRotation, new TransformKey(0, Vector3.Zero, KeyInterpolation.Smooth),
            new TransformKey(1, new Vector3(0, 10, 0), KeyInterpolation.Smooth), new TransformKey(2, Vector3.Zero));
        idle.SetCurve("Spine/Head", TransformProperty.LocalRotation, new TransformKey(0, Vector3.Zero), new TransformKey(2, new Vector3(5, 0, 0)));
        var wave = new AnimationClip("Wave");
        wave.SetCurve("Spine/ShoulderR", TransformProperty.LocalRotation, new TransformKey(0, Vector3.Zero), new TransformKey(0.5f, new Vector3(0, 0, 120)));
        wave.SetCurve("Spine/ShoulderR/ElbowR", TransformProperty.LocalRotation, new TransformKey(0, Vector3.Zero), new TransformKey(0.5f, new Vector3(0, 0, 40)));

        var controller = new AnimatorController("Bench");
        controller.AddParameter("Wave", AnimatorControllerParameterType.Trigger);
        // Defaults to 1 so that idle runs at normal speed until a timeline clip changes the
        // parameter.
        controller.AddParameter("Speed", AnimatorControllerParameterType.Float).defaultFloat = 1f;
        var idleState = controller.AddState("Idle", idle);
        idleState.speedParameter = "Speed";
        var waveState = controller.AddState("Wave", wave);
        idleState.AddTransition(waveState).AddCondition(AnimatorConditionMode.If, 0, "Wave");
        var back = waveState.AddTransition(idleState);
        // The way back has no condition. It depends on the wave reaching its exit time, so one
        // trigger gives one wave and then a 0.2 s blend to idle.
        back.hasExitTime = true;
        back.duration = 0.2f;
        return controller;
    }

    private static Animator Character(AnimatorController controller, int index)
    {
        var root = new GameObject("Character" + index);
        // Lays the characters out ten to a row; the integer division makes index 24 stand at x =
        // 4, z = 2.
        root.transform.position = new Vector3(index % 10, 0, index / 10);
        var spine = new GameObject("Spine", root.transform);
        spine.transform.localPosition = new Vector3(0, 1, 0);
        new GameObject("Head", spine.transform).transform.localPosition = new Vector3(0, 0.6f, 0);
        var shoulder = new GameObject("ShoulderR", spine.transform);
        shoulder.transform.localPosition = new Vector3(0.3f, 0.4f, 0);
        var elbow = new GameObject("ElbowR", shoulder.transform);
        elbow.transform.localPosition = new Vector3(0, -0.3f, 0);
        new GameObject("HandR", elbow.transform).transform.localPosition = new Vector3(0, -0.3f, 0);
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        // Only even-numbered characters get hand and look-at targets, so the cost covers animators
        // with and without IK. The targets are offsets from the root's position, which is why the
        // root is placed first: character 24 reaches for (4.5, 1.2, 1.7).
        if (index % 2 == 0)
        {
            animator.SetIKPosition(AvatarIKGoal.RightHand, root.transform.position + new Vector3(0.5f, 1.2f, -0.3f));
            animator.SetIKPositionWeight(AvatarIKGoal.RightHand, 0.8f);
            animator.SetLookAtPosition(root.transform.position + new Vector3(2, 1.6f, -2));
            animator.SetLookAtWeight(1f);
        }
        return animator;
    }

    private static void Director(int index, Animator character)
    {
        var slide = new AnimationClip("Slide") { isLooping = true };
        // Position starts and ends at zero, so the slide joins up with itself when it repeats. The
        // empty path addresses the bound object itself.
        slide.SetCurve("", TransformProperty.LocalPosition, new TransformKey(0, Vector3.Zero, KeyInterpolation.Smooth),
            new TransformKey(1.5f, new Vector3(2, 0, 0), KeyInterpolation.Smooth), new TransformKey(3, Vector3.Zero));
        slide.SetCurve("", TransformProperty.LocalScale, new TransformKey(0, Vector3.One), new TransformKey(3, new Vector3(1.2f, 1.2f, 1.2f)));

        var asset = new TimelineAsset("Bench" + index);
        var move = asset.CreateTrack<AnimationTrack>("Prop");
        // The numbers are start and duration in seconds. The 3 s slide therefore runs twice in its
        // 6 s clip, and the lamp clips below cover 1 to 3 s and 4 to 5.5 s.
        move.AddClip(slide, 0, 6);
        var lamp = asset.CreateTrack<ActivationTrack>("Lamp");
        lamp.AddClip(1, 2);
        lamp.AddClip(4, 1.5);
        var speed = asset.CreateTrack<AnimatorTrack>("Character");
        // Halves the idle speed from 2 to 4 s, then restores the earlier value, so the slowdown
        // does not last into the rest of the loop.
        var slow = new AnimatorPlayableAsset { restoreParametersOnExit = true };
        slow.parameters.Add(AnimatorParameterValue.Float("Speed", 0.5f));
        speed.AddClip(slow, 2, 2);
        var signals = asset.CreateTrack<SignalTrack>("Signals");
        // Cue is found by name, whereas "Reacted" goes through the reaction registered on the
        // SignalReceiver below. Both ways of delivering a signal are thus part of the cost.
        signals.AddMarker(0.5, nameof(Receiver.Cue), CallArgument.Int(1));
        signals.AddMarker(3.25, nameof(Receiver.Cue), CallArgument.Int(2));
        signals.AddMarker(5.75, "Reacted", CallArgument.Float(0.5f));

        var go = new GameObject("Director" + index);
        var receiver = go.AddComponent<Receiver>();
        go.AddComponent<SignalReceiver>().AddReaction("Reacted", receiver.React);
        var director = go.AddComponent<PlayableDirector>();
        // Playback is started by hand at the end, once the asset, bindings and start time are all
        // set.
        director.playOnAwake = false;
        director.extrapolationMode = DirectorWrapMode.Loop;
        director.playableAsset = asset;
        director.SetGenericBinding(move, new GameObject("Prop" + index));
        director.SetGenericBinding(lamp, new GameObject("Lamp" + index));
        director.SetGenericBinding(speed, character);
        // Staggers the directors from 0 to 4.95 s, so their clip edges and markers do not all fall
        // on the same frame.
        director.time = index * 0.05;
        director.Play();
    }

    private sealed class Receiver : MonoBehaviour
    {
        /// <summary>
        /// A sum shared by all the receivers, not a plain count: Cue adds its argument and React
        /// adds one, so a full pass of one timeline adds 1 + 2 + 1 = 4. Warm-up frames are
        /// included.
        /// </summary>
        public static int Received;

        public void Cue(int value) => Received += value;

        public void React(float value) => Received++;
    }
}
