/*
 * Builds the looping clips for idling, walking and running from hand-set keyframes. Each clip
 * method opens a ClipBuilder with a state name, a length in seconds and the character's rest pose,
 * keys one bone after another, then returns the result of Build. A key is a time followed by X, Y
 * and Z values, and each moving track ends on the values it began with, so the loop closes without
 * a jump. Arm angle and belly jiggle come from the rig's measures, which lets one set of keys
 * serve differently shaped bodies.
 */
using Engine;
using P = Game.Content.RigPaths;

namespace Game.Content;

/// <summary>Standing and moving in place: breathing idle, a waddling walk with arm swing, a pumping run.</summary>
public static class LocomotionClips
{
    /// <summary>
    /// Breath, head and weight shift all peak at 1.5 seconds, the middle of the 3 second loop, so
    /// the body rises and settles as one. Moving one peak alone would pull that part out of the
    /// breath.
    /// </summary>
    public static AnimationClip Idle(RestPose rest)
    {
        var c = new ClipBuilder(CharacterStates.Idle, 3f, loop: true, rest);
        var m = c.Measures;
        // The rest angle is the Z value of the arm keys. It has to be part of each one, as in a +
        // 2.5 at the peak, or the arms would leave their resting spread.
        float a = m.ArmRestAngle;
        c.Rot(P.Spine1, (0f, 0f, 0f, 0f), (1.5f, 1.2f, 0f, 0f), (3f, 0f, 0f, 0f));
        c.Move(P.Spine2, (0f, 0f, 0f, 0f), (1.5f, 0f, 0.007f, 0f), (3f, 0f, 0f, 0f));
        c.Scale(P.Belly, (0f, 1f, 1f, 1f), (1.5f, 1.03f, 1.02f, 1.05f), (3f, 1f, 1f, 1f));
        c.Rot(P.Head, (0f, 0f, 0f, 0f), (1.5f, -1.5f, 3f, 1.5f), (3f, 0f, 0f, 0f));
        c.RotBoth(P.UpperArmL, P.UpperArmR, (0f, 0f, 0f, a), (1.5f, -2f, 0f, a + 2.5f), (3f, 0f, 0f, a));
        c.RotBoth(P.LowerArmL, P.LowerArmR, (0f, -8f, 0f, 0f), (1.5f, -11f, 0f, 0f), (3f, -8f, 0f, 0f));
        // The hips drift a few millimetres sideways and down while the next track rolls them by
        // less than a degree, which reads as a slow shift of weight.
        c.Move(P.Main, (0f, 0f, 0f, 0f), (1.5f, 0.006f, -0.003f, 0f), (3f, 0f, 0f, 0f));
        c.Rot(P.Main, (0f, 0f, 0f, 0f), (1.5f, 0f, 0f, -0.8f), (3f, 0f, 0f, 0f));
        // The blink sits late in the loop, from 2.5 to 2.65 seconds, clear of the breath's peak.
        Blink(c, 2.5f, 3f);
        return c.Build();
    }

