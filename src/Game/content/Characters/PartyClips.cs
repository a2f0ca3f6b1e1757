/*
 * Builds the clips for the disco dance, the boxer's guard and jab, and the grab. Disco and Hit key
 * their bones directly, while Guard and Punch go through Box, which gives both the same stance so
 * that the controller can blend between them. The stance takes its bent legs from LegPoses.
 * MiniGameStates adds the results to a controller under the names the clips carry.
 */
using Engine;
using P = Game.Content.RigPaths;

namespace Game.Content;

/// <summary>The money gun's and the punching game's moves: a second dance (disco points), a boxer's guard, a jab
/// and the patrol's grab.</summary>
public static class PartyClips
{
    /// <summary>
    /// The arms take turns: the right one is up at 0 and 1, the left one at 0.5, while hips and
    /// head sway from side to side on the same half-second beat.
    /// </summary>
    public static AnimationClip Disco(RestPose rest)
    {
        var c = new ClipBuilder(MiniGameStates.Dance2, 1f, loop: true, rest);
        c.Move(P.Main, (0f, 0.05f, -0.03f, 0f), (0.5f, -0.05f, -0.03f, 0f), (1f, 0.05f, -0.03f, 0f));
        c.Rot(P.Main, (0f, 0f, 0f, 6f), (0.5f, 0f, 0f, -6f), (1f, 0f, 0f, 6f));
        c.Rot(P.UpperArmR, (0f, 0f, 0f, -160f), (0.5f, -30f, 0f, -40f), (1f, 0f, 0f, -160f));
        c.Rot(P.UpperArmL, (0f, -30f, 0f, 40f), (0.5f, 0f, 0f, 160f), (1f, -30f, 0f, 40f));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -10f, 0f, 0f), (0.5f, -20f, 0f, 0f), (1f, -10f, 0f, 0f));
        c.Rot(P.Head, (0f, 0f, 10f, 6f), (0.5f, 0f, -10f, -6f), (1f, 0f, 10f, 6f));
        c.RotBoth(P.UpperLegL, P.UpperLegR, (0f, -8f, 0f, 4f), (0.5f, 0f, 0f, 0f), (1f, -8f, 0f, 4f));
        c.Scale(P.Mouth, (0f, 1.4f, 1.6f, 1f));
        return c.Build();
    }

    public static AnimationClip Guard(RestPose rest) => Box(rest, MiniGameStates.Guard, 1.2f, loop: true, jab: false);

    public static AnimationClip Punch(RestPose rest) => Box(rest, MiniGameStates.Punch, 0.4f, loop: false, jab: true);

    /// <summary>
    /// With jab set, the right arm, chest and mouth get punch keys; otherwise they hold the guard
    /// and the spine sways gently.
    /// </summary>
    private static AnimationClip Box(RestPose rest, string name, float length, bool loop, bool jab)
    {
        var c = new ClipBuilder(name, length, loop, rest);
        // The 0.05 must match the hips' lowering below, or the feet would leave the floor or sink
        // into it. For legs 0.8 long the thigh is about -20.4 and the knee 40.7.
        var crouch = LegPoses.Crouch(c.Measures, 0.05f);
        // Eight degrees either way put the left leg in front and the right one behind, a boxer's
        // staggered stance.
        c.Rot(P.UpperLegL, (0f, crouch.thigh - 8f, 0f, 4f));
        c.Rot(P.UpperLegR, (0f, crouch.thigh + 8f, 0f, -4f));
        c.RotBoth(P.LowerLegL, P.LowerLegR, (0f, crouch.knee, 0f, 0f));
        c.Move(P.Main, (0f, 0f, -0.05f, 0f), (length / 2f, 0f, -0.06f, jab ? 0.05f : 0f), (length, 0f, -0.05f, 0f));
        // Fists up at the chin; a jab throws the right one straight out and back.
        c.Rot(P.UpperArmL, (0f, -60f, 20f, 30f), (length, -60f, 20f, 30f));
        c.Rot(P.LowerArmL, (0f, -120f, 0f, 0f));
        if (jab)
        {
            // The arm is straight by 0.12, stays out until 0.22 and is back by 0.4. These times
            // are fixed, so they fit only the 0.4 second length that Punch passes. The first and
            // last keys equal the guard's arm pose, so the jab starts and ends there.
            c.Rot(P.UpperArmR, (0f, -60f, -20f, -30f), (0.12f, -90f, 0f, -4f), (0.22f, -90f, 0f, -4f), (0.4f, -60f, -20f, -30f));
            c.Rot(P.LowerArmR, (0f, -120f, 0f, 0f), (0.12f, -4f, 0f, 0f), (0.22f, -4f, 0f, 0f), (0.4f, -120f, 0f, 0f));
            c.Rot(P.Spine2, (0f, 0f, 0f, 0f), (0.12f, 0f, 14f, 0f), (0.4f, 0f, 0f, 0f));
            c.Scale(P.Mouth, (0f, 1.2f, 0.6f, 1f), (0.12f, 1.3f, 1.8f, 1f), (0.4f, 1.2f, 0.6f, 1f));
        }
        else
        {
            c.Rot(P.UpperArmR, (0f, -60f, -20f, -30f), (length, -60f, -20f, -30f));
            c.Rot(P.LowerArmR, (0f, -120f, 0f, 0f));
            c.Rot(P.Spine1, (0f, 4f, 0f, 0f), (length / 2f, 6f, 0f, 2f), (length, 4f, 0f, 0f));
            c.Scale(P.Mouth, (0f, 1.2f, 0.6f, 1f));
        }
        c.RotBoth(P.BrowL, P.BrowR, (0f, 0f, 0f, -16f));
        return c.Build();
    }

    /// <summary>
    /// Both arms reach forward as the body leans in, mostly within the first 0.3 seconds, so the
    /// motion is a grab and not a blow. Tracks that end at 0.3 keep their last value.
    /// </summary>
    public static AnimationClip Hit(RestPose rest)
    {
        var c = new ClipBuilder(MiniGameStates.Hit, 0.8f, loop: false, rest);
        c.RotBoth(P.UpperArmL, P.UpperArmR, (0f, 0f, 0f, 10f), (0.3f, -80f, 0f, 20f), (0.8f, -85f, 0f, 24f));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -8f, 0f, 0f), (0.3f, -20f, 0f, 0f));
        c.Rot(P.Spine1, (0f, 0f, 0f, 0f), (0.3f, 12f, 0f, 0f));
        c.Scale(P.Mouth, (0f, 1f, 1f, 1f), (0.3f, 1.4f, 2.6f, 1f));
        c.RotBoth(P.BrowL, P.BrowR, (0f, 0f, 0f, 0f), (0.3f, 0f, 0f, 18f));
        return c.Build();
    }
}
