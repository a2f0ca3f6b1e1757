/*
 * Builds the boss's six outfits as groups of simple meshes, one holder per outfit and one piece
 * per bone, so clothing moves with the skeleton without blended weights. Build calls Suit four
 * times with different SuitStyle values, then Bathrobe and Thobe, which have fixed shapes of their
 * own. Suit works out the girth and the upper colour once and passes them to Chest, while Belly
 * derives its own sizes from the style. Pieces that show bare skin take the skin material and the
 * rest take cloth. Sizes are full widths, and limbs run down from the bone's origin.
 */
using System.Numerics;
using Engine;
using C = Game.Content.CharacterPalette;

namespace Game.Content;

/// <summary>
/// The boss's dresses, each one outfit holder whose pieces follow the bones (rigid skinning): the player's custom look
/// (shirt, suspenders, rolled sleeves), the default navy suit, the purple suit, the fat suit, the bathrobe and the white
/// robe. Shoes and head cloths are separate outfit items (<see cref="BossAccessories"/>).
/// </summary>
public static class BossDresses
{
    /// <summary>
    /// A null jacket makes the shirt the colour of the torso and sleeves, and leaves out the
    /// lapels. Rolled sleeves bare the forearms.
    /// </summary>
    public static readonly SuitStyle Custom = new(null, C.SuitNavyDark, C.ShirtBlue, C.TieGreen, C.TrouserGrey,
        Suspenders: C.Suspender, RolledSleeves: true, Belt: C.Belt);

    /// <summary>
    /// The colours run in the order jacket, lapels, shirt, tie, trousers. Giving the trousers the
    /// jacket's colour makes a matching suit, and with no belt passed, Suit adds neither belt nor
    /// buckle.
    /// </summary>
    public static readonly SuitStyle Default = new(C.SuitNavy, C.SuitNavyDark, C.ShirtWhite, C.TieRed, C.SuitNavy);

    public static readonly SuitStyle Purple = new(C.SuitPurple, C.SuitPurpleDark, C.ShirtPink, C.TieGold, C.SuitPurple);

    /// <summary>
    /// The closed jacket makes Belly stop after the jacket and its two buttons, so no shirt strip
    /// or tie is drawn over the stomach.
    /// </summary>
    public static readonly SuitStyle Fat = new(C.SuitBrown, C.SuitBrownDark, C.ShirtWhite, C.TieGreen, C.SuitBrown,
        BellyScale: 1.38f, ClosedJacket: true);

    /// <summary>The six dresses in <see cref="DressTypes"/> order.</summary>
    public static GameObject[] Build(Transform outfit, CharacterBones bones, Material cloth, Material skin) =>
    [
        Suit(outfit, "Dress_Custom", bones, Custom, cloth, skin),
        Suit(outfit, "Dress_Default", bones, Default, cloth, skin),
        Suit(outfit, "Dress_Purple", bones, Purple, cloth, skin),
        Suit(outfit, "Dress_Fat", bones, Fat, cloth, skin),
        Bathrobe(outfit, bones, cloth, skin),
        Thobe(outfit, bones, cloth),
    ];

