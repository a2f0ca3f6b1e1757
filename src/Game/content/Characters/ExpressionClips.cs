/*
 * Builds the clips for emotions acted on the spot, each from a rig's rest pose and measures. A
 * method creates a ClipBuilder, keys the bones it needs and ends with Build, which fills untouched
 * channels with rest values. Interpolation is state on the builder and applies only to curves
 * added after it is set, so the order of the calls matters. Looping clips end on the values they
 * start with, while the one-shot clips finish in a held pose. Akimbo, HandsOnBelly and BellySquash
 * add shared pieces to a clip still being built.
 */
using Engine;
using P = Game.Content.RigPaths;

namespace Game.Content;

/// <summary>Emotions played in place: talking with gestures, a startled jump, belly laughs, a tantrum, a victory jump.</summary>
public static class ExpressionClips
{
    /// <summary>
    /// A two-second loop: curves with several keys repeat their first value at 2 s, otherwise the
    /// pose would jump at the seam.
    /// </summary>
    public static AnimationClip Talk(RestPose rest)
    {
        var c = new ClipBuilder(CharacterStates.Talk, 2f, loop: true, rest);
        float a = c.Measures.ArmRestAngle;
        // Straight joins keep the lip movement crisp; the setting goes back to Smooth below,
        // before the head and arms are keyed.
        c.Interpolation = KeyInterpolation.Linear;
        // Only the height changes much, from 0.9 to 2.5. The keys are unevenly spaced, 0.15 to
        // 0.25 s apart, so the speech does not tick like a metronome.
        c.Scale(P.Mouth, (0f, 1f, 1f, 1f), (0.15f, 1.1f, 2.2f, 1f), (0.3f, 1f, 0.9f, 1f), (0.45f, 1.05f, 1.8f, 1f), (0.6f, 1f, 1f, 1f),
            (0.8f, 1.15f, 2.5f, 1f), (1f, 1f, 1f, 1f), (1.2f, 1.05f, 1.9f, 1f), (1.35f, 1f, 0.9f, 1f), (1.55f, 1.1f, 2.3f, 1f),
            (1.75f, 1f, 1f, 1f), (2f, 1f, 1f, 1f));
        c.Interpolation = KeyInterpolation.Smooth;
        c.Rot(P.Head, (0f, 0f, 0f, 0f), (0.5f, 4f, 6f, 3f), (1f, -3f, -4f, -2f), (1.5f, 5f, 3f, 4f), (2f, 0f, 0f, 0f));
        c.Rot(P.Spine2, (0f, 0f, 0f, 0f), (1f, 2f, -6f, 0f), (2f, 0f, 0f, 0f));
        c.MoveBoth(P.BrowL, P.BrowR, (0f, 0f, 0f, 0f), (0.75f, 0f, 0.012f, 0f), (1f, 0f, 0f, 0f), (1.5f, 0f, 0.01f, 0f), (2f, 0f, 0f, 0f));
        // The right arm is keyed alone, so the mirroring that RotBoth would do is written by hand:
        // with a at 10, the first z is -18, where a left arm would have 18.
        c.Rot(P.UpperArmR, (0f, -25f, 10f, -a - 8f), (0.5f, -45f, 15f, -a - 12f), (1f, -30f, 5f, -a - 5f), (1.5f, -50f, 20f, -a - 15f), (2f, -25f, 10f, -a - 8f));
        c.Rot(P.LowerArmR, (0f, -60f, 0f, 0f), (0.5f, -85f, 0f, 0f), (1f, -55f, 0f, 0f), (1.5f, -90f, 0f, 0f), (2f, -60f, 0f, 0f));
        c.Rot(P.HandR, (0f, 0f, 0f, 0f), (0.5f, 0f, 0f, -20f), (1f, 0f, 0f, 10f), (1.5f, 0f, 0f, -25f), (2f, 0f, 0f, 0f));
        // The left arm stays on the hip for the full clip length, leaving the gestures to the
        // right.
        Akimbo(c, 0f, 2f);
        LocomotionClips.Blink(c, 1.1f, 2f);
        return c.Build();
    }

