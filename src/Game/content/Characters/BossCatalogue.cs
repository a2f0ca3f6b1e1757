using Engine;

namespace Game.Content;

/// <summary>
/// The boss's head and face catalogues as the designer set them: names (the key stems; a head or face variation's
/// <c>type</c> member name is what the new-item popup looks for), how each is obtained, prices and icons. Variation 0
/// of each is the free default.
/// </summary>
public static class BossCatalogue
{
    public const string HeadIconFolder = "Unlockable/Head/";
    public const string FaceIconFolder = "Unlockable/Face/";

    /// <summary>Numbers the head and face lists carry in error reports.</summary>
    public const int HeadItemNum = 1;
    public const int FaceItemNum = 2;

    private static readonly (string name, HeadAccessories type, EconomyType economy, int price)[] HeadItems =
    [
        ("DefaultHead", HeadAccessories.Default, EconomyType.Free, 0),
        (nameof(HeadAccessories.BaseBallHat), HeadAccessories.BaseBallHat, EconomyType.Cash, 100),
        (nameof(HeadAccessories.Hair1), HeadAccessories.Hair1, EconomyType.Cash, 150),
        (nameof(HeadAccessories.FedoraHat), HeadAccessories.FedoraHat, EconomyType.Video, 0),
        (nameof(HeadAccessories.Hair2), HeadAccessories.Hair2, EconomyType.Video, 0),
        (nameof(HeadAccessories.BoaterHat), HeadAccessories.BoaterHat, EconomyType.Cash, 300),
        (nameof(HeadAccessories.BucketHat), HeadAccessories.BucketHat, EconomyType.Cash, 500),
        (nameof(HeadAccessories.Hair3), HeadAccessories.Hair3, EconomyType.Video, 0),
        (nameof(HeadAccessories.DeerStalkerHat), HeadAccessories.DeerStalkerHat, EconomyType.Cash, 1000),
    ];

    private static readonly (string name, FaceAccessories type, EconomyType economy, int price)[] FaceItems =
    [
        ("DefaultFace", FaceAccessories.Default, EconomyType.Free, 0),
        (nameof(FaceAccessories.Glasses1), FaceAccessories.Glasses1, EconomyType.Cash, 100),
        (nameof(FaceAccessories.Glasses2), FaceAccessories.Glasses2, EconomyType.Video, 0),
        (nameof(FaceAccessories.Glasses3), FaceAccessories.Glasses3, EconomyType.Cash, 200),
        (nameof(FaceAccessories.Monocle), FaceAccessories.Monocle, EconomyType.Cash, 600),
        (nameof(FaceAccessories.ClownNose), FaceAccessories.ClownNose, EconomyType.Video, 0),
        (nameof(FaceAccessories.EyePatch), FaceAccessories.EyePatch, EconomyType.Cash, 400),
    ];

    /// <summary>The head catalogue; every variation's burst plays above <paramref name="itemObject"/> (the boss).</summary>
    public static BossHeadData Head(GameObject? itemObject)
    {
        var variations = new HeadItemVariations[HeadItems.Length];
        for (int i = 0; i < variations.Length; i++)
        {
            var (name, type, economy, price) = HeadItems[i];
            variations[i] = new HeadItemVariations
            {
                name = name, type = type, EconomyType = economy, cashValue = price,
                icon = Icon(HeadIconFolder + name), itemObject = itemObject,
            };
        }
        return new BossHeadData { HeaditemVariations = variations };
    }

    public static BossFaceData Face(GameObject? itemObject)
    {
        var variations = new FaceItemVariations[FaceItems.Length];
        for (int i = 0; i < variations.Length; i++)
        {
            var (name, type, economy, price) = FaceItems[i];
            variations[i] = new FaceItemVariations
            {
                name = name, type = type, EconomyType = economy, cashValue = price,
                icon = Icon(FaceIconFolder + name), itemObject = itemObject,
            };
        }
        return new BossFaceData { FaceitemVariations = variations };
    }

    private static Sprite? Icon(string path) => Resources.Load<Sprite>(path);
}
