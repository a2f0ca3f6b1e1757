/*
 * Models the boss's small wearables out of simple shapes and hangs them on the face, head and foot
 * bones. FaceItems, Shoes and DressHats each return an array in a fixed order, so a caller picks
 * an item by index; the first face item is an empty object, which lets index 0 work like the
 * others. Shapes are placed in the space of the bone they hang on. The eyewear shares LeftEye,
 * Side and Temple, so one eye position and one arm shape serve all of it.
 */
using System.Numerics;
using Engine;
using C = Game.Content.CharacterPalette;

namespace Game.Content;

/// <summary>
/// The boss's smaller outfit items: face items (none and three pairs of glasses, on the face bone), shoes (on the
/// foot bones) and the head cloths that go with a dress (on the head bone).
/// </summary>
public static class BossAccessories
{
    /// <summary>
    /// The first three constants are positions in the array from Shoes, the last two in the array
    /// from DressHats. Reordering either array without changing them would make callers pick the
    /// wrong item.
    /// </summary>
    public const int Oxfords = 0;
    public const int Slippers = 1;
    public const int Sandals = 2;
    public const int Ghutra = 0;
    public const int TowelTurban = 1;

    /// <summary>
    /// Measured from the face bone, with the boss's left at positive x. The right eye is derived by
    /// Side, so moving this point moves the glasses, the monocle and the patch together.
    /// </summary>
    private static readonly Vector3 LeftEye = new(0.056f, 0.037f, 0f);

    /// <summary>Index 0 shows nothing; then round wire glasses, aviators, star-shaped party glasses, a monocle, a clown nose and a pirate's eye patch.</summary>
    public static GameObject[] FaceItems(Transform face, Material cloth) =>
    [
        new GameObject("FaceItem_None", face),
        CharacterParts.OnBone(face, "Glasses1", RoundGlasses(), cloth),
        CharacterParts.OnBone(face, "Glasses2", Aviators(), cloth),
        CharacterParts.OnBone(face, "Glasses3", PartyGlasses(), cloth),
        CharacterParts.OnBone(face, "Monocle", Monocle(), cloth),
        CharacterParts.OnBone(face, "ClownNose", ClownNose(), cloth),
        CharacterParts.OnBone(face, "EyePatch", EyePatch(), cloth),
    ];

    /// <summary>
    /// The pairs come in the order of the constants above. The lowest part of each reaches 0.08
    /// below the foot bone, as in -0.072 - 0.016 / 2 for the sandal's sole, so changing shoes keeps
    /// the boss at the same height above the floor.
    /// </summary>
    public static GameObject[] Shoes(Transform outfit, CharacterBones bones, Material cloth) =>
    [
        OxfordShoes(outfit, bones, cloth),
        Pair(outfit, "Shoes_Slippers", bones, new PropMesh()
            .Sphere(new Vector3(0f, -0.04f, 0.05f), new Vector3(0.135f, 0.08f, 0.27f), C.Slipper)
            .Sphere(new Vector3(0f, -0.01f, 0.14f), new Vector3(0.055f, 0.05f, 0.05f), C.RobePinkDark), cloth),
        Pair(outfit, "Shoes_Sandals", bones, new PropMesh()
            .Sphere(new Vector3(0f, -0.042f, 0.05f), new Vector3(0.1f, 0.06f, 0.23f), C.BossSkin)
            .Box(new Vector3(0f, -0.072f, 0.05f), new Vector3(0.118f, 0.016f, 0.25f), C.SandalBrown)
            .Box(new Vector3(0f, -0.03f, 0.085f), new Vector3(0.108f, 0.014f, 0.035f), C.SandalBrown), cloth),
    ];

    /// <summary>The default black oxfords alone, for a boss built without the outfit's whole wardrobe.</summary>
    public static GameObject OxfordShoes(Transform outfit, CharacterBones bones, Material cloth) =>
        Pair(outfit, "Shoes_Oxford", bones, new PropMesh()
            .Sphere(new Vector3(0f, -0.036f, 0.055f), new Vector3(0.115f, 0.085f, 0.25f), C.ShoeBlack)
            .Box(new Vector3(0f, -0.071f, 0.055f), new Vector3(0.112f, 0.018f, 0.24f), C.ShoeSole)
            .Sphere(new Vector3(0.015f, -0.01f, 0.12f), new Vector3(0.03f, 0.012f, 0.05f), new Color(0.4f, 0.4f, 0.45f)), cloth);

