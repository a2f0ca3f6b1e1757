/*
 * Builds the boss's hair and hats as single meshes on the head bone. Build returns them in the
 * order of the index constants, with the work split into one private method per style that fills a
 * PropMesh. The hats, the comb-over and the pompadour start from SideHair, while the afro and
 * mohawk do without it. Positions are in the head bone's space, where the skull's top is at 0.27
 * and its sides at 0.15, so pieces must pass those limits to be seen.
 */
using System.Numerics;
using Engine;
using C = Game.Content.CharacterPalette;

namespace Game.Content;

/// <summary>
/// What the boss can wear on his head, all on the head bone: the default comb-over, three hair styles and five hats
/// (each hat with the fringe of side hair that shows under it). The order is the outfit's <c>hairs</c> array.
/// </summary>
public static class BossHeadItems
{
    /// <summary>
    /// These numbers are positions in the array from Build, so reorder both together. They differ
    /// from the order of BossCatalogue's head list, where the baseball hat is entry 1, not 4, so a
    /// catalogue index cannot be used here.
    /// </summary>
    public const int CombOver = 0;
    public const int Hair1 = 1;
    public const int Hair2 = 2;
    public const int Hair3 = 3;
    public const int BaseBallHat = 4;
    public const int BoaterHat = 5;
    public const int BucketHat = 6;
    public const int DeerStalkerHat = 7;
    public const int FedoraHat = 8;

    /// <summary>
    /// Creates all nine items on the same bone at once; choosing which one shows is left to the
    /// caller.
    /// </summary>
    public static GameObject[] Build(Transform head, Material cloth) =>
    [
        CombOverOn(head, cloth),
        CharacterParts.OnBone(head, "Hair1", Pompadour(), cloth),
        CharacterParts.OnBone(head, "Hair2", AfroHair(), cloth),
        CharacterParts.OnBone(head, "Hair3", MohawkHair(), cloth),
        CharacterParts.OnBone(head, "BaseBallHat", BaseBall(), cloth),
        CharacterParts.OnBone(head, "BoaterHat", Boater(), cloth),
        CharacterParts.OnBone(head, "BucketHat", Bucket(), cloth),
        CharacterParts.OnBone(head, "DeerStalkerHat", DeerStalker(), cloth),
        CharacterParts.OnBone(head, "FedoraHat", Fedora(), cloth),
    ];

    /// <summary>The default comb-over alone, for a boss built without the outfit's whole wardrobe.</summary>
    public static GameObject CombOverOn(Transform head, Material cloth) => CharacterParts.OnBone(head, "Hair_CombOver", CombOverHair(), cloth);

    /// <summary>The horseshoe of hair round the back of a bald head, above the ears.</summary>
    public static PropMesh SideHair(PropMesh part, Color color)
    {
        // Adds to the mesh it is given and returns that same mesh, so callers can keep chaining.
        // The back piece stands about 0.023 out from the skull and the side pieces 0.008, enough
        // to show without covering the ears.
        part.Sphere(new Vector3(0f, 0.09f, -0.118f), new Vector3(0.25f, 0.12f, 0.1f), color);
        for (int side = 1; side >= -1; side -= 2)
            part.Sphere(new Vector3(0.128f * side, 0.16f, -0.06f), new Vector3(0.06f, 0.1f, 0.13f), color, new Vector3(10f, 0f, 0f));
        return part;
    }

    private static PropMesh CombOverHair()
    {
        var part = SideHair(new PropMesh(), C.BossHair);
        var skull = BossBody.SkullCentre;
        // One arc from 20 to 160 degrees serves for the three strands. It is scaled slightly
        // beyond the skull's 0.30 by 0.31, so the hair lies on the scalp instead of inside it.
        var strand = ShapeMeshes.Arc(0.075f, 20f, 160f, "Strand");
        float[] tilts = [-26f, -10f, 6f];
        // Fans the strands from front to back in steps of 16 degrees, while the second angle goes
        // 8, 2, -4 so they do not run quite parallel.
        for (int i = 0; i < tilts.Length; i++)
            part.Add(strand, skull, new Vector3(0.312f, 0.318f, 0.312f), C.BossHair, new Vector3(tilts[i], 8f - 6f * i, 0f));
        return part;
    }

