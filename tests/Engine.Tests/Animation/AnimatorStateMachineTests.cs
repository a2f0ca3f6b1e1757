/*
 * Runs an animator on a headless host and checks which state it is in, how far along it is and
 * what pose it leaves on the transforms. A test typically adjusts the controller before handing it
 * to Character, then steps whole frames and reads layer 0. The expected figures rest on fixed
 * steps: Idle gains 0.125 of normalized time a frame and Wave 0.25, and the arm's Y equals Wave's
 * normalized time. The frame that enters Wave, by Play or by a transition, shows its starting
 * time, so n frames after Play make n - 1 steps.
 */
using System.Numerics;

namespace Engine.Tests.Animation;

public sealed class AnimatorStateMachineTests
{
    /// <summary>
    /// Ten steps of 0.125 give 1.25. The normalized time of a looping state keeps counting past 1,
    /// while the pose uses only the fraction, so the root's X is 0.25.
    /// </summary>
    [Fact]
    public void DefaultState_PlaysAndLoops_PosingTheRoot()
    {
        var host = AnimationKit.Start();
        var animator = AnimationKit.Character(AnimationKit.Controller());

        host.RunFrames(10);

        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.Equal("Idle", info.name);
        Assert.Equal(1.25f, info.normalizedTime, 4);
        Assert.Equal(0.25f, animator.transform.localPosition.X, 4);
    }

    /// <summary>
    /// The flag changes between frames and the very next frame already reports Wave. That frame
    /// stands at time zero, so the two after it lift the arm to 2 x 0.25 = 0.5.
    /// </summary>
    [Fact]
    public void BoolCondition_MovesToTheNextState_OnTheFrameItHolds()
    {
        var host = AnimationKit.Start();
        var controller = AnimationKit.Controller();
        controller.FindState("Idle")!.AddTransition(controller.FindState("Wave")!).AddCondition(AnimatorConditionMode.If, 0, "Waving");
        var animator = AnimationKit.Character(controller);
        host.RunFrames(3);

        animator.SetBool("Waving", true);
        host.RunFrames(1);
        // IsName is given the path with the layer's name in front, whereas info.name holds the
        // bare state name.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Base Layer.Wave"));
        host.RunFrames(2);
        Assert.Equal(0.5f, AnimationKit.Arm(animator).localPosition.Y, 4);
    }

    /// <summary>
    /// After Play the frames show 0, 0.25, 0.5 and 0.75, so the fourth is still in Wave. The fifth
    /// reaches 1, which is the exit time, and switches on that same frame.
    /// </summary>
    [Fact]
    public void ExitTime_ReturnsWhenTheClipEnds()
    {
        var host = AnimationKit.Start();
        var controller = AnimationKit.Controller();
        var back = controller.FindState("Wave")!.AddTransition(controller.FindState("Idle")!);
        back.hasExitTime = true;
        back.exitTime = 1f;
        var animator = AnimationKit.Character(controller);
        animator.Play("Wave");

        host.RunFrames(4);
        Assert.Equal("Wave", animator.GetCurrentAnimatorStateInfo(0).name);
        host.RunFrames(1);
        Assert.Equal("Idle", animator.GetCurrentAnimatorStateInfo(0).name);
        // The arm must have received Wave's end pose even though Idle is already the current
        // state.
        Assert.Equal(1f, AnimationKit.Arm(animator).localPosition.Y, 4);
    }

    /// <summary>
    /// An exit time on a looping state comes round again in each loop. Idle passes 0.5 on frame 4,
    /// when the condition does not hold yet, so the next chance is at 1.5 on frame 12.
    /// </summary>
    [Fact]
    public void LoopingExitTime_IsOfferedOncePerLoop_WhenTheConditionHoldsLate()
    {
        var host = AnimationKit.Start();
        var controller = AnimationKit.Controller();
        var toWave = controller.FindState("Idle")!.AddTransition(controller.FindState("Wave")!);
        toWave.hasExitTime = true;
        toWave.exitTime = 0.5f;
        toWave.AddCondition(AnimatorConditionMode.Greater, 0, "Dance");
        var animator = AnimationKit.Character(controller);
        // Frame 5 leaves Idle at 0.625, just past the exit point, so the parameter changes too
        // late for the first loop.
        host.RunFrames(5);

        animator.SetInteger("Dance", 1);
        // Frame 11 stands at 1.375. Leaving here would mean the missed exit time was being treated
        // as still open.
        host.RunFrames(6);
        Assert.Equal("Idle", animator.GetCurrentAnimatorStateInfo(0).name);
        host.RunFrames(1);
        Assert.Equal("Wave", animator.GetCurrentAnimatorStateInfo(0).name);
    }