    /// <summary>
    /// Makes one outfit under a new holder and returns it. The name prefixes every piece, and the
    /// style's optional colours decide which extras are added: null leaves out the belt,
    /// suspenders, tie or jacket.
    /// </summary>
    public static GameObject Suit(Transform outfit, string name, CharacterBones bones, SuitStyle style, Material cloth, Material skin)
    {
        var holder = CharacterParts.Holder(outfit, name);
        var h = holder.transform;
        var upper = style.Jacket ?? style.Shirt;
        float b = style.BellyScale;
        // The rest of the body takes only 40% of the belly's extra size. For the fat suit, 1.38
        // gives 1 + 0.38 * 0.4 = 1.152, so the stomach grows far more than the limbs.
        float girth = 1f + (b - 1f) * 0.4f;

        var hips = new PropMesh().Sphere(new Vector3(0f, -0.03f, 0f), new Vector3(0.46f * girth, 0.32f, 0.37f * girth), style.Trousers);
        // The belt's front is at 0.195 and the buckle's at 0.20 when girth is 1, so the buckle
        // stands just clear of it.
        if (style.Belt is { } belt)
            hips.Add(ShapeMeshes.Disc, new Vector3(0f, 0.07f, 0.01f), new Vector3(0.45f * girth, 0.045f, 0.37f * girth), belt)
                .Box(new Vector3(0f, 0.07f, 0.19f * girth), new Vector3(0.05f, 0.04f, 0.02f), C.Buckle);
        CharacterParts.Attach(h, name + "_Hips", bones.Main, hips, cloth);

        CharacterParts.Attach(h, name + "_Waist", bones.Spine1, new PropMesh()
            .Sphere(new Vector3(0f, 0.08f, -0.01f), new Vector3(0.5f * girth, 0.46f, 0.39f * girth), upper), cloth);

        CharacterParts.Attach(h, name + "_Belly", bones.Belly, Belly(style), cloth);
        CharacterParts.Attach(h, name + "_Chest", bones.Spine2, Chest(style, upper, girth), cloth);

        // Runs twice, with side 1 for the left limbs and -1 for the right. Where two pieces meet,
        // at the elbow and the knee, both use the same width times girth, so change them together
        // or a step appears at the joint.
        for (int side = 1; side >= -1; side -= 2)
        {
            string s = side > 0 ? "L" : "R";
            var upperArm = side > 0 ? bones.UpperArmL : bones.UpperArmR;
            var lowerArm = side > 0 ? bones.LowerArmL : bones.LowerArmR;
            var upperLeg = side > 0 ? bones.UpperLegL : bones.UpperLegR;
            var lowerLeg = side > 0 ? bones.LowerLegL : bones.LowerLegR;
            CharacterParts.Attach(h, name + "_Sleeve" + s, upperArm, new PropMesh().Limb(0.27f, 0.13f * girth, 0.115f * girth, upper), cloth);
            // With rolled sleeves the forearm is a bare limb over the full 0.25 bone, and a wider
            // ring of shirt covers its top 0.05 as the roll.
            if (style.RolledSleeves)
            {
                CharacterParts.Attach(h, name + "_Forearm" + s, lowerArm, new PropMesh().Limb(0.25f, 0.1f, 0.085f, C.BossSkin), skin);
                CharacterParts.Attach(h, name + "_Cuff" + s, lowerArm, new PropMesh()
                    .Add(ShapeMeshes.Disc, new Vector3(0f, -0.025f, 0f), new Vector3(0.125f, 0.05f, 0.125f), style.Shirt), cloth);
            }
            else
            {
                // The sleeve stops at 0.225 and the shirt cuff covers 0.22 to 0.25, overlapping it
                // slightly and ending where the lower arm does. The wrist width ignores girth
                // because the hands are the same size in every outfit.
                CharacterParts.Attach(h, name + "_Forearm" + s, lowerArm, new PropMesh()
                    .Limb(0.225f, 0.115f * girth, 0.105f, upper)
                    .Add(ShapeMeshes.Disc, new Vector3(0f, -0.235f, 0f), new Vector3(0.098f, 0.03f, 0.098f), style.Shirt), cloth);
            }
            CharacterParts.Attach(h, name + "_Thigh" + s, upperLeg, new PropMesh().Limb(0.41f, 0.2f * girth, 0.165f * girth, style.Trousers), cloth);
            // Only the top of the shin widens with girth. The ankle stays at 0.145, so it keeps
            // one width whatever the belly scale.
            CharacterParts.Attach(h, name + "_Shin" + s, lowerLeg, new PropMesh().Limb(0.4f, 0.165f * girth, 0.145f, style.Trousers), cloth);
        }
        return holder;
    }