    private static PropMesh Pompadour()
    {
        var part = SideHair(new PropMesh(), C.Pompadour);
        // The volumes climb as they move forward, from 0.23 to 0.31 in height, which gives the
        // swept-up front. The last, thin one is a paler shine on top.
        return part.Sphere(new Vector3(0f, 0.23f, 0f), new Vector3(0.315f, 0.18f, 0.315f), C.Pompadour)
            .Sphere(new Vector3(0f, 0.285f, 0.08f), new Vector3(0.25f, 0.15f, 0.18f), C.Pompadour, new Vector3(-25f, 0f, 0f))
            .Sphere(new Vector3(0f, 0.31f, 0.135f), new Vector3(0.2f, 0.1f, 0.12f), C.Pompadour, new Vector3(-10f, 0f, 0f))
            .Sphere(new Vector3(0.04f, 0.345f, 0.12f), new Vector3(0.06f, 0.02f, 0.08f), new Color(0.35f, 0.3f, 0.32f));
    }

    private static PropMesh AfroHair()
    {
        // Set back by 0.045 to keep the face clear. The eight puffs reach past this main ball and
        // break up its smooth outline.
        var part = new PropMesh().Sphere(new Vector3(0f, 0.245f, -0.045f), new Vector3(0.46f, 0.38f, 0.42f), C.Afro);
        Vector3[] puffs =
        [
            new(0.17f, 0.3f, -0.04f), new(-0.17f, 0.3f, -0.04f), new(0f, 0.4f, -0.05f), new(0.12f, 0.36f, 0.06f),
            new(-0.12f, 0.36f, 0.06f), new(0.2f, 0.19f, -0.1f), new(-0.2f, 0.19f, -0.1f), new(0f, 0.25f, -0.22f),
        ];
        foreach (var puff in puffs) part.Sphere(puff, new Vector3(0.2f, 0.19f, 0.2f), C.Afro);
        return part;
    }

    private static PropMesh MohawkHair()
    {
        var part = new PropMesh();
        var skull = BossBody.SkullCentre;
        for (int i = 0; i < 6; i++)
        {
            // Six spikes run from forehead to nape at 60, 33, 6, -21, -48 and -75 degrees from
            // upright. The same angle turns the cone, so it points straight out from the skull.
            float angle = 60f - 27f * i;
            float rad = angle * MathF.PI / 180f;
            var direction = new Vector3(0f, MathF.Cos(rad), MathF.Sin(rad));
            // Spikes shrink from 0.19 to 0.13 towards the back. Centred 0.2 out, the first has its
            // base at 0.105 and the last at 0.135, both inside the skull, so none floats.
            part.Add(ShapeMeshes.Cone, skull + direction * 0.2f, new Vector3(0.05f, 0.19f - 0.012f * i, 0.1f), C.Mohawk, new Vector3(angle, 0f, 0f));
        }
        return part;
    }

    private static PropMesh BaseBall()
    {
        var part = SideHair(new PropMesh(), C.BossHair);
        // The dome is wider than the skull and rises to 0.31, clear of the head's top; the small
        // button sits exactly at that height.
        return part.Add(ShapeMeshes.Dome, new Vector3(0f, 0.16f, 0f), new Vector3(0.33f, 0.3f, 0.33f), C.HatRed)
            .Add(ShapeMeshes.Disc, new Vector3(0f, 0.165f, 0.17f), new Vector3(0.21f, 0.012f, 0.18f), C.HatRed, new Vector3(-8f, 0f, 0f))
            .Sphere(new Vector3(0f, 0.31f, 0f), new Vector3(0.03f, 0.02f, 0.03f), C.HatRed)
            .Sphere(new Vector3(0f, 0.235f, 0.142f), new Vector3(0.065f, 0.065f, 0.02f), C.HatWhite, new Vector3(-35f, 0f, 0f));
    }