    /// <summary>
    /// The first frame after the condition holds starts the blend at weight 0, and each later one
    /// adds a quarter. Three frames therefore give 0.5, and five give the full weight and end the
    /// transition.
    /// </summary>
    [Fact]
    public void BlendDuration_MixesBothPoses_UntilTheTransitionEnds()
    {
        var host = AnimationKit.Start();
        var controller = AnimationKit.Controller();
        var fade = controller.FindState("Wave")!.AddTransition(controller.FindState("Idle")!);
        fade.AddCondition(AnimatorConditionMode.IfNot, 0, "Waving");
        fade.duration = 0.5f;
        // A single key at zero makes the target pose flat, so the arm's height during the blend is
        // simply the weight left on Wave: 1 x 0.5 + 0 x 0.5.
        var still = new AnimationClip("Still");
        still.SetCurve("Arm", TransformProperty.LocalPosition, new TransformKey(0, Vector3.Zero));
        controller.FindState("Idle")!.motion = still;
        var animator = AnimationKit.Character(controller);
        // This has to be set before the first frame, or the IfNot condition would hold at once and
        // start the fade too early.
        animator.SetBool("Waving", true);
        // Wave starts at its end and does not loop, so its side of the blend stays at height 1
        // throughout.
        animator.Play("Wave", 0, 1f);
        host.RunFrames(1);

        animator.SetBool("Waving", false);
        host.RunFrames(3);
        Assert.True(animator.IsInTransition(0));
        Assert.Equal(0.5f, AnimationKit.Arm(animator).localPosition.Y, 4);
        Assert.Equal("Idle", animator.GetNextAnimatorStateInfo(0).name);
        host.RunFrames(2);
        Assert.False(animator.IsInTransition(0));
        Assert.Equal(0f, AnimationKit.Arm(animator).localPosition.Y, 4);
    }

