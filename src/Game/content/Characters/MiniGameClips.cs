/*
 * Builds the mini-games' clips from keyframes of time and X, Y and Z values. Each public method
 * takes the character's rest pose, keys its bones through a ClipBuilder and returns the built
 * clip; a track with a single key holds one value throughout. The two bench clips share one
 * private builder that blends between arm poses, and the two seated clips take their hip drop and
 * leg angles from LegPoses, so the body fits the seat whatever its proportions. MiniGameStates
 * calls these methods when it fills a controller, and clip names are its state names.
 */
using Engine;
using P = Game.Content.RigPaths;

namespace Game.Content;

/// <summary>The mini-games' moves: a careful rope walk with arms out, falls to either side, a scream, lying on the
/// bench and pressing the bar, a flex, two electric jolts and an evil laugh.</summary>
public static class MiniGameClips
{
    /// <summary>
    /// A slow walk of 1.6 seconds, in which the right leg repeats the left leg's keys 0.8 seconds
    /// later. The swings are shorter than in an ordinary walk, 18 degrees forward and 12 back, to
    /// look careful.
    /// </summary>
    public static AnimationClip RopeWalk(RestPose rest)
    {
        var c = new ClipBuilder(MiniGameStates.RopeWalk, 1.6f, loop: true, rest);
        c.Rot(P.UpperLegL, (0f, -18f, 0f, 0f), (0.4f, -4f, 0f, 0f), (0.8f, 12f, 0f, 0f), (1.2f, -10f, 0f, 0f), (1.6f, -18f, 0f, 0f));
        c.Rot(P.LowerLegL, (0f, 6f, 0f, 0f), (0.4f, 10f, 0f, 0f), (0.8f, 18f, 0f, 0f), (1.2f, 36f, 0f, 0f), (1.6f, 6f, 0f, 0f));
        c.Rot(P.UpperLegR, (0f, 12f, 0f, 0f), (0.4f, -10f, 0f, 0f), (0.8f, -18f, 0f, 0f), (1.2f, -4f, 0f, 0f), (1.6f, 12f, 0f, 0f));
        c.Rot(P.LowerLegR, (0f, 18f, 0f, 0f), (0.4f, 36f, 0f, 0f), (0.8f, 6f, 0f, 0f), (1.2f, 10f, 0f, 0f), (1.6f, 18f, 0f, 0f));
        c.Move(P.Main, (0f, 0f, -0.03f, 0f), (0.4f, 0f, -0.01f, 0f), (0.8f, 0f, -0.03f, 0f), (1.2f, 0f, -0.01f, 0f), (1.6f, 0f, -0.03f, 0f));
        // Arms stretched out and see-sawing for balance.
        c.Rot(P.UpperArmL, (0f, 0f, 0f, 84f), (0.8f, 0f, 0f, 96f), (1.6f, 0f, 0f, 84f));
        // The right arm's size is 180 less the left one's, 96 against 84 and then 84 against 96,
        // so both arms tilt as one straight pole. Changing one side alone would bend that line.
        c.Rot(P.UpperArmR, (0f, 0f, 0f, -96f), (0.8f, 0f, 0f, -84f), (1.6f, 0f, 0f, -96f));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -6f, 0f, 0f), (0.8f, -10f, 0f, 0f), (1.6f, -6f, 0f, 0f));
        c.Rot(P.Head, (0f, 8f, 0f, 0f), (0.8f, 10f, 0f, 0f), (1.6f, 8f, 0f, 0f));
        c.Scale(P.Mouth, (0f, 0.7f, 0.6f, 1f));
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1.2f, 1.25f, 1f));
        return c.Build();
    }

    /// <summary>Toppling to the screen-left or screen-right of a figure facing the camera, then lying in the net.</summary>
    public static AnimationClip Fall(RestPose rest, string name, float side)
    {
        // Side is 1 or -1 and multiplies only the roll and the sideways shift, so both falls share
        // the same drop and flailing limbs. With 1 the body rolls to +92 degrees and moves to X
        // -1; with -1 both signs flip.
        var c = new ClipBuilder(name, 1.2f, loop: false, rest);
        float hip = c.Measures.HipHeight;
        c.Rot(P.Main, (0f, 0f, 0f, 10f * side), (0.3f, 0f, 0f, 45f * side), (0.7f, -20f, 0f, 88f * side), (1.2f, -20f, 0f, 92f * side));
        // The final depth adds the hip height, so bodies of different height end at the same
        // level: hips at 1.0 end 1.9 below where they stood. That value is reached at 0.9 and
        // repeated at 1.2, which leaves the body lying still for the rest of the clip.
        c.Move(P.Main, (0f, 0f, 0f, 0f), (0.3f, -0.25f * side, -0.1f, 0f), (0.7f, -0.9f * side, -1.1f, 0f), (0.9f, -1f * side, -hip - 0.9f, 0f),
            (1.2f, -1f * side, -hip - 0.9f, 0f));
        c.Rot(P.UpperArmL, (0f, 0f, 0f, 90f), (0.2f, -60f, 0f, 150f), (0.4f, 30f, 0f, 110f), (0.6f, -70f, 0f, 160f), (1.2f, 0f, 0f, 120f));
        c.Rot(P.UpperArmR, (0f, 0f, 0f, -90f), (0.2f, 40f, 0f, -120f), (0.4f, -60f, 0f, -160f), (0.6f, 30f, 0f, -110f), (1.2f, 0f, 0f, -120f));
        c.RotBoth(P.UpperLegL, P.UpperLegR, (0f, 0f, 0f, 0f), (0.4f, -40f, 0f, 10f), (1.2f, -20f, 0f, 12f));
        c.RotBoth(P.LowerLegL, P.LowerLegR, (0f, 0f, 0f, 0f), (0.4f, 50f, 0f, 0f), (1.2f, 20f, 0f, 0f));
        c.Scale(P.Mouth, (0f, 1.2f, 2.4f, 1f), (1.2f, 1.2f, 2.8f, 1f));
        // The eyes start wide and narrow to 0.3 of their height by the end, while the mouth opens
        // further.
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1.4f, 1.4f, 1f), (1.2f, 1.3f, 0.3f, 1f));
        return c.Build();
    }

    /// <summary>
    /// The raised arms tremble once per 1.2 second loop while the head shakes twice, between -6 and
    /// 6 degrees. Spine, forearms, eyes and brows have one key each and keep their strained pose.
    /// </summary>
    public static AnimationClip Scream(RestPose rest)
    {
        var c = new ClipBuilder(MiniGameStates.Scream, 1.2f, loop: true, rest);
        c.RotBoth(P.UpperArmL, P.UpperArmR, (0f, -40f, 0f, 150f), (0.6f, -45f, 0f, 156f), (1.2f, -40f, 0f, 150f));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -120f, 0f, 0f));
        c.Rot(P.Head, (0f, -14f, -6f, 0f), (0.3f, -16f, 6f, 0f), (0.6f, -14f, -6f, 0f), (0.9f, -16f, 6f, 0f), (1.2f, -14f, -6f, 0f));
        c.Rot(P.Spine1, (0f, -8f, 0f, 0f));
        c.Scale(P.Mouth, (0f, 1.3f, 3.4f, 1.2f), (0.6f, 1.4f, 3.8f, 1.2f), (1.2f, 1.3f, 3.4f, 1.2f));
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1.5f, 1.5f, 1.2f));
        c.MoveBoth(P.BrowL, P.BrowR, (0f, 0f, 0.024f, 0f));
        return c.Build();
    }

    /// <summary>On her back on the bench (the figure's origin on the bench top), the bar held at her chest.</summary>
    public static AnimationClip BenchLie(RestPose rest) => Bench(rest, MiniGameStates.BenchLie, loop: true, from: 0f, to: 0f);

    /// <summary>The press, chest to straight arms; the animator's "Speed" sign runs it up or down.</summary>
    public static AnimationClip BenchLift(RestPose rest) => Bench(rest, MiniGameStates.BenchLift, loop: false, from: 0f, to: 1f);

    /// <summary>
    /// The arms go from blend value from at time 0 to blend value to at the end, where 0 is hands
    /// at the chest and 1 is arms straight. BenchLie passes 0 for both, so its arms hold still;
    /// BenchLift starts on that same arm pose, which lets the controller switch between them
    /// without a blend.
    /// </summary>
    private static AnimationClip Bench(RestPose rest, string name, bool loop, float from, float to)
    {
        const float length = 1.5f;
        var c = new ClipBuilder(name, length, loop, rest);
        var m = c.Measures;
        // The hips normally sit at the hip height above the origin, and lying down they should be
        // only the back's depth above it. With a hip height of 0.9 and a depth of 0.15 the shift
        // is -0.75.
        float lie = m.BackDepth - m.HipHeight;
        c.Rot(P.Main, (0f, -90f, 0f, 0f));
        c.Move(P.Main, (0f, 0f, lie, 0f));
        // The thighs turn back by 80 degrees against the body's -90, and the knees add 10, so the
        // shins come out upright beside the bench: -90 + 80 + 10 = 0. The 14 spreads the legs to
        // either side.
        c.RotBoth(P.UpperLegL, P.UpperLegR, (0f, 80f, 0f, 14f));
        c.RotBoth(P.LowerLegL, P.LowerLegR, (0f, 10f, 0f, 0f));
        c.Rot(P.Head, (0f, -10f, 0f, 0f));
        // Elbows out and bent with the hands at the chest, to arms straight up; eased at both ends.
        c.RotBoth(P.UpperArmL, P.UpperArmR, (0f, Lerp(-20f, -90f, from), 0f, Lerp(70f, 12f, from)), (length, Lerp(-20f, -90f, to), 0f, Lerp(70f, 12f, to)));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, Lerp(-110f, -4f, from), 0f, 0f), (length, Lerp(-110f, -4f, to), 0f, 0f));
        c.Scale(P.Mouth, (0f, 1.3f, 0.5f, 1f), (length, 1.4f, 0.4f, 1f));
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1.1f, 0.6f, 1f), (length, 1.1f, 0.45f, 1f));
        c.MoveBoth(P.BrowL, P.BrowR, (0f, 0f, -0.006f, 0f));
        return c.Build();
    }

    /// <summary>
    /// The spine leans back and the belly draws in to 0.92 at 0.8 seconds, just as the arms reach
    /// their peak, so the flex swells and relaxes as one movement.
    /// </summary>
    public static AnimationClip Pose(RestPose rest)
    {
        var c = new ClipBuilder(MiniGameStates.Pose, 1.6f, loop: true, rest);
        c.RotBoth(P.UpperArmL, P.UpperArmR, (0f, 0f, 0f, 88f), (0.8f, 0f, 0f, 94f), (1.6f, 0f, 0f, 88f));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, 0f, 0f, 0f), (0.2f, 0f, -10f, 100f), (0.8f, 0f, -10f, 110f), (1.6f, 0f, -10f, 100f));
        c.Rot(P.Spine2, (0f, -4f, 0f, 0f), (0.8f, -8f, 0f, 0f), (1.6f, -4f, 0f, 0f));
        c.Scale(P.Belly, (0f, 1f, 1f, 1f), (0.8f, 0.92f, 1.02f, 0.92f), (1.6f, 1f, 1f, 1f));
        c.Scale(P.Mouth, (0f, 1.5f, 1.4f, 1f));
        c.MoveBoth(P.BrowL, P.BrowR, (0f, 0f, 0.012f, 0f));
        return c.Build();
    }

    /// <summary>A seated jolt; <paramref name="variant"/> 1 shakes the arms up, 2 throws the head back.</summary>
    public static AnimationClip Shock(RestPose rest, string name, int variant)
    {
        var c = new ClipBuilder(name, 1.2f, loop: false, rest);
        var m = c.Measures;
        // Lowers the hips from standing to the seat; the leg angles must come from the same
        // measures, or the feet would miss the floor. If the hip joint is level with the knee, Sit
        // gives a thigh of -90 and a knee of 90.
        float drop = LegPoses.SitDrop(m);
        var legs = LegPoses.Sit(m);
        // Three hops of 0.04, each 0.1 seconds long, then the body stays on the seat from 0.3 to
        // the end.
        c.Move(P.Main, (0f, 0f, -drop, 0f), (0.05f, 0f, -drop + 0.04f, 0f), (0.1f, 0f, -drop, 0f), (0.15f, 0f, -drop + 0.04f, 0f), (0.2f, 0f, -drop, 0f),
            (0.25f, 0f, -drop + 0.04f, 0f), (0.3f, 0f, -drop, 0f), (1.2f, 0f, -drop, 0f));
        c.RotBoth(P.UpperLegL, P.UpperLegR, (0f, legs.thigh, 0f, 6f));
        // Taking 30 degrees off the knee's bend kicks the shins forward at 0.1 and 0.3, in time
        // with the shaking above. The last key, at 0.4, puts the feet back down.
        c.RotBoth(P.LowerLegL, P.LowerLegR, (0f, legs.knee, 0f, 0f), (0.1f, legs.knee - 30f, 0f, 0f), (0.2f, legs.knee, 0f, 0f), (0.3f, legs.knee - 30f, 0f, 0f), (0.4f, legs.knee, 0f, 0f));
        // Only 1 selects the raised arms; any other number takes the branch with the head thrown
        // back.
        if (variant == 1)
        {
            c.RotBoth(P.UpperArmL, P.UpperArmR, (0f, -10f, 0f, 150f), (0.1f, -10f, 0f, 130f), (0.2f, -10f, 0f, 160f), (0.3f, -10f, 0f, 130f), (0.4f, -10f, 0f, 160f),
                (1.2f, -10f, 0f, 120f));
            c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -30f, 0f, 0f), (0.1f, 0f, 0f, 0f), (0.2f, -30f, 0f, 0f), (0.3f, 0f, 0f, 0f), (1.2f, -20f, 0f, 0f));
            c.Rot(P.Head, (0f, 0f, 0f, 10f), (0.1f, 0f, 0f, -10f), (0.2f, 0f, 0f, 10f), (0.3f, 0f, 0f, -10f), (1.2f, 0f, 0f, 0f));
        }
        else
        {
            c.RotBoth(P.UpperArmL, P.UpperArmR, (0f, -40f, 0f, 60f), (0.1f, -40f, 0f, 80f), (0.2f, -40f, 0f, 60f), (0.3f, -40f, 0f, 80f), (1.2f, -30f, 0f, 50f));
            c.Rot(P.Head, (0f, -30f, 0f, 0f), (0.1f, -20f, 0f, 0f), (0.2f, -34f, 0f, 0f), (0.3f, -20f, 0f, 0f), (1.2f, -10f, 0f, 0f));
            c.Rot(P.Spine1, (0f, -14f, 0f, 0f), (0.15f, -6f, 0f, 0f), (0.3f, -14f, 0f, 0f), (1.2f, -5f, 0f, 0f));
        }
        c.Scale(P.Mouth, (0f, 1.2f, 3f, 1.2f), (0.6f, 1.2f, 2.6f, 1.2f), (1.2f, 1f, 1.4f, 1f));
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1.6f, 1.6f, 1.2f), (1.2f, 1.2f, 1.2f, 1f));
        c.MoveBoth(P.BrowL, P.BrowR, (0f, 0f, 0.026f, 0f));
        return c.Build();
    }

    /// <summary>
    /// Sits as the jolts do, with the hips and legs held still. The laugh itself fills the first
    /// 0.8 seconds, and the slower rocking of the spine carries on through the whole 1.6.
    /// </summary>
    public static AnimationClip EvilLaugh(RestPose rest)
    {
        var c = new ClipBuilder(MiniGameStates.EvilLaugh, 1.6f, loop: true, rest);
        var m = c.Measures;
        float drop = LegPoses.SitDrop(m);
        var legs = LegPoses.Sit(m);
        c.Move(P.Main, (0f, 0f, -drop, 0f));
        c.RotBoth(P.UpperLegL, P.UpperLegR, (0f, legs.thigh, 0f, 6f));
        c.RotBoth(P.LowerLegL, P.LowerLegR, (0f, legs.knee, 0f, 0f));
        // Hands rubbed together in front of the belly.
        c.RotBoth(P.UpperArmL, P.UpperArmR, (0f, -50f, 30f, 30f), (0.2f, -50f, 24f, 30f), (0.4f, -50f, 30f, 30f), (0.6f, -50f, 24f, 30f), (0.8f, -50f, 30f, 30f),
            (1.6f, -50f, 30f, 30f));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -70f, 0f, 0f));
        c.Rot(P.Spine1, (0f, -6f, 0f, 0f), (0.4f, -12f, 0f, 0f), (0.8f, -6f, 0f, 0f), (1.2f, -12f, 0f, 0f), (1.6f, -6f, 0f, 0f));
        // The head comes forward at 0.2 and 0.6, the moments the mouth below opens to 2.2, so each
        // nod goes with one burst of laughter. Keep the two tracks' times together.
        c.Rot(P.Head, (0f, -16f, 0f, 0f), (0.2f, -8f, 0f, 0f), (0.4f, -16f, 0f, 0f), (0.6f, -8f, 0f, 0f), (0.8f, -16f, 0f, 0f), (1.6f, -16f, 0f, 0f));
        c.Scale(P.Mouth, (0f, 1.6f, 1.2f, 1f), (0.2f, 1.6f, 2.2f, 1f), (0.4f, 1.6f, 1.2f, 1f), (0.6f, 1.6f, 2.2f, 1f), (1.6f, 1.6f, 1.2f, 1f));
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1.1f, 0.35f, 1f));
        c.RotBoth(P.BrowL, P.BrowR, (0f, 0f, 0f, -22f));
        return c.Build();
    }

    /// <summary>
    /// Gives a at 0 and b at 1; t is not clamped, so a value outside that range would push the arms
    /// past either pose.
    /// </summary>
    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