    private static PropMesh Boater()
    {
        var part = SideHair(new PropMesh(), C.BossHair);
        // Crown, band and stripe are 0.31, 0.316 and 0.32 wide. These small steps keep the
        // surfaces from coinciding and flickering.
        return part.Add(ShapeMeshes.Disc, new Vector3(0f, 0.255f, 0f), new Vector3(0.31f, 0.11f, 0.31f), C.Straw)
            .Add(ShapeMeshes.Disc, new Vector3(0f, 0.205f, 0f), new Vector3(0.48f, 0.014f, 0.48f), C.StrawDark)
            .Add(ShapeMeshes.Disc, new Vector3(0f, 0.228f, 0f), new Vector3(0.316f, 0.036f, 0.316f), C.HatBand)
            .Add(ShapeMeshes.Disc, new Vector3(0f, 0.228f, 0f), new Vector3(0.32f, 0.012f, 0.32f), C.HatRed);
    }

    private static PropMesh Bucket()
    {
        var part = SideHair(new PropMesh(), C.BossHair);
        // Crown and brim share a radius of 0.155 where they meet and overlap between 0.185 and
        // 0.19, so no gap shows.
        return part.Add(ShapeMeshes.Frustum(0.12f, 0.155f), new Vector3(0f, 0.245f, 0f), new Vector3(1f, 0.12f, 1f), C.Khaki)
            .Add(ShapeMeshes.Frustum(0.155f, 0.22f), new Vector3(0f, 0.16f, 0f), new Vector3(1f, 0.06f, 1f), new Color(0.62f, 0.56f, 0.4f));
    }

    private static PropMesh DeerStalker()
    {
        var part = SideHair(new PropMesh(), C.BossHair);
        // The two peaks mirror each other front and back, with opposite tilts. The boxes added
        // afterwards are the ear flaps, folded up against the dome.
        part.Add(ShapeMeshes.Dome, new Vector3(0f, 0.155f, 0f), new Vector3(0.335f, 0.31f, 0.335f), C.Tweed)
            .Sphere(new Vector3(0f, 0.16f, 0.165f), new Vector3(0.17f, 0.016f, 0.11f), C.TweedDark, new Vector3(-10f, 0f, 0f))
            .Sphere(new Vector3(0f, 0.16f, -0.165f), new Vector3(0.17f, 0.016f, 0.11f), C.TweedDark, new Vector3(10f, 0f, 0f))
            .Sphere(new Vector3(0f, 0.31f, 0f), new Vector3(0.07f, 0.025f, 0.03f), C.TweedDark);
        for (int side = 1; side >= -1; side -= 2)
            part.Box(new Vector3(0.12f * side, 0.25f, 0f), new Vector3(0.035f, 0.09f, 0.1f), C.TweedDark, new Vector3(0f, 0f, -40f * side));
        return part;
    }

    private static PropMesh Fedora()
    {
        var part = SideHair(new PropMesh(), C.BossHair);
        // The dark ellipsoid on the crown's top edge reads as the crease. The band is 0.30 wide
        // against the crown's 0.296 base, so it just shows outside it.
        return part.Add(ShapeMeshes.Frustum(0.125f, 0.148f), new Vector3(0f, 0.25f, 0f), new Vector3(1f, 0.13f, 1f), C.FedoraGrey)
            .Sphere(new Vector3(0f, 0.315f, 0f), new Vector3(0.13f, 0.03f, 0.18f), new Color(0.24f, 0.24f, 0.28f))
            .Add(ShapeMeshes.Disc, new Vector3(0f, 0.2f, 0f), new Vector3(0.3f, 0.036f, 0.3f), C.HatBand)
            .Add(ShapeMeshes.Disc, new Vector3(0f, 0.188f, 0.01f), new Vector3(0.44f, 0.012f, 0.42f), C.FedoraGrey, new Vector3(6f, 0f, 0f));
    }
}
