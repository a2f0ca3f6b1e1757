/*
 * Dresses a bone hierarchy as one character by hanging coloured meshes on its bones. Measures
 * gives the proportions the hierarchy must be built with; Build then adds head, limbs and torso,
 * calling Face for the features and Hair for the spiky cap. Along the way it creates the eye,
 * brow, mouth and finger pivots that RigPaths lists, so a RestPose can be taken only after Build
 * has run. Mesh offsets are local to their bone, with +X on his left and +Z to the front.
 */
using System.Numerics;
using Engine;
using C = Game.Content.CharacterPalette;

namespace Game.Content;

/// <summary>
/// Tovrin, the young coworker: slim, messy orange hair, sly half-lidded eyes looking sideways, freckles and a big grin,
/// a teal hoodie with a pocket and drawstrings, rolled-up jeans and sneakers. Everything sits on his own bones.
/// </summary>
public static class TovrinBody
{
    /// <summary>
    /// The meshes below repeat some of these lengths as literals, so change both together. Hip
    /// height, hip offset and leg lengths leave the ankle at 0.9 - 0.03 - 0.8 = 0.07, and the
    /// sneaker's sole, centred 0.062 below the ankle, is modelled to meet the floor from there.
    /// </summary>
    public static readonly RigMeasures Measures = new(
        HipHeight: 0.9f,
        Spine1Rise: 0.1f,
        Spine2Rise: 0.21f,
        NeckRise: 0.17f,
        Shoulder: new Vector3(0.19f, 0.12f, 0f),
        UpperArm: 0.26f,
        LowerArm: 0.24f,
        Hip: new Vector3(0.09f, -0.03f, 0f),
        UpperLeg: 0.4f,
        LowerLeg: 0.4f,
        Face: new Vector3(0f, 0.1f, 0.12f),
        Belly: new Vector3(0f, 0f, 0.02f),
        ArmRestAngle: 7f,
        BackDepth: 0.13f,
        SeatClearance: 0.1f,
        BellyJiggle: 0.25f);

    /// <summary>
    /// Centre of the skull in the head bone's space; the hair spikes radiate from the same point,
    /// so they follow if it moves.
    /// </summary>
    private static readonly Vector3 Skull = new(0f, 0.12f, 0f);

