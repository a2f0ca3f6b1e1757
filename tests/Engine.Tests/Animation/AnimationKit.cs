using System.Numerics;

namespace Engine.Tests.Animation;

/// <summary>A fresh runtime on eighth-second frames, and a small character rig with a two-state controller.</summary>
internal static class AnimationKit
{
    public const double Frame = 0.125;

    public static HeadlessHost Start(MemoryLogSink? log = null)
    {
        var runtime = Runtime.StartNew(new RuntimeOptions { LogSinks = log is null ? [] : [log] });
        return new HeadlessHost(runtime, Frame);
    }

    /// <summary>
    /// "Idle" loops a one-second sway of the root along x (0 to 1); "Wave" raises "Arm" from y 0 to 1 in half a
    /// second and does not loop. Parameters: "Waving" (bool), "Jump" (trigger), "Dance" (int), "Speed" (float, 1).
    /// </summary>
    public static AnimatorController Controller()
    {
        var idle = new AnimationClip("Idle") { isLooping = true };
        idle.SetCurve("", TransformProperty.LocalPosition, new TransformKey(0, Vector3.Zero), new TransformKey(1, Vector3.UnitX));
        var wave = new AnimationClip("Wave");
        wave.SetCurve("Arm", TransformProperty.LocalPosition, new TransformKey(0, Vector3.Zero), new TransformKey(0.5f, Vector3.UnitY));

        var controller = new AnimatorController("Character");
        controller.AddParameter("Waving", AnimatorControllerParameterType.Bool);
        controller.AddParameter("Jump", AnimatorControllerParameterType.Trigger);
        controller.AddParameter("Dance", AnimatorControllerParameterType.Int);
        controller.AddParameter("Speed", AnimatorControllerParameterType.Float).defaultFloat = 1f;
        controller.AddState("Idle", idle);
        controller.AddState("Wave", wave);
        return controller;
    }

    public static Animator Character(AnimatorController? controller, string name = "Character")
    {
        var root = new GameObject(name);
        new GameObject("Arm", root.transform);
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    public static Transform Arm(Animator animator) => animator.transform.Find("Arm")!;
}
