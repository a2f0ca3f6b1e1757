/*
 * Dresses the boss by putting two kinds of data on one component: arrays of built objects, and
 * rows of indexes that pick from those arrays. Fill builds the arrays first, then the rows, then
 * selects the default dress and face item. The index constants come from the classes that build
 * the objects, while dress and face indexes are plain numbers, so a change of build order there
 * has to be matched in the rows here.
 */
using Engine;

namespace Game.Content;

/// <summary>
/// Fills the boss's outfit component: the object arrays and the configuration rows a designer would set, one row per
/// member of <see cref="DressTypes"/>, <see cref="HeadAccessories"/> and <see cref="FaceAccessories"/>, in order.
/// </summary>
public static class BossOutfit
{
    /// <summary>
    /// Index meaning that a slot stays empty; 0 cannot serve because it is a real array position.
    /// </summary>
    private const int None = -1;

    public static void Fill(VexaCustomization outfit, CharacterBones bones, Material cloth, Material skin)
    {
        // Dresses and shoes hang under this holder on the model, while hair, hats and face items
        // are built from the head and face bones.
        var holder = CharacterParts.Holder(bones.Model, "Outfit").transform;
        outfit.hairs = BossHeadItems.Build(bones.Head, cloth);
        outfit.Dress = BossDresses.Build(holder, bones, cloth, skin);
        outfit.hats = BossAccessories.DressHats(bones.Head, cloth);
        outfit.FaceItem = BossAccessories.FaceItems(bones.Face, cloth);
        outfit.shoes = BossAccessories.Shoes(holder, bones, cloth);
        // Empty to agree with the rows, whose otherIndex and skinIndex are None throughout.
        outfit.other = [];
        outfit.skin = [];
        outfit.HeadItemConfig = HeadItemRows();
        outfit.dressConfig = DressRows();
        outfit.FaceItemConfig = FaceItemRows();
        outfit.dType = DressTypes.Default;
        outfit.HeadType = HeadAccessories.Default;
        outfit.FItemType = FaceAccessories.Default;
        // Selection comes last, once the arrays and rows it chooses from have been assigned.
        outfit.SetDress(DressTypes.Default);
        outfit.SetFaceItem(FaceAccessories.Default);
    }

    /// <summary>
    /// Custom and Default both point at the comb-over, so ten rows share nine head items.
    /// </summary>
    public static HeadItemConfiguration[] HeadItemRows() =>
    [
        Head(HeadAccessories.Custom, BossHeadItems.CombOver),
        Head(HeadAccessories.Default, BossHeadItems.CombOver),
        Head(HeadAccessories.BaseBallHat, BossHeadItems.BaseBallHat),
        Head(HeadAccessories.BoaterHat, BossHeadItems.BoaterHat),
        Head(HeadAccessories.BucketHat, BossHeadItems.BucketHat),
        Head(HeadAccessories.DeerStalkerHat, BossHeadItems.DeerStalkerHat),
        Head(HeadAccessories.FedoraHat, BossHeadItems.FedoraHat),
        Head(HeadAccessories.Hair1, BossHeadItems.Hair1),
        Head(HeadAccessories.Hair2, BossHeadItems.Hair2),
        Head(HeadAccessories.Hair3, BossHeadItems.Hair3),
    ];

    /// <summary>
    /// Arguments run hair, dress, hat, shoes. Bath, for example, has no hair (-1), dress 4, the
    /// towel turban and slippers; the two rows with a hat leave hair at None.
    /// </summary>
    public static DressConfiguration[] DressRows() =>
    [
        Dress(DressTypes.Custom, BossHeadItems.CombOver, 0, None, BossAccessories.Oxfords),
        Dress(DressTypes.Default, BossHeadItems.CombOver, 1, None, BossAccessories.Oxfords),
        Dress(DressTypes.Purple, BossHeadItems.CombOver, 2, None, BossAccessories.Oxfords),
        Dress(DressTypes.Fat, BossHeadItems.CombOver, 3, None, BossAccessories.Oxfords),
        Dress(DressTypes.Bath, None, 4, BossAccessories.TowelTurban, BossAccessories.Slippers),
        Dress(DressTypes.Arabic, None, 5, BossAccessories.Ghutra, BossAccessories.Sandals),
    ];

    /// <summary>
    /// Custom and Default share index 0, so from Glasses1 on the index is one less than the row's
    /// position.
    /// </summary>
    public static FaceItemConfiguration[] FaceItemRows() =>
    [
        Face(FaceAccessories.Custom, 0),
        Face(FaceAccessories.Default, 0),
        Face(FaceAccessories.Glasses1, 1),
        Face(FaceAccessories.Glasses2, 2),
        Face(FaceAccessories.Glasses3, 3),
        Face(FaceAccessories.Monocle, 4),
        Face(FaceAccessories.ClownNose, 5),
        Face(FaceAccessories.EyePatch, 6),
    ];

    private static HeadItemConfiguration Head(HeadAccessories type, int index) => new() { name = type.ToString(), HeadItemIndex = index };

    private static FaceItemConfiguration Face(FaceAccessories type, int index) => new() { name = type.ToString(), FaceItemIndex = index };

    private static DressConfiguration Dress(DressTypes type, int hair, int dress, int hat, int shoes) => new()
    {
        name = type.ToString(),
        hairsIndex = hair,
        dressIndex = dress,
        hatIndex = hat,
        shoesIndex = shoes,
        otherIndex = None,
        skinIndex = None,
    };
}
