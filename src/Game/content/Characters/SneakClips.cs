using Engine;
using P = Game.Content.RigPaths;

namespace Game.Content;

/// <summary>
/// The sneaking boss's animator: a crouched freeze (arms up, one foot lifted, eyes darting) while she waits, a tiptoe
/// creep while "Sneak" is set (or while a timeline plays "Tiptoe"), a startled jump on "Fail" and a cheer on "Success".
/// </summary>
public static class SneakClips
{
    public const string Freeze = "SneakFreeze";
    public const string Creep = "Sneak";

    /// <summary>The same creep for timelines to play: it stays until the timeline moves on.</summary>
    public const string Tiptoe = "Tiptoe";
    public const string SneakBool = "Sneak";
    public const string FailTrigger = "Fail";
    public const string SuccessTrigger = "Success";

    /// <summary>The creep's two footfalls call <c>FootStep</c> at these times of its cycle.</summary>
    public const float CreepLength = 1.6f;

    private const float Drop = 0.13f;

    public static AnimatorController Controller(RestPose rest)
    {
        var controller = new AnimatorController("SneakBoss");
        var freeze = controller.AddState(Freeze, FreezeClip(rest));
        var creepClip = CreepClip(rest);
        var creep = controller.AddState(Creep, creepClip);
        controller.AddState(Tiptoe, creepClip);
        var caught = controller.AddState(CharacterStates.React, ExpressionClips.React(rest));
        var cheer = controller.AddState(CharacterStates.Cheer, ExpressionClips.Cheer(rest));
        controller.defaultState = freeze;
        controller.AddParameter(SneakBool, AnimatorControllerParameterType.Bool);
        controller.AddParameter(FailTrigger, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(SuccessTrigger, AnimatorControllerParameterType.Trigger);

        var go = freeze.AddTransition(creep);
        go.duration = 0.15f;
        go.AddCondition(AnimatorConditionMode.If, 0f, SneakBool);
        var stop = creep.AddTransition(freeze);
        stop.duration = 0.12f;
        stop.AddCondition(AnimatorConditionMode.IfNot, 0f, SneakBool);
        var fail = controller.AddAnyStateTransition(caught);
        fail.duration = 0.1f;
        fail.AddCondition(AnimatorConditionMode.If, 0f, FailTrigger);
        var win = controller.AddAnyStateTransition(cheer);
        win.duration = 0.15f;
        win.AddCondition(AnimatorConditionMode.If, 0f, SuccessTrigger);
        return controller;
    }

    private static AnimationClip FreezeClip(RestPose rest)
    {
        var c = new ClipBuilder(Freeze, 2.4f, loop: true, rest);
        var m = c.Measures;
        var low = LegPoses.Crouch(m, Drop);
        c.Move(P.Main, (0f, 0f, -Drop, 0f), (1.2f, 0f, -Drop - 0.006f, 0f), (2.4f, 0f, -Drop, 0f));
        // Caught mid-step: the left foot hangs in the air, the weight on the bent right leg.
        c.Rot(P.UpperLegL, (0f, -58f, 0f, 0f), (2.4f, -58f, 0f, 0f));
        c.Rot(P.LowerLegL, (0f, 78f, 0f, 0f), (2.4f, 78f, 0f, 0f));
        c.Rot(P.LeftFoot, (0f, 24f, 0f, 0f), (2.4f, 24f, 0f, 0f));
        c.Rot(P.UpperLegR, (0f, low.thigh + 6f, 0f, 0f), (2.4f, low.thigh + 6f, 0f, 0f));
        c.Rot(P.LowerLegR, (0f, low.knee, 0f, 0f), (2.4f, low.knee, 0f, 0f));
        c.Rot(P.RightFoot, (0f, low.foot - 6f, 0f, 0f), (2.4f, low.foot - 6f, 0f, 0f));
        c.Rot(P.Spine1, (0f, 16f, 0f, 0f), (1.2f, 17f, 0f, 0f), (2.4f, 16f, 0f, 0f));
        c.Rot(P.Spine2, (0f, 8f, 0f, 0f), (2.4f, 8f, 0f, 0f));
        // Hands up by the chest, fingers curled: a cartoon burglar holding still.
        c.RotBoth(P.UpperArmL, P.UpperArmR, (0f, -55f, 0f, 32f), (1.2f, -57f, 0f, 34f), (2.4f, -55f, 0f, 32f));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -95f, 0f, 0f), (2.4f, -95f, 0f, 0f));
        c.RotBoth(P.HandL, P.HandR, (0f, 40f, 0f, 0f), (2.4f, 40f, 0f, 0f));
        // Eyes dart left and right under raised brows.
        c.Rot(P.Head, (0f, -10f, 0f, 0f), (0.5f, -10f, 22f, 0f), (1.2f, -10f, 22f, 0f), (1.6f, -10f, -22f, 0f), (2.2f, -10f, -22f, 0f), (2.4f, -10f, 0f, 0f));
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1.25f, 1.3f, 1.1f), (2.4f, 1.25f, 1.3f, 1.1f));
        c.MoveBoth(P.BrowL, P.BrowR, (0f, 0f, 0.018f, 0f), (2.4f, 0f, 0.018f, 0f));
        c.Scale(P.Mouth, (0f, 0.7f, 0.5f, 1f), (2.4f, 0.7f, 0.5f, 1f));
        return c.Build();
    }

    private static AnimationClip CreepClip(RestPose rest)
    {
        const float L = CreepLength, H = L / 2f;
        var c = new ClipBuilder(Creep, L, loop: true, rest);
        var m = c.Measures;
        var low = LegPoses.Crouch(m, Drop);
        // Each leg lifts high, reaches forward and sets the toe down; the other takes the weight.
        var lift = new[] { (0f, low.thigh, 0f, 0f), (0.25f * L, -62f, 0f, 0f), (0.45f * L, -46f, 0f, 0f), (H, low.thigh + 14f, 0f, 0f), (L, low.thigh, 0f, 0f) };
        var knee = new[] { (0f, low.knee, 0f, 0f), (0.25f * L, 92f, 0f, 0f), (0.45f * L, 40f, 0f, 0f), (H, low.knee - 10f, 0f, 0f), (L, low.knee, 0f, 0f) };
        var foot = new[] { (0f, low.foot, 0f, 0f), (0.25f * L, 30f, 0f, 0f), (0.45f * L, 10f, 0f, 0f), (H, low.foot, 0f, 0f), (L, low.foot, 0f, 0f) };
        c.Rot(P.UpperLegL, lift);
        c.Rot(P.LowerLegL, knee);
        c.Rot(P.LeftFoot, foot);
        c.Rot(P.UpperLegR, Shift(lift, H, L));
        c.Rot(P.LowerLegR, Shift(knee, H, L));
        c.Rot(P.RightFoot, Shift(foot, H, L));
        c.Move(P.Main, (0f, 0f, -Drop, 0f), (0.25f * L, 0f, -Drop + 0.03f, 0f), (H, 0f, -Drop, 0f), (0.75f * L, 0f, -Drop + 0.03f, 0f), (L, 0f, -Drop, 0f));
        c.Rot(P.Main, (0f, 0f, -6f, 0f), (H, 0f, 6f, 0f), (L, 0f, -6f, 0f));
        c.Rot(P.Spine1, (0f, 18f, 0f, 0f), (L, 18f, 0f, 0f));
        c.Rot(P.Spine2, (0f, 8f, 5f, 0f), (H, 8f, -5f, 0f), (L, 8f, 5f, 0f));
        c.RotBoth(P.UpperArmL, P.UpperArmR, (0f, -50f, 0f, 30f), (H, -60f, 0f, 28f), (L, -50f, 0f, 30f));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -90f, 0f, 0f), (H, -100f, 0f, 0f), (L, -90f, 0f, 0f));
        c.RotBoth(P.HandL, P.HandR, (0f, 40f, 0f, 0f), (L, 40f, 0f, 0f));
        c.Rot(P.Head, (0f, -8f, 12f, 0f), (H, -8f, -12f, 0f), (L, -8f, 12f, 0f));
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1.2f, 1.25f, 1.1f), (L, 1.2f, 1.25f, 1.1f));
        c.Scale(P.Mouth, (0f, 0.7f, 0.5f, 1f), (L, 0.7f, 0.5f, 1f));
        var clip = c.Build();
        clip.AddEvent(new AnimationEvent(H - 0.05f, nameof(VexaFootSteps.FootStep)));
        clip.AddEvent(new AnimationEvent(L - 0.05f, nameof(VexaFootSteps.FootStep)));
        return clip;
    }

    /// <summary>The same cycle half a period later; the keys must include both ends and the half.</summary>
    private static (float, float, float, float)[] Shift((float t, float x, float y, float z)[] keys, float half, float length)
    {
        var shifted = new List<(float, float, float, float)>(keys.Length + 1);
        (float, float, float, float) atHalf = default;
        foreach (var k in keys)
            if (k.t >= half)
            {
                shifted.Add((k.t - half, k.x, k.y, k.z));
                if (k.t == half) atHalf = (length, k.x, k.y, k.z);
            }
        foreach (var k in keys)
            if (k.t > 0f && k.t < half) shifted.Add((k.t + half, k.x, k.y, k.z));
        shifted.Add(atHalf);
        return shifted.ToArray();
    }
}