    /// <summary>
    /// Expects bones built from Measures, and adds a new set of parts on each call. The skin
    /// material goes to the head, hands and pointing finger; everything else takes cloth, even the
    /// skin-coloured eyelids.
    /// </summary>
    public static void Build(CharacterBones bones, Material skin, Material cloth)
    {
        CharacterParts.OnBone(bones.Head, "Head_Skin", new PropMesh()
            .Limb(0.08f, 0.09f, 0.095f, C.TovrinSkin, start: 0.05f)
            .Sphere(Skull, new Vector3(0.25f, 0.27f, 0.25f), C.TovrinSkin)
            .Sphere(new Vector3(0f, 0.05f, 0.03f), new Vector3(0.2f, 0.13f, 0.18f), C.TovrinSkin)
            .Sphere(new Vector3(0.124f, 0.11f, 0f), new Vector3(0.04f, 0.07f, 0.045f), C.TovrinSkin)
            .Sphere(new Vector3(-0.124f, 0.11f, 0f), new Vector3(0.04f, 0.07f, 0.045f), C.TovrinSkin)
            .Sphere(new Vector3(0f, 0.1f, 0.14f), new Vector3(0.036f, 0.042f, 0.04f), C.BossNose), skin);
        CharacterParts.OnBone(bones.Head, "Hair_Messy", Hair(), cloth);
        Face(bones.Face, cloth);

        // Runs for the left side (1), then the right (-1). Multiplying x offsets and z tilts by
        // side mirrors a part, while parts centred on their bone need no sign.
        for (int side = 1; side >= -1; side -= 2)
        {
            string s = side > 0 ? "L" : "R";
            var hand = side > 0 ? bones.HandL : bones.HandR;
            CharacterParts.OnBone(hand, "Hand" + s + "_Skin", new PropMesh()
                .Sphere(new Vector3(0f, -0.05f, 0f), new Vector3(0.06f, 0.1f, 0.072f), C.TovrinSkin)
                .Capsule(new Vector3(-0.006f * side, -0.03f, 0.034f), 0.026f, 0.05f, C.TovrinSkin, new Vector3(-40f, 0f, 0f)), skin);
            // The sleeve's 0.26 and the thigh's 0.4 equal the upper arm and upper leg in Measures,
            // so they reach the next joint; the forearm and shin stop slightly short, where the
            // cuffs sit.
            CharacterParts.OnBone(side > 0 ? bones.UpperArmL : bones.UpperArmR, "Sleeve" + s, new PropMesh().Limb(0.26f, 0.1f, 0.09f, C.Hoodie), cloth);
            CharacterParts.OnBone(side > 0 ? bones.LowerArmL : bones.LowerArmR, "Forearm" + s, new PropMesh()
                .Limb(0.22f, 0.09f, 0.085f, C.Hoodie)
                .Add(ShapeMeshes.Disc, new Vector3(0f, -0.22f, 0f), new Vector3(0.088f, 0.032f, 0.088f), C.HoodieDark), cloth);
            CharacterParts.OnBone(side > 0 ? bones.UpperLegL : bones.UpperLegR, "Thigh" + s, new PropMesh().Limb(0.4f, 0.13f, 0.11f, C.Jeans), cloth);
            CharacterParts.OnBone(side > 0 ? bones.LowerLegL : bones.LowerLegR, "Shin" + s, new PropMesh()
                .Limb(0.37f, 0.11f, 0.1f, C.Jeans)
                .Add(ShapeMeshes.Disc, new Vector3(0f, -0.36f, 0f), new Vector3(0.116f, 0.04f, 0.116f), C.JeansDark), cloth);
            CharacterParts.OnBone(side > 0 ? bones.LeftFoot : bones.RightFoot, "Sneaker" + s, new PropMesh()
                .Sphere(new Vector3(0f, -0.03f, 0.05f), new Vector3(0.1f, 0.075f, 0.23f), C.SneakerWhite)
                .Box(new Vector3(0f, -0.062f, 0.05f), new Vector3(0.102f, 0.018f, 0.225f), C.SneakerRed)
                .Box(new Vector3(0.048f * side, -0.03f, 0.05f), new Vector3(0.01f, 0.018f, 0.09f), C.SneakerRed, new Vector3(0f, 0f, -12f * side)), cloth);
        }

        // The name and parent must match RigPaths.IndexR.
        var index = RigBuilder.Pivot("IndexR", bones.HandR, new Vector3(0f, -0.08f, 0.02f));
        // Shrinks the finger to a hundredth, in effect hiding it, until a clip scales it up.
        // RestPose records this value as the finger's rest scale.
        index.localScale = new Vector3(0.01f, 0.01f, 0.01f);
        CharacterParts.OnBone(index, "IndexR_Skin", new PropMesh().Capsule(new Vector3(0f, -0.03f, 0f), 0.022f, 0.065f, C.TovrinSkin), skin);

        CharacterParts.OnBone(bones.Main, "Jeans_Hips", new PropMesh()
            .Sphere(new Vector3(0f, -0.03f, 0f), new Vector3(0.25f, 0.18f, 0.18f), C.Jeans), cloth);
        CharacterParts.OnBone(bones.Spine1, "Hoodie_Waist", new PropMesh()
            .Sphere(new Vector3(0f, 0.05f, -0.005f), new Vector3(0.28f, 0.38f, 0.2f), C.Hoodie)
            .Add(ShapeMeshes.Disc, new Vector3(0f, -0.1f, -0.005f), new Vector3(0.255f, 0.05f, 0.18f), C.HoodieDark), cloth);
        // Hangs on the belly bone, which clips move and scale on its own, so the pocket shifts
        // against the waist. The bone's 0.02 plus 0.078 puts it at 0.098, just ahead of the
        // waist's front at 0.095.
        CharacterParts.OnBone(bones.Belly, "Hoodie_Pocket", new PropMesh()
            .Box(new Vector3(0f, -0.02f, 0.078f), new Vector3(0.15f, 0.085f, 0.02f), C.HoodieDark, new Vector3(-8f, 0f, 0f)), cloth);
        CharacterParts.OnBone(bones.Spine2, "Hoodie_Chest", new PropMesh()
            .Sphere(new Vector3(0f, 0.06f, 0f), new Vector3(0.35f, 0.28f, 0.23f), C.Hoodie)
            .Sphere(new Vector3(0.15f, 0.1f, 0f), new Vector3(0.12f, 0.11f, 0.12f), C.Hoodie)
            .Sphere(new Vector3(-0.15f, 0.1f, 0f), new Vector3(0.12f, 0.11f, 0.12f), C.Hoodie)
            .Sphere(new Vector3(0f, 0.16f, -0.08f), new Vector3(0.22f, 0.14f, 0.12f), C.HoodieDark)
            .Box(new Vector3(0.03f, 0.08f, 0.112f), new Vector3(0.008f, 0.1f, 0.008f), C.Drawstring)
            .Box(new Vector3(-0.03f, 0.07f, 0.112f), new Vector3(0.008f, 0.12f, 0.008f), C.Drawstring)
            .Add(ShapeMeshes.Extrude("Bolt", ShapeMeshes.Star(5, 0.5f, 0.22f), 1f), new Vector3(0.075f, 0.07f, 0.108f),
                new Vector3(0.05f, 0.05f, 0.01f), C.TieGold), cloth);
    }

