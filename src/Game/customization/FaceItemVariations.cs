namespace Game;

/// <summary>A face accessory (glasses) the boss can wear.</summary>
public sealed class FaceItemVariations : BossItemVariation
{
    public FaceAccessories type;
}
