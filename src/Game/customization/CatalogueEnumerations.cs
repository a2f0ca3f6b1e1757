/*
 * Names the kinds that catalogue entries and outfits are described by, each with an explicit
 * number that reordering the names leaves unchanged.
 */
namespace Game;

/// <summary>
/// Free is 0, so a variation with no type set counts as free and a tap chooses it.
/// </summary>
public enum EconomyType
{
    Free = 0,
    Video = 1,
    Cash = 2,
}

public enum PlacementType
{
    Texture = 0,
    Model = 1,
}

/// <summary>Whole outfits; a value is the row of the outfit component's dress configuration.</summary>
public enum DressTypes
{
    Custom = 0,
    Default = 1,
    Purple = 2,
    Fat = 3,
    Bath = 4,
    Arabic = 5,
}

public enum HeadAccessories
{
    Custom = 0,
    Default = 1,
    BaseBallHat = 2,
    BoaterHat = 3,
    BucketHat = 4,
    DeerStalkerHat = 5,
    FedoraHat = 6,
    Hair1 = 7,
    Hair2 = 8,
    Hair3 = 9,
}

public enum FaceAccessories
{
    Custom = 0,
    Default = 1,
    Glasses1 = 2,
    Glasses2 = 3,
    Glasses3 = 4,
    Monocle = 5,
    ClownNose = 6,
    EyePatch = 7,
}