    /// <summary>
    /// Shapes the stomach in one of three ways: closed jacket, open jacket over a shirt, or shirt
    /// alone. Suspenders and tie are added only in the last two, since the first returns early.
    /// </summary>
    private static PropMesh Belly(SuitStyle style)
    {
        float b = style.BellyScale;
        // A bigger belly also moves forward. At scale 1 the centre is 0.06 and the front 0.23; at
        // 1.38 they are 0.098 and about 0.333. The radii are half sizes, hence the doubling when
        // they go to Sphere.
        float cz = 0.06f + (b - 1f) * 0.1f;
        var radii = new Vector3(0.22f, 0.2f, 0.17f) * b;
        float front = cz + radii.Z;
        var part = new PropMesh();
        if (style.Jacket is { } jacket && style.ClosedJacket)
        {
            part.Sphere(new Vector3(0f, 0.02f, cz), radii * 2f, jacket);
            // The lower button has to follow the curve. At scale 1.38 it sits 0.124 below the
            // bone, where the belly reaches about 0.85 of its depth, so that factor keeps it on
            // the surface.
            part.Sphere(new Vector3(0f, 0.02f, front - 0.002f), new Vector3(0.035f, 0.035f, 0.02f), C.Button)
                .Sphere(new Vector3(0f, -0.09f * b, cz + radii.Z * 0.85f), new Vector3(0.035f, 0.035f, 0.02f), C.Button);
            return part;
        }

        // The shirt ellipsoid is as deep as the jacket but narrower and 0.012 further forward, so
        // it breaks through only along the middle.
        if (style.Jacket is { } open)
        {
            // The jacket hangs open: a strip of shirt shows down the middle of the belly.
            part.Sphere(new Vector3(0f, 0.02f, cz), radii * 2f, open)
                .Sphere(new Vector3(0f, 0.03f, cz + 0.012f), new Vector3(0.17f * b, radii.Y * 1.86f, radii.Z * 2f), style.Shirt);
        }
        else part.Sphere(new Vector3(0f, 0.02f, cz), radii * 2f, style.Shirt);
        if (style.Suspenders is { } strap)
        {
            // At 0.09 from the middle an unscaled belly reaches about 0.91 of its depth. Setting
            // the 0.06 deep strap back by 0.024 leaves 0.006 of it showing above the shirt.
            for (int side = 1; side >= -1; side -= 2)
                part.Sphere(new Vector3(0.09f * side, 0.02f, cz + radii.Z * 0.91f - 0.024f), new Vector3(0.036f, radii.Y * 1.9f, 0.06f), strap);
        }
        // Reaches 0.02 beyond the belly's front, and so also clears the open jacket's shirt strip,
        // which reaches 0.012.
        if (style.Tie is { } tie)
            part.Sphere(new Vector3(0f, 0.03f, front - 0.01f), new Vector3(0.078f, radii.Y * 1.45f, 0.06f), tie);
        return part;
    }

    /// <summary>
    /// Builds the upper torso, rounded shoulders and shirt front, then adds collar, lapels, straps
    /// and tie. Upper and girth come from Suit so that the shoulders match the sleeves.
    /// </summary>
    private static PropMesh Chest(SuitStyle style, Color upper, float girth)
    {
        var part = new PropMesh()
            .Sphere(new Vector3(0f, 0.07f, -0.01f), new Vector3(0.54f * girth, 0.34f, 0.36f * girth), upper)
            .Sphere(new Vector3(0.22f, 0.12f, 0f), new Vector3(0.17f, 0.15f, 0.17f) * girth, upper)
            .Sphere(new Vector3(-0.22f, 0.12f, 0f), new Vector3(0.17f, 0.15f, 0.17f) * girth, upper)
            .Sphere(new Vector3(0f, 0.13f, 0.072f), new Vector3(0.18f, 0.16f, 0.2f), style.Shirt);
        for (int side = 1; side >= -1; side -= 2)
        {
            part.Box(new Vector3(0.045f * side, 0.19f, 0.118f), new Vector3(0.062f, 0.035f, 0.02f), style.Shirt, new Vector3(22f, 0f, -30f * side));
            if (style.Jacket is not null)
                part.Box(new Vector3(0.078f * side, 0.1f, 0.158f), new Vector3(0.045f, 0.2f, 0.02f), style.JacketDark, new Vector3(0f, 15f * side, 26f * side));
            // The front strap has the same 0.09 offset and 0.036 width as the one in Belly, so the
            // two read as a single strap across separate bones. At the back the straps sit closer
            // together, at 0.07.
            if (style.Suspenders is { } strap)
                part.Box(new Vector3(0.09f * side, 0.05f, 0.158f), new Vector3(0.036f, 0.24f, 0.02f), strap, new Vector3(-6f, 0f, 0f))
                    .Box(new Vector3(0.07f * side, 0.05f, -0.178f), new Vector3(0.036f, 0.26f, 0.02f), strap, new Vector3(6f, 0f, 0f));
        }
        // A knot at the collar and a flat blade below it. The blade is 0.056 wide here and the
        // belly's piece 0.078, so the tie widens downwards.
        if (style.Tie is { } tie)
            part.Sphere(new Vector3(0f, 0.176f, 0.15f), new Vector3(0.052f, 0.05f, 0.04f), tie)
                .Box(new Vector3(0f, 0.07f, 0.172f), new Vector3(0.056f, 0.19f, 0.018f), tie, new Vector3(6f, 0f, 0f));
        return part;
    }

