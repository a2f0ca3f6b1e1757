/*
 * Puts the boss's skin and face onto bones that already exist, and holds the proportions of his
 * rig. Build is the way in: it shapes the head, face and hands from PropMesh primitives and
 * attaches them through CharacterParts. Shape sizes are full widths, +X is his left and +Z his
 * front, so paired pieces share one formula with a side sign of 1 or -1. SkullCentre is also read
 * by BossHeadItems, so moving it shifts the comb-over and the mohawk as well.
 */
using System.Numerics;
using Engine;
using C = Game.Content.CharacterPalette;

namespace Game.Content;

/// <summary>
/// The boss's own body, always shown: a big round head with a bald top, ears and a nose, the face (bulging eyes with
/// pupils, bushy brows, a walrus moustache, a mouth that opens by scaling), and mitten hands. Clothes and hair are
/// outfit items (<see cref="BossOutfit"/>).
/// </summary>
public static class BossBody
{
    /// <summary>
    /// The limb lengths are repeated as plain numbers in BossDresses, where sleeves are 0.27 long
    /// and thighs 0.41. Change a length here and the clothes must be changed by hand, or gaps open
    /// at the elbows and knees.
    /// </summary>
    public static readonly RigMeasures Measures = new(
        HipHeight: 0.95f,
        Spine1Rise: 0.10f,
        Spine2Rise: 0.24f,
        NeckRise: 0.20f,
        Shoulder: new Vector3(0.25f, 0.13f, 0f),
        UpperArm: 0.27f,
        LowerArm: 0.25f,
        Hip: new Vector3(0.12f, -0.04f, 0f),
        UpperLeg: 0.41f,
        LowerLeg: 0.42f,
        Face: new Vector3(0f, 0.10f, 0.14f),
        Belly: new Vector3(0f, 0f, 0.03f),
        ArmRestAngle: 10f,
        BackDepth: 0.2f,
        SeatClearance: 0.12f,
        BellyJiggle: 1f);

    /// <summary>Centre and size of the head sphere in the head bone's space; hair and hats fit around it.</summary>
    public static readonly Vector3 SkullCentre = new(0f, 0.115f, 0.005f);

    /// <summary>
    /// Half the 0.30 width and depth that Head gives the skull. The skull is 0.31 tall, so its top
    /// lies slightly further out, at 0.155.
    /// </summary>
    public const float SkullRadius = 0.15f;

    public static void Build(CharacterBones bones, Material skin, Material features)
    {
        Head(bones.Head, skin);
        Face(bones.Face, features);
        Hand(bones.HandL, "HandL_Skin", skin, 1f);
        Hand(bones.HandR, "HandR_Skin", skin, -1f);
        var index = RigBuilder.Pivot("IndexR", bones.HandR, new Vector3(0f, -0.085f, 0.025f));
        // Shrinks the pointing finger to a hundredth, so its 0.075 length becomes 0.00075 and it
        // is lost inside the mitten until the pivot is scaled up.
        index.localScale = new Vector3(0.01f, 0.01f, 0.01f);
        CharacterParts.OnBone(index, "IndexR_Skin",
            new PropMesh().Capsule(new Vector3(0f, -0.035f, 0f), 0.026f, 0.075f, C.BossSkin), skin);
    }

    private static void Head(Transform head, Material skin)
    {
        // The pieces overlap on purpose so that no seam shows. The ears, centred at 0.148, are
        // half sunk in the skull's 0.15 side and reach out to about 0.17.
        var part = new PropMesh()
            .Limb(0.08f, 0.15f, 0.16f, C.BossSkinShade, start: 0.06f)
            .Sphere(SkullCentre, new Vector3(0.30f, 0.31f, 0.30f), C.BossSkin)
            .Sphere(new Vector3(0f, 0.045f, 0.035f), new Vector3(0.27f, 0.13f, 0.23f), C.BossSkin)
            .Sphere(new Vector3(0.148f, 0.11f, -0.005f), new Vector3(0.045f, 0.085f, 0.055f), C.BossSkinShade)
            .Sphere(new Vector3(-0.148f, 0.11f, -0.005f), new Vector3(0.045f, 0.085f, 0.055f), C.BossSkinShade)
            .Sphere(new Vector3(0f, 0.095f, 0.178f), new Vector3(0.07f, 0.062f, 0.07f), C.BossNose);
        CharacterParts.OnBone(head, "Head_Skin", part, skin);
    }