    /// <summary>The white head cloth with its black cord (with the robe), and a towel turban (with the bathrobe).</summary>
    public static GameObject[] DressHats(Transform head, Material cloth)
    {
        // A dome for the crown and three flattened spheres for the back and sides, which leaves
        // the front open for the face. The cord is two rings turned 90 degrees to lie flat, the
        // upper one smaller because the dome narrows towards the top.
        var ghutra = new PropMesh()
            .Add(ShapeMeshes.Dome, new Vector3(0f, 0.115f, 0.0f), new Vector3(0.35f, 0.38f, 0.35f), C.ThobeWhite)
            .Sphere(new Vector3(0f, -0.01f, -0.125f), new Vector3(0.31f, 0.36f, 0.08f), C.ThobeWhite)
            .Sphere(new Vector3(0.158f, 0.01f, -0.03f), new Vector3(0.05f, 0.32f, 0.21f), C.ThobeWhite)
            .Sphere(new Vector3(-0.158f, 0.01f, -0.03f), new Vector3(0.05f, 0.32f, 0.21f), C.ThobeWhite)
            .Add(ShapeMeshes.Torus(0.12f), new Vector3(0f, 0.23f, 0f), new Vector3(0.275f, 0.275f, 0.275f), C.Agal, new Vector3(90f, 0f, 0f))
            .Add(ShapeMeshes.Torus(0.12f), new Vector3(0f, 0.208f, 0f), new Vector3(0.3f, 0.3f, 0.3f), C.Agal, new Vector3(90f, 0f, 0f));
        var turban = new PropMesh()
            .Sphere(new Vector3(0f, 0.215f, -0.01f), new Vector3(0.34f, 0.22f, 0.34f), C.Towel)
            .Sphere(new Vector3(0f, 0.29f, 0.02f), new Vector3(0.25f, 0.15f, 0.25f), C.Towel)
            .Sphere(new Vector3(0f, 0.28f, 0.15f), new Vector3(0.09f, 0.09f, 0.08f), new Color(0.62f, 0.85f, 0.93f));
        return
        [
            CharacterParts.OnBone(head, "Hat_Ghutra", ghutra, cloth),
            CharacterParts.OnBone(head, "Hat_TowelTurban", turban, cloth),
        ];
    }

    /// <summary>
    /// Bakes the shape once and attaches that mesh to both foot bones, so a shoe is modelled a
    /// single time. It returns the holder and not the two shoes, which gives a caller one object
    /// per pair.
    /// </summary>
    private static GameObject Pair(Transform outfit, string name, CharacterBones bones, PropMesh shoe, Material cloth)
    {
        var holder = CharacterParts.Holder(outfit, name);
        var mesh = shoe.Bake(name);
        CharacterParts.Attach(holder.transform, name + "L", bones.LeftFoot, mesh, cloth);
        CharacterParts.Attach(holder.transform, name + "R", bones.RightFoot, mesh, cloth);
        return holder;
    }

    private static PropMesh RoundGlasses()
    {
        var part = new PropMesh();
        var ring = ShapeMeshes.Torus(0.1f);
        // Runs for side 1, the left, and then -1, the right. The eyewear follows one rule for
        // mirroring: x offsets and rotations about z are multiplied by side, while y and z
        // positions stay the same.
        for (int side = 1; side >= -1; side -= 2)
        {
            var eye = Side(LeftEye, side);
            part.Add(ring, eye + new Vector3(0f, 0f, 0.058f), new Vector3(0.088f, 0.088f, 0.088f), C.WireGold);
            Temple(part, side, C.WireGold, 0.006f);
        }
        return part.Add(ShapeMeshes.Arc(0.25f, 20f, 160f), new Vector3(0f, 0.038f, 0.062f), new Vector3(0.03f, 0.03f, 0.03f), C.WireGold);
    }

    private static PropMesh Aviators()
    {
        var part = new PropMesh();
        var ring = ShapeMeshes.Torus(0.08f);
        for (int side = 1; side >= -1; side -= 2)
        {
            // Nudges the lens slightly outwards and below the eye's centre. The rim uses this same
            // point and the same 10 degree tilt, so glass and wire stay together.
            var lens = Side(LeftEye, side) + new Vector3(0.002f * side, -0.006f, 0.06f);
            part.Sphere(lens, new Vector3(0.088f, 0.074f, 0.016f), C.LensDark, new Vector3(0f, 0f, -10f * side))
                .Add(ring, lens, new Vector3(0.094f, 0.08f, 0.09f), C.WireGold, new Vector3(0f, 0f, -10f * side));
            Temple(part, side, C.WireGold, 0.006f);
        }
        return part.Box(new Vector3(0f, 0.068f, 0.062f), new Vector3(0.1f, 0.006f, 0.006f), C.WireGold)
            .Box(new Vector3(0f, 0.048f, 0.064f), new Vector3(0.03f, 0.006f, 0.006f), C.WireGold);
    }

