/*
 * Builds body animations as tables of keys, each key a time in seconds followed by x, y and z.
 * Every method opens a ClipBuilder with a state name, a length, a loop flag and the rest pose,
 * reads the character's measures from it, adds tracks bone by bone and finishes with Build. Values
 * that depend on body size come from those measures and from LegPoses; the others are fixed
 * numbers. Looping clips end on the values they start with, while the others stop in their final
 * pose.
 */
using Engine;
using P = Game.Content.RigPaths;

namespace Game.Content;

/// <summary>Whole-body actions: falling flat on the back, dancing, sitting, pointing, drinking, dozing in a chair.</summary>
public static class ActionClips
{
    /// <summary>
    /// Tips the whole body back through Main while the limbs flail, hits the floor at 0.7 s,
    /// bounces at 0.82 s and lies still from 1 s. The body's keys at 1 s and 1.4 s are equal, which
    /// holds the pose to the end. Moving the landing means moving the 0.7 s keys of all tracks
    /// together, along with the belly squash.
    /// </summary>
    public static AnimationClip Fall(RestPose rest)
    {
        var c = new ClipBuilder(CharacterStates.Fall, 1.4f, loop: false, rest);
        var m = c.Measures;
        // How far Main must sink for the back to touch the floor: down by the full hip height,
        // then up again by the depth of the back. With hips at 0.5 m and a back depth of 0.1 m it
        // is -0.4. The bounce key adds 0.05 to this.
        float lie = m.BackDepth - m.HipHeight;
        c.Rot(P.Main, (0f, 0f, 0f, 0f), (0.15f, -12f, 0f, 0f), (0.45f, -50f, 0f, 0f), (0.7f, -92f, 0f, 0f), (0.82f, -84f, 0f, 0f), (1f, -90f, 0f, 0f), (1.4f, -90f, 0f, 0f));
        c.Move(P.Main, (0f, 0f, 0f, 0f), (0.15f, 0f, 0.02f, -0.06f), (0.45f, 0f, -0.3f, -0.28f), (0.7f, 0f, lie, -0.5f), (0.82f, 0f, lie + 0.05f, -0.5f),
            (1f, 0f, lie, -0.5f), (1.4f, 0f, lie, -0.5f));
        c.Rot(P.UpperLegL, (0f, 0f, 0f, 0f), (0.15f, -38f, 0f, 0f), (0.45f, -48f, 0f, 6f), (0.7f, -32f, 0f, 8f), (0.82f, -38f, 0f, 8f), (1f, 8f, 0f, 8f), (1.4f, 8f, 0f, 8f));
        c.Rot(P.UpperLegR, (0f, 0f, 0f, 0f), (0.15f, 4f, 0f, 0f), (0.45f, -30f, 0f, -6f), (0.7f, -26f, 0f, -8f), (0.82f, -34f, 0f, -8f), (1f, 8f, 0f, -8f), (1.4f, 8f, 0f, -8f));
        c.Rot(P.LowerLegL, (0f, 0f, 0f, 0f), (0.15f, 42f, 0f, 0f), (0.45f, 22f, 0f, 0f), (0.7f, 12f, 0f, 0f), (1f, 4f, 0f, 0f), (1.4f, 4f, 0f, 0f));
        c.Rot(P.LowerLegR, (0f, 0f, 0f, 0f), (0.15f, 6f, 0f, 0f), (0.45f, 30f, 0f, 0f), (0.7f, 12f, 0f, 0f), (1f, 4f, 0f, 0f), (1.4f, 4f, 0f, 0f));
        c.Rot(P.Spine1, (0f, 0f, 0f, 0f), (0.15f, -10f, 0f, 0f), (0.45f, -5f, 0f, 0f), (0.7f, 0f, 0f, 0f), (1.4f, 0f, 0f, 0f));
        c.Rot(P.Head, (0f, 0f, 0f, 0f), (0.15f, -15f, 0f, 0f), (0.45f, 20f, 0f, 0f), (0.7f, 10f, 0f, 0f), (0.82f, -5f, 0f, 0f), (1f, 0f, 0f, 6f), (1.4f, 0f, 0f, 6f));
        // Windmilling arms, out of step, then splayed flat on the floor.
        c.Rot(P.UpperArmL, (0f, 0f, 0f, m.ArmRestAngle), (0.15f, -60f, 0f, 80f), (0.3f, 20f, 0f, 125f), (0.45f, -80f, 0f, 140f), (0.7f, 0f, 0f, 82f),
            (1f, 14f, 0f, 76f), (1.4f, 14f, 0f, 76f));
        c.Rot(P.UpperArmR, (0f, 0f, 0f, -m.ArmRestAngle), (0.15f, 10f, 0f, -110f), (0.3f, -70f, 0f, -85f), (0.45f, 15f, 0f, -150f), (0.7f, 0f, 0f, -82f),
            (1f, 14f, 0f, -76f), (1.4f, 14f, 0f, -76f));
        // The Both calls take one set of keys for two bones, written with the left side's signs.
        // Sit shows it: its shared arm track starts at the rest angle, whereas tracks for the
        // right arm alone start at minus that angle.
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -8f, 0f, 0f), (0.15f, -25f, 0f, 0f), (0.45f, -15f, 0f, 0f), (1f, -12f, 0f, 0f), (1.4f, -12f, 0f, 0f));
        // The eyes stay wide until just before the impact and are squeezed to about a fifth of
        // their height right after it.
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1f, 1f, 1f), (0.15f, 1.4f, 1.4f, 1.2f), (0.65f, 1.4f, 1.4f, 1.2f), (0.75f, 1.2f, 0.22f, 1f), (1.4f, 1.15f, 0.2f, 1f));
        c.Scale(P.Mouth, (0f, 1f, 1f, 1f), (0.15f, 1.3f, 3f, 1.2f), (0.7f, 1f, 2f, 1f), (1.4f, 0.9f, 1.6f, 1f));
        c.MoveBoth(P.BrowL, P.BrowR, (0f, 0f, 0f, 0f), (0.15f, 0f, 0.022f, 0f), (0.7f, 0f, 0.01f, 0f), (1f, 0f, 0f, 0f));
        // Given 0.7 s, the moment the body lands in the Main tracks.
        ExpressionClips.BellySquash(c, 0.7f, 0.35f);
        return c.Build();
    }

    /// <summary>
    /// One second holds two beats. The hips are lowest at 0, 0.5 and 1 s with both knees bent; the
    /// left leg lifts at 0.25 s and the right at 0.75 s. Since the clip loops, a change to a first
    /// key must be repeated in the key at 1 s, or the body jumps at the seam.
    /// </summary>
    public static AnimationClip Dance(RestPose rest)
    {
        var c = new ClipBuilder(CharacterStates.Dance, 1f, loop: true, rest);
        var m = c.Measures;
        float j = m.BellyJiggle;
        // Leg angles for hips lowered by 0.045, the same amount Main sinks on the beat. The two
        // numbers must stay equal, or the feet would leave the floor or sink into it.
        var dip = LegPoses.Crouch(m, 0.045f);
        c.Move(P.Main, (0f, -0.07f, -0.045f, 0f), (0.25f, 0f, 0f, 0f), (0.5f, 0.07f, -0.045f, 0f), (0.75f, 0f, 0f, 0f), (1f, -0.07f, -0.045f, 0f));
        c.Rot(P.Main, (0f, 0f, 6f, -7f), (0.5f, 0f, -6f, 7f), (1f, 0f, 6f, -7f));
        // The spine rolls against the hips: while Main leans -7 degrees, the two spine bones add 5
        // and 6 the other way, so the chest ends about 4 degrees to the opposite side.
        c.Rot(P.Spine1, (0f, 0f, 0f, 5f), (0.5f, 0f, 0f, -5f), (1f, 0f, 0f, 5f));
        c.Rot(P.Spine2, (0f, -3f, -5f, 6f), (0.5f, -3f, 5f, -6f), (1f, -3f, -5f, 6f));
        c.Rot(P.Head, (0f, 10f, 0f, -6f), (0.25f, -5f, 0f, 0f), (0.5f, 10f, 0f, 6f), (0.75f, -5f, 0f, 0f), (1f, 10f, 0f, -6f));
        c.Rot(P.UpperLegL, (0f, dip.thigh, 0f, 0f), (0.25f, -38f, 0f, 6f), (0.5f, dip.thigh, 0f, 0f), (0.75f, 0f, 0f, 0f), (1f, dip.thigh, 0f, 0f));
        c.Rot(P.LowerLegL, (0f, dip.knee, 0f, 0f), (0.25f, 62f, 0f, 0f), (0.5f, dip.knee, 0f, 0f), (0.75f, 0f, 0f, 0f), (1f, dip.knee, 0f, 0f));
        c.Rot(P.LeftFoot, (0f, dip.foot, 0f, 0f), (0.25f, 15f, 0f, 0f), (0.5f, dip.foot, 0f, 0f), (0.75f, 0f, 0f, 0f), (1f, dip.foot, 0f, 0f));
        c.Rot(P.UpperLegR, (0f, dip.thigh, 0f, 0f), (0.25f, 0f, 0f, 0f), (0.5f, dip.thigh, 0f, 0f), (0.75f, -38f, 0f, -6f), (1f, dip.thigh, 0f, 0f));
        c.Rot(P.LowerLegR, (0f, dip.knee, 0f, 0f), (0.25f, 0f, 0f, 0f), (0.5f, dip.knee, 0f, 0f), (0.75f, 62f, 0f, 0f), (1f, dip.knee, 0f, 0f));
        c.Rot(P.RightFoot, (0f, dip.foot, 0f, 0f), (0.25f, 0f, 0f, 0f), (0.5f, dip.foot, 0f, 0f), (0.75f, 15f, 0f, 0f), (1f, dip.foot, 0f, 0f));
        c.Rot(P.UpperArmL, (0f, -10f, 0f, 150f), (0.25f, -14f, 0f, 168f), (0.5f, -10f, 0f, 140f), (0.75f, -14f, 0f, 168f), (1f, -10f, 0f, 150f));
        // The left arm's sequence mirrored and run a quarter second ahead: 168, 140, 168, 150 here
        // against 150, 168, 140, 168 there. This keeps the arms from pumping in step.
        c.Rot(P.UpperArmR, (0f, -14f, 0f, -168f), (0.25f, -10f, 0f, -140f), (0.5f, -14f, 0f, -168f), (0.75f, -10f, 0f, -150f), (1f, -14f, 0f, -168f));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -25f, 0f, 0f), (0.25f, -45f, 0f, 0f), (0.5f, -25f, 0f, 0f), (0.75f, -45f, 0f, 0f), (1f, -25f, 0f, 0f));
        c.RotBoth(P.HandL, P.HandR, (0f, 0f, 0f, -20f), (0.25f, 0f, 0f, 20f), (0.5f, 0f, 0f, -20f), (0.75f, 0f, 0f, 20f), (1f, 0f, 0f, -20f));
        c.Scale(P.Mouth, (0f, 1.3f, 1.8f, 1.1f));
        c.MoveBoth(P.BrowL, P.BrowR, (0f, 0f, 0.012f, 0f));
        // The belly shifts sideways against the hips and flattens on each dip. Everything scales
        // with the jiggle measure: at 0 the belly keeps its shape, at 1 it goes 5 % wider and 5 %
        // lower on the beat.
        c.Move(P.Belly, (0f, 0.012f * j, -0.01f * j, 0f), (0.25f, 0f, 0.008f * j, 0f), (0.5f, -0.012f * j, -0.01f * j, 0f), (0.75f, 0f, 0.008f * j, 0f),
            (1f, 0.012f * j, -0.01f * j, 0f));
        c.Scale(P.Belly, (0f, 1f + 0.05f * j, 1f - 0.05f * j, 1f + 0.05f * j), (0.25f, 1f - 0.03f * j, 1f + 0.03f * j, 1f - 0.03f * j),
            (0.5f, 1f + 0.05f * j, 1f - 0.05f * j, 1f + 0.05f * j), (0.75f, 1f - 0.03f * j, 1f + 0.03f * j, 1f - 0.03f * j), (1f, 1f + 0.05f * j, 1f - 0.05f * j, 1f + 0.05f * j));
        return c.Build();
    }

    /// <summary>
    /// Goes from standing to seated and stays there. The seat height and leg angles come from the
    /// same LegPoses calls that Sleep uses, so both clips agree on where the chair is.
    /// </summary>
    public static AnimationClip Sit(RestPose rest)
    {
        var c = new ClipBuilder(CharacterStates.Sit, 0.8f, loop: false, rest);
        var m = c.Measures;
        float a = m.ArmRestAngle;
        float drop = LegPoses.SitDrop(m);
        var legs = LegPoses.Sit(m);
        // Sinks a little too far and comes back, like weight settling into a seat. With a drop of
        // 0.4 the heights are -0.18, -0.425 and then -0.4. The thighs and knees overshoot by 4
        // degrees at the same 0.5 s, so the legs go along with the hips.
        c.Move(P.Main, (0f, 0f, 0f, 0f), (0.25f, 0f, -drop * 0.45f, 0f), (0.5f, 0f, -drop - 0.025f, -0.04f), (0.65f, 0f, -drop, -0.04f), (0.8f, 0f, -drop, -0.04f));
        c.RotBoth(P.UpperLegL, P.UpperLegR, (0f, 0f, 0f, 0f), (0.25f, legs.thigh * 0.5f, 0f, 2f), (0.5f, legs.thigh - 4f, 0f, 4f), (0.65f, legs.thigh, 0f, 4f),
            (0.8f, legs.thigh, 0f, 4f));
        c.RotBoth(P.LowerLegL, P.LowerLegR, (0f, 0f, 0f, 0f), (0.25f, legs.knee * 0.6f, 0f, 0f), (0.5f, legs.knee + 4f, 0f, 0f), (0.65f, legs.knee, 0f, 0f),
            (0.8f, legs.knee, 0f, 0f));
        c.RotBoth(P.LeftFoot, P.RightFoot, (0f, 0f, 0f, 0f), (0.25f, -10f, 0f, 0f), (0.5f, 0f, 0f, 0f));
        c.Rot(P.Spine1, (0f, 0f, 0f, 0f), (0.25f, 16f, 0f, 0f), (0.5f, -7f, 0f, 0f), (0.65f, -5f, 0f, 0f), (0.8f, -5f, 0f, 0f));
        c.Rot(P.Spine2, (0f, 0f, 0f, 0f), (0.5f, -4f, 0f, 0f), (0.8f, -3f, 0f, 0f));
        c.Rot(P.Head, (0f, 0f, 0f, 0f), (0.25f, -6f, 0f, 0f), (0.5f, 5f, 0f, 0f), (0.8f, -2f, 0f, 0f));
        c.RotBoth(P.UpperArmL, P.UpperArmR, (0f, 0f, 0f, a), (0.25f, 20f, -20f, a + 14f), (0.5f, -8f, -60f, 15f), (0.8f, -5f, -60f, 15f));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -8f, 0f, 0f), (0.25f, -20f, 0f, 0f), (0.5f, -34f, 0f, 0f), (0.8f, -30f, 0f, 0f));
        c.Scale(P.Belly, (0f, 1f, 1f, 1f), (0.5f, 1.09f, 0.92f, 1.09f), (0.65f, 0.98f, 1.03f, 0.98f), (0.8f, 1.03f, 0.99f, 1.03f));
        return c.Build();
    }

    /// <summary>
    /// The arm folds until 0.2 s, shoots out by 0.3 s, slightly past its goal, and settles. The
    /// other tracks share the 0.3 s key, so the lean, the step and the frown arrive with the arm.
    /// </summary>
    public static AnimationClip Point(RestPose rest)
    {
        var c = new ClipBuilder(CharacterStates.Point, 0.8f, loop: false, rest);
        var m = c.Measures;
        float a = m.ArmRestAngle;
        c.Rot(P.UpperArmR, (0f, 0f, 0f, -a), (0.2f, -40f, 0f, -a - 10f), (0.3f, -96f, 0f, 4f), (0.45f, -88f, 0f, 6f), (0.8f, -88f, 0f, 6f));
        c.Rot(P.LowerArmR, (0f, -8f, 0f, 0f), (0.2f, -70f, 0f, 0f), (0.3f, 0f, 0f, 0f), (0.8f, -3f, 0f, 0f));
        c.Rot(P.HandR, (0f, 0f, 0f, 0f), (0.3f, 0f, 0f, 0f));
        // The finger is kept at a hundredth of its size during the wind-up and grows to full size
        // between 0.22 and 0.3 s, as the arm shoots out.
        c.Scale(P.IndexR, (0f, 0.01f, 0.01f, 0.01f), (0.22f, 0.01f, 0.01f, 0.01f), (0.3f, 1f, 1f, 1f), (0.8f, 1f, 1f, 1f));
        c.Rot(P.Spine2, (0f, 0f, 0f, 0f), (0.3f, 4f, 14f, 0f), (0.8f, 3f, 11f, 0f));
        c.Rot(P.Spine1, (0f, 0f, 0f, 0f), (0.3f, 7f, 0f, 0f), (0.8f, 6f, 0f, 0f));
        c.Rot(P.Head, (0f, 0f, 0f, 0f), (0.3f, 8f, -10f, 0f), (0.8f, 6f, -8f, 0f));
        c.Move(P.Main, (0f, 0f, 0f, 0f), (0.3f, 0f, -0.035f, 0.05f), (0.8f, 0f, -0.03f, 0.05f));
        c.Rot(P.UpperLegR, (0f, 0f, 0f, 0f), (0.3f, -22f, 0f, 0f), (0.8f, -20f, 0f, 0f));
        c.Rot(P.LowerLegR, (0f, 0f, 0f, 0f), (0.3f, 18f, 0f, 0f), (0.8f, 16f, 0f, 0f));
        c.Rot(P.UpperLegL, (0f, 0f, 0f, 0f), (0.3f, 14f, 0f, 0f), (0.8f, 13f, 0f, 0f));
        // Turns the foot back against the 14 degree swing of the thigh, so the sole stays nearly
        // level with the floor.
        c.Rot(P.LeftFoot, (0f, 0f, 0f, 0f), (0.3f, -12f, 0f, 0f), (0.8f, -11f, 0f, 0f));
        // The left arm has no keys in this method. Akimbo receives the builder for it, and its
        // last argument equals the clip's length.
        ExpressionClips.Akimbo(c, 0.15f, 0.8f);
        c.RotBoth(P.BrowL, P.BrowR, (0f, 0f, 0f, 0f), (0.3f, 0f, 0f, 16f));
        c.MoveBoth(P.BrowL, P.BrowR, (0f, 0f, 0f, 0f), (0.3f, 0f, -0.008f, 0f));
        c.Scale(P.Mouth, (0f, 1f, 1f, 1f), (0.3f, 1.2f, 2.4f, 1f), (0.8f, 1.1f, 1.5f, 1f));
        return c.Build();
    }

    /// <summary>
    /// Raises the right hand by 0.8 s, tips it furthest at 1.4 s and lowers it by 2 s. The elbow
    /// ends bent at 85 degrees and not at rest, so the next clip starts from a raised forearm.
    /// </summary>
    public static AnimationClip Drink(RestPose rest)
    {
        var c = new ClipBuilder(CharacterStates.Drink, 2f, loop: false, rest);
        float a = c.Measures.ArmRestAngle;
        c.Rot(P.UpperArmR, (0f, 0f, 0f, -a), (0.5f, -30f, 40f, -30f), (0.8f, -30f, 60f, -45f), (1.4f, -36f, 60f, -52f), (1.7f, -20f, 40f, -25f), (2f, -15f, 30f, -15f));
        c.Rot(P.LowerArmR, (0f, -8f, 0f, 0f), (0.5f, -90f, 0f, 0f), (0.8f, -110f, 0f, 0f), (1.4f, -116f, 0f, 0f), (1.7f, -92f, 0f, 0f), (2f, -85f, 0f, 0f));
        c.Rot(P.HandR, (0f, 0f, 0f, 0f), (0.8f, 0f, 0f, 0f), (1.4f, -30f, 0f, 0f), (1.7f, 0f, 0f, 0f));
        c.Rot(P.Head, (0f, 0f, 0f, 0f), (0.8f, -8f, 0f, 0f), (1.4f, -26f, 0f, 0f), (1.7f, -10f, 0f, 0f), (2f, 0f, 0f, 0f));
        c.Rot(P.Spine2, (0f, 0f, 0f, 0f), (1.4f, -7f, 0f, 0f), (2f, -2f, 0f, 0f));
        c.Rot(P.UpperArmL, (0f, 0f, 0f, a), (2f, 0f, 0f, a));
        // The eyes are narrowed from 1.1 to 1.6 s, around the 1.4 s key where head and hand tilt
        // the most.
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1f, 1f, 1f), (0.8f, 1f, 1f, 1f), (1.1f, 1f, 0.35f, 1f), (1.6f, 1f, 0.35f, 1f), (2f, 1f, 1f, 1f));
        c.Scale(P.Mouth, (0f, 1f, 1f, 1f), (0.8f, 0.8f, 1.3f, 1f), (1.4f, 0.8f, 1.3f, 1f), (1.7f, 1.25f, 1.4f, 1f), (2f, 1.2f, 0.85f, 1f));
        c.Scale(P.Belly, (0f, 1f, 1f, 1f), (1.4f, 1.04f, 1f, 1.06f), (2f, 1.02f, 1f, 1.03f));
        return c.Build();
    }

    /// <summary>
    /// Starts already seated, without a way down, so the character should be sitting before it
    /// plays. Tracks with a single key hold one pose for the whole loop; the spine, head, arms,
    /// belly and mouth carry the slow breathing, which peaks at 2 s.
    /// </summary>
    public static AnimationClip Sleep(RestPose rest)
    {
        var c = new ClipBuilder(CharacterStates.Sleep, 4f, loop: true, rest);
        var m = c.Measures;
        float a = m.ArmRestAngle;
        float drop = LegPoses.SitDrop(m);
        var legs = LegPoses.Sit(m);
        c.Move(P.Main, (0f, 0f, -drop, -0.06f));
        c.RotBoth(P.UpperLegL, P.UpperLegR, (0f, legs.thigh, 0f, 8f));
        c.RotBoth(P.LowerLegL, P.LowerLegR, (0f, legs.knee, 0f, -3f));
        c.RotBoth(P.LeftFoot, P.RightFoot, (0f, 12f, 0f, 0f));
        c.Rot(P.Spine1, (0f, -14f, 0f, 0f), (2f, -16f, 0f, 0f), (4f, -14f, 0f, 0f));
        c.Rot(P.Spine2, (0f, -4f, 0f, 2f));
        // The head sinks back with the breath, jerks up to -18 at 3 s and drops again within 0.3
        // s, then returns to the opening angle for the loop.
        c.Rot(P.Head, (0f, -24f, 0f, 12f), (2f, -28f, 0f, 13f), (3f, -18f, 0f, 10f), (3.3f, -25f, 0f, 12f), (4f, -24f, 0f, 12f));
        c.RotBoth(P.UpperArmL, P.UpperArmR, (0f, 6f, 0f, a + 16f), (2f, 5f, 0f, a + 18f), (4f, 6f, 0f, a + 16f));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -12f, 0f, 0f));
        c.Scale(P.Belly, (0f, 1f, 1f, 1f), (2f, 1.07f, 1.03f, 1.1f), (4f, 1f, 1f, 1f));
        c.Scale(P.Mouth, (0f, 1f, 1.8f, 1f), (2f, 1.15f, 2.8f, 1.1f), (3f, 1f, 1.2f, 1f), (4f, 1f, 1.8f, 1f));
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1f, 0.08f, 1f));
        c.MoveBoth(P.BrowL, P.BrowR, (0f, 0f, -0.006f, 0f));
        c.RotBoth(P.BrowL, P.BrowR, (0f, 0f, 0f, -6f));
        return c.Build();
    }
}