    /// <summary>
    /// Builds the robe over bare arms and legs, using fixed sizes instead of a SuitStyle. It needs
    /// both materials because the wrists, thighs and shins are skin.
    /// </summary>
    private static GameObject Bathrobe(Transform outfit, CharacterBones bones, Material cloth, Material skin)
    {
        const string name = "Dress_Bath";
        var holder = CharacterParts.Holder(outfit, name);
        var h = holder.transform;
        // The skirt hangs from the main bone, so it does not bend with the legs. It spans 0.01 to
        // -0.41, ending a little above the knees, which are 0.45 below that bone when he stands.
        CharacterParts.Attach(h, name + "_Skirt", bones.Main, new PropMesh()
            .Sphere(new Vector3(0f, -0.02f, 0f), new Vector3(0.46f, 0.3f, 0.38f), C.RobePink)
            .Add(ShapeMeshes.Frustum(0.235f, 0.275f), new Vector3(0f, -0.2f, 0f), new Vector3(1f, 0.42f, 1f), C.RobePink), cloth);
        CharacterParts.Attach(h, name + "_Waist", bones.Spine1, new PropMesh()
            .Sphere(new Vector3(0f, 0.08f, -0.01f), new Vector3(0.52f, 0.46f, 0.4f), C.RobePink), cloth);
        // The sash is a flattened ellipsoid 0.02 wider and deeper than the belly, so it shows as a
        // band all round. The knot and two uneven ends hang at its front.
        CharacterParts.Attach(h, name + "_Belly", bones.Belly, new PropMesh()
            .Sphere(new Vector3(0f, 0.02f, 0.06f), new Vector3(0.45f, 0.41f, 0.35f), C.RobePink)
            .Sphere(new Vector3(0f, -0.06f, 0.06f), new Vector3(0.47f, 0.045f, 0.37f), C.RobePinkDark)
            .Sphere(new Vector3(0f, -0.06f, 0.235f), new Vector3(0.06f, 0.05f, 0.04f), C.RobePinkDark)
            .Box(new Vector3(0.03f, -0.13f, 0.225f), new Vector3(0.03f, 0.12f, 0.015f), C.RobePinkDark, new Vector3(-12f, 0f, -12f))
            .Box(new Vector3(-0.03f, -0.13f, 0.225f), new Vector3(0.03f, 0.11f, 0.015f), C.RobePinkDark, new Vector3(-12f, 0f, 14f)), cloth);
        // The skin-coloured ellipsoid fills the open neck, and the dark strips added below frame
        // it as lapels.
        var chest = new PropMesh()
            .Sphere(new Vector3(0f, 0.07f, -0.01f), new Vector3(0.56f, 0.35f, 0.37f), C.RobePink)
            .Sphere(new Vector3(0.22f, 0.12f, 0f), new Vector3(0.18f, 0.16f, 0.18f), C.RobePink)
            .Sphere(new Vector3(-0.22f, 0.12f, 0f), new Vector3(0.18f, 0.16f, 0.18f), C.RobePink)
            .Sphere(new Vector3(0f, 0.12f, 0.075f), new Vector3(0.17f, 0.17f, 0.2f), C.BossSkin);
        for (int side = 1; side >= -1; side -= 2)
            chest.Box(new Vector3(0.07f * side, 0.1f, 0.16f), new Vector3(0.07f, 0.24f, 0.03f), C.RobePinkDark, new Vector3(0f, 15f * side, 24f * side));
        CharacterParts.Attach(h, name + "_Chest", bones.Spine2, chest, cloth);

        for (int side = 1; side >= -1; side -= 2)
        {
            string s = side > 0 ? "L" : "R";
            CharacterParts.Attach(h, name + "_Sleeve" + s, side > 0 ? bones.UpperArmL : bones.UpperArmR,
                new PropMesh().Limb(0.27f, 0.14f, 0.135f, C.RobePink), cloth);
            CharacterParts.Attach(h, name + "_Forearm" + s, side > 0 ? bones.LowerArmL : bones.LowerArmR, new PropMesh()
                .Limb(0.19f, 0.135f, 0.145f, C.RobePink)
                .Add(ShapeMeshes.Disc, new Vector3(0f, -0.2f, 0f), new Vector3(0.155f, 0.05f, 0.155f), C.RobePinkDark), cloth);
            // Starts at -0.19, where the sleeve ends, and covers the last 0.06 of the arm. The
            // trim ring spans -0.175 to -0.225 and hides the join.
            CharacterParts.Attach(h, name + "_Wrist" + s, side > 0 ? bones.LowerArmL : bones.LowerArmR,
                new PropMesh().Limb(0.06f, 0.075f, 0.07f, C.BossSkin, start: -0.19f), skin);
            CharacterParts.Attach(h, name + "_Thigh" + s, side > 0 ? bones.UpperLegL : bones.UpperLegR,
                new PropMesh().Limb(0.41f, 0.15f, 0.12f, C.BossSkin), skin);
            CharacterParts.Attach(h, name + "_Shin" + s, side > 0 ? bones.LowerLegL : bones.LowerLegR,
                new PropMesh().Limb(0.42f, 0.12f, 0.085f, C.BossSkin), skin);
        }
        return holder;
    }