    /// <summary>
    /// The right leg plays the left leg's keys half a cycle later: the left thigh's -26 at 0 is the
    /// right thigh's -26 at 0.5, and its -18 at 0.75 is the right one's at 0.25. Change a leg key
    /// on one side and its partner must change too, or the walk limps. A negative thigh angle
    /// swings the leg forward.
    /// </summary>
    public static AnimationClip Walk(RestPose rest)
    {
        var c = new ClipBuilder(CharacterStates.Walk, 1f, loop: true, rest);
        float a = c.Measures.ArmRestAngle;
        float j = c.Measures.BellyJiggle;
        // Left heel strikes at 0, the right one half a cycle later.
        c.Rot(P.UpperLegL, (0f, -26f, 0f, 0f), (0.25f, -5f, 0f, 0f), (0.5f, 22f, 0f, 0f), (0.75f, -18f, 0f, 0f), (1f, -26f, 0f, 0f));
        c.Rot(P.LowerLegL, (0f, 4f, 0f, 0f), (0.25f, 12f, 0f, 0f), (0.5f, 28f, 0f, 0f), (0.75f, 58f, 0f, 0f), (1f, 4f, 0f, 0f));
        c.Rot(P.LeftFoot, (0f, -14f, 0f, 0f), (0.25f, 0f, 0f, 0f), (0.5f, 18f, 0f, 0f), (0.75f, -5f, 0f, 0f), (1f, -14f, 0f, 0f));
        c.Rot(P.UpperLegR, (0f, 22f, 0f, 0f), (0.25f, -18f, 0f, 0f), (0.5f, -26f, 0f, 0f), (0.75f, -5f, 0f, 0f), (1f, 22f, 0f, 0f));
        c.Rot(P.LowerLegR, (0f, 28f, 0f, 0f), (0.25f, 58f, 0f, 0f), (0.5f, 4f, 0f, 0f), (0.75f, 12f, 0f, 0f), (1f, 28f, 0f, 0f));
        c.Rot(P.RightFoot, (0f, 18f, 0f, 0f), (0.25f, -5f, 0f, 0f), (0.5f, -14f, 0f, 0f), (0.75f, 0f, 0f, 0f), (1f, 18f, 0f, 0f));

        // The body is lowest at 0 and 0.5, when a heel strikes and the legs are spread, and
        // highest at 0.25 and 0.75 as one leg passes the other, so it bobs twice per cycle.
        c.Move(P.Main, (0f, 0f, -0.045f, 0f), (0.25f, 0f, -0.005f, 0f), (0.5f, 0f, -0.045f, 0f), (0.75f, 0f, -0.005f, 0f), (1f, 0f, -0.045f, 0f));
        // The hips turn and roll once per cycle, which gives the waddle. The spine tracks below
        // turn the opposite way at the same times, 5 and 7 degrees against the hips' -7, so the
        // chest counters the stride.
        c.Rot(P.Main, (0f, 0f, -7f, 0f), (0.25f, 0f, 0f, -5f), (0.5f, 0f, 7f, 0f), (0.75f, 0f, 0f, 5f), (1f, 0f, -7f, 0f));
        c.Rot(P.Spine1, (0f, 4f, 5f, 0f), (0.25f, 4f, 0f, 2f), (0.5f, 4f, -5f, 0f), (0.75f, 4f, 0f, -2f), (1f, 4f, 5f, 0f));
        c.Rot(P.Spine2, (0f, 2f, 7f, 0f), (0.5f, 2f, -7f, 0f), (1f, 2f, 7f, 0f));
        c.Rot(P.Head, (0f, 2f, -4f, 0f), (0.25f, -2f, 0f, 0f), (0.5f, 2f, 4f, 0f), (0.75f, -2f, 0f, 0f), (1f, 2f, -4f, 0f));

        // Arms swing against the legs: the right arm leads when the left foot does.
        c.Rot(P.UpperArmL, (0f, 30f, 0f, a), (0.5f, -36f, 0f, a + 3f), (1f, 30f, 0f, a));
        c.Rot(P.UpperArmR, (0f, -36f, 0f, -a - 3f), (0.5f, 30f, 0f, -a), (1f, -36f, 0f, -a - 3f));
        c.Rot(P.LowerArmL, (0f, -12f, 0f, 0f), (0.5f, -40f, 0f, 0f), (1f, -12f, 0f, 0f));
        c.Rot(P.LowerArmR, (0f, -40f, 0f, 0f), (0.5f, -12f, 0f, 0f), (1f, -40f, 0f, 0f));

        // The belly sinks 0.1 seconds after each heel strike and rebounds by 0.3, then repeats
        // half a cycle on. The offsets are multiplied by j, so a measure of 0 leaves it still.
        c.Move(P.Belly, (0f, 0f, 0f, 0f), (0.1f, 0f, -0.012f * j, 0f), (0.3f, 0f, 0.008f * j, 0f), (0.5f, 0f, 0f, 0f),
            (0.6f, 0f, -0.012f * j, 0f), (0.8f, 0f, 0.008f * j, 0f), (1f, 0f, 0f, 0f));
        // Squash widens X and Z while it shortens Y, to suggest a constant volume: with j = 1 the
        // scale at 0.1 is 1.03, 0.97, 1.03.
        c.Scale(P.Belly, (0f, 1f, 1f, 1f), (0.1f, 1f + 0.03f * j, 1f - 0.03f * j, 1f + 0.03f * j), (0.3f, 1f, 1f, 1f),
            (0.6f, 1f + 0.03f * j, 1f - 0.03f * j, 1f + 0.03f * j), (0.8f, 1f, 1f, 1f), (1f, 1f, 1f, 1f));
        return c.Build();
    }