    /// <summary>
    /// The beats share key times across the bones: dip at 0.08, top of the jump at 0.25, landing at
    /// 0.42, settled at 0.65. The body and limb keys at 0.65 and 1.1 are equal, so the startled
    /// pose is held to the end.
    /// </summary>
    public static AnimationClip React(RestPose rest)
    {
        var c = new ClipBuilder(CharacterStates.React, 1.1f, loop: false, rest);
        var m = c.Measures;
        float a = m.ArmRestAngle;
        // The three depths equal the hip drops keyed on Main at 0.08, 0.42 and 0.65 (0.05, 0.08,
        // 0.02). Change a depth and its hip key together, or the leg bend no longer fits the
        // height of the body.
        var anticipate = LegPoses.Crouch(m, 0.05f);
        var land = LegPoses.Crouch(m, 0.08f);
        var stand = LegPoses.Crouch(m, 0.02f);
        c.Move(P.Main, (0f, 0f, 0f, 0f), (0.08f, 0f, -0.05f, 0f), (0.25f, 0f, 0.28f, 0f), (0.42f, 0f, -0.08f, 0f), (0.65f, 0f, -0.02f, 0f), (1.1f, 0f, -0.02f, 0f));
        c.Rot(P.Main, (0f, 0f, 0f, 0f), (0.08f, 5f, 0f, 0f), (0.25f, -10f, 0f, 0f), (0.42f, 3f, 0f, 0f), (0.65f, -4f, 0f, 0f), (1.1f, -4f, 0f, 0f));
        // The airborne key uses plain angles because no crouch applies off the ground. RotBoth
        // negates y and z on the right, so z 10 spreads both legs outward or inward together.
        c.RotBoth(P.UpperLegL, P.UpperLegR, (0f, 0f, 0f, 0f), (0.08f, anticipate.thigh, 0f, 0f), (0.25f, -22f, 0f, 10f), (0.42f, land.thigh, 0f, 0f),
            (0.65f, stand.thigh, 0f, 0f), (1.1f, stand.thigh, 0f, 0f));
        c.RotBoth(P.LowerLegL, P.LowerLegR, (0f, 0f, 0f, 0f), (0.08f, anticipate.knee, 0f, 0f), (0.25f, 45f, 0f, 0f), (0.42f, land.knee, 0f, 0f),
            (0.65f, stand.knee, 0f, 0f), (1.1f, stand.knee, 0f, 0f));
        c.RotBoth(P.LeftFoot, P.RightFoot, (0f, 0f, 0f, 0f), (0.08f, anticipate.foot, 0f, 0f), (0.25f, 30f, 0f, 0f), (0.42f, land.foot, 0f, 0f),
            (0.65f, stand.foot, 0f, 0f), (1.1f, stand.foot, 0f, 0f));
        // The arms swing from the rest angle a up to 150 at the top of the jump, then come down to
        // 38 while the elbows bend to -105 in the next curve.
        c.RotBoth(P.UpperArmL, P.UpperArmR, (0f, 0f, 0f, a), (0.08f, 12f, 0f, a + 5f), (0.25f, -20f, 0f, 150f), (0.42f, -40f, 0f, 115f),
            (0.65f, -70f, -20f, 38f), (1.1f, -70f, -20f, 38f));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -8f, 0f, 0f), (0.08f, -10f, 0f, 0f), (0.25f, -20f, 0f, 0f), (0.42f, -40f, 0f, 0f),
            (0.65f, -105f, 0f, 0f), (1.1f, -105f, 0f, 0f));
        c.Rot(P.Spine2, (0f, 0f, 0f, 0f), (0.25f, -10f, 0f, 0f), (0.65f, -6f, 0f, 0f), (1.1f, -6f, 0f, 0f));
        c.Rot(P.Head, (0f, 0f, 0f, 0f), (0.08f, 5f, 0f, 0f), (0.25f, -18f, 0f, 0f), (0.42f, 5f, 0f, 0f), (0.65f, -8f, 0f, 0f), (1.1f, -8f, 0f, 0f));
        // The eyes are widest at 0.2, just before the top of the jump, and ease back only to 1.35,
        // so the shock outlasts the landing.
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1f, 1f, 1f), (0.2f, 1.45f, 1.45f, 1.2f), (1.1f, 1.35f, 1.35f, 1.15f));
        c.MoveBoth(P.BrowL, P.BrowR, (0f, 0f, 0f, 0f), (0.2f, 0f, 0.026f, 0f), (1.1f, 0f, 0.02f, 0f));
        c.RotBoth(P.BrowL, P.BrowR, (0f, 0f, 0f, 0f), (0.2f, 0f, 0f, -14f), (1.1f, 0f, 0f, -12f));
        c.Scale(P.Mouth, (0f, 1f, 1f, 1f), (0.2f, 1.2f, 3f, 1.2f), (1.1f, 0.9f, 2.4f, 1.1f));
        // Starts at 0.42, the landing key, and is over by 0.57, before the body settles.
        BellySquash(c, 0.42f, 0.15f);
        return c.Build();
    }

    /// <summary>
    /// Several rhythms fit the 0.8 s loop: belly and mouth repeat every 0.2 s, the head sways every
    /// 0.4 s and the upper spine leans once. A new length must remain a multiple of them all.
    /// </summary>
    public static AnimationClip Laugh(RestPose rest)
    {
        var c = new ClipBuilder(CharacterStates.Laugh, 0.8f, loop: true, rest);
        var m = c.Measures;
        float a = m.ArmRestAngle;
        float j = m.BellyJiggle;
        var knees = LegPoses.Crouch(m, 0.03f);
        // One key at 0 is enough for a pose held throughout, the same form ClipBuilder uses for
        // rest values.
        c.Rot(P.Spine1, (0f, -6f, 0f, 0f));
        c.Rot(P.Spine2, (0f, -10f, 0f, 0f), (0.4f, -13f, 0f, 0f), (0.8f, -10f, 0f, 0f));
        c.Rot(P.Head, (0f, -22f, 0f, 3f), (0.2f, -26f, 0f, -3f), (0.4f, -22f, 0f, 3f), (0.6f, -26f, 0f, -3f), (0.8f, -22f, 0f, 3f));
        c.Move(P.Main, (0f, 0f, -0.01f, 0f), (0.2f, 0f, -0.03f, 0f), (0.4f, 0f, -0.01f, 0f), (0.6f, 0f, -0.03f, 0f), (0.8f, 0f, -0.01f, 0f));
        c.RotBoth(P.UpperLegL, P.UpperLegR, (0f, knees.thigh, 0f, 0f));
        c.RotBoth(P.LowerLegL, P.LowerLegR, (0f, knees.knee, 0f, 0f));
        c.RotBoth(P.LeftFoot, P.RightFoot, (0f, knees.foot, 0f, 0f));
        // Applies to the quick shaking of chest, belly and mouth, with keys 0.1 s apart, until
        // Smooth is restored.
        c.Interpolation = KeyInterpolation.Linear;
        c.Move(P.Spine2, (0f, 0f, 0f, 0f), (0.1f, 0f, 0.01f, 0f), (0.2f, 0f, 0f, 0f), (0.3f, 0f, 0.01f, 0f), (0.4f, 0f, 0f, 0f),
            (0.5f, 0f, 0.01f, 0f), (0.6f, 0f, 0f, 0f), (0.7f, 0f, 0.01f, 0f), (0.8f, 0f, 0f, 0f));
        // Width, height and depth for the two belly shapes, scaled by the rig's jiggle. At j = 1
        // wide is 1.06, 0.95, 1.07 and tall is 0.97, 1.05, 0.97; at j = 0 both are 1 and the belly
        // keeps still.
        var wide = (1f + 0.06f * j, 1f - 0.05f * j, 1f + 0.07f * j);
        var tall = (1f - 0.03f * j, 1f + 0.05f * j, 1f - 0.03f * j);
        c.Scale(P.Belly, (0f, wide.Item1, wide.Item2, wide.Item3), (0.1f, tall.Item1, tall.Item2, tall.Item3), (0.2f, wide.Item1, wide.Item2, wide.Item3),
            (0.3f, tall.Item1, tall.Item2, tall.Item3), (0.4f, wide.Item1, wide.Item2, wide.Item3), (0.5f, tall.Item1, tall.Item2, tall.Item3),
            (0.6f, wide.Item1, wide.Item2, wide.Item3), (0.7f, tall.Item1, tall.Item2, tall.Item3), (0.8f, wide.Item1, wide.Item2, wide.Item3));
        // In step with the scale keys: lowest when wide, highest when tall. Shifting one curve's
        // times without the other breaks the bounce.
        c.Move(P.Belly, (0f, 0f, -0.012f * j, 0f), (0.1f, 0f, 0.012f * j, 0f), (0.2f, 0f, -0.012f * j, 0f), (0.3f, 0f, 0.012f * j, 0f),
            (0.4f, 0f, -0.012f * j, 0f), (0.5f, 0f, 0.012f * j, 0f), (0.6f, 0f, -0.012f * j, 0f), (0.7f, 0f, 0.012f * j, 0f), (0.8f, 0f, -0.012f * j, 0f));
        c.Scale(P.Mouth, (0f, 1.35f, 3.2f, 1.2f), (0.1f, 1.3f, 2.4f, 1.2f), (0.2f, 1.35f, 3.2f, 1.2f), (0.3f, 1.3f, 2.4f, 1.2f), (0.4f, 1.35f, 3.2f, 1.2f),
            (0.5f, 1.3f, 2.4f, 1.2f), (0.6f, 1.35f, 3.2f, 1.2f), (0.7f, 1.3f, 2.4f, 1.2f), (0.8f, 1.35f, 3.2f, 1.2f));
        c.Interpolation = KeyInterpolation.Smooth;
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1.05f, 0.3f, 1f));
        c.MoveBoth(P.BrowL, P.BrowR, (0f, 0f, 0.02f, 0f));
        c.RotBoth(P.BrowL, P.BrowR, (0f, 0f, 0f, -10f));
        HandsOnBelly(c, a, 0f, 0.8f);
        return c.Build();
    }

    /// <summary>
    /// A stomp in the first 0.35 s, then two shouts at 0.6 and 0.9, ending in a held scowl.
    /// </summary>
    public static AnimationClip Angry(RestPose rest)
    {
        var c = new ClipBuilder(CharacterStates.Angry, 1.4f, loop: false, rest);
        var m = c.Measures;
        float a = m.ArmRestAngle;
        c.Rot(P.Spine1, (0f, 0f, 0f, 0f), (0.2f, 12f, 0f, 0f), (1.4f, 10f, 0f, 0f));
        c.Rot(P.Head, (0f, 0f, 0f, 0f), (0.2f, 12f, 0f, 0f), (0.6f, 10f, 0f, 4f), (0.75f, 10f, 0f, -4f), (0.9f, 10f, 0f, 4f),
            (1.05f, 10f, 0f, -4f), (1.4f, 10f, 0f, 0f));
        // Only the right leg lifts; the left has no keys and gets its rest pose from Build. The
        // leg is straight again at 0.35, when Main dips by 0.04 to show the impact.
        c.Rot(P.UpperLegR, (0f, 0f, 0f, 0f), (0.2f, -35f, 0f, 0f), (0.35f, 0f, 0f, 0f), (1.4f, 0f, 0f, 0f));
        c.Rot(P.LowerLegR, (0f, 0f, 0f, 0f), (0.2f, 50f, 0f, 0f), (0.35f, 0f, 0f, 0f), (1.4f, 0f, 0f, 0f));
        c.Move(P.Main, (0f, 0f, 0f, 0f), (0.2f, 0f, 0.01f, 0f), (0.35f, 0f, -0.04f, 0f), (0.45f, 0f, 0f, 0f), (1.4f, 0f, 0f, 0f));
        c.RotBoth(P.UpperArmL, P.UpperArmR, (0f, 0f, 0f, a), (0.2f, 15f, 0f, a + 12f), (1.4f, 15f, 0f, a + 12f));
        // The elbows bend furthest at 0.6 and 0.9, the same times as the open mouth and swollen
        // belly, so each shout moves the whole body.
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -8f, 0f, 0f), (0.2f, -60f, 0f, 0f), (0.45f, -70f, 0f, 0f), (0.6f, -98f, 0f, 0f),
            (0.75f, -70f, 0f, 0f), (0.9f, -98f, 0f, 0f), (1.05f, -70f, 0f, 0f), (1.4f, -82f, 0f, 0f));
        c.RotBoth(P.HandL, P.HandR, (0f, 0f, 0f, 0f), (0.2f, -25f, 0f, 0f));
        // The opposite sign to React and Laugh, which tilts the brows the other way; the right
        // brow gets -26.
        c.RotBoth(P.BrowL, P.BrowR, (0f, 0f, 0f, 0f), (0.15f, 0f, 0f, 26f), (1.4f, 0f, 0f, 24f));
        c.MoveBoth(P.BrowL, P.BrowR, (0f, 0f, 0f, 0f), (0.15f, -0.007f, -0.012f, 0f), (1.4f, -0.006f, -0.01f, 0f));
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1f, 1f, 1f), (0.15f, 1f, 0.7f, 1f));
        // Not set back to Smooth, since no further curves follow and the rest keys added by Build
        // do not read this setting.
        c.Interpolation = KeyInterpolation.Linear;
        c.Scale(P.Mouth, (0f, 1f, 1f, 1f), (0.2f, 1.35f, 0.55f, 1.1f), (0.6f, 1.3f, 1.9f, 1.1f), (0.75f, 1.35f, 0.6f, 1.1f),
            (0.9f, 1.3f, 1.9f, 1.1f), (1.05f, 1.35f, 0.6f, 1.1f), (1.4f, 1.35f, 0.55f, 1.1f));
        // Fixed amounts that ignore BellyJiggle, so rigs of different build swell alike here.
        c.Scale(P.Belly, (0f, 1f, 1f, 1f), (0.6f, 1.05f, 1.03f, 1.06f), (0.75f, 1f, 1f, 1f), (0.9f, 1.05f, 1.03f, 1.06f), (1.05f, 1f, 1f, 1f), (1.4f, 1.02f, 1f, 1.03f));
        return c.Build();
    }

    /// <summary>
    /// Crouch at 0.12, top of the jump at 0.32, landing at 0.5, settled by 0.7 with the arms still
    /// up.
    /// </summary>
    public static AnimationClip Cheer(RestPose rest)
    {
        var c = new ClipBuilder(CharacterStates.Cheer, 1.2f, loop: false, rest);
        var m = c.Measures;
        float a = m.ArmRestAngle;
        // One crouch serves both take-off and landing, since Main drops by 0.06 each time; the
        // 0.01 stance likewise matches the final hip keys.
        var crouch = LegPoses.Crouch(m, 0.06f);
        var stand = LegPoses.Crouch(m, 0.01f);
        c.Move(P.Main, (0f, 0f, 0f, 0f), (0.12f, 0f, -0.06f, 0f), (0.32f, 0f, 0.2f, 0f), (0.5f, 0f, -0.06f, 0f), (0.7f, 0f, -0.01f, 0f), (1.2f, 0f, -0.01f, 0f));
        c.RotBoth(P.UpperLegL, P.UpperLegR, (0f, 0f, 0f, 0f), (0.12f, crouch.thigh, 0f, 0f), (0.32f, -12f, 0f, 4f), (0.5f, crouch.thigh, 0f, 0f),
            (0.7f, stand.thigh, 0f, 0f), (1.2f, stand.thigh, 0f, 0f));
        c.RotBoth(P.LowerLegL, P.LowerLegR, (0f, 0f, 0f, 0f), (0.12f, crouch.knee, 0f, 0f), (0.32f, 50f, 0f, 0f), (0.5f, crouch.knee, 0f, 0f),
            (0.7f, stand.knee, 0f, 0f), (1.2f, stand.knee, 0f, 0f));
        c.RotBoth(P.LeftFoot, P.RightFoot, (0f, 0f, 0f, 0f), (0.12f, crouch.foot, 0f, 0f), (0.32f, 25f, 0f, 0f), (0.5f, crouch.foot, 0f, 0f),
            (0.7f, stand.foot, 0f, 0f), (1.2f, stand.foot, 0f, 0f));
        // Landing knocks the raised arms from 158 to 148 before they rebound to 160, which gives
        // the jump some weight.
        c.RotBoth(P.UpperArmL, P.UpperArmR, (0f, 0f, 0f, a), (0.12f, 22f, 0f, a + 10f), (0.32f, -10f, 0f, 158f), (0.5f, -10f, 0f, 148f),
            (0.7f, -10f, 0f, 160f), (1.2f, -8f, 0f, 155f));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -8f, 0f, 0f), (0.12f, -20f, 0f, 0f), (0.32f, -12f, 0f, 0f), (0.5f, -30f, 0f, 0f), (1.2f, -15f, 0f, 0f));
        c.RotBoth(P.HandL, P.HandR, (0f, 0f, 0f, 0f), (0.32f, -30f, 0f, 0f));
        c.Rot(P.Spine2, (0f, 0f, 0f, 0f), (0.12f, 8f, 0f, 0f), (0.32f, -8f, 0f, 0f), (1.2f, -6f, 0f, 0f));
        c.Rot(P.Head, (0f, 0f, 0f, 0f), (0.12f, 8f, 0f, 0f), (0.32f, -16f, 0f, 0f), (1.2f, -8f, 0f, 0f));
        c.Scale(P.Mouth, (0f, 1f, 1f, 1f), (0.25f, 1.4f, 2.6f, 1.2f), (1.2f, 1.35f, 2.2f, 1.2f));
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1f, 1f, 1f), (0.25f, 1.05f, 0.45f, 1f));
        c.MoveBoth(P.BrowL, P.BrowR, (0f, 0f, 0f, 0f), (0.25f, 0f, 0.02f, 0f));
        // The wobble runs from the landing at 0.5 to 0.68, just ahead of the settled pose at 0.7.
        BellySquash(c, 0.5f, 0.18f);
        return c.Build();
    }

    /// <summary>The left fist on the hip, elbow out, for the whole clip.</summary>
    public static void Akimbo(ClipBuilder c, float from, float to)
    {
        // Two equal keys hold the pose from start to finish. The angles are absolute and take no
        // account of the rig's arm rest angle.
        c.Rot(P.UpperArmL, (from, 40f, -90f, 5f), (to, 40f, -90f, 5f));
        c.Rot(P.LowerArmL, (from, -80f, 0f, 0f), (to, -80f, 0f, 0f));
        c.Rot(P.HandL, (from, 0f, 0f, -15f), (to, 0f, 0f, -15f));
    }

    /// <summary>Both hands resting on the front of the belly.</summary>
    public static void HandsOnBelly(ClipBuilder c, float a, float from, float to)
    {
        // The parameter a is the rig's arm rest angle, with 15 added to bring the arms out around
        // the belly. The right arm receives the mirror: 15, 60, -(a + 15).
        c.RotBoth(P.UpperArmL, P.UpperArmR, (from, 15f, -60f, a + 15f), (to, 15f, -60f, a + 15f));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (from, -70f, 0f, 0f), (to, -70f, 0f, 0f));
        c.RotBoth(P.HandL, P.HandR, (from, 0f, 0f, 20f), (to, 0f, 0f, 20f));
    }

    /// <summary>A landing wobble of the belly starting at <paramref name="at"/>; its size follows the rig's jiggle.</summary>
    public static void BellySquash(ClipBuilder c, float at, float settle)
    {
        // With j = 1, a start of 0.5 and a settle of 0.18, the scale is 1.1, 0.9, 1.1 at 0.5,
        // rebounds to 0.96, 1.05, 0.96 at 0.59 and is 1 again at 0.68. Both times must be above
        // zero to keep the keys in order, and a j of 0 leaves the belly unchanged.
        float j = c.Measures.BellyJiggle;
        c.Scale(P.Belly, (0f, 1f, 1f, 1f), (at, 1f + 0.1f * j, 1f - 0.1f * j, 1f + 0.1f * j), (at + settle * 0.5f, 1f - 0.04f * j, 1f + 0.05f * j, 1f - 0.04f * j),
            (at + settle, 1f, 1f, 1f));
    }
}