    /// <summary>
    /// Builds the white robe from cloth alone, as it leaves no arm or leg bare; hence no skin
    /// material is passed.
    /// </summary>
    private static GameObject Thobe(Transform outfit, CharacterBones bones, Material cloth)
    {
        const string name = "Dress_Arabic";
        var holder = CharacterParts.Holder(outfit, name);
        var h = holder.transform;
        var white = C.ThobeWhite;
        // The skirt reaches from 0.02 to -0.78 below the main bone. With the hips at 0.95, the hem
        // is about 0.17 above the ground.
        CharacterParts.Attach(h, name + "_Skirt", bones.Main, new PropMesh()
            .Sphere(new Vector3(0f, -0.02f, 0f), new Vector3(0.46f, 0.3f, 0.38f), white)
            .Add(ShapeMeshes.Frustum(0.235f, 0.3f), new Vector3(0f, -0.38f, 0f), new Vector3(1f, 0.8f, 1f), white), cloth);
        CharacterParts.Attach(h, name + "_Waist", bones.Spine1, new PropMesh()
            .Sphere(new Vector3(0f, 0.08f, -0.01f), new Vector3(0.5f, 0.46f, 0.39f), white), cloth);
        CharacterParts.Attach(h, name + "_Belly", bones.Belly, new PropMesh()
            .Sphere(new Vector3(0f, 0.02f, 0.06f), new Vector3(0.44f, 0.4f, 0.34f), white)
            .Box(new Vector3(0f, 0.14f, 0.19f), new Vector3(0.03f, 0.12f, 0.01f), C.ShirtBlue, new Vector3(-28f, 0f, 0f)), cloth);
        CharacterParts.Attach(h, name + "_Chest", bones.Spine2, new PropMesh()
            .Sphere(new Vector3(0f, 0.07f, -0.01f), new Vector3(0.54f, 0.34f, 0.36f), white)
            .Sphere(new Vector3(0.22f, 0.12f, 0f), new Vector3(0.17f, 0.15f, 0.17f), white)
            .Sphere(new Vector3(-0.22f, 0.12f, 0f), new Vector3(0.17f, 0.15f, 0.17f), white)
            .Add(ShapeMeshes.Disc, new Vector3(0f, 0.19f, 0.005f), new Vector3(0.17f, 0.04f, 0.16f), white), cloth);
        for (int side = 1; side >= -1; side -= 2)
        {
            string s = side > 0 ? "L" : "R";
            CharacterParts.Attach(h, name + "_Sleeve" + s, side > 0 ? bones.UpperArmL : bones.UpperArmR,
                new PropMesh().Limb(0.27f, 0.13f, 0.12f, white), cloth);
            CharacterParts.Attach(h, name + "_Forearm" + s, side > 0 ? bones.LowerArmL : bones.LowerArmR, new PropMesh()
                .Limb(0.245f, 0.12f, 0.11f, white), cloth);
            // The legs are covered in white too, because the skirt stays rigid: a leg that swings
            // out through it still looks like robe. They are slimmer than suit trousers, to fit
            // inside.
            CharacterParts.Attach(h, name + "_Thigh" + s, side > 0 ? bones.UpperLegL : bones.UpperLegR,
                new PropMesh().Limb(0.41f, 0.16f, 0.13f, white), cloth);
            CharacterParts.Attach(h, name + "_Shin" + s, side > 0 ? bones.LowerLegL : bones.LowerLegR,
                new PropMesh().Limb(0.4f, 0.13f, 0.11f, white), cloth);
        }
        return holder;
    }
}