    private static void Face(Transform face, Material cloth)
    {
        for (int side = 1; side >= -1; side -= 2)
        {
            string s = side > 0 ? "L" : "R";
            // Clips find the eyes, brows and mouth by these names under the face bone, so renaming
            // a pivot breaks the lookup in RestPose.
            var eye = RigBuilder.Pivot("Eye" + s, face, new Vector3(0.045f * side, 0.03f, -0.004f));
            // Pupil and glint offsets are not multiplied by side, so both eyes glance the same
            // way, towards his left. The last sphere is the lid: slightly wider and deeper than
            // the ball, it covers roughly the upper half.
            CharacterParts.OnBone(eye, "Eye" + s + "_Ball", new PropMesh()
                .Sphere(Vector3.Zero, new Vector3(0.064f, 0.06f, 0.06f), C.EyeWhite)
                .Sphere(new Vector3(0.009f, -0.004f, 0.027f), new Vector3(0.03f, 0.032f, 0.014f), C.Pupil)
                .Sphere(new Vector3(0.013f, 0.003f, 0.034f), new Vector3(0.008f, 0.008f, 0.004f), C.Glint)
                .Sphere(new Vector3(0f, 0.014f, 0.002f), new Vector3(0.07f, 0.042f, 0.066f), C.TovrinSkin, new Vector3(-12f, 0f, 0f)), cloth);

            // The brows are deliberately uneven: the left sits 0.014 higher and tilts 12 degrees
            // off level, the right only 5.
            bool raised = side > 0;
            var brow = RigBuilder.Pivot("Brow" + s, face, new Vector3(0.05f * side, raised ? 0.088f : 0.074f, 0.006f));
            CharacterParts.OnBone(brow, "Brow" + s + "_Hair", new PropMesh()
                .Capsule(Vector3.Zero, 0.018f, 0.066f, C.TovrinHair * 0.7f, new Vector3(0f, 0f, raised ? 78f : -95f)), cloth);

            // With i from 0 to 2, x runs 0.045, 0.057, 0.069 and the middle freckle drops by
            // 0.007, giving a shallow zigzag.
            for (int i = 0; i < 3; i++)
                CharacterParts.OnBone(face, "Freckle" + s + i, new PropMesh()
                    .Sphere(new Vector3((0.045f + 0.012f * i) * side, -0.012f - 0.007f * (i % 2), 0.012f), new Vector3(0.008f, 0.008f, 0.004f), C.Freckle), cloth);
        }

        var mouth = RigBuilder.Pivot("Mouth", face, new Vector3(0f, -0.058f, 0.004f));
        // The unit half-ellipse scales to 0.12 wide and 0.05 deep, its straight edge at y 0. The
        // teeth's top edge meets that line, and their front stands 0.003 proud of the mouth so
        // they stay visible.
        CharacterParts.OnBone(mouth, "Mouth_Grin", new PropMesh()
            .Add(ShapeMeshes.Extrude("Grin", ShapeMeshes.HalfEllipse(1f, 0.5f), 1f), Vector3.Zero, new Vector3(0.12f, 0.1f, 0.012f), C.MouthInside)
            .Box(new Vector3(0f, -0.009f, 0.006f), new Vector3(0.104f, 0.018f, 0.006f), C.Teeth)
            .Sphere(new Vector3(0f, -0.03f, 0.004f), new Vector3(0.04f, 0.016f, 0.008f), C.Lip), cloth);
    }

    private static PropMesh Hair()
    {
        var part = new PropMesh()
            .Sphere(new Vector3(0f, 0.175f, -0.012f), new Vector3(0.275f, 0.2f, 0.275f), C.TovrinHair)
            .Sphere(new Vector3(0.025f, 0.21f, 0.085f), new Vector3(0.21f, 0.08f, 0.1f), C.TovrinHair, new Vector3(0f, 0f, -15f));
        (float x, float z)[] spikes = [(-40f, 10f), (-20f, -30f), (0f, 25f), (10f, -15f), (30f, 35f), (35f, -40f), (-55f, -5f), (50f, 5f), (-5f, 0f)];
        foreach (var (x, z) in spikes)
        {
            // The same angles place and turn each cone, so its tip points straight out from the
            // skull. Centred 0.15 out and 0.12 long, a cone spans 0.09 to 0.21 from the centre;
            // its base is buried inside the skull, whose radius is about 0.125, and leaves no gap.
            var q = EulerAngles.ToQuaternion(new Vector3(x, 0f, z));
            var direction = Vector3.Transform(Vector3.UnitY, q);
            part.Add(ShapeMeshes.Cone, Skull + direction * 0.15f, new Vector3(0.06f, 0.12f, 0.06f), C.TovrinHair, new Vector3(x, 0f, z));
        }
        return part;
    }
}