    /// <summary>
    /// Uses the walk's scheme in 0.6 seconds, with keys each 0.15 and the right leg 0.3 behind the
    /// left. Thighs swing further, and the trailing knee folds to 105 degrees.
    /// </summary>
    public static AnimationClip Run(RestPose rest)
    {
        var c = new ClipBuilder(CharacterStates.Run, 0.6f, loop: true, rest);
        // Six degrees more than the rest angle hold the pumping arms further from the body.
        float a = c.Measures.ArmRestAngle + 6f;
        float j = c.Measures.BellyJiggle;
        c.Rot(P.UpperLegL, (0f, -48f, 0f, 0f), (0.15f, -10f, 0f, 0f), (0.3f, 35f, 0f, 0f), (0.45f, -32f, 0f, 0f), (0.6f, -48f, 0f, 0f));
        c.Rot(P.LowerLegL, (0f, 20f, 0f, 0f), (0.15f, 30f, 0f, 0f), (0.3f, 60f, 0f, 0f), (0.45f, 105f, 0f, 0f), (0.6f, 20f, 0f, 0f));
        c.Rot(P.LeftFoot, (0f, -10f, 0f, 0f), (0.15f, 5f, 0f, 0f), (0.3f, 28f, 0f, 0f), (0.45f, 10f, 0f, 0f), (0.6f, -10f, 0f, 0f));
        c.Rot(P.UpperLegR, (0f, 35f, 0f, 0f), (0.15f, -32f, 0f, 0f), (0.3f, -48f, 0f, 0f), (0.45f, -10f, 0f, 0f), (0.6f, 35f, 0f, 0f));
        c.Rot(P.LowerLegR, (0f, 60f, 0f, 0f), (0.15f, 105f, 0f, 0f), (0.3f, 20f, 0f, 0f), (0.45f, 30f, 0f, 0f), (0.6f, 60f, 0f, 0f));
        c.Rot(P.RightFoot, (0f, 28f, 0f, 0f), (0.15f, 10f, 0f, 0f), (0.3f, -10f, 0f, 0f), (0.45f, 5f, 0f, 0f), (0.6f, 28f, 0f, 0f));

        c.Move(P.Main, (0f, 0f, -0.08f, 0f), (0.15f, 0f, 0.03f, 0f), (0.3f, 0f, -0.08f, 0f), (0.45f, 0f, 0.03f, 0f), (0.6f, 0f, -0.08f, 0f));
        c.Rot(P.Main, (0f, 0f, -9f, 0f), (0.3f, 0f, 9f, 0f), (0.6f, 0f, -9f, 0f));
        c.Rot(P.Spine1, (0f, 14f, 5f, 0f), (0.3f, 14f, -5f, 0f), (0.6f, 14f, 5f, 0f));
        c.Rot(P.Spine2, (0f, 4f, 10f, 0f), (0.3f, 4f, -10f, 0f), (0.6f, 4f, 10f, 0f));
        // The head pitches back against the spine's forward lean of 14 and 4 degrees, which keeps
        // the face up.
        c.Rot(P.Head, (0f, -10f, -6f, 0f), (0.15f, -14f, 0f, 0f), (0.3f, -10f, 6f, 0f), (0.45f, -14f, 0f, 0f), (0.6f, -10f, -6f, 0f));

        c.Rot(P.UpperArmL, (0f, 48f, 0f, a), (0.3f, -58f, 0f, a), (0.6f, 48f, 0f, a));
        c.Rot(P.UpperArmR, (0f, -58f, 0f, -a), (0.3f, 48f, 0f, -a), (0.6f, -58f, 0f, -a));
        c.Rot(P.LowerArmL, (0f, -70f, 0f, 0f), (0.3f, -105f, 0f, 0f), (0.6f, -70f, 0f, 0f));
        c.Rot(P.LowerArmR, (0f, -105f, 0f, 0f), (0.3f, -70f, 0f, 0f), (0.6f, -105f, 0f, 0f));

        c.Scale(P.Mouth, (0f, 1f, 1.5f, 1f), (0.15f, 1.05f, 2.1f, 1f), (0.3f, 1f, 1.5f, 1f), (0.45f, 1.05f, 2.1f, 1f), (0.6f, 1f, 1.5f, 1f));
        c.MoveBoth(P.BrowL, P.BrowR, (0f, 0f, 0.01f, 0f));
        // The second bounce is the first moved by 0.3 seconds (0.08 to 0.38, 0.2 to 0.5), one for
        // each stride. If the clip length changes, these times must move with it.
        c.Move(P.Belly, (0f, 0f, 0f, 0f), (0.08f, 0f, -0.022f * j, 0f), (0.2f, 0f, 0.016f * j, 0f), (0.3f, 0f, 0f, 0f),
            (0.38f, 0f, -0.022f * j, 0f), (0.5f, 0f, 0.016f * j, 0f), (0.6f, 0f, 0f, 0f));
        c.Scale(P.Belly, (0f, 1f, 1f, 1f), (0.08f, 1f + 0.05f * j, 1f - 0.05f * j, 1f + 0.05f * j), (0.2f, 1f - 0.02f * j, 1f + 0.03f * j, 1f),
            (0.38f, 1f + 0.05f * j, 1f - 0.05f * j, 1f + 0.05f * j), (0.5f, 1f - 0.02f * j, 1f + 0.03f * j, 1f), (0.6f, 1f, 1f, 1f));
        return c.Build();
    }

    /// <summary>A quick close and open of both eyes at <paramref name="at"/>, inside a clip of <paramref name="length"/>.</summary>
    public static void Blink(ClipBuilder c, float at, float length)
    {
        // Keys must stay in rising order, so the blink needs a start above 0 and an end, at +
        // 0.15, before the clip's length. For 2.5 in a 3 second clip the keys fall at 0, 2.5,
        // 2.57, 2.65 and 3. The open key at the start time keeps the lids from closing slowly from
        // time 0.
        c.ScaleBoth(P.EyeL, P.EyeR, (0f, 1f, 1f, 1f), (at, 1f, 1f, 1f), (at + 0.07f, 1f, 0.1f, 1f), (at + 0.15f, 1f, 1f, 1f), (length, 1f, 1f, 1f));
    }
}