    private static PropMesh PartyGlasses()
    {
        var part = new PropMesh();
        var star = ShapeMeshes.Extrude("Star", ShapeMeshes.Star(5, 0.5f, 0.25f), 1f);
        for (int side = 1; side >= -1; side -= 2)
        {
            var eye = Side(LeftEye, side);
            // The star is extruded one unit deep and scaled to 0.014. The dark disc is turned 90
            // degrees to face forward and centred 0.008 further out, so it shows in front of the
            // star.
            part.Add(star, eye + new Vector3(0f, 0f, 0.058f), new Vector3(0.12f, 0.12f, 0.014f), C.PartyPink, new Vector3(0f, 0f, 8f * side))
                .Add(ShapeMeshes.Disc, eye + new Vector3(0f, 0f, 0.066f), new Vector3(0.05f, 0.006f, 0.05f), C.LensDark, new Vector3(90f, 0f, 0f));
            Temple(part, side, C.PartyPink, 0.01f);
        }
        return part.Box(new Vector3(0f, 0.045f, 0.062f), new Vector3(0.03f, 0.012f, 0.01f), C.PartyPink);
    }

    /// <summary>A gold-rimmed lens over the right eye with a short chain hanging from it.</summary>
    private static PropMesh Monocle()
    {
        var eye = Side(LeftEye, -1) + new Vector3(0f, 0f, 0.06f);
        var part = new PropMesh()
            .Add(ShapeMeshes.Torus(0.1f), eye, new Vector3(0.1f, 0.1f, 0.1f), C.WireGold)
            .Add(ShapeMeshes.Disc, eye, new Vector3(0.085f, 0.004f, 0.085f), new Color(0.8f, 0.92f, 1f), new Vector3(90f, 0f, 0f));
        // Five beads run down and outwards from the rim, from 0.05 to 0.138 below the lens centre.
        // The 0.022 step is wider than a 0.012 bead, so they read as separate links.
        for (int i = 0; i < 5; i++)
            part.Sphere(eye + new Vector3(-0.03f - i * 0.006f, -0.05f - i * 0.022f, -0.004f * i), new Vector3(0.012f, 0.012f, 0.012f), C.WireGold);
        return part;
    }

    private static PropMesh ClownNose() => new PropMesh()
        .Sphere(new Vector3(0f, -0.004f, 0.052f), new Vector3(0.1f, 0.095f, 0.095f), new Color(0.93f, 0.16f, 0.14f))
        .Sphere(new Vector3(-0.018f, 0.014f, 0.094f), new Vector3(0.022f, 0.016f, 0.01f), new Color(1f, 0.75f, 0.72f));

    /// <summary>A black patch over the left eye on a strap that runs round the head.</summary>
    private static PropMesh EyePatch()
    {
        var eye = Side(LeftEye, 1) + new Vector3(0f, 0f, 0.055f);
        var strap = new Color(0.12f, 0.1f, 0.14f);
        var part = new PropMesh().Sphere(eye, new Vector3(0.1f, 0.085f, 0.02f), strap);
        part.Box(new Vector3(0f, 0.075f, 0.045f), new Vector3(0.2f, 0.008f, 0.008f), strap, new Vector3(0f, 0f, -14f));
        // Borrows the arms of the glasses as the sides of the strap, in its colour, to carry it
        // from the forehead piece back to the ears.
        for (int side = 1; side >= -1; side -= 2) Temple(part, side, strap, 0.008f);
        return part;
    }

    /// <summary>The arm of a pair of glasses, from the outer edge of the lens back to the ear.</summary>
    private static void Temple(PropMesh part, int side, Color color, float thickness)
    {
        var front = new Vector3(0.1f * side, 0.04f, 0.05f);
        var back = new Vector3(0.156f * side, 0.02f, -0.14f);
        var along = back - front;
        // Turns the box's long z axis onto the line from front to back. For the left side the line
        // is (0.056, -0.02, -0.19), which gives about 164 degrees and a length of 0.2. Only the
        // yaw is applied, so the arm lies level at 0.03, the mean height of its two ends.
        float yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        part.Box((front + back) * 0.5f, new Vector3(thickness, thickness, along.Length()), color, new Vector3(0f, yaw, 0f));
    }

    /// <summary>
    /// Side 1 returns the point unchanged and -1 mirrors it across the middle of the face; another
    /// value would scale x.
    /// </summary>
    private static Vector3 Side(Vector3 left, int side) => new(left.X * side, left.Y, left.Z);
}