    /// <summary>
    /// The animator's speed and the state's speed parameter both scale the step. Four frames reach
    /// 0.75, zero speed keeps it there, and a parameter of -1 takes two steps back to 0.25.
    /// </summary>
    [Fact]
    public void SpeedZero_FreezesTime_AndTheSpeedParameterReversesIt()
    {
        var host = AnimationKit.Start();
        var controller = AnimationKit.Controller();
        controller.FindState("Wave")!.speedParameter = "Speed";
        var animator = AnimationKit.Character(controller);
        animator.Play("Wave");
        host.RunFrames(4);

        animator.speed = 0f;
        host.RunFrames(4);
        Assert.Equal(0.75f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);

        animator.speed = 1f;
        animator.SetFloat("Speed", -1f);
        host.RunFrames(2);
        Assert.Equal(0.25f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
        Assert.Equal(0.25f, AnimationKit.Arm(animator).localPosition.Y, 4);
        // Five more backward steps would give -1, but a state that does not loop stops at 0.
        host.RunFrames(5);
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
    }

    /// <summary>
    /// Twenty frames are far more than the five Wave needs to reach its end, so this checks that
    /// time is held at 1 and neither wraps nor grows.
    /// </summary>
    [Fact]
    public void NonLoopingState_HoldsItsLastPose_AtNormalizedTimeOne()
    {
        var host = AnimationKit.Start();
        var animator = AnimationKit.Character(AnimationKit.Controller());
        animator.Play("Wave");

        host.RunFrames(20);

        Assert.Equal(1f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
        Assert.Equal(1f, AnimationKit.Arm(animator).localPosition.Y, 4);
    }

    /// <summary>
    /// While off, the animator must not write to its bones, so a height set by hand survives two
    /// frames. Switching it on again restarts the default state and resets the parameters at once,
    /// with no frame in between.
    /// </summary>
    [Fact]
    public void DisabledAnimator_LeavesThePose_AndStartsOverWhenEnabled()
    {
        var host = AnimationKit.Start();
        var animator = AnimationKit.Character(AnimationKit.Controller());
        animator.Play("Wave");
        animator.SetBool("Waving", true);
        host.RunFrames(2);

        animator.enabled = false;
        AnimationKit.Arm(animator).localPosition = new Vector3(0, 5, 0);
        host.RunFrames(2);
        Assert.Equal(5f, AnimationKit.Arm(animator).localPosition.Y);

        animator.enabled = true;
        Assert.Equal("Idle", animator.GetCurrentAnimatorStateInfo(0).name);
        Assert.False(animator.GetBool("Waving"));
    }

    /// <summary>
    /// Bones must be looked up again when the animator is enabled, because the transforms under it
    /// may have changed meanwhile. One rig keeps its arm and later has it replaced; the other
    /// begins without one and gains it.
    /// </summary>
    [Fact]
    public void ReenabledAnimator_KeepsPosingItsBones_AndFindsOnesReplacedOrAddedWhileOff()
    {
        var host = AnimationKit.Start();
        var animator = AnimationKit.Character(AnimationKit.Controller());
        var bare = AnimationKit.Character(AnimationKit.Controller(), "Bare");
        // DestroyImmediate takes the arm away before the first frame, so this rig starts playing
        // with a curve that has no target.
        EngineObject.DestroyImmediate(AnimationKit.Arm(bare).gameObject);
        animator.Play("Wave");
        bare.Play("Wave");
        host.RunFrames(2);

        // Switched off and on again with the same arm: the pose goes on from the restart as before.
        animator.enabled = false;
        animator.enabled = true;
        animator.Play("Wave");
        host.RunFrames(2);
        Assert.Equal(0.25f, AnimationKit.Arm(animator).localPosition.Y, 4);

        // The arm replaced by a new one of the same name, and an arm given to a rig that had none, both while off.
        animator.enabled = false;
        EngineObject.DestroyImmediate(AnimationKit.Arm(animator).gameObject);
        new GameObject("Arm", animator.transform);
        animator.enabled = true;
        bare.enabled = false;
        new GameObject("Arm", bare.transform);
        bare.enabled = true;
        animator.Play("Wave");
        bare.Play("Wave");
        // Three frames after Play make two steps, so both new arms should stand at 0.5. An
        // animator still holding the old transform would leave the new arm at 0.
        host.RunFrames(3);

        Assert.Equal(0.5f, AnimationKit.Arm(animator).localPosition.Y, 4);
        Assert.Equal(0.5f, AnimationKit.Arm(bare).localPosition.Y, 4);
    }

    /// <summary>
    /// Play with a name the controller lacks does not throw. It logs a message quoting the name,
    /// and the default state goes on.
    /// </summary>
    [Fact]
    public void PlayingAnUnknownState_WarnsAndKeepsTheCurrentOne()
    {
        var log = new MemoryLogSink();
        var host = AnimationKit.Start(log);
        var animator = AnimationKit.Character(AnimationKit.Controller());

        animator.Play("Hit");
        host.RunFrames(1);

        Assert.Equal("Idle", animator.GetCurrentAnimatorStateInfo(0).name);
        Assert.True(log.Contains("'Hit' does not exist"));
    }

    /// <summary>
    /// The new controller takes effect on assignment: its state and its parameters are read without
    /// running a frame. Crouch is the only state added, and nothing marks it as the default
    /// explicitly.
    /// </summary>
    [Fact]
    public void SwappingTheController_StartsItsDefaultState()
    {
        var host = AnimationKit.Start();
        var animator = AnimationKit.Character(AnimationKit.Controller());
        host.RunFrames(3);
        var sneak = new AnimatorController("Sneak");
        sneak.AddParameter("Sneak", AnimatorControllerParameterType.Bool);
        sneak.AddState("Crouch");

        animator.runtimeAnimatorController = sneak;

        Assert.Equal("Crouch", animator.GetCurrentAnimatorStateInfo(0).name);
        animator.SetBool("Sneak", true);
        Assert.True(animator.GetBool("Sneak"));
    }

    /// <summary>
    /// The condition names a parameter the controller does not have. Exactly one problem is
    /// expected, so the kit's controller must otherwise validate without any.
    /// </summary>
    [Fact]
    public void Validate_ReportsConditionsOnMissingParameters()
    {
        var controller = AnimationKit.Controller();
        controller.FindState("Idle")!.AddTransition(controller.FindState("Wave")!).AddCondition(AnimatorConditionMode.If, 0, "Wavign");

        var problems = controller.Validate();

        Assert.Single(problems);
        Assert.Contains("'Wavign'", problems[0]);
        Assert.Contains("'Character'", problems[0]);
    }
}