    private static void Face(Transform face, Material features)
    {
        for (int side = 1; side >= -1; side -= 2)
        {
            string s = side > 0 ? "L" : "R";
            var eye = RigBuilder.Pivot("Eye" + s, face, new Vector3(0.056f * side, 0.037f, 0f));
            // Ball, pupil and glint are layered by depth: their fronts lie at 0.045, 0.051 and
            // 0.054, so each shows over the one before. The pupils sit 0.005 towards the nose.
            CharacterParts.OnBone(eye, "Eye" + s + "_Ball", new PropMesh()
                .Sphere(Vector3.Zero, new Vector3(0.092f, 0.096f, 0.09f), C.EyeWhite)
                .Sphere(new Vector3(-0.005f * side, -0.004f, 0.041f), new Vector3(0.042f, 0.044f, 0.02f), C.Pupil)
                .Sphere(new Vector3(0.004f * side, 0.008f, 0.051f), new Vector3(0.012f, 0.012f, 0.006f), C.Glint), features);

            var brow = RigBuilder.Pivot("Brow" + s, face, new Vector3(0.058f * side, 0.098f, 0.012f));
            CharacterParts.OnBone(brow, "Brow" + s + "_Hair", new PropMesh()
                .Capsule(Vector3.Zero, 0.028f, 0.09f, C.Brow, new Vector3(0f, 0f, 90f - 6f * side)), features);
        }

        // The lip lies below the pivot, so stretching the pivot in Y lowers it while the dark
        // inside grows: at three times the height its centre goes from -0.012 to -0.036. The
        // moustache hangs on the face instead, and so keeps its shape.
        var mouth = RigBuilder.Pivot("Mouth", face, new Vector3(0f, -0.088f, 0.004f));
        CharacterParts.OnBone(mouth, "Mouth_Inside", new PropMesh()
            .Sphere(new Vector3(0f, 0f, 0.004f), new Vector3(0.07f, 0.022f, 0.03f), C.MouthInside)
            .Sphere(new Vector3(0f, -0.012f, 0.002f), new Vector3(0.06f, 0.012f, 0.026f), C.Lip), features);

        CharacterParts.OnBone(face, "Moustache", new PropMesh()
            .Sphere(new Vector3(0f, -0.05f, 0.03f), new Vector3(0.05f, 0.035f, 0.035f), C.BossMoustache)
            .Capsule(new Vector3(0.036f, -0.056f, 0.026f), 0.036f, 0.085f, C.BossMoustache, new Vector3(0f, 0f, 70f))
            .Capsule(new Vector3(-0.036f, -0.056f, 0.026f), 0.036f, 0.085f, C.BossMoustache, new Vector3(0f, 0f, -70f))
            .Sphere(new Vector3(0.075f, -0.07f, 0.012f), new Vector3(0.028f, 0.03f, 0.028f), C.BossMoustache)
            .Sphere(new Vector3(-0.075f, -0.07f, 0.012f), new Vector3(0.028f, 0.03f, 0.028f), C.BossMoustache), features);
    }

    /// <summary>A mitten with a thumb towards the front; <paramref name="side"/> is 1 for the left hand, -1 for the right.</summary>
    private static void Hand(Transform hand, string name, Material skin, float side)
    {
        CharacterParts.OnBone(hand, name, new PropMesh()
            .Sphere(new Vector3(0f, -0.055f, 0f), new Vector3(0.075f, 0.115f, 0.085f), C.BossSkin)
            .Capsule(new Vector3(-0.008f * side, -0.035f, 0.04f), 0.032f, 0.06f, C.BossSkin, new Vector3(-40f, 0f, 0f)), skin);
    }
}
